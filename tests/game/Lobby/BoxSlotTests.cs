/*
 * Follows a loot box from its lobby slot through timer, tooltip and ad to the opening panel and
 * the coins it pays. SlotOf finds the slot and CloseBoxOpening ends the panel, after which
 * balances and the slot's look are compared.
 */
namespace Vantor.Tests;

public class BoxSlotTests
{
    [Fact]
    public void A_box_keeps_opening_while_the_game_is_closed_and_pays_what_it_shows()
    {
        using var game = Playtest.InLobby(boxes: ["LB_UNCOMMON"]);
        var slot = game.SlotOf("LB_UNCOMMON");
        // Going to the shop and back hides and shows the slot, so the timer is checked after its
        // page has returned.
        game.OpenPage(UIMenu.EMenuPanelTypes.SHOP);
        game.OpenPage(UIMenu.EMenuPanelTypes.MAIN);
        var before = slot.m_remainedTime.Value;
        game.Wait(2.5f);
        Assert.NotEqual(before, slot.m_remainedTime.Value);

        game.Restart(after: TimeSpan.FromHours(1));
        // The slot is looked up again because the restart has built the lobby anew.
        slot = game.SlotOf("LB_UNCOMMON");
        game.Tap(slot);
        game.WaitUntilShown("BoxOpening/OK");
        var coins = game.Shown<UIItemEntry_RewardNotInventory>().Single(entry => entry.Id == "CURRENCY_SOFT");
        // The shown amount can be compared with the whole balance because this player begins
        // without coins.
        Assert.Equal($"x{game.Soft}", coins.m_amount.Value);

        game.CloseBoxOpening();
        Assert.EndsWith($">{game.Soft}", game.TextOf("Counters/SOFT"));
        Assert.True(slot.m_emptyBoxIcon.IsActive);
        Assert.NotSame(slot.m_defaultReadyToOpenSprites[1], slot.m_background.Sprite);
        Assert.False(slot.m_readyToOpenAnimator.Enabled || slot.m_openText.IsActive);
        Assert.Empty(game.Log.Errors);
    }

    [Fact]
    public void A_waiting_box_opens_for_an_ad_only_when_the_ad_is_watched()
    {
        using var game = Playtest.InLobby(boxes: ["LB_EPIC"]);
        var tooltip = game.SlotOf("LB_EPIC").m_tooltip;
        game.Tap(game.SlotOf("LB_EPIC"));
        game.SetAdFill(false);
        game.Tap("Tooltip/Open");
        game.ExpectToast(Constants.SID.NO_ADS_AVAILABLE);

        game.SetAdFill(true);
        game.Tap("Tooltip/Open");
        // An ad closed early must neither pay nor spend the box, since the same tooltip opens it
        // afterwards.
        game.CloseAdEarly();
        Assert.Equal(0, game.Soft);

        game.Tap("Tooltip/Open");
        game.WatchAd();

        // The slot is spent: a second press while the tooltip hides asks for no ad for an empty slot.
        tooltip.OnOpenClick();
        game.Wait(0.5f);
        Assert.False(game.IsShown("Ad/Collect"));
        game.CloseBoxOpening();
        Assert.True(game.Soft > 0);
    }

    [Fact]
    public void The_tooltip_still_opens_its_box_while_it_hides()
    {
        using var game = Playtest.InLobby(boxes: ["LB_EPIC"]);
        game.Tap(game.SlotOf("LB_EPIC"));
        var tooltip = game.Shown<UILobbyLootBoxInfoTooltip>().Single();
        // Waits just past the tooltip's showing time, which puts the tap below into the moment
        // when it is hiding.
        game.Wait(tooltip.m_showTimeInSeconds + 0.05f);
        Assert.True(game.IsShown("Tooltip/Open"));

        game.Tap("Tooltip/Open");
        game.WatchAd();
        game.CloseBoxOpening();
        Assert.True(game.Soft > 0);
    }

    [Fact]
    public void Rewards_of_one_kind_show_their_sum_and_a_box_among_them_opens_no_panel()
    {
        using var game = Playtest.InLobby();
        // The two UNIT_1 entries must merge into one that shows 2 + 3 = x5, while the box stays an
        // entry of its own; Single checks both.
        var rewards = "GEAR:UNIT_1:2|BOX:LB_RARE:1|GEAR:UNIT_1:3".AsItemsList();
        UIGeneral.ToggleLootBoxOpen(true, VantorConfigs.I!.lootboxes.GetBox("LB_COMMON"), rewards);
        game.WaitUntilShown("BoxOpening/OK");
        Assert.Equal("x5", game.Shown<UIItemEntry_Reward>().Single().m_amount.Value);

        game.Tap(game.Shown<UIItemEntry_RewardNotInventory>().Single());
        Assert.False(game.IsShown("ItemInfo"));
        game.Tap(game.Shown<UIItemEntry_Reward>().Single());
        Assert.True(game.IsShown("ItemInfo"));
    }
}
