namespace Vantor.Bench;

/// <summary>
/// Plays thirty levels without a restart, and compares the lobby after the last with the lobby after the third. A level that is
/// lost is then won by decree, so that the run does not depend on the balance.
/// </summary>
internal static class Leaks
{
    private const int EarlyLevels = 3;
    private const int AllLevels = 30;

    /// <summary>Pools and lists keep the size of the largest fight so far, and the fights grow.</summary>
    private const double Allowance = 1.1;

    public static bool Measure()
    {
        // Everything is owned from the start, so that the inventory's own growth does not pass for a leak.
        var gears = Staging.MechGears.Concat(Staging.StrikeGears).Select(gear => $"GEAR:{gear}:0:1");
        using var game = Playtest.InLobby(items: string.Join('|', gears));
        var player = new SensiblePlayer(game);
        var early = CensusAfter(EarlyLevels);
        var late = CensusAfter(AllLevels);
        foreach (var (figure, value) in early)
        {
            Figures.Print($"leaks_{figure}_after_{EarlyLevels}", value);
            Figures.Print($"leaks_{figure}_after_{AllLevels}", late[figure]);
        }

        return early.All(figure => late[figure.Key] <= figure.Value * Allowance);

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
