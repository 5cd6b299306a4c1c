using System.Diagnostics;
using Vantor.Content;
using Vantor.Desktop;

namespace Vantor.Bench;

/// <summary>Times frames of the game in this process, one straight after the other.</summary>
internal static class FrameTimes
{
    private const int TimedFrames = 900;
    private const int SettlingFrames = 120;

    /// <summary>A scene's first second, in frames of the game's own step, may pay for what first comes on the field.</summary>
    private const int FirstSecondFrames = 60;

    public static readonly Int2 WindowSize = new(540, 960);

    public static Dictionary<string, double> WithoutDrawing(int units)
    {
        using var battle = new Battle(units);
        battle.Begin();

        // Undrawn frames follow each other so fast that the runtime would still be optimising when they are over.
        Time(3 * TimedFrames, battle.Step);
        var (bytesBefore, collectionsBefore) = (GC.GetAllocatedBytesForCurrentThread(), GC.CollectionCount(0));
        var times = Time(TimedFrames, battle.Step);
        return new()
        {
            [$"step_ms_{units}"] = times.Median(),
            [$"step_bytes_{units}"] = (double)(GC.GetAllocatedBytesForCurrentThread() - bytesBefore) / TimedFrames,
            [$"step_collections_{units}"] = GC.CollectionCount(0) - collectionsBefore,
        };
    }

    public static Dictionary<string, double> InLobby()
    {
        using var host = OpenWindow();
        using var game = Playtest.InLobby(level: 10, boxes: ["LB_COMMON", "LB_RARE"], Staging.FullHangar);
        Settle(game, host);
        var times = Time(TimedFrames, () => Play(game, host));
        return new()
        {
            ["frame_ms_lobby"] = times.Median(),
            ["frame_p99_ms_lobby"] = times.Percentile(99),
            ["frame_worst_ms_lobby"] = times.Max(),
        };
    }

    /// <summary>
    /// From the fight's first frame on, so the first mech, shot, strike and explosion of each kind count. The worst frame is
    /// the slowest after the first second; that second has a worst frame of its own.
    /// </summary>
    public static Dictionary<string, double> InFight(int units)
    {
        using var host = OpenWindow();
        using var battle = new Battle(units);
        Settle(battle.Game, host);
        battle.Begin();
        List<double> drawCalls = [], unitsOnField = [];
        var times = Time(TimedFrames, () =>
        {
            battle.Step();
            host.Draw();
            drawCalls.Add(host.MeshDrawCalls);
            unitsOnField.Add(battle.UnitsOnField);
        });
        return new()
        {
            [$"frame_ms_{units}"] = times.Median(),
            [$"frame_p99_ms_{units}"] = times.Percentile(99),
            [$"frame_worst_ms_{units}"] = times[FirstSecondFrames..].Max(),
            [$"frame_first_second_worst_ms_{units}"] = times[..FirstSecondFrames].Max(),
            [$"draw_calls_{units}"] = drawCalls.Median(),
            [$"units_on_field_{units}"] = unitsOnField.Median(),
        };
    }

    /// <summary>What a drawn frame allocates while a full machine waits in the constructor, on average.</summary>
    public static Dictionary<string, double> IdleAllocation()
    {
        using var host = OpenWindow();
        using var battle = new Battle(units: 0);
        Settle(battle.Game, host);
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < TimedFrames; i++)
        {
            Play(battle.Game, host);
        }

        return new() { ["idle_bytes_per_frame"] = (double)(GC.GetAllocatedBytesForCurrentThread() - before) / TimedFrames };
    }

    /// <summary>With the drawings parsed, as the game parses them while it starts.</summary>
    private static GameHost OpenWindow()
    {
        SvgPictures.Preload(Icons.All).Wait();
        return new GameHost(WindowSize);
    }

    /// <summary>Draws the scene for as long as a player takes to look at it.</summary>
    private static void Settle(Playtest game, GameHost host) => Time(SettlingFrames, () => Play(game, host));

    private static void Play(Playtest game, GameHost host)
    {
        game.Step();
        host.Draw();
    }

    private static double[] Time(int frames, Action frame)
    {
        var milliseconds = new double[frames];
        for (var i = 0; i < frames; i++)
        {
            var began = Stopwatch.GetTimestamp();
            frame();
            milliseconds[i] = Stopwatch.GetElapsedTime(began).TotalMilliseconds;
        }

        return milliseconds;
    }
}
