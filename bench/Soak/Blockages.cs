using System.Collections.Concurrent;
using System.Diagnostics;
using System.Text.Json;

namespace Vantor.Bench;

/// <summary>
/// Stands something in the way of the running game's save, while a <see cref="Shopper"/> keeps it busy, and takes it away
/// again. A save that can still be written must go on; one that cannot must be announced within seconds, said once in the
/// log, and made as soon as the way is clear. After an orderly exit, the next start must hold every exchange.
/// </summary>
internal static class Blockages
{
    private const int Rounds = 2;

    /// <summary>The notice may wait for the shopper's next exchange and for the retry after a failed write.</summary>
    private static readonly TimeSpan TimeToTell = TimeSpan.FromSeconds(10);

    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    private static readonly Blockage[] All =
    [
        new("a folder at the backup", IsSaved: true, save => PutFolder(save.FilePath + ".bak")),
        new("a pipe at the backup", IsSaved: true, save => MakePipe(save.FilePath + ".bak")),
        new("a pipe at the draft", IsSaved: true, save => MakePipe(save.FilePath + ".new")),
        new("a read-only save", IsSaved: true, save => Run("chmod", "a-w", save.FilePath)),
        new("a folder at the draft", IsSaved: false, save => PutFolder(save.FilePath + ".new")),
        new("a folder at the save", IsSaved: false, save => PutFolder(save.FilePath)),
        new("a full disk", IsSaved: false, Fill, save => File.Delete(Filler(save)), NeedsRoot: true, HasOwnDisk: true),
        new("a read-only folder", IsSaved: false, save => SetImmutable(save, true), save => SetImmutable(save, false),
            NeedsRoot: true),
    ];

    public static bool Measure()
    {
        if (!OperatingSystem.IsLinux())
        {
            Figures.Print("blockages", "measured on Linux only");
            return true;
        }

        var trials = All.Where(blockage => !blockage.NeedsRoot || Environment.IsPrivilegedProcess)
            .SelectMany(blockage => Enumerable.Repeat(blockage, Rounds)).ToList();
        if (trials.Count < All.Length * Rounds)
        {
            Figures.Print("blockages_skipped", "a full disk and a read-only folder need the root's rights");
        }

        // The accounts are opened in this process, which runs one game at a time.
        var prepared = trials.Select(blockage =>
        {
            var save = new ScratchSave();
            var disk = blockage.HasOwnDisk ? OwnDisk.Mount(save) : null;
            Ledger.Open(save);
            return (blockage, save, disk);
        }).ToList();
        var results = prepared.AsParallel().WithDegreeOfParallelism(4).Select(trial => Try(trial.blockage, trial.save)).ToList();
        foreach (var (_, save, disk) in prepared)
        {
            disk?.Dispose();
            save.Dispose();
        }

        var faults = results.Where(result => result.Fault is not null).ToList();
        Figures.Print("blockages", results.Count);
        Figures.Print("blockages_told", results.Count(result => result.TellSeconds is not null));
        Figures.Print("blockages_slowest_notice_seconds", results.Max(result => result.TellSeconds ?? 0));
        Figures.Print("blockages_exchanges_during", results.Sum(result => result.ExchangesDuring));
        Figures.Print("blockages_faults", faults.Count);
        faults.ForEach(result => Console.Error.WriteLine($"blockages ({result.Name}): {result.Fault}"));
        return faults.Count == 0;
    }

