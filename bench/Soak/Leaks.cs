namespace Vantor.Bench;

/// <summary>
/// Plays thirty levels without a restart, and compares the lobby after the last with earlier ones. A level that is
/// lost is then won by decree, so that the run does not depend on the balance.
/// </summary>
internal static class Leaks
{
    /// <summary>Memory settles by the tenth level, once the models are built and the lists have met a large fight.</summary>
    private static readonly int[] Checkpoints = [3, 10, 30];

    /// <summary>How much one tidy lobby may differ from another, by its marks, its boxes and the item last looked at.</summary>
    private static readonly Dictionary<string, double> Slack = new()
    {
        ["live_objects"] = 50,
        ["destroyed_objects_held"] = 30,
        ["subscriptions"] = 5,
        ["tweens"] = 5,
        ["managed_mb"] = 1,
    };

    public static bool Measure()
    {
        // Everything is owned from the start, so that the inventory's own growth does not pass for a leak.
        var gears = Staging.MechGears.Concat(Staging.StrikeGears).Select(gear => $"GEAR:{gear}:0:1");
        using var game = Playtest.InLobby(items: string.Join('|', gears));
        var player = new SensiblePlayer(game);
        var censuses = Array.ConvertAll(Checkpoints, CensusAfter);
        foreach (var figure in Slack.Keys)
        {
            foreach (var (levels, census) in Checkpoints.Zip(censuses))
            {
                Figures.Print($"leaks_{figure}_after_{levels}", census[figure]);
            }
        }

        return Slack.All(slack => censuses[^1][slack.Key] <= censuses[..^1].Max(earlier => earlier[slack.Key]) + slack.Value);

        Dictionary<string, double> CensusAfter(int levels)
        {
            while (GameInstance.MaxAvailableLevelIndex <= levels)
            {
                game.Clock.Advance(TimeSpan.FromHours(4));
                if (!player.PlayAttempt())
                {
                    player.PlayUntil(() => game.IsInLevel);
                    PlayCheck.WinByDecree(game);
                }
            }

            PlayCheck.VisitPages(game);
            game.Wait(10);
            game.Log.Entries.Clear();
            game.Events.Clear();
            return Census.Take();
        }
    }
}
