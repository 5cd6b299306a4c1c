namespace Vantor.Bench;

/// <summary>One player's way through the campaign, from the first start.</summary>
internal sealed record Career(List<Career.Level> Levels, List<Wave> Waves, double Days)
{
    /// <summary>Well past the loss after which the game eases a level no further.</summary>
    public const int AttemptsBeforeGivingUp = 8;

    public static Career Play(int seed, int levels, Func<Playtest, SensiblePlayer> makePlayer)
    {
        using var game = Playtest.NewPlayer(seed);
        var player = makePlayer(game);
        var recorder = new WaveRecorder(game, player);
        List<Level> played = [];
        while (played.Count < levels && played is not [.., { IsWon: false }])
        {
            var (attempts, isWon) = (0, false);
            while (!isWon && attempts < AttemptsBeforeGivingUp)
            {
                player.RestIfDue();
                isWon = player.PlayAttempt();
                attempts++;
            }

            var hangar = Hangar();
            played.Add(new Level(attempts, isWon, hangar.Sum(item => item.max), GearsMissingFrom(hangar)));
        }

        return new Career(played, recorder.Waves, (game.Clock.Now - Playtest.FirstStart).TotalDays);
    }

    private static List<Item> Hangar() =>
    [
        .. new[] { Constants.Item.TYPE.GEAR, Constants.Item.TYPE.COMMANDER, Constants.Item.TYPE.EXTRA }
            .SelectMany(type => GameInstance.Store!.Get(type)!.Values),
    ];

    private static int GearsMissingFrom(List<Item> hangar) =>
        Staging.MechGears.Concat(Staging.StrikeGears).Except(hangar.Select(item => item.id)).Count();

    /// <param name="HangarLevels">The sum of all items' levels afterwards: it rises with each unlock and each upgrade.</param>
    public sealed record Level(int Attempts, bool IsWon, int HangarLevels, int GearsMissing);
}
