/*
 * Runs loot boxes from being won to paying out, across restarts and damaged saves. Begin builds a
 * new controller over the stage's preferences, so calling it again after Restart reads what the
 * earlier controller saved. Its arguments are the ids of the template slots, where an empty string
 * stands for a free slot. The boxes take 3600 seconds to open and draw two rewards from the shared
 * Rewards table, and one may be opening at a time.
 */
using static Kitwright.LootBoxData.EState;

namespace Kitwright.Tests;

public class LootBoxTests
{
    private static readonly GachaConfigSO Rewards = new()
    {
        boxes = [new() { id = "Coins", rewards = [new(Kit.Gems(1), 0), new(Kit.Coins(1, max: 3), 5)] }],
        multiBoxes = [new() { id = "Many", boxes = [new Item("BOX", "Coins", 1, 3)] }],
    };

    [Fact]
    public void A_drawn_amount_includes_its_max_and_a_number_of_openings_does_not()
    {
        using var stage = Kit.Start();
        var gacha = Begin("").GACHA;
        var drawn = gacha.OpenBox("Coins", 200)!;

        // Coins of 1 with a max of 3 come out as 1, 2 or 3 and lose their max, and the gems entry,
        // set up with 0, is not drawn. The multi box has the same 1 and 3 for its openings but
        // gives only 1 or 2, as the upper bound is left out there.
        Assert.All(drawn, item => Assert.Equal(("SOFT", 0), (item.id, item.max)));
        Assert.Equal([1, 2, 3], drawn.Select(item => item.amount).Distinct().Order());
        Assert.Equal([1, 2], drawn.Select(_ => gacha.OpenMultiBox("Many").Count).Distinct().Order());
    }

    [Fact]
    public void A_box_keeps_opening_while_the_game_is_closed()
    {
        using var stage = Kit.Start();
        var boxes = Begin("");
        boxes.StartOpen(boxes.AddBox("lb_a"));
        // Pins the saved text: the id is raised to upper case, the state is a number, and the time
        // label holds the moment of the start in UTC. Existing saves depend on this form.
        Assert.Equal(
            """{"slots":[{"id":"LB_A","openConditions":{"type":"","id":"","amount":0,"max":3600,"TypeIDPair":"_"}"""
            + ""","gachaId":"Coins","state":3,"timeLabel":"2026-03-07T12:00:00Z","rewardAmount":2}]"""
            + ""","simultaneousOpeningBoxesCount":1}""",
            XOREncryption.Decrypt(Prefs.GetString("LootBoxesSaveKey_cr"), Persistence.CryptoKey));

        stage.Restart(after: TimeSpan.FromMinutes(30));
        // The amount counts the seconds gone by, not those left: 30 minutes make 1800 of 3600, and
        // another 30 reach the max.
        Assert.Equal(1800, Begin("").GetMyBox(0)!.openConditions.amount);
        stage.Restart(after: TimeSpan.FromMinutes(30));
        Assert.Equal(READY_TO_OPEN, Begin("").GetMyBox(0)!.state);
    }

    [Fact]
    public void A_supply_box_is_ready_at_first_ignores_the_limit_and_stays_after_opening()
    {
        using var stage = Kit.Start();
        var boxes = Begin("SUPPLY", "", "");
        List<int> paid = [];
        boxes.e_onLootBoxOpenReward += (_, _, rewards) => paid.Add(rewards!.Count);
        boxes.StartOpen(boxes.AddBox("LB_A"));
        boxes.StartOpen(boxes.AddBox("LB_B"));
        // LB_A takes the single opening place, so LB_B stays NEW. The supply box in slot 0 does
        // not use up that place.
        Assert.Equal([READY_TO_OPEN, OPENING, NEW], States(boxes));

        boxes.OpenSlot(0);
        boxes.OpenSlot(1);
        // Opening the supply box pays and starts its next wait in the same slot, while the won box
        // pays and leaves its slot empty.
        Assert.Equal([OPENING, null, NEW], States(boxes));
        Assert.Equal([2, 2], paid);
    }

