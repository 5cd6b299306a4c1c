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

    public static bool Measure() => Trial.RunAll("clock", 2 * Years.Length, perWorker: 4);

    public static void Try(Trial trial)
    {
        var (years, isClosed) = (Years[trial.Number / 2], trial.Number % 2 == 0);
        trial.Description = $"{years} years while the game is {(isClosed ? "closed" : "running")}";
        using var save = new ScratchSave();
        using var game = save.NewGame(trial.Number).Launch();
        foreach (var jump in (int[])[years, -years])
        {
            Jump(game, game.Clock.Now.AddYears(jump), isClosed);
            RequireTimersToRunOut(game);
            PlayCheck.Run(game);
        }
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
