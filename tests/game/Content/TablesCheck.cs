/*
 * Feeds broken records to the parser to see where it places the blame, and then follows ids
 * through the real tables. The tests on real tables begin with Configured.Start, which Config
 * depends on. Prizes are gathered from levels, missions, the shop and the loot boxes, and are held
 * against Roster.Equipment, so a new item that nothing gives out fails here.
 */
using static Vantor.Tests.Configured;
using EAttributes = Vantor.Constants.EAttributes;

namespace Vantor.Tests;

/// <summary>Follows every id in the tables to what it names.</summary>
public class TablesCheck
{
    [Theory]
    [InlineData("""{ "id": "B", "type": "ENGIN" }""", "$[1].type")]
    [InlineData("""{ "id": "B", "price": 3 }""", "$[1].price")]
    [InlineData("""{ "id": null }""", "$[1].id")]
    [InlineData("""{ "id": "B", "cost": "CURRENCY:SOFT:3:x" }""", "$[1].cost")]
    [InlineData("""{ "id": "B", "attributes": { "HELTH": 3 } }""", "$[1].attributes")]
    [InlineData("""{ "id": "B" "type": "UNIT" }""", "$[1]")]
    [InlineData("null", "$")]
    public void A_mistake_in_a_table_is_reported_with_its_file_and_place(string secondRecord, string path)
    {
        var failure = Assert.Throws<AssetException>(
            () => AuthoredJson.Parse<List<GearData>>($"[\n{{ \"id\": \"A\" }},\n{secondRecord}]", "Tables/Gears.json"));
        // The bracket is left open in the expected text, so a path that goes on deeper than the
        // given one passes too.
        Assert.StartsWith($"Tables/Gears.json cannot be read at line 3 ({path}", failure.Message);
    }

    [Fact]
    public void Every_gear_can_turn_and_every_item_has_its_attributes_and_upgrades()
    {
        using var stage = Configured.Start();
        Assert.All(Config.gears.data!, gear =>
        {
            Assert.True(gear.attributes.GetAttributeFromList((int)EAttributes.SPEED).IsValid());
            Assert.True(gear.attributes.GetAttributeFromList((int)EAttributes.CHAIN_COEFFICIENT).currentValue > 0);
        });
        Assert.All(Roster.Equipment(), item =>
        {
            var cost = item.UpCostAndNextLevelAmount(out var copies);
            // The pattern also fails on a null cost, so an item without an upgrade price is caught
            // here.
            Assert.True(cost is { id: Constants.Item.ID.SOFT, amount: > 0 } && copies > 0);
            // The level is held in max. A copy is raised to level 2, so the listed item stays at
            // level 1, and an upgrade that changes no attribute fails.
            Assert.NotEqual(item.GetItemAttributes()!, new Item(item) { max = 2 }.GetItemAttributes()!);
        });
        Assert.Empty(stage.Log.Errors);
    }

    [Fact]
    public void Every_draw_gives_something_that_exists()
    {
        using var stage = Configured.Start();
        var rewards = Config.lootboxes.GACHAData;
        // Generated once into a list, so that the checks below look at the same levels that gave
        // the prizes.
        var levels = Enumerable.Range(0, 30).Select(Config.action.GenerateData).ToList();
        // Pairs each mission kind with each difficulty and draws one mission for each pair.
        var missions = Config.missions.data!
            .SelectMany(kind => Enum.GetValues<MissionGeneratorData.EDifficulty>(), (kind, difficulty) => (kind.id, difficulty))
            .Select(drawn => Config.missions.GenerateMission(drawn.id, drawn.difficulty)!)
            .Concat(Config.general.initialMissions);
        var prizes = levels.SelectMany(level => level.waveRewards.winPrize).SelectMany(prize => prize.items)
            .Concat(missions.Select(mission => mission.reward!))
            .Concat(Config.shop.data!.Select(offer => offer.reward))
            .Concat(rewards.boxes.SelectMany(box => box.rewards).Select(entry => entry.item))
            .ToList();

        Assert.All(levels, level => Assert.True(level.IsPlayable()));
        // Enemy boxes name units by id. Passing false gets the table's own record, and the pattern
        // rejects zero, infinite and NaN power.
        Assert.All(Constants.EnemyBoxes.ALL.SelectMany(id => Config.boxes.Get(id)!.rewards), enemy =>
            Assert.True(Config.units.Get(enemy.item.id, false)!.GetPowerIndex() is > 0 and < float.PositiveInfinity));
        // Goes from a loot box by its gachaId to a multi box, and from each entry there to the
        // reward box that it names.
        Assert.All(Config.lootboxes.lootBoxes.SelectMany(box => rewards.GetMultiBox(box.gachaId)!.boxes), entry =>
            Assert.NotNull(rewards.Get(entry.id)));
        Assert.All(prizes.Where(prize => prize.IsBox()), box => Assert.NotNull(Config.lootboxes.GetBox(box.id)));
        // Equality works in both directions: equipment that no prize contains fails, and so does a
        // prize that is not known equipment. Names removes repeats and sorts, so the number and
        // order of draws do not matter.
        Assert.Equal(Names(Roster.Equipment()), Names(prizes.Where(prize => prize.IsInventoryItem())));
        Assert.Equal(
            ["CURRENCY_GEAR_PRICE", "CURRENCY_HARD", "CURRENCY_RATING", "CURRENCY_SOFT"],
            Names(prizes.Where(prize => prize.IsCurrency())));
        Assert.Empty(stage.Log.Errors);

        static List<string> Names(IEnumerable<Item> items) => [.. items.Select(item => item.TypeIDPair).Distinct().Order()];
    }

    [Fact]
    public void The_tutorial_box_is_ready_at_once_and_its_poorest_draw_pays_for_an_upgrade()
    {
        using var stage = Configured.Start();
        var box = Config.lootboxes.GetBox(Constants.LootBoxes.TUTORIAL)!;
        var rewards = Config.lootboxes.GACHAData;
        var store = new ItemStore();
        foreach (var entry in rewards.GetMultiBox(box.gachaId)!.boxes)
        {
            // Assert.Single demands that a reward box here holds exactly one reward, which leaves
            // the draw no choice of item. The amounts multiply: a reward of 5 in an entry of 3
            // adds 15.
            var least = Assert.Single(rewards.Get(entry.id)!.rewards).item;
            store.Add(new Item(least.type, least.id, least.amount * entry.amount, 1), false);
        }

        // A max of 0 means that there is nothing to wait for.
        Assert.Equal(0, box.openConditions.max);
        // One and the same gear must have both its price and its copies in the store. The price is
        // checked first because that call also sets copies, which the second half reads.
        Assert.Contains(
            store.Get(Constants.Item.TYPE.GEAR)!.Values,
            gear => store.Has(gear.UpCostAndNextLevelAmount(out var copies)) && gear.amount >= copies);
    }
}