    [Theory]
    [InlineData("SUPPLY,,,", "SUPPLY,LB_A,LB_B,")]
    [InlineData(",SUPPLY", "LB_A,SUPPLY")]
    public void Won_boxes_move_into_changed_slots_as_far_as_they_fit(string template, string expected)
    {
        using var stage = Kit.Start();
        var before = Begin("SUPPLY", "", "");
        before.StartOpen(before.AddBox("LB_A"));
        before.AddBox("LB_B");
        stage.Restart(after: TimeSpan.FromMinutes(1));

        // The new template decides where supply boxes stand, and won boxes fill the free slots in
        // order. With ",SUPPLY" only slot 0 is free, so LB_A moves there and LB_B is dropped. LB_A
        // keeps the 60 seconds it has already waited.
        var slots = Begin(template.Split(',')).playerBoxes.slots;
        Assert.Equal(expected, string.Join(',', slots.Select(box => box?.id)));
        Assert.Equal(60, slots.Find(box => box?.id == "LB_A")!.openConditions.amount);
    }

    [Fact]
    public void A_supply_box_missing_from_the_catalogue_leaves_an_empty_slot_for_good()
    {
        using var stage = Kit.Start();
        Begin("SUPPLY_GONE", "");
        stage.Restart();

        Assert.Equal([null, null], Begin("SUPPLY_GONE", "").playerBoxes.slots);
        // A single warning shows that the second Begin read the saved store instead of making a
        // new one.
        Assert.Equal(["Init new Loot boxes store for player!"], stage.Log.Warnings);
    }

    [Theory]
    [InlineData(-100)]
    [InlineData(100)]
    public void A_clock_set_by_years_never_blocks_a_slot(int years)
    {
        using var stage = Kit.Start();
        var boxes = Begin("");
        boxes.StartOpen(boxes.AddBox("LB_A"));
        stage.Restart(after: TimeSpan.FromDays(365 * years));
        // This start meets the changed clock. Going back 100 years puts the saved label in the
        // future, yet one more hour has to be enough to make the box ready.
        Begin("");
        stage.Restart(after: TimeSpan.FromHours(1));

        Assert.Equal(READY_TO_OPEN, Begin("").GetMyBox(0)!.state);
    }

    [Theory]
    [InlineData("""{"slots":null}""")]
    [InlineData("""{"slots":[{"id":null,"state":3}]}""")]
    [InlineData("""{"slots":[{"id":"LB_A","openConditions":null,"gachaId":null,"state":77}]}""")]
    [InlineData("""{"slots":[{"id":"LB_A","gachaId":"Coins","timeLabel":"0001-01-02","rewardAmount":2147483647}]}""")]
    public void Damaged_slots_can_still_be_used(string save)
    {
        using var stage = Kit.Start();
        // The text goes in unscrambled under the plain key, which is read in preference to a
        // scrambled record.
        Prefs.SetString(LootBoxController.SAVE_FILE_KEY, save);
        var boxes = Begin("");
        boxes.SpeedUp(0, int.MaxValue);
        boxes.OpenSlot(0);

        // Whatever the damage was, slot 0 has to be free again after speeding up and opening.
        Assert.Equal(0, boxes.AddBox("LB_B"));
    }

    private static IEnumerable<LootBoxData.EState?> States(LootBoxController boxes) =>
        boxes.playerBoxes.slots.Select(box => box?.state);

    private static LootBoxController Begin(params string[] slots)
    {
        var config = new LootBoxConfigSO
        {
            storeDataSettings = new() { slots = [.. slots.Select(Box)], simultaneousOpeningBoxesCount = 1 },
            lootBoxes = [Box("SUPPLY"), Box("LB_A"), Box("LB_B")],
            GACHAData = Rewards,
        };
        var boxes = Kit.Live(new LootBoxController { data = config, GACHA = Kit.Live(new GACHA()) });
        boxes.BeginPlay();
        boxes.ToggleTickCoroutine(true);
        return boxes;

        static LootBoxData Box(string id) =>
            new() { id = id, openConditions = { max = 3600 }, gachaId = "Coins", rewardAmount = 2 };
    }
}
