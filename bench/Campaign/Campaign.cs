namespace Vantor.Bench;

/// <summary>Plays the first levels with scripted players, and prints how hard, how long and how rewarding they are.</summary>
internal static class Campaign
{
    public static int Run(string[] args)
    {
        using var game = Playtest.NewPlayer();
        new SensiblePlayer(game).PlayUntilLevel(5);
        Figures.Print("levels_won", GameInstance.MaxAvailableLevelIndex);
        return 0;
    }
}
