/*
 * Plays the same crowded fight from a seed and compares the traces line by line, to show that seed
 * and input alone decide the game.
 */
namespace Vantor.Tests;

public class ReplayTests
{
    [Fact]
    public void The_same_seed_and_input_give_the_same_game_whatever_was_played_before()
    {
        var first = Play(seed: 5);
        var other = Play(seed: 6);

        // The second run with seed 5 follows the one with seed 6, so state left behind by another
        // game would show as a difference.
        Assert.Equal(first, Play(seed: 5));
        Assert.NotEqual(first, other);
    }

    /// <summary>Every unit's exact place and health through a fight of all mechs and strikes, and then the save.</summary>
    private static List<string> Play(int seed)
    {
        using var game = Playtest.InLevel(level: 9, Staging.FullHangar, seed);
        game.Drag(game.Offer(0), game.Grid.GSlots.Cast<GearSlot>().First(slot => slot.PlacedGear is null));
        game.FillMachine([.. Staging.StrikeGears, .. Staging.MechGears], topMergeLevel: 2);
        game.Tap("Tray/Fight");
        game.Crowd(units: 24, toughness: 3);

        List<string> trace = [];
        for (var second = 0; second < 20; second++)
        {
            // One sample a second keeps the trace short, yet a small early deviation still shows
            // in later places and health.
            game.Wait(1);
            trace.AddRange(game.Shown<Unit>().Select(unit => $"{unit.UData!.id} {unit.Transform.Position} {unit.HitPoints}"));
        }

        return [.. trace, .. game.Preferences.Read().Select(entry => $"{entry.Key} {entry.Value}")];
    }
}
