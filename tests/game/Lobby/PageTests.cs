/*
 * Exercises the lobby's pages: menu, level card, inventory, missions, shop and the rating
 * question. Tests give the player items as text, move about with OpenPage and TapOffer, and
 * compare balances before and after. Time is moved by restarting the game with an offset, which is
 * how cooldowns and returning questions are reached without waiting. Where an action shows a box
 * panel, it has to be closed before the test can go on tapping.
 */
using Page = Vantor.UIMenu.EMenuPanelTypes;

namespace Vantor.Tests;

public class PageTests
{
    [Fact]
    public void The_menu_shows_one_page_at_a_time_and_refuses_the_locked_one()
    {
        using var game = Playtest.InLobby();
        // The tap on this counter opens the shop, which must still be the single page shown after
        // the locked one was refused.
        game.Tap("Counters/HARD");
        game.OpenPage(Page.CLANS);
        game.ExpectToast(Constants.SID.UNLOCKS_IN_FUTURE_UPDATES);
        Assert.Equal(Page.SHOP, game.Shown<UIMenuPanel>().Single().panelType);
    }

    [Fact]
    public void The_level_card_tells_the_furthest_wave_reached_while_a_level_begins_at_its_first()
    {
        // The saved wave counts from zero, so 4 of 7 reads "5/7".
        using var game = Playtest.InLobby(items: "LEVEL_PROGRESS:LEVEL_1:4:7");
        Assert.Equal("Best wave 5/7", game.TextOf("Level/Waves/Label"));

        game.EnterLevel();
        Assert.StartsWith("Wave 1/", game.TextOf("Hud/Waves"));
    }

    [Fact]
    public void An_item_turns_under_the_pointer_and_is_upgraded_only_while_the_player_can_pay()
    {
        using var game = Playtest.InLobby(items: "GEAR:UNIT_1:100:1");
        var gunner = GameInstance.GetItem("GEAR", "UNIT_1")!;
        // Adds exactly the price of one upgrade, so the first tap on the button succeeds and the
        // second is refused for lack of coins.
        GameInstance.Add(UpgradesStatics.UpCostAndNextLevelAmount(gunner, out var copies));
        Assert.True(game.IsShown("Menu/INVENTORY/Alert"));
        game.OpenPage(Page.INVENTORY);
        game.Tap(UILobby.I.Inventory.GetUIEntry(gunner)!);
        game.Wait(1);

        var (stand, model) = (game.Find("Preview/Stand").Transform, game.PositionOf(game.Find("ItemInfo/Model")));
        game.Drag(model, model + new Vector2(80, 0));
        // The stand faces 180 degrees at rest, so the drag of 80 must turn it by more than 20
        // either way.
        Assert.True(MathF.Abs(stand.LocalAngles.Y - 180) > 20);

        var health = game.TextOf("ItemInfo/Attribute");
        game.Tap("ItemInfo/Upgrade");
        game.Tap("ItemInfo/Upgrade");
        game.ExpectToast(Constants.SID.NOT_ENOUGH_RES);
        // The level, kept in max, went from 1 to 2 once, and one upgrade's copies and coins were
        // taken.
        Assert.Equal((2, 100 - copies, 0), (gunner.max, gunner.amount, game.Soft));
        Assert.NotEqual(health, game.TextOf("ItemInfo/Attribute"));
        Assert.False(game.IsShown("Menu/INVENTORY/Alert"));
    }

    [Fact]
    public void Missions_pay_once_when_complete_and_are_replaced_for_an_ad()
    {
        using var game = Playtest.InLobby(items: "GEAR:UNIT_1:100:1|CURRENCY:SOFT:1000");
        game.OpenPage(Page.MISSIONS);
        var row = game.Shown<UILobbyMissionEntry>().Single(mission => mission.ID == Constants.Missions.UPGRADE_ITEM);
        game.Tap(row);
        game.ExpectToast(Constants.SID.ACTIVE_MISSION_CLICK_POPUP);

        // Upgrades directly, without the inventory page, since just the mission's completion
        // matters here.
        GameInstance.Upgrage(GameInstance.GetItem("GEAR", "UNIT_1")!, a_free: false);
        Assert.True(game.IsShown("Menu/MISSIONS/Alert"));
        game.Tap(row);
        // Read between the two taps: the first has paid the trophies, and the second must not
        // change them.
        var trophies = game.Held("CURRENCY", "RATING");
        game.Tap(row);
        game.ExpectToast(Constants.SID.CLAIMED_REWARD_MISSION_CLICK_POPUP);
        Assert.True(trophies > 0 && trophies == game.Held("CURRENCY", "RATING"));

        // Enough trophies to make the permanent reward claimable whatever the mission paid.
        GameInstance.Add(new Item("CURRENCY", "RATING", 1000));
        game.Tap("Missions/Permanent");
        game.CloseBoxOpening();

        game.Tap("Missions/Refresh");
        game.WatchAd();
        game.Step();
        Assert.Equal(5, game.Shown<UILobbyMissionEntry>().Count(mission => mission.State == MissionData.EState.ACTIVE));
        Assert.Empty(game.Log.Errors);
    }

    [Fact]
    public void The_free_box_is_free_once_in_its_cooldown_and_costs_an_ad_until_then()
    {
        using var game = Playtest.InLobby();
        game.OpenPage(Page.SHOP);
        game.TapOffer("BOX_FREE");
        game.CloseBoxOpening();
        Assert.False(game.IsShown("Menu/SHOP/Alert"));

        // The cooldown is six hours, so after five the box still costs an ad. The hour added below
        // completes the six counted from the free opening, which fails if the box opened for an ad
        // starts the cooldown again.
        game.Restart(after: TimeSpan.FromHours(5));
        game.OpenPage(Page.SHOP);
        game.TapOffer("BOX_FREE");
        game.WatchAd();
        game.CloseBoxOpening();

        game.Restart(after: TimeSpan.FromHours(1));
        Assert.True(game.IsShown("Menu/SHOP/Alert"));
    }

