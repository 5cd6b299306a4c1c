using System.Diagnostics;
using Vantor.Desktop;

namespace Vantor.Bench;

/// <summary>Measures the real program from outside: a returning player starts it, enters a level and minimises it.</summary>
internal static class Executable
{
    private const int Starts = 5;

    private static readonly TimeSpan Visit = TimeSpan.FromSeconds(4);

    public static Dictionary<string, double> Measure()
    {
        var dataHome = Directory.CreateTempSubdirectory("vantor-frames-").FullName;
        try
        {
            var goButton = MakeSave(dataHome);
            var startSeconds = Enumerable.Range(0, Starts).Select(_ => TimeStart(dataHome)).Median();

            using var game = new RunningGame(dataHome);
            Thread.Sleep(Visit);
            game.Click(goButton);
            Thread.Sleep(Visit);
            game.Minimise();
            Thread.Sleep(Visit);
            var before = game.ProcessorTime;
            Thread.Sleep(Visit);
            return new()
            {
                ["start_s"] = startSeconds,
                ["rss_mb"] = game.PeakResidentBytes / (1024d * 1024),
                ["minimised_cpu_percent"] = 100 * (game.ProcessorTime - before) / Visit,
            };
        }
        finally
        {
            Directory.Delete(dataHome, recursive: true);
        }
    }

    /// <returns>Where the lobby's go button is, in shares of the screen from the bottom left.</returns>
    private static Vector2 MakeSave(string dataHome)
    {
        using var folder = PlayerFolder.Open(Path.Combine(dataHome, "Vantor"));
        using var game = new Playtest { Preferences = folder.Preferences };
        game.Clock.Now = DateTimeOffset.UtcNow;
        game.LaunchAsVeteran(level: 10, boxes: ["LB_COMMON", "LB_RARE"], Staging.FullHangar);
        return game.PositionOf(Scenes.Find<UILobbyCurrentActionLevel>()!.GOButton.Owner) / Screen.Size;
    }

    private static double TimeStart(string dataHome)
    {
        var clock = Stopwatch.StartNew();
        using var game = new RunningGame(dataHome);
        return clock.Elapsed.TotalSeconds;
    }
}
