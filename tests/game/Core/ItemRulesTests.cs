/*
 * Pins down the rules for items: how their texts are read, how icons are picked and loaded, how
 * tables index and copy records, and what upgrades cost and give. Tests that need just an error
 * log use a bare TestStage, while those that need real tables or images go through Configured.
 * Written turns items back into text, so many expectations are plain strings.
 */
using static Vantor.Tests.Configured;

namespace Vantor.Tests;

public class ItemRulesTests
{
    /// <summary>
    /// The parts are type, id, amount and an optional max. Spaces around the amount are ignored and
    /// it may be negative. A max that is missing, unreadable or followed by a further part becomes
    /// 0, but without a readable amount there is no item.
    /// </summary>
    [Theory]
    [InlineData("GEAR:G_ENGINE:3:2", "GEAR:G_ENGINE:3:2")]
    [InlineData("GEAR:G_ENGINE: -3 ", "GEAR:G_ENGINE:-3:0")]
    [InlineData("GEAR:G_ENGINE:3:2:9", "GEAR:G_ENGINE:3:0")]
    [InlineData("GEAR:G_ENGINE:3:x", "GEAR:G_ENGINE:3:0")]
    [InlineData("GEAR:G_ENGINE:x", null)]
    [InlineData("GEAR:G_ENGINE", null)]
    public void Item_texts_are_read(string text, string? expected) =>
        Assert.Equal(expected, text.AsItem() is { } item ? Written(item) : null);

    [Fact]
    public void A_list_goes_on_past_an_item_that_cannot_be_read()
    {
        using var stage = TestStage.Start();
        // The empty text between the two bars is logged and left out, and C:D:2 is still read.
        Assert.Equal("A:B:1:0|C:D:2:0", Written("A:B:1||C:D:2".AsItemsList()!));
        Assert.Equal(["Unable to parse item from:   :("], stage.Log.Errors);
    }

    [Fact]
    public void Attributes_and_modifiers_are_read_from_texts_and_items()
    {
        using var stage = TestStage.Start();

        // The comma in 1,5 counts as a decimal mark, and the unreadable x becomes 0. SPEED:x and
        // 1:2 each leave a default entry, so positions in the list are kept, but only the unknown
        // name is logged.
        Assert.Equal(
            [new Attribute(1, 0, 9, 1.5f), new Attribute(3, 0, 0, 2), default, default],
            AttributesStatics.ListFromString("HEALTH:1,5:x:9|SPEED:2|SPEED:x|1:2"));
        Assert.Equal(["BAD Attribute id! 1"], stage.Log.Errors);
        // PLUS is no known kind of modifier, so the second entry stays at its default.
        Assert.Equal(
            [new AttributeModifier { attribute = 2, type = AttributeModifier.EModifierType.ADD, value = 4 }, default],
            AttributesStatics.MFListFromString("DAMAGE:ADD:4|DAMAGE:PLUS:4"));
        // Items of other types are passed over, and the values for one attribute are summed: 3 + 5
        // = 8.
        Assert.Equal(
            [new Attribute(1, 0, 5, 8)], "ATTRIBUTE:HEALTH:3|GEAR:SPEED:1|ATTRIBUTE:HEALTH:5".AsItemsList().ToAttributeList());
    }

    /// <summary>
    /// The amounts lie on both sides of two steps, at 50 and at 1000. An item that is not a
    /// currency gets an empty id whatever its amount.
    /// </summary>
    [Theory]
    [InlineData("CURRENCY:SOFT:49", "CURRENCY_SOFT_0")]
    [InlineData("CURRENCY:HARD:50", "CURRENCY_HARD_1")]
    [InlineData("CURRENCY:SOFT:999", "CURRENCY_SOFT_3")]
    [InlineData("CURRENCY:SOFT:1000", "CURRENCY_SOFT_4")]
    [InlineData("GEAR:UNIT_1:1000", "")]
    public void A_currency_icon_grows_with_the_amount(string item, string icon) =>
        Assert.Equal(icon, Item(item).GetSoftCurrencyIconId());

    [Fact]
    public void An_icon_is_loaded_by_the_kind_of_item_unless_its_image_goes_first()
    {
        using var stage = Configured.Start();
        var (kept, gone) = (NewImage(), NewImage());
        var loads = new[] { kept, gone }.Select(image => image.RefreshItemIcon(Item("EXTRA:E_DELIVERY_LINE:1"))).ToList();
        // Must come before the next step, while the load is still pending.
        gone.Owner.DestroyNow();
        stage.Step(2);

        // The finished icon proves that two steps are enough, so the other image's empty sprite is
        // due to its removal and not to a slow load.
        Assert.Equal("T_E_DELIVERY_LINE", kept.Sprite?.Name);
        Assert.Null(gone.Sprite);
        Assert.True(loads[1].IsCanceled);

        static Image NewImage() => SceneObject.Element("Icon").Place().Add(new Image());
    }

    [Fact]
    public void A_frame_stepped_icon_load_runs_on_its_image_and_ends_with_it()
    {
        using var stage = Configured.Start();
        var caller = SceneObject.Element("Caller").Place().Add(new Image());
        var (kept, removed) = (NewImage(), NewImage());
        // Both routines are started through the caller, which is then destroyed. The icon of kept
        // must arrive all the same, as the load belongs to the image that shows it.
        caller.StartRoutine(kept.SetBoxIconCoroutine("LB_COMMON"));
        caller.StartRoutine(removed.SetBoxIconCoroutine("LB_COMMON"));
        caller.Owner.DestroyNow();
        // Removes just the image component, and its scene object stays; that alone must end the
        // load.
        removed.Remove();
        stage.Step(3);

        Assert.Equal(("T_LB_COMMON", null), (kept.Sprite?.Name, removed.Sprite?.Name));

        static Image NewImage() => SceneObject.Element("Icon").Place().Add(new Image());
    }

