/*
 * Plays the gear grid of a live level through the pointer and checks where gears end up and what
 * they cost or earn. Each test opens its own level, puts gears into slots addressed by their
 * offset from the engine, drags them, and compares slots and bolts. Interrupted drags are driven
 * with raw pointer calls, because the release has to come after the interruption. The last test
 * asks the constructor for offers directly.
 */
namespace Vantor.Tests;

public class GridTests
{
    [Fact]
    public void An_offer_is_paid_for_only_when_it_lands()
    {
        using var game = Playtest.InLevel();
        var offer = game.Offer(0);
        var before = game.Bolts;

        // Neither the engine nor the sell slot takes an offer, so the balance must be the same
        // after both drags.
        game.Drag(offer, game.Grid.Engine!);
        game.Drag(offer, game.Grid.SellSlot);
        Assert.Equal(before, game.Bolts);

        game.Drag(offer, game.Slot(0, 1));
        Assert.Equal(before - game.Slot(0, 1).PlacedGear!.MyData.cost.amount, game.Bolts);
        // The price is one bolt above the balance, so the refusal comes from the price alone.
        Assert.False(game.Grid.PlaceNewGearPlease(
            new Item("GEAR", "G_MERGE", game.Bolts + 1, 1), game.PositionOf(game.Slot(0, -1).Owner).WithZ(0)));
    }

    [Fact]
    public void A_dropped_gear_moves_swaps_merges_or_goes_back()
    {
        using var game = Playtest.InLevel();
        var (a, b, c) = (game.Slot(0, 1), game.Slot(1, 1), game.Slot(2, 1));
        var gunner = game.Give("UNIT_1", a);
        var merge = game.Give("G_MERGE", b);

        game.Drag(gunner, game.Grid.Engine!);
        Assert.Same(gunner, a.PlacedGear);

        // Gears of different kinds do not merge, so the drop swaps them and the merge gear lands
        // in a.
        game.Drag(gunner, b);
        Assert.Equal((merge, gunner), (a.PlacedGear, b.PlacedGear));

        // Read before the merge, which changes this gear's coefficient; both later checks build on
        // the level 1 value.
        var coefficient = merge.ChainCoefficient;
        game.Drag(game.Give("G_MERGE", c), a);
        Assert.Equal((2, null), (merge.Level, c.PlacedGear));
        // Two equal gears give 1.1 times the product of their coefficients, so two gears of 2
        // would give 4.4.
        Assert.Equal(1.1f * coefficient * coefficient, merge.ChainCoefficient, 0.001f);

        var small = game.Give("G_MERGE", c);
        game.Drag(small, a);
        // A level 1 gear dropped on a level 2 gear of the same kind swaps instead of merging.
        Assert.Equal((small, merge), (a.PlacedGear, c.PlacedGear));
        Assert.Equal(coefficient, small.ChainCoefficient, 0.001f);
        game.AssertNoErrors();
    }

    [Fact]
    public void Anything_sells_but_the_last_gear_that_makes_units()
    {
        using var game = Playtest.InLevel();
        var gunner = game.Give("UNIT_1", game.Slot(0, 1));
        var merge = game.Give("G_MERGE", game.Slot(1, 1), level: 3);
        var before = game.Bolts;

        // The gunner is the only gear here that makes units, so its sale is refused and it stays
        // in its slot.
        game.Drag(gunner, game.Grid.SellSlot);
        game.Drag(merge, game.Grid.SellSlot);

        Assert.Equal((gunner, null), (game.Slot(0, 1).PlacedGear, game.Slot(1, 1).PlacedGear));
        // The refund is 1.2 times level times cost, rounded: a level 3 gear that costs 10 would
        // bring 36.
        Assert.Equal(before + (1.2f * 3 * merge.MyData.cost.amount).RoundToInt(), game.Bolts);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_interrupted_drag_puts_the_gear_back(bool byFocus)
    {
        using var game = Playtest.InLevel();
        var slot = game.Slot(0, 1);
        var merge = game.Give("G_MERGE", slot);
        var overSellSlot = game.PositionOf(game.Grid.SellSlot.Owner);
        Pointer.Press(game.PositionOf(slot.Owner));
        Pointer.Move(overSellSlot);
        // With the button still down, this step lets the drag begin and take the gear out of its
        // slot.
        game.Step();
        Assert.Null(slot.PlacedGear);

        (byFocus ? () => World.SetFocus(false) : (Action)game.Fight)();
        // The release happens over the sell slot, so a drag that outlived the interruption would
        // sell the gear.
        Pointer.Release(overSellSlot);
        game.Step();

        Assert.Same(merge, slot.PlacedGear);
        // The slot may hold the gear again while its picture still hangs at the pointer, so the
        // position is compared too.
        Assert.Equal(slot.Transform.Position, merge.Transform.Position);
    }

    [Fact]
    public void An_offer_that_is_let_go_by_a_loss_of_focus_is_not_bought()
    {
        using var game = Playtest.InLevel();
        Pointer.Press(game.PositionOf(game.Offer(0).Owner));
        Pointer.Move(game.PositionOf(game.Slot(0, 1).Owner));
        game.Step();

        World.SetFocus(false);
        game.Step();

        Assert.Null(game.Slot(0, 1).PlacedGear);
        Assert.True(game.CanReach(game.Offer(0).Owner));
    }

    [Fact]
    public void A_tap_asks_for_the_hint_but_a_drag_does_not()
    {
        using var game = Playtest.InLevel();
        var gunner = game.Give("UNIT_1", game.Slot(0, 1));

        game.Drag(gunner, game.Slot(1, 1));
        game.Wait(0.5f);
        Assert.False(game.IsShown("Hint/Bubble"));

        game.Tap(gunner);
        game.Wait(0.5f);
        Assert.Equal(Locale.GetText("SID_UNIT_1_HINT"), game.TextOf("Hint/Bubble"));
    }

    [Fact]
    public void Offers_avoid_what_is_on_the_grid_and_a_reroll_halves_one_price()
    {
        using var game = Playtest.InLevel();
        game.Give("UNIT_1", game.Slot(0, 1));

        var first = game.Action.Constructor.GetGearsToSelect(0, 0, false, false);
        var rerolled = game.Action.Constructor.GetGearsToSelect(1, 0, true, true);

        // UNIT_1 stands on the grid and must be missing here; it may come back in the reroll.
        Assert.Equal(["UNIT_2", "G_MERGE", "G_MERGE"], first.Select(offer => offer.id));
        Assert.DoesNotContain(first, IsDiscounted);
        Assert.Equal(["G_MERGE", "UNIT_1", "UNIT_2"], rerolled.Select(offer => offer.id).Order());
        Assert.Single(rerolled, IsDiscounted);
        // An offer carries its price in amount, and that price must not reach the stored item.
        Assert.Equal(0, GameInstance.GetItem("GEAR", "UNIT_2")!.amount);

        static bool IsDiscounted(Item offer) => offer.amount < offer.AsGear()!.cost.amount;
    }
}
