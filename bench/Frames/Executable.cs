using System.Diagnostics;
using Vantor.Desktop;

namespace Vantor.Bench;

/// <summary>
/// Measures the real program from outside: a returning player starts it, enters a level, buys a mech's gear, fights for some
/// seconds and minimises it.
/// </summary>
internal static class Executable
{
    private const int Starts = 5;

    private static readonly TimeSpan Visit = TimeSpan.FromSeconds(4);

    private static readonly TimeSpan Fight = TimeSpan.FromSeconds(8);

    public static Dictionary<string, double> Measure()
    {
        var dataHome = Directory.CreateTempSubdirectory("vantor-frames-").FullName;
        try
        {
            var way = MakeSave(dataHome);
            var startSeconds = Enumerable.Range(0, Starts).Select(_ => TimeStart(dataHome)).Median();

            using var game = new RunningGame(dataHome);
            Thread.Sleep(Visit);
            game.Click(way.Go);
            Thread.Sleep(Visit);
            game.Drag(way.Offer, way.Slot);
            Thread.Sleep(TimeSpan.FromSeconds(1));
            game.Click(way.Fight);
            Thread.Sleep(Fight);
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

    /// <summary>
    /// Saves a returning player and finds where the way into a fight leads: the lobby's go button, the first offer of the
    /// constructor, which a level's first wave draws from the mechs' gears, the free slot next to the engine, and the fight
    /// button. The constructor is visited in a game whose preferences stay in memory, so that the save stays in the lobby.
    /// </summary>
    private static Way MakeSave(string dataHome)
    {
        Vector2 go;
        using (var folder = PlayerFolder.Open(Path.Combine(dataHome, "Vantor")))
        using (var saved = new Playtest { Preferences = folder.Preferences })
        {
            saved.Clock.Now = DateTimeOffset.UtcNow;
            Launch(saved);
            go = ShareOf(saved, Scenes.Find<UILobbyCurrentActionLevel>()!.GOButton.Owner);
        }

        using var game = new Playtest();
        Launch(game);
        game.EnterLevel();
        var offer = game.Offer(0);
        var engine = game.Shown<Gear_Engine>()[0].Transform.Position;
        var slot = game.Grid.GSlots.Cast<GearSlot>().Where(slot => slot.PlacedGear is null)
            .MinBy(slot => Vector3.Distance(slot.Transform.Position, engine))!;
        var way = new Way(go, ShareOf(game, offer.Owner), ShareOf(game, slot.Owner), ShareOf(game, game.Find("Tray/Fight")));
        game.Drag(offer, slot);
        if (!game.Action.Gears.GetGearsForCombat().Any(gear => gear is Gear_Fill { FillSpeedPerSecond: > 0 }))
        {
            throw new InvalidOperationException("The constructor's first offer does not make a machine that fights.");
        }

        return way;
    }

    private static void Launch(Playtest game) =>
        game.LaunchAsVeteran(level: 10, boxes: ["LB_COMMON", "LB_RARE"], Staging.FullHangar);

    private static Vector2 ShareOf(Playtest game, SceneObject target) => game.PositionOf(target) / Screen.Size;

    /// <param name="Go">Each in shares of the screen from the bottom left.</param>
    private sealed record Way(Vector2 Go, Vector2 Offer, Vector2 Slot, Vector2 Fight);

    private static double TimeStart(string dataHome)
    {
        var clock = Stopwatch.StartNew();
        using var game = new RunningGame(dataHome);
        return clock.Elapsed.TotalSeconds;
    }
}