    /// <summary>
    /// One case repeats an id and the other a payload key, both in the third record. A and B are
    /// indexed before the fault and can be found; C comes after it and cannot.
    /// </summary>
    [Theory]
    [InlineData("""[{ "id": "A" }, { "id": "B" }, { "id": "A" }, { "id": "C" }]""")]
    [InlineData("""[{ "id": "A" }, { "id": "B" }, { "id": "X", "payload": "K#1|K#2" }, { "id": "C" }]""")]
    public void A_repeated_id_or_payload_key_stops_a_tables_indexing(string records)
    {
        using var stage = TestStage.Start();
        var table = new Config_Units { data = AuthoredJson.Parse<List<UnitData>>(records, "Units.json") };

        Assert.Equal(["A", "B", null], new[] { "A", "B", "C" }.Select(id => table.Get(id, true)?.id));
        // Three lookups leave one error, so the failed indexing is not reported again each time.
        Assert.Single(stage.Log.Errors);
    }

    [Fact]
    public void A_copy_of_a_record_shares_nothing_with_the_table()
    {
        using var stage = TestStage.Start();
        // The payload pairs a key with a value by # and separates pairs by a bar; spaces and line
        // breaks around them do not count.
        var gear = new GearData { id = "G", cost = Item("CURRENCY:GEAR_PRICE:5"), payload = "ITEMS # UNIT:U:1\n| VISUAL" };
        var table = new Config_Gears { data = [gear] };
        var copy = table.Get("G", true)!;
        // Changes both a direct field and an item inside the payload. If the copy shared either
        // with the table, a 9 would show up in the text below.
        copy.cost.amount = copy.GetPayloadItem(0)!.max = 9;

        Assert.Equal("CURRENCY:GEAR_PRICE:5:0|UNIT:U:1:0", Written(gear.cost, gear.GetPayloadItem(0)!));
        // A key without a value reads as null.
        Assert.Null(gear.GetPayloadData("VISUAL"));
        // With false the caller gets the table's own record, so changing that would change the
        // table.
        Assert.Same(gear, table.Get("G", false));
    }

    /// <summary>
    /// The price is 10 times the level squared, and the copies are twice the level with the added
    /// half dropped: level 4 costs 160 and 8 copies. Modifiers apply once for each level above the
    /// first, so level 4 adds 3 * 10 health and multiplies damage by 2 * 2 * 2.
    /// </summary>
    [Theory]
    [InlineData(1, 2, 10, 0, 1)]
    [InlineData(2, 4, 40, 10, 2)]
    [InlineData(4, 8, 160, 30, 8)]
    public void A_fill_gears_level_prices_its_upgrade_and_strengthens_its_unit(
        int level, int copies, int cost, float addedHealth, float damageFactor)
    {
        using var stage = Configured.Start();
        // Replaces only the upgrades, and only after Start has loaded the configuration. The
        // modifiers stand on the unit, so the gear's attributes must come from the unit that it
        // carries.
        Config.upgrades = new Config_Upgrades
        {
            data = AuthoredJson.Parse<List<ItemUpgradeData>>("""
                [
                  { "item": "GEAR:UNIT_1:0", "amountFunction": { "b": 2, "c": 0.5 },
                    "costItem": "CURRENCY:SOFT:0", "costFunction": { "a": 10 } },
                  { "item": "UNIT:U_GUNNER:0", "attributeModifiers": [
                    { "attribute": "HEALTH", "type": "ADD", "value": 10 },
                    { "attribute": "DAMAGE", "type": "MULTIPLY", "value": 2 }] }
                ]
                """, "Upgrades.json"),
        };
        var gear = Item($"GEAR:UNIT_1:0:{level}");
        // The base values are read from the real table, so rebalancing the unit does not break the
        // test.
        var unit = Config.units.Get("U_GUNNER", false)!;
        var (health, damage) = ((int)Constants.EAttributes.HEALTH, (int)Constants.EAttributes.DAMAGE);

        Assert.Equal($"CURRENCY:SOFT:{cost}:0", Written(gear.UpCostAndNextLevelAmount(out var needed)!));
        Assert.Equal(copies, needed);
        var attributes = gear.GetItemAttributes();
        Assert.Equal(unit.GetAttributeValue(health) + addedHealth, attributes.GetAttributeFromList(health).currentValue);
        Assert.Equal(unit.GetAttributeValue(damage) * damageFactor, attributes.GetAttributeFromList(damage).currentValue);
    }

    [Fact]
    public void An_item_without_an_upgrade_record_asks_for_more_copies_than_anyone_holds()
    {
        using var stage = Configured.Start();
        var broken = Item("GEAR:G_BROKEN:5:1");

        Assert.Null(broken.UpCostAndNextLevelAmount(out var copies));
        // The three ways of asking have different fallback amounts: the out value, the direct call
        // and the call with null.
        Assert.Equal((99999, 9999999, 999999), (copies, broken.NextLevelUpAmount(), UpgradesStatics.NextLevelUpAmount(null)));
    }
}
