using System.Diagnostics;
using System.Text.Json.Nodes;

namespace Vantor.Desktop.Tests;

/// <summary>
/// The real program, started as a player starts it, under bad conditions. Its windows have the title of the others that
/// share the display, so their tests take turns.
/// </summary>
[Collection(DisplayCollection.Name)]
public sealed class ExecutableTests : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    private readonly ScratchFolder _home = new();
    private readonly List<Process> _started = [];

    private string Preferences => _home["Vantor/prefs.json"];

    public void Dispose()
    {
        foreach (var process in _started)
        {
            process.Kill();
            process.WaitForExit();
            process.Dispose();
        }

        _home.Dispose();
    }

    [LinuxFact]
    public void Without_a_display_it_says_so_in_one_sentence() =>
        AssertRefuses(Start(("DISPLAY", null), ("WAYLAND_DISPLAY", null)), "needs a display", hasBox: false);

    [LinuxFact]
    public void With_too_old_a_graphics_driver_it_says_so_in_one_sentence_and_in_a_box() =>
        AssertRefuses(Start(("MESA_GL_VERSION_OVERRIDE", "2.1")), "needs OpenGL 3.3");

    [LinuxFact]
    public void A_pipe_in_place_of_the_save_is_set_aside_and_the_game_starts()
    {
        Directory.CreateDirectory(_home["Vantor"]);
        Process.Start("mkfifo", [Preferences]).WaitForExit();

        var game = Start();
        Await(() => PathKinds.Of(Preferences) == PathKind.File, game);
        Terminate(game);

        Assert.Equal(PathKind.Other, PathKinds.Of(Preferences + ".damaged-1"));
        Assert.Contains("set aside", File.ReadAllText(_home["Vantor/vantor.log"]));
    }

    [LinuxFact]
    public void A_second_copy_is_turned_away_and_the_first_ends_in_order_when_told_to()
    {
        var first = Start();
        AwaitSave(first);

        AssertRefuses(Start(), "already running");

        Terminate(first);
    }

    [LinuxFact]
    public void Without_a_sound_card_it_plays_on_and_keeps_that_off_the_terminal()
    {
        var game = Start(("SDL_AUDIO_DRIVER", "alsa"), ("SDL_AUDIO_ALSA_DEFAULT_DEVICE", "missing"));
        AwaitSave(game);
        Terminate(game);

        Assert.Contains("the game is silent", File.ReadAllText(_home["Vantor/vantor.log"]));
        Assert.DoesNotContain("ALSA", game.StandardError.ReadToEnd());
    }

    [LinuxFact]
    public void A_damaged_preference_file_is_set_aside_and_play_goes_on_from_the_backup()
    {
        Directory.CreateDirectory(_home["Vantor"]);
        File.WriteAllText(Preferences, "{\"cut\": \"sho");
        File.WriteAllText(Preferences + ".bak", """{"keepsake": 7}""");

        var game = Start();
        Await(() => File.Exists(Preferences + ".damaged-1"), game);
        AwaitSave(game);
        Terminate(game);

        Assert.Equal(7, (int?)JsonNode.Parse(File.ReadAllText(Preferences))!["keepsake"]);
        Assert.Contains("set aside", File.ReadLines(_home["Vantor/vantor.log"]).First(line => line.Contains("ERROR")));
    }

    /// <summary>
    /// The sentence comes first on standard error; the box then waits for its OK. A press can come before the box listens, or
    /// reach a window of another test that has just shown one, so the box is pressed again until the game has gone.
    /// </summary>
    private static void AssertRefuses(Process game, string reason, bool hasBox = true)
    {
        var isPressed = false;
        SpinWait.SpinUntil(
            () => game.HasExited || (hasBox && PressOkOfBox() && (isPressed = true) && game.WaitForExit(500)), Patience);
        Assert.Equal(hasBox, isPressed);

        Assert.True(game.WaitForExit(Patience));
        Assert.Equal(1, game.ExitCode);
        Assert.Contains(reason, Assert.Single(game.StandardError.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries)));
    }

    /// <summary>
    /// A message box is a shown window that belongs to no class, as the game's own does; the search finds the root window
    /// of the display first.
    /// </summary>
    private static bool PressOkOfBox()
    {
        var search = new ProcessStartInfo("xdotool", ["search", "--onlyvisible", "--classname", "^$"])
        {
            RedirectStandardOutput = true,
        };
        using var find = Process.Start(search)!;
        var windows = find.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        var box = windows.Skip(1).LastOrDefault() ?? "";
        find.WaitForExit();
        if (box.Length == 0)
        {
            Thread.Sleep(200);
            return false;
        }

        Process.Start("xdotool", ["windowfocus", "--sync", box, "key", "Return"]).WaitForExit();
        return true;
    }

    private static void Terminate(Process game)
    {
        Process.Start("sh", ["-c", $"kill -TERM {game.Id}"]).Dispose();
        Assert.True(game.WaitForExit(Patience));
        Assert.Equal(0, game.ExitCode);
    }

    private static void Await(Func<bool> condition, Process game) =>
        Assert.True(SpinWait.SpinUntil(() => game.HasExited || condition(), Patience) && !game.HasExited);

    private void AwaitSave(Process game) => Await(() => File.Exists(Preferences), game);

    private Process Start(params (string Name, string? Value)[] variables)
    {
        var start = new ProcessStartInfo("dotnet", [typeof(GameHost).Assembly.Location]) { RedirectStandardError = true };
        foreach (var (name, value) in variables.Append(("XDG_DATA_HOME", _home.FullPath)))
        {
            start.Environment[name] = value;
        }

        _started.Add(Process.Start(start)!);
        return _started[^1];
    }
}
