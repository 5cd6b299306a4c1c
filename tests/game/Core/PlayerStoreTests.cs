/*
 * Tests the player's item store from loading to spending. One group writes JSON under the store's
 * key before launch and checks what is read, repaired, replaced by a new player's items or taken
 * from the backup. The other starts in the lobby and checks that upgrades, loot boxes and
 * purchases happen whole or not at all. InOneWrite counts writes of the preferences, since an
 * exchange split over two could be saved half done.
 */
using static Vantor.Tests.Configured;

namespace Vantor.Tests;

public class PlayerStoreTests
{
    /// <summary>
    /// A finished first level. The stores that include it belong to a returning player, who starts
    /// in the lobby and not in the first level.
    /// </summary>
    private const string Progress =
        """ "LEVEL_PROGRESS": { "LEVEL_0": { "type": "LEVEL_PROGRESS", "id": "LEVEL_0", "amount": 3, "max": 3 } } """;

    [Fact]
    public void A_legacy_plain_store_is_read_and_scrambled_at_the_next_save()
    {
        using var game = LaunchWithPlainStore($$"""
            { "Data": { {{Progress}}, "CURRENCY": {
              "SOFT": { "type": "CURRENCY", "id": "SOFT", "amount": 120, "max": 0, "TypeIDPair": "CURRENCY_SOFT" } } } }
            """);
        Assert.True(game.IsInLobby);
        // Paying 20 of the 120 changes the store and so leads to a save. Afterwards the plain key
        // must be gone and 100 must be read back from the new form.
        Assert.True(GameInstance.Pay(Item("CURRENCY:SOFT:20")));
        game.Restart();

        Assert.False(Prefs.Has(Constants.SaveKeys.PLAYER_ITEMS_STORE));
        Assert.Equal(100, Held("CURRENCY", "SOFT"));
    }

    [Fact]
    public void A_damaged_store_keeps_what_is_sound_and_can_be_played()
    {
        // Each entry is broken in its own way: null groups and items, a negative level, an absurd
        // gear level, an amount too large for an int, a gear without type or id, and a group that
        // is a number.
        using var game = LaunchWithPlainStore($$"""
            { "Data": { {{Progress}}, "STATS": null, "COMMANDER": { "COMMANDER_1": null },
              "LEVEL": { "LEVEL_INDEX": { "type": "LEVEL", "id": "LEVEL_INDEX", "amount": -3 } },
              "GEAR": {
                "UNIT_1": { "type": "GEAR", "id": "UNIT_1", "amount": 1, "max": 2000000000 },
                "UNIT_2": { "type": "GEAR", "id": "UNIT_2", "amount": 7, "max": 3 },
                "UNIT_3": { "type": "GEAR", "id": "UNIT_3", "amount": 1e30 },
                "UNIT_4": { "amount": 5 } }, "EXTRA": 7 } }
            """);
        game.EnterLevel();

        // UNIT_2 is sound and keeps 7 copies at level 3. UNIT_1 has a level out of range and falls
        // back to no copies at level 1.
        Assert.Equal("GEAR:UNIT_2:7:3|GEAR:UNIT_1:0:1", Written(GameInstance.GetPlayerGears()[..2]));
        Assert.Null(GameInstance.GetItem("GEAR", "UNIT_4"));
        Assert.Empty(game.Log.Errors);
    }

    [Theory]
    [InlineData("null")]
    [InlineData("""{ "Data": null }""")]
    public void A_store_with_nothing_in_it_is_a_new_players(string saved)
    {
        using var game = LaunchWithPlainStore(saved);
        Assert.All(Config.general.playerInitialItems, item => Assert.True(GameInstance.Has(item)));
    }

    /// <summary>
    /// The last case is valid JSON, but its balance is negative and its level progress is missing.
    /// That too must bring the backup, not a partial repair.
    /// </summary>
    [Theory]
    [InlineData("null")]
    [InlineData("""{ "Data": null }""")]
    [InlineData("""{ "Data": { "CURRENCY": { "SOFT": { "type": "CURRENCY", "id": "SOFT", "amount": -5 } } } }""")]
    public void A_store_that_lost_entries_is_taken_whole_from_the_backup(string damaged)
    {
        var game = new Playtest();
        // The sound store is written first and the damaged one over it, so the earlier contents
        // are there to fall back on. The 120 at the end can come only from them.
        game.Preferences.Write(new Dictionary<string, object> { [Constants.SaveKeys.PLAYER_ITEMS_STORE] = $$"""
            { "Data": { {{Progress}}, "CURRENCY": { "SOFT": { "type": "CURRENCY", "id": "SOFT", "amount": 120 } } } }
            """ });
        game.Preferences.Write(new Dictionary<string, object> { [Constants.SaveKeys.PLAYER_ITEMS_STORE] = damaged });
        using var _ = game.Launch();

        Assert.True(game.IsInLobby);
        Assert.Equal(120, Held("CURRENCY", "SOFT"));
    }

    [Fact]
    public void More_wins_than_combats_make_the_enemies_no_stronger_than_a_perfect_record()
    {
        // A million wins in 20 combats would give a rate of 50000; the rate must stop at 1.
        using var game = Playtest.InLobby(items: "STATS:COMBATS_WIN:1000000|STATS:COMBATS_TOTAL:20");
        Assert.Equal(1, GameInstance.GetWinRate());
    }