    private static Result Try(Blockage blockage, ScratchSave save)
    {
        var log = Path.Combine(Path.GetDirectoryName(save.FilePath)!, "vantor.log");
        var result = new Result(blockage.Name);
        var isBlocked = false;
        try
        {
            using var game = Running.Start(save);
            _ = game.NextLedger(Patience);
            var before = game.NextLedger(Patience);
            var (failuresBefore, savedAt) = (CountFailures(log), File.GetLastWriteTimeUtc(save.FilePath));
            var block = Stopwatch.StartNew();
            blockage.Block(save);
            isBlocked = true;
            if (blockage.IsSaved)
            {
                var isSaved = SpinWait.SpinUntil(() => File.GetLastWriteTimeUtc(save.FilePath) != savedAt, Patience);
                Trial.Require(isSaved, "Saving stopped.");
            }
            else
            {
                Trial.Require(game.AwaitNotice(true, Patience), "The player was not told that nothing is saved.");
                result = result with { TellSeconds = block.Elapsed.TotalSeconds };
                Trial.Require(block.Elapsed < TimeToTell, $"The player was told after {block.Elapsed.TotalSeconds:0.#} s.");
            }

            // The trades go on meanwhile, and the reason is said once.
            game.NextLedger(Patience);
            var during = game.NextLedger(Patience);
            var failures = CountFailures(log) - failuresBefore;
            Trial.Require(!game.IsTold || !blockage.IsSaved, "The player was told of a save that was made.");
            Trial.Require(failures <= (blockage.IsSaved ? 0 : 1), $"The failure was logged {failures} times.");

            Unblock(save, blockage);
            isBlocked = false;
            Trial.Require(game.AwaitNotice(false, Patience), "The notice stayed once saving worked again.");
            var last = game.Terminate(Patience)!;
            using var again = Running.Start(save);
            var loaded = again.NextLedger(Patience);
            again.Terminate(Patience);
            Trial.Require(loaded.IsBalanced, "The next start found an exchange half made or paid twice.");
            Trial.Require(loaded.Exchanges >= last.Exchanges, $"{last.Exchanges - loaded.Exchanges} exchanges were lost.");
            return result with { ExchangesDuring = (int)(during.Exchanges - before.Exchanges) };
        }
        catch (Exception exception)
        {
            return result with { Fault = exception.Message };
        }
        finally
        {
            if (isBlocked)
            {
                // The fault is already told; what is left in the way must not keep the folder from being deleted.
                try
                {
                    Unblock(save, blockage);
                }
                catch (Exception exception) when (exception is IOException or InvalidOperationException)
                {
                }
            }
        }
    }

    private static void Unblock(ScratchSave save, Blockage blockage)
    {
        foreach (var suffix in (string[])[".bak", ".new", ""])
        {
            if (Directory.Exists(save.FilePath + suffix))
            {
                Directory.Delete(save.FilePath + suffix);
            }
        }

        blockage.Unblock?.Invoke(save);
    }

    private static int CountFailures(string log) =>
        File.Exists(log) ? File.ReadLines(log).Count(line => line.Contains("could not be saved")) : 0;

    /// <summary>Puts a folder in place of a file, which the game may be writing meanwhile.</summary>
    private static void PutFolder(string path) => Trial.Require(SpinWait.SpinUntil(() =>
    {
        try
        {
            File.Delete(path);
            Directory.CreateDirectory(path);
            return true;
        }
        catch (IOException)
        {
            return false;
        }
    }, Patience), $"No folder could be put at {path}.");

    /// <summary>Made aside and renamed into place, since the game may write the file meanwhile.</summary>
    public static void MakePipe(string path)
    {
        Run("mkfifo", path + ".pipe");
        File.Move(path + ".pipe", path, overwrite: true);
    }

    private static string Filler(ScratchSave save) => save.FilePath + ".filler";

    private static void Fill(ScratchSave save)
    {
        using var filler = new FileStream(Filler(save), FileMode.Create);
        var block = new byte[64 * 1024];
        try
        {
            while (true)
            {
                filler.Write(block);
                filler.Flush();
            }
        }
        catch (IOException)
        {
        }
    }

    /// <summary>A folder that takes no new file and lets none be renamed, whoever asks: a mode would not stop the root.</summary>
    public static void SetImmutable(ScratchSave save, bool isImmutable) =>
        Run("chattr", isImmutable ? "+i" : "-i", Path.GetDirectoryName(save.FilePath)!);

