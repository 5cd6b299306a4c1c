using System.Diagnostics;
using System.Text.Json;

namespace Vantor.Bench;

/// <summary>
/// Kills the running game, which a <see cref="Shopper"/> keeps busy, while it writes its preference file. Each next start reads
/// the folder as the kill left it, and its <see cref="Ledger"/> must balance and hold all that was known to be saved.
/// </summary>
internal static class Kills
{
    private const int Folders = 4;
    private const int KillsPerFolder = 25;

    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    public static bool Measure()
    {
        if (!OperatingSystem.IsLinux())
        {
            // Elsewhere the game's folder cannot be moved, and the shopper would spend the real player's gems.
            Figures.Print("kills", "measured on Linux only");
            return true;
        }

        var saves = Enumerable.Range(0, Folders).Select(_ => new ScratchSave()).ToList();
        saves.ForEach(Ledger.Open);
        var rounds = saves.AsParallel().WithDegreeOfParallelism(Folders).Select(KillAgainAndAgain).ToList();
        saves.ForEach(save => save.Dispose());

        var all = rounds.SelectMany(ofFolder => ofFolder).ToList();
        var (unbalanced, rolledBack) = (all.Count(round => !round.Loaded.IsBalanced), all.Count(round => round.HasLostProgress));
        Figures.Print("kills", all.Count);
        Figures.Print("kills_inside_a_write", all.Count(round => round.WasInsideWrite));
        Figures.Print("kills_purchases_made", rounds.Sum(ofFolder => ofFolder[^1].Loaded.Purchases));
        Figures.Print("kills_boxes_opened", rounds.Sum(ofFolder => ofFolder[^1].Loaded.BoxesOpened));
        Figures.Print("kills_half_made_or_paid_twice", unbalanced);
        Figures.Print("kills_progress_lost", rolledBack);
        return unbalanced + rolledBack == 0;
    }

    private static List<Round> KillAgainAndAgain(ScratchSave save, int seed)
    {
        var random = new Random(seed);
        List<Round> rounds = [];
        (Ledger Saved, bool WasInsideWrite)? lastKill = null;
        while (true)
        {
            using var game = Start(save);
            try
            {
                var ledger = NextLedger(game);
                if (lastKill is var (saved, wasInsideWrite))
                {
                    rounds.Add(new Round(ledger, wasInsideWrite, ledger.Exchanges < saved.Exchanges));
                }

                if (rounds.Count == KillsPerFolder)
                {
                    return rounds;
                }

                for (var exchanges = random.Next(3); exchanges > 0; exchanges--)
                {
                    ledger = NextLedger(game);
                }

                lastKill = (ledger, KillWhileSaving(game, save, random));
            }
            finally
            {
                game.Kill();
                game.WaitForExit();
            }
        }
    }

    /// <summary>Strikes at a random moment of the next write, or just after it.</summary>
    /// <returns>Whether the write was left unfinished.</returns>
    private static bool KillWhileSaving(Process game, ScratchSave save, Random random)
    {
        var draft = save.FilePath + ".new";
        var (before, waited) = (Stamps(), Stopwatch.StartNew());
        while (Stamps() == before)
        {
            Trial.Require(waited.Elapsed < Patience, "The game has stopped saving.");
            Thread.Yield();
        }

        Thread.SpinWait(random.Next(2) * random.Next(20_000));
        game.Kill();
        game.WaitForExit();
        return File.Exists(draft);

        (DateTime, DateTime) Stamps() => (File.GetLastWriteTimeUtc(draft), File.GetLastWriteTimeUtc(save.FilePath));
    }

    private static Process Start(ScratchSave save) =>
        Process.Start(new ProcessStartInfo(Environment.ProcessPath!, ["soak", "shopper"])
        {
            RedirectStandardOutput = true,
            Environment = { ["XDG_DATA_HOME"] = save.DataHome, ["SDL_VIDEO_DRIVER"] = "x11", ["SDL_AUDIO_DRIVER"] = "dummy" },
        })!;

    private static Ledger NextLedger(Process game)
    {
        while (true)
        {
            var line = game.StandardOutput.ReadLineAsync().WaitAsync(Patience).Result
                ?? throw new InvalidOperationException("The game did not start.");
            if (Shopper.ParseNotice(line) is null)
            {
                return JsonSerializer.Deserialize<Ledger>(line)!;
            }
        }
    }

    /// <param name="Loaded">What the start after the kill found.</param>
    private sealed record Round(Ledger Loaded, bool WasInsideWrite, bool HasLostProgress);
}