    [Fact]
    public void Only_equipment_that_was_not_held_is_marked_new()
    {
        using var game = Playtest.InLobby();
        var (held, fresh) = (Item("GEAR:UNIT_1:1:1"), Item("GEAR:UNIT_5:1:1"));
        var wasMarkedBeforeStored = false;
        // The handler records whether the item is already marked when the store reports it. Each
        // add overwrites the flag, so the value checked comes from the fresh item.
        GameInstance.ToggleSubsToItemStore(true, (item, _, _) => wasMarkedBeforeStored = GameInstance.IsNewItem(item));

        GameInstance.Add(held);
        Assert.False(GameInstance.HasNewItems());
        GameInstance.Add(fresh);
        Assert.True(wasMarkedBeforeStored);
        GameInstance.ClearNewItems([held, fresh]);
        Assert.False(GameInstance.HasNewItems());
    }

    [Fact]
    public void An_upgrade_takes_its_copies_and_its_cost_or_nothing()
    {
        using var game = Playtest.InLobby();
        var gear = GameInstance.GetItem("GEAR", "UNIT_1")!;
        var cost = gear.UpCostAndNextLevelAmount(out var copies)!;
        GameInstance.Add(new Item(cost));
        // One copy short, with the cost in hand: the upgrade must refuse and leave the cost
        // untouched.
        GameInstance.Add(new Item(gear) { amount = copies - 1 });
        Assert.False(GameInstance.Upgrage(gear, false));
        Assert.True(GameInstance.Has(cost));

        // The last missing copy makes this gear, and no other item, upgradable. The upgrade then
        // uses up the copies and the cost and raises the level from 1 to 2.
        GameInstance.Add(new Item(gear) { amount = 1 });
        Assert.Equal([gear], UpgradesStatics.GetItemsWithUpgradePossibility());
        InOneWrite(game, () => Assert.True(GameInstance.Upgrage(gear, false)));
        game.Restart();

        Assert.Equal("GEAR:UNIT_1:0:2", Written(GameInstance.GetItem("GEAR", "UNIT_1")!));
        Assert.Equal(0, Held(cost.type, cost.id));
    }

    [Fact]
    public void A_box_pays_out_and_leaves_its_slot_in_one_write()
    {
        using var game = Playtest.InLobby(level: 2, boxes: ["LB_RARE"]);
        var slot = GameInstance.I.Lootboxes.playerBoxes.slots.FindIndex(box => box?.id == "LB_RARE");
        Assert.Equal(LootBoxData.EState.OPENING, GameInstance.I.Lootboxes.GetMyBox(slot)!.state);
        // The box is still OPENING, yet this call opens it. Reward and emptied slot must share a
        // write, or a stop between them could lose the box or pay it twice.
        InOneWrite(game, () => GameInstance.I.Lootboxes.OpenSlot(slot, true));
        game.Restart();

        Assert.Null(GameInstance.I.Lootboxes.GetMyBox(slot));
        Assert.True(Held("CURRENCY", "SOFT") > 0);
        Assert.All(GameInstance.GetInventoryItems(), item => Assert.Equal(1, item.max));
    }

    [Fact]
    public void A_purchase_for_gems_is_made_whole_or_refused()
    {
        using var game = Playtest.InLobby();
        var gems = Held("CURRENCY", "HARD")!.Value;
        List<string> bought = [];
        GameWideEvents.e_onShopEntryBuy += entry => bought.Add(entry.id);

        // The offer one gem too dear goes first, while the balance is full. The second costs
        // exactly what is held and must bring it to 0.
        GameInstance.BuyShopEntry(Offer("DEAR", gems + 1), default);
        InOneWrite(game, () => GameInstance.BuyShopEntry(Offer("FAIR", gems), default));

        Assert.Equal(["FAIR"], bought);
        Assert.Equal(0, Held("CURRENCY", "HARD"));
        Assert.True(Held("CURRENCY", "SOFT") > 0);
        // The bought box is opened at once: its soft currency arrives and no BOX entry stays in
        // the store.
        Assert.Null(GameInstance.Store!.Get("BOX"));

        static ShopEntryData Offer(string id, int price) =>
            new() { id = id, reward = Item("BOX:LB_COMMON:1"), cost = Item($"CURRENCY:HARD:{price}") };
    }

    [Fact]
    public void A_purchase_for_an_ad_is_granted_only_when_the_ad_was_watched()
    {
        using var game = Playtest.InLobby();
        var offer = new ShopEntryData { reward = Item("CURRENCY:SOFT:40"), cost = Item("CURRENCY:ADS:1") };

        GameInstance.BuyShopEntry(offer, default);
        game.WaitUntilShown("Ad/Close");
        game.CloseAdEarly();
        // Three seconds give a reward granted late, after the early close, time to show itself.
        game.Wait(3);
        Assert.Equal(0, Held("CURRENCY", "SOFT"));

        GameInstance.BuyShopEntry(offer, default);
        game.WatchAd();
        game.Wait(1);
        Assert.Equal(40, Held("CURRENCY", "SOFT"));
    }

    /// <summary>
    /// Null means that the store has no such item, which is different from an amount of 0; a
    /// comparison with 0 therefore also proves that the entry exists.
    /// </summary>
    private static int? Held(string type, string id) => GameInstance.GetItem(type, id)?.amount;

    /// <summary>
    /// The JSON must be in the preferences before Launch, because the store is read while the game
    /// starts.
    /// </summary>
    private static Playtest LaunchWithPlainStore(string json)
    {
        var game = new Playtest();
        game.Preferences.Write(new Dictionary<string, object> { [Constants.SaveKeys.PLAYER_ITEMS_STORE] = json });
        return game.Launch();
    }

    /// <summary>
    /// The first step lets a write left over from the setup happen before counting starts. The half
    /// second afterwards catches a delayed second write, so the count must rise by exactly one.
    /// </summary>
    private static void InOneWrite(Playtest game, Action exchange)
    {
        game.Step();
        var file = (MemoryPreferences)game.Preferences;
        var before = file.Writes;
        exchange();
        game.Wait(0.5f);
        Assert.Equal(before + 1, file.Writes);
    }
}
