namespace Vantor.Bench;

/// <summary>
/// Sets the device's clock years back and forward, while the game is closed and while it runs, and then puts it right. The
/// game must be playable throughout, and no timer may be left asking for more than its own length.
/// </summary>
internal static class ClockChanges
{
    private static readonly int[] Years = [-56, -10, -1, 1, 10, 100, 7000];

    /// <summary>No timer of the lobby is longer than the missions' day.</summary>
    private static readonly TimeSpan LongestWait = TimeSpan.FromSeconds(Constants.Missions.NEXT_MISSIONS_REFRESH_SECONDS + 60);

    /// <summary>The evening of the last day that the calendar holds, when a day's timer would end beyond it.</summary>
    private static readonly DateTimeOffset LastEvening = new(9999, 12, 31, 20, 0, 0, TimeSpan.Zero);

    /// <summary>Each jump of years, and then the jump to the last evening, while the game is closed and running.</summary>
    public static bool Measure() => Trial.RunAll("clock", 2 * (Years.Length + 1), perWorker: 4);

    public static void Try(Trial trial)
    {
        var isClosed = trial.Number % 2 == 0;
        var isLastEvening = trial.Number / 2 == Years.Length;
        var years = isLastEvening ? 0 : Years[trial.Number / 2];
        var how = isLastEvening ? "to the last evening of the calendar" : $"{years} years";
        trial.Description = $"{how} while the game is {(isClosed ? "closed" : "running")}";
        using var save = new ScratchSave();
        using var game = save.NewGame(trial.Number).Launch();
        var start = game.Clock.Now;
        foreach (var to in (DateTimeOffset[])[isLastEvening ? LastEvening : start.AddYears(years), start])
        {
            Jump(game, to, isClosed);
            if (to != LastEvening)
            {
                RequireTimersToRunOut(game);
                RequireVisitsCounted(game);
            }

            PlayCheck.Run(game);
        }
    }

    /// <summary>A visit counted under a clock that ran ahead may not hold back the next until that time.</summary>
    private static void RequireVisitsCounted(Playtest game)
    {
        World.SetFocus(false);
        game.Wait(1);
        World.SetFocus(true);
        game.Wait(1);
        Trial.Require(Persistence.GetLastActiveTime() <= Clock.LocalNow, "The last visit is still in the future.");
    }

    private static void Jump(Playtest game, DateTimeOffset to, bool isClosed)
    {
        if (isClosed)
        {
            game.Restart(to - game.Clock.Now);
        }
        else
        {
            game.Clock.Now = to;
        }

        game.Wait(2);
    }

    private static void RequireTimersToRunOut(Playtest game)
    {
        PlayCheck.VisitPages(game);
        game.Restart(LongestWait);
        Trial.Require(GameInstance.I.Lootboxes.OpeningBoxAmount(false) == 0, "A box is still opening a day later.");
        Trial.Require(FreeShopBox.IsAvailable, "The free box is still locked a day later.");
        Trial.Require(GameInstance.I.Missions.RemainedTime <= LongestWait.TotalSeconds, "The missions last longer than a day.");
    }
}
