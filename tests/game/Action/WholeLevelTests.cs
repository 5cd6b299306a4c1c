/*
 * Plays whole levels from the first build to the lobby, using drags and taps for the player's
 * part. Both tests build the machine from the offers in the tray and start the fight through
 * BuildAndFight. One strengthens the commander and wins every wave; the other adds enemies to lose
 * on purpose, revives once and then refuses. At the end they compare statistics, reports and the
 * highest level open.
 */
using static Vantor.Tests.LevelPlay;

namespace Vantor.Tests;

/// <summary>Generated levels, played with the pointer and fought out by the units themselves.</summary>
public class WholeLevelTests
{
    /// <summary>
    /// The global difficulty statistic starts at 10 so that the winning test can see it fall to 0.
    /// </summary>
    private const string Arsenal = "GEAR:UNIT_1:0:9|GEAR:UNIT_2:0:9|GEAR:UNIT_6:0:9|GEAR:UNIT_7:0:9|GEAR:G_NAPALM:0:9|"
        + "GEAR:G_AIR_STRIKE:0:9|GEAR:G_LASER_BEAM:0:9|GEAR:G_ENGINE_BOOST:0:9|STATS:ACTION_DIFFUCULTY_DUMP_GLOBAL:10";

    [Theory]
    [InlineData(1, 1)]
    [InlineData(4, 2)]
    [InlineData(11, 3)]
    public void A_strong_player_wins_and_unlocks_the_next_level(int level, int seed)
    {
        using var game = Playtest.InLevel(level, Arsenal, seed);

        // The win must not hang on the tables' balance.
        game.Commander.ApplyAttributeModifier(ModifierStatics.Set(Constants.EAttributes.HEALTH, 1e7f));
        game.Commander.ApplyAttributeModifier(ModifierStatics.Set(Constants.EAttributes.ATTACK_RANGE, 4));
        game.Commander.ApplyAttributeModifier(ModifierStatics.Set(Constants.EAttributes.DAMAGE, 500));
        var waves = game.Action.CurrentLevelData.waves;
        for (var wave = 0; wave < waves; wave++)
        {
            BuildAndFight(game);
            // Units fight at their own pace, hence the long limit; the text names the wave if time
            // runs out.
            game.WaitUntil(() => game.IsResultShown, timeoutSeconds: 400, what: $"the result of wave {wave}");
            game.Tap("Result/OK");
        }

        game.WaitForLobby();
        Assert.Equal(level + 1, GameInstance.MaxAvailableLevelIndex);
        Assert.Equal((waves, 0), (game.Statistic("COMBATS_WIN"), game.Statistic("ACTION_DIFFUCULTY_DUMP_GLOBAL")));
        game.AssertNoErrors();
    }

    [Fact]
    public void A_lost_wave_is_fought_again_after_a_revive_and_ends_the_level_after_a_refusal()
    {
        using var game = Playtest.InLevel(level: 2);
        Lose(game);
        // Read after the loss, so the 20 bolts added by the revive can be told from what the
        // building cost.
        var bolts = game.Bolts;
        // A wreck's materials have no base map, and after the revive every part must have one
        // again.
        Assert.DoesNotContain(Paintwork(), paint => paint.BaseMap is not null);
        game.Tap("Revive/Yes");
        game.WatchAd();
        game.WaitUntil(() => game.Action.CurrentState == ActionGameMode.EState.CONSTRUCTOR);
        // Wave progress still at 0 shows that the lost wave is the one to be fought next.
        Assert.Equal((false, bolts + 20, 0), (game.Commander.IsHurt, game.Bolts, game.Combat.State.WavesProgress.X));
        Assert.DoesNotContain(Paintwork(), paint => paint.BaseMap is null);

        Lose(game);
        game.Tap("Revive/No");
        game.Tap("Result/OK");
        game.WaitForLobby();

        Assert.Equal(["WAVE_FAILED"], game.Reported("level_end", "result"));
        Assert.Equal((2, 5), (game.Statistic("COMBATS_LOSE"), game.Statistic("ACTION_DIFFUCULTY_DUMP_GLOBAL")));
        Assert.Equal(2, GameInstance.MaxAvailableLevelIndex);
        game.AssertNoErrors();

        // Reads the renderers anew on each call, since death and revive swap their materials.
        IEnumerable<Material> Paintwork() => game.Commander.Visual!.Require<Skin>().m_meshRenderers.Select(part => part.Material);
    }

    private static void Lose(Playtest game)
    {
        BuildAndFight(game);
        // Eight colossi stand in a column from y -1.7 to -4.85, enough to bring the commander
        // down.
        for (var i = 0; i < 8; i++)
        {
            game.Spawn("ENEMY_COLOSSUS", Enemy, 1, -1.7f - i * 0.45f);
        }

        game.WaitUntil(() => game.IsReviveShown, timeoutSeconds: 60, what: "the revive offer");
    }

    /// <summary>Drops each offer on a free slot beside the machine, whether it can be paid or not.</summary>
    private static void BuildAndFight(Playtest game)
    {
        game.Wait(1);
        foreach (var offer in game.Shown<UIGearDraggable>())
        {
            // The search is repeated for every offer because the last drop may have filled a slot;
            // without a match the offer stays in the tray.
            if (game.Grid.GSlots.Cast<GearSlot>().FirstOrDefault(IsFreeAndDriven) is { } slot)
            {
                game.Drag(offer, slot);
            }
        }

        game.Tap("Tray/Fight");
        Assert.True(game.Combat.IsRunning);

        // Only an engine, fill or merge gear next to the slot counts as drive, so a slot that
        // touches nothing but a strike gear is passed over.
        bool IsFreeAndDriven(GearSlot slot) => slot.PlacedGear is null && GearBase.Neighbours.Any(neighbour =>
            game.Grid.GetGearInSlot(slot.GridPosition + neighbour.Step) is Gear_Engine or Gear_Fill or Gear_Merge);
    }
}
