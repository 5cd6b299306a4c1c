/*
 * Covers the row of offers and the buttons around it: fighting, rerolling and the bonus. Each test
 * sets the balance it needs, presses a button and compares the balance with the Relief statistic,
 * which shows whether a reroll or bonus really took effect.
 */
namespace Vantor.Tests;

public class OfferRowTests
{
    private const string Relief = Constants.Item.ID.ACTION_DIFFICULTY_DUMP_LOCAL;

    [Fact]
    public void The_fight_button_refuses_a_machine_that_makes_nothing()
    {
        using var game = Playtest.InLevel();
        game.Tap("Tray/Fight");

        game.ExpectToast(Constants.SID.GO_COMBAT_ERROR);
        Assert.Equal(ActionGameMode.EState.CONSTRUCTOR, game.Action.CurrentState);
    }

    [Fact]
    public void A_reroll_takes_gems_while_they_last_and_an_ad_after_that()
    {
        using var game = Playtest.InLevel();
        var cost = ActionGameMode.GetRerollCost()!;
        // Paying away the whole balance and adding one cost back leaves enough for exactly one
        // reroll, so the second must ask for an ad.
        GameInstance.Pay(GameInstance.GetItem(cost.type, cost.id));
        GameInstance.Add(cost);

        game.Tap("Tray/Reroll");
        Assert.Equal((0, 2), (game.Held(cost.type, cost.id), game.Statistic(Relief)));
        Assert.True(game.IsShown("Tray/Reroll/Ad"));
        Assert.Single(game.FindAll("Offer/Discount"));

        game.Tap("Tray/Reroll");
        game.WaitUntilShown("Ad/Close");
        game.CloseAdEarly();
        // A reroll adds 2 to Relief: it stays at 2 when the ad is closed early and reaches 4 once
        // one is watched.
        Assert.Equal(2, game.Statistic(Relief));
        Assert.Equal([cost.id], game.Reported("reroll", "cost_id"));

        game.Wait(3);
        game.Tap("Tray/AdReroll");
        game.WatchAd();
        game.WaitUntil(() => game.Statistic(Relief) == 4);
    }

    [Fact]
    public void The_bonus_comes_from_the_third_level_on_and_makes_offers_affordable()
    {
        using (var early = Playtest.InLevel(level: 1))
        {
            Assert.False(early.IsShown("Hud/Bonus"));
        }

        using var game = Playtest.InLevel(level: 2);
        // Emptying the bolts makes the shown prices too high, and lets the 20 below be the bonus
        // alone.
        game.Action.Store!.Remove(Constants.Item.TYPE.CURRENCY, Constants.Item.ID.GEAR_PRICE, game.Bolts, false);
        Assert.All(game.Shown<UIGearCost>(), price => Assert.Same(Sprites.PriceShort, price.m_background.Sprite));

        game.Tap("Hud/Bonus");
        game.WatchAd();
        game.Wait(1);

        Assert.Equal((20, 3), (game.Bolts, game.Statistic(Relief)));
        Assert.Contains(game.Shown<UIGearCost>(), price => price.m_background.Sprite != Sprites.PriceShort);
        Assert.False(game.IsShown("Hud/Bonus"));
    }
}
