/*
 * Checks how driven gears fill, wear out and deliver units while the level runs in simulated time.
 * The tests lay out chains from the engine, wait, and compare fill speeds with the fills and ticks
 * counted through events. Where combat is needed, most open an arena without the wave's own
 * enemies, so that only the machine changes the outcome.
 */
namespace Vantor.Tests;

public class MachineTests
{
    [Fact]
    public void A_chain_fills_as_fast_as_its_gear_says()
    {
        using var game = Playtest.InLevel();
        var gunner = (Gear_Fill)game.Give("UNIT_1", game.Slot(1, 1));
        Assert.Equal(0, gunner.FillSpeedPerSecond);

        var coefficient = game.Give("G_MERGE", game.Slot(0, 1)).ChainCoefficient;
        // Both merge gears touch the engine and the gunner, so the base fill is multiplied by both
        // coefficients.
        game.Give("G_MERGE", game.Slot(1, 0));
        var perTick = gunner.GetAttributeValue(Constants.EAttributes.BASE_FILL_PERCENT) * coefficient * coefficient;
        Assert.Equal(0.625f, game.Grid.Engine!.TickDuration, 0.001f);
        // 2 / 1.25 is 1.6 a second, the same as one tick every 0.625 seconds.
        Assert.Equal(perTick * 2 / 1.25f, gunner.FillSpeedPerSecond, 0.001f);

        var fills = 0;
        gunner.Require<FillGearOnTick>().e_onFulFill += _ => fills++;
        game.Wait(40);
        // Fills are whole and the expected product is not, hence the tolerance of 1.5.
        Assert.Equal(40 * gunner.FillSpeedPerSecond, fills, 1.5f);
    }

    [Fact]
    public void A_broken_gear_ends_a_chain_and_a_lifetime_gear_wears_out_only_in_combat()
    {
        using var game = Playtest.InLevel();
        game.Give("G_BROKEN", game.Slot(0, -1));
        var behindBroken = (Gear_Fill)game.Give("UNIT_2", game.Slot(1, -1));
        game.Give("G_LIFETIME", game.Slot(0, 1), level: 3);
        var gunner = (Gear_Fill)game.Give("UNIT_1", game.Slot(1, 1));
        game.Wait(5);
        Assert.Equal(0, behindBroken.FillSpeedPerSecond);
        Assert.True(gunner.FillSpeedPerSecond > 0);

        var ticks = 0;
        // Subscribed only after five seconds outside combat, so the count holds combat ticks
        // alone.
        gunner.e_onTickEvent += () => ticks++;
        game.OpenArena();
        game.Wait(6);

        // The level 3 gear lasts three ticks and then leaves its slot, which cuts the gunner off
        // from the engine.
        Assert.Equal((3, null, 0f), (ticks, game.Slot(0, 1).PlacedGear, gunner.FillSpeedPerSecond));
        game.AssertNoErrors();
    }

    [Fact]
    public void Runaway_merge_gears_neither_hang_the_game_nor_show_an_endless_number()
    {
        using var game = Playtest.InLevel();
        var gunner = (Gear_Fill)game.Give("UNIT_1", game.Slot(0, 1));
        foreach (var slot in new[] { game.Slot(1, 1), game.Slot(2, 1), game.Slot(3, 1) })
        {
            game.Give("G_MERGE", slot);
            // Each added gear matches the level in the slot and merges with it, so levels 1 to 13
            // bring it to 14. Every merge roughly squares the coefficient, which would soon
            // overflow a float without a bound.
            for (var level = 1; level < 14; level++)
            {
                game.Give("G_MERGE", slot, level);
            }

            Assert.True(float.IsFinite(slot.PlacedGear!.ChainCoefficient));
        }

        var fills = 0;
        gunner.Require<FillGearOnTick>().e_onFulFill += _ => fills++;
        game.Fight();
        game.WaitUntil(() => fills > 0);

        // The wait ends at the first step with a fill, so the count is that of a single tick and
        // must equal the cap.
        Assert.Equal(FillGearOnTick.MAX_FULFILMENTS_PER_TICK, fills);
        Assert.StartsWith("50.00", gunner.Owner.GetInChildren<UIGearFill>()!.m_fillSpeedPerSecond.Value);
        game.AssertNoErrors();
    }

    [Fact]
    public void A_fill_rides_the_conveyor_and_lands_as_a_unit_of_the_gears_level()
    {
        using var game = Playtest.InLevel();
        game.Give("UNIT_1", game.Slot(0, 1), level: 3);
        game.OpenArena();

        game.WaitUntil(() => game.Combat.GetLiveUnitsAmount(LevelPlay.Player) == 1, timeoutSeconds: 15);
        var unit = game.Combat.State.GetUnits(LevelPlay.Player)![0];
        Assert.Equal("U_GUNNER", unit.UData!.id);
        Assert.True(unit.HitPoints > unit.UData.GetAttributeValue((int)Constants.EAttributes.HEALTH));

        game.WaitUntil(() => game.Shown<DeliveryBox>().Count > 0);
        // The switch comes while a delivery box is still under way; ten seconds later neither it
        // nor an earlier unit may have left anyone but the commander.
        game.Action.SwitchState(ActionGameMode.EState.CONSTRUCTOR);
        game.Wait(10);
        Assert.Equal([game.Commander], game.Shown<Unit>());
    }
}
