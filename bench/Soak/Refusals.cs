using System.Diagnostics;
using Vantor.Desktop;

namespace Vantor.Bench;

/// <summary>
/// Starts the real program where it must refuse to start, or where it once hung: each refusal must come on standard error
/// and in a message box, and a pipe in place of a save must be set aside without a wait.
/// </summary>
internal static class Refusals
{
    private const int Rounds = 2;

    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    public static bool Measure()
    {
        if (!OperatingSystem.IsLinux())
        {
            Figures.Print("refusals", "measured on Linux only");
            return true;
        }

        List<(string Name, Action Try)> trials =
        [
            ("a pipe at the save", () => StartsOverPipe(hasBackup: true)),
            ("a pipe at the save and at its backup", () => StartsOverPipe(hasBackup: false)),
            ("a second copy", SecondCopyIsRefused),
        ];
        if (Environment.IsPrivilegedProcess)
        {
            trials.Add(("a read-only folder that holds the lock", ReadOnlyFolderIsRefused));
        }
        else
        {
            Figures.Print("refusals_skipped", "a read-only folder needs the root's rights");
        }

        // One after the other: each looks for its message box on the one display.
        var faults = new List<string>();
        foreach (var (name, attempt) in trials.SelectMany(trial => Enumerable.Repeat(trial, Rounds)))
        {
            try
            {
                attempt();
            }
            catch (Exception exception)
            {
                faults.Add($"refusals ({name}): {exception.Message}");
            }
        }

        Figures.Print("refusals", trials.Count * Rounds);
        Figures.Print("refusals_faults", faults.Count);
        faults.ForEach(Console.Error.WriteLine);
        return faults.Count == 0;
    }

    /// <summary>The save is a pipe, and the backup is the save before it or a pipe too.</summary>
    private static void StartsOverPipe(bool hasBackup)
    {
        using var save = new ScratchSave();
        Ledger.Open(save);
        File.Move(save.FilePath, save.FilePath + ".bak", overwrite: true);
        Blockages.MakePipe(save.FilePath);
        if (!hasBackup)
        {
            Blockages.MakePipe(save.FilePath + ".bak");
        }

        using var game = Blockages.Running.Start(save);
        if (hasBackup)
        {
            Trial.Require(game.NextLedger(Patience).IsBalanced, "The backup was not used.");
        }
        else
        {
            var log = Path.Combine(Path.GetDirectoryName(save.FilePath)!, PlayerFolder.LogName);
            var isReady = SpinWait.SpinUntil(
                () => File.Exists(log) && File.ReadAllText(log).Contains(StartReport.ReadyMessage), Patience);
            Trial.Require(isReady, "The game did not start.");
        }

        game.Terminate(Patience);
    }

    private static void SecondCopyIsRefused()
    {
        using var save = new ScratchSave();
        Ledger.Open(save);
        using var first = Blockages.Running.Start(save);
        first.NextLedger(Patience);
        RequireRefusal(save, "already running");

        // The lock holds the folder, not the file.
        File.Delete(Path.Combine(Path.GetDirectoryName(save.FilePath)!, "vantor.lock"));
        RequireRefusal(save, "already running");
        first.Terminate(Patience);
    }

    private static void ReadOnlyFolderIsRefused()
    {
        using var save = new ScratchSave();
        Ledger.Open(save);
        using (var game = Blockages.Running.Start(save))
        {
            game.NextLedger(Patience);
            game.Terminate(Patience);
        }

        Blockages.SetImmutable(save, true);
        try
        {
            RequireRefusal(save, "cannot keep its files");
        }
        finally
        {
            Blockages.SetImmutable(save, false);
        }
    }

    /// <summary>The sentence comes first, on standard error; the box then waits for its OK.</summary>
    private static void RequireRefusal(ScratchSave save, string reason)
    {
        using var game = Process.Start(new ProcessStartInfo(Environment.ProcessPath!, ["soak", "shopper"])
        {
            RedirectStandardError = true,
            RedirectStandardOutput = true,
            Environment = { ["XDG_DATA_HOME"] = save.DataHome, ["SDL_VIDEO_DRIVER"] = "x11", ["SDL_AUDIO_DRIVER"] = "dummy" },
        })!;
        try
        {
            var sentence = game.StandardError.ReadLineAsync().WaitAsync(Patience).Result ?? "";
            Trial.Require(sentence.Contains(reason), $"The refusal said \"{sentence}\".");
            var isPressed = false;
            SpinWait.SpinUntil(() => game.HasExited || (isPressed = PressOkOfBox()), Patience);
            Trial.Require(isPressed, "No message box was shown.");
            Trial.Require(game.WaitForExit(Patience) && game.ExitCode == 1, "The box did not let the game end.");
        }
        finally
        {
            if (!game.HasExited)
            {
                game.Kill();
                game.WaitForExit();
            }
        }
    }

    /// <summary>
    /// A message box is a shown window that belongs to no class, as the game's own does; the search finds the root window
    /// of the display first.
    /// </summary>
    private static bool PressOkOfBox()
    {
        using var find = Process.Start(new ProcessStartInfo("xdotool", ["search", "--onlyvisible", "--classname", "^$"])
        {
            RedirectStandardOutput = true,
        })!;
        var windows = find.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        find.WaitForExit();
        if (windows.Length < 2)
        {
            Thread.Sleep(200);
            return false;
        }

        Process.Start("xdotool", ["windowfocus", "--sync", windows[^1], "key", "Return"])!.WaitForExit();
        return true;
    }
}