    private static void Run(string program, params string[] arguments)
    {
        using var tool = Process.Start(program, arguments);
        tool.WaitForExit();
        Trial.Require(tool.ExitCode == 0, $"{program} failed.");
    }

    /// <param name="Unblock">What clears the way, besides removing a folder that stands in place of a file.</param>
    /// <param name="NeedsRoot">Whether it needs the root's rights, to mount a disk or to stop the root itself.</param>
    private sealed record Blockage(
        string Name,
        bool IsSaved,
        Action<ScratchSave> Block,
        Action<ScratchSave>? Unblock = null,
        bool NeedsRoot = false,
        bool HasOwnDisk = false);

    private sealed record Result(string Name, double? TellSeconds = null, int ExchangesDuring = 0, string? Fault = null);

    /// <summary>A small disk of its own for the player's folder, which can be filled or made read-only.</summary>
    public sealed class OwnDisk(string path) : IDisposable
    {
        public static OwnDisk Mount(ScratchSave save)
        {
            var folder = Path.GetDirectoryName(save.FilePath)!;
            var files = Directory.GetFiles(folder).ToDictionary(file => Path.GetFileName(file), File.ReadAllBytes);
            Run("mount", "-t", "tmpfs", "-o", "size=4m", "tmpfs", folder);
            foreach (var (name, bytes) in files)
            {
                File.WriteAllBytes(Path.Combine(folder, name), bytes);
            }

            return new OwnDisk(folder);
        }

        public void Dispose() => Run("umount", "-l", path);
    }

    /// <summary>The real program with a shopper, and what it has printed.</summary>
    public sealed class Running : IDisposable
    {
        private readonly Process _process;
        private readonly BlockingCollection<Ledger> _ledgers = [];
        private readonly Thread _reader;
        private volatile bool _isTold;

        private Running(Process process)
        {
            _process = process;
            _reader = new Thread(Read) { IsBackground = true };
            _reader.Start();
        }

        /// <summary>Whether the notice that nothing is saved is on the screen.</summary>
        public bool IsTold => _isTold;

        public Ledger? Last { get; private set; }

        public static Running Start(ScratchSave save) => new(Process.Start(
            new ProcessStartInfo(Environment.ProcessPath!, ["soak", "shopper"])
            {
                RedirectStandardOutput = true,
                Environment = { ["XDG_DATA_HOME"] = save.DataHome, ["SDL_VIDEO_DRIVER"] = "x11", ["SDL_AUDIO_DRIVER"] = "dummy" },
            })!);

        public Ledger NextLedger(TimeSpan patience) =>
            _ledgers.TryTake(out var ledger, patience) ? ledger : throw new InvalidOperationException("The game has stopped.");

        public bool AwaitNotice(bool isShown, TimeSpan patience) => SpinWait.SpinUntil(() => IsTold == isShown, patience);

        /// <summary>Ends the game as the desktop does, and gives the last accounts that it printed.</summary>
        public Ledger? Terminate(TimeSpan patience)
        {
            Run("kill", "-TERM", $"{_process.Id}");
            Trial.Require(_process.WaitForExit(patience) && _process.ExitCode == 0, "The game did not end in order.");
            _reader.Join(patience);
            return Last;
        }

        public void Dispose()
        {
            if (!_process.HasExited)
            {
                _process.Kill();
                _process.WaitForExit();
            }

            _process.Dispose();
        }

        private void Read()
        {
            while (_process.StandardOutput.ReadLine() is { } line)
            {
                if (Shopper.ParseNotice(line) is { } isShown)
                {
                    _isTold = isShown;
                }
                else
                {
                    Last = JsonSerializer.Deserialize<Ledger>(line)!;
                    _ledgers.Add(Last);
                }
            }
        }
    }
}
