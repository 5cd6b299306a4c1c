namespace Vantor.Bench;

/// <summary>A million frames of a <see cref="RandomPlayer"/>. Wherever it stops, the sensible player must go on.</summary>
internal static class RandomPlay
{
    private const int Seeds = 50;
    private const int FramesPerSeed = 20_000;

    public static bool Measure() => Trial.RunAll("random", Seeds, perWorker: 5);

    public static void Try(Trial trial)
    {
        var random = new Random(trial.Number);
        var isNew = trial.Number % 2 == 0;
        trial.Description = isNew ? "a new player" : "a veteran";
        using var game = isNew ? Playtest.NewPlayer(trial.Number) : Veteran(random, trial.Number);
        new RandomPlayer(game, random, trial).Play(FramesPerSeed);

        trial.Description += ", after the sensible player took over";
        World.SetFocus(true);
        var player = new SensiblePlayer(game);
        player.PlayAttempt();

        // Taking over in the middle of a tutorial proves little until the level after it has been reached.
        player.PlayUntil(() => game.IsInLevel && GameInstance.MaxAvailableLevelIndex > 0);
        Trial.RequireNoDebt();
        trial.Count("taken_over");
    }

    private static Playtest Veteran(Random random, int seed)
    {
        var items = Staging.MechGears.Concat(Staging.StrikeGears)
            .Where(_ => random.Next(3) > 0)
            .Select(gear => $"GEAR:{gear}:{random.Next(40)}:{random.Next(1, 6)}")
            .Append($"CURRENCY:SOFT:{random.Next(5000)}")
            .Append($"CURRENCY:HARD:{random.Next(300)}");
        return Playtest.InLobby(random.Next(1, 25), ["LB_COMMON", "LB_RARE"], string.Join('|', items), seed, hasRated: false);
    }
}