    [Fact]
    public void The_free_box_timer_keeps_to_the_clock_through_a_pause()
    {
        using var game = Playtest.InLobby();
        game.OpenPage(Page.SHOP);
        game.TapOffer("BOX_FREE");
        game.CloseBoxOpening();
        VantorStatics.ToggleGamePause(true);
        game.Wait(30);
        VantorStatics.ToggleGamePause(false);
        // A little over a second lets the label, which may have stood still during the pause, be
        // written again.
        game.Wait(1.1f);

        var shown = game.Shown<UILobbyShopEntry_Lootbox>().Single().m_freeTimer.Value;
        var left = FreeShopBox.SecondsLeft;
        // The label can lag behind the clock by up to a second, so the time left and one second
        // more are both accepted.
        Assert.Contains(shown, new[] { left, left + 1 }.Select(seconds => TimerFormat.LongTime(seconds)));
    }

    [Fact]
    public void A_box_offer_without_a_record_keeps_showing_its_template()
    {
        using var game = Playtest.InLobby();
        var (free, timer, ad) = (new SceneObject("Free"), new SceneObject("Timer").With(new Text()), new SceneObject("Ad"));
        timer.SetActive(false);
        // The animator starts enabled, so the assertion at the end can tell whether the entry
        // switched it off.
        var hop = new Animator { States = [new Animation("Hop", 1, _ => { })], Enabled = true };
        new SceneObject("Offer").Child(free, timer, ad).With(hop).With(new Image(), out var plate).With(new Text(), out var price)
            .With(new UILobbyShopEntry_Lootbox
            {
                m_background = plate,
                m_backgrounds = [],
                m_icon = plate,
                m_cost = price,
                m_adObject = ad,
                m_freeTimer = timer.Require<Text>(),
                m_openText = free,
                m_jumpAnimation = hop,
            })
            .Place();
        game.Wait(2.5f);

        // These are the values set up above: without a record the entry has to leave the template
        // untouched, even after its timer had time to run.
        Assert.Equal((true, false, true, true), (free.IsActive, timer.IsActive, ad.IsActive, hop.Enabled));
    }

    [Fact]
    public void A_clock_set_back_locks_the_free_box_for_no_more_than_its_cooldown()
    {
        using var game = Playtest.InLobby();
        FreeShopBox.StartCooldown(60);
        // Setting the clock back 1000 days would leave that long to wait if the time left were
        // simply subtracted.
        game.Restart(after: TimeSpan.FromDays(-1000));
        game.OpenPage(Page.SHOP);
        // The upper bound is six hours, 6 * 3600 = 21600 seconds, with ten seconds allowed for the
        // restart and the page change.
        Assert.InRange(FreeShopBox.SecondsLeft, 21590, 21600);
    }

    [Fact]
    public void Every_offer_of_the_shop_can_be_bought_and_takes_its_price()
    {
        using var game = Playtest.InLobby(items: "CURRENCY:HARD:5000");
        game.OpenPage(Page.SHOP);
        foreach (var offer in VantorConfigs.I!.shop.data!.Where(offer => offer.id != "BOX_FREE"))
        {
            List<(string Id, int Delta)> changes = [];
            // Held in a variable so that the same delegate is removed after the purchase; a
            // listener left behind would go on recording during later offers.
            ItemStore.OnItemChanged note = (item, delta, _) => changes.Add((item.id, delta));
            GameInstance.ToggleSubsToItemStore(true, note);
            game.TapOffer(offer.id);
            if (offer.cost!.id == Constants.Item.ID.ADS)
            {
                game.WatchAd();
            }

            game.Wait(2);
            GameInstance.ToggleSubsToItemStore(false, note);
            // An offer priced in HARD takes that amount in one change, and any other takes
            // nothing, so a second charge fails too.
            Assert.Equal(
                offer.cost.id == "HARD" ? [("HARD", -offer.cost.amount)] : [], changes.Where(change => change.Delta < 0));
            Assert.Contains(changes, change => change.Delta > 0);
            // The panel of a bought box would lie over the shop and block the next offer.
            if (offer.reward.IsBox())
            {
                game.CloseBoxOpening();
            }
        }

        Assert.Empty(game.Log.Errors);
    }

    [Fact]
    public void An_offer_that_the_player_cannot_pay_takes_nothing()
    {
        using var game = Playtest.InLobby();
        var before = (game.Soft, game.Hard);
        game.OpenPage(Page.SHOP);
        game.TapOffer("BOX_UNIQUE");
        game.ExpectToast(Constants.SID.NOT_ENOUGH_RES);
        Assert.Equal(before, (game.Soft, game.Hard));
    }

    /// <summary>
    /// The two restarts add up to three days: the question stays away after two, and after the
    /// third it returns only for "No".
    /// </summary>
    [Theory]
    [InlineData("No", true)]
    [InlineData("Yes", false)]
    public void The_rating_question_returns_after_three_days_only_for_a_player_who_declined(string answer, bool returns)
    {
        using var game = Playtest.InLobby(level: 2, hasRated: false);
        game.Tap($"RateUs/{answer}");
        game.Wait(1);
        game.Restart(after: TimeSpan.FromDays(2));
        Assert.False(game.IsShown("RateUs"));
        game.Restart(after: TimeSpan.FromDays(1));
        Assert.Equal(returns, game.IsShown("RateUs"));
    }
}
