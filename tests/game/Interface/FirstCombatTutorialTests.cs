/*
 * Plays the scripted first combat from start to finish through the Playtest driver and checks what
 * it reports, pays and changes. PlayFirstCombat carries a game on to its end, while
 * PlayFirstCombatUntil stops at a given step so that a test can interfere there. Both can call
 * back with the step, which is how captions, wrong input and gear speeds are examined during one
 * run. GameInstance and FirstCombatScript are static, so a test has to create its game before it
 * reads them.
 */
using Step = Vantor.TutorialAction_FirstCombat.EStep;

namespace Vantor.Tests;

public class FirstCombatTutorialTests
{
    /// <summary>
    /// The slice from 1 drops the name with the lowest value, so the list holds the steps that are
    /// expected to be reported, in the order of their values.
    /// </summary>
    private static readonly string[] EveryStep = Enum.GetNames<Step>()[1..];

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void Following_the_hand_wins_the_first_level_and_its_box(int seed)
    {
        using var game = Playtest.NewPlayer(seed);
        game.PlayFirstCombat();

        // Whole sequences are compared, so a step that is skipped, reported twice or reported out
        // of order fails here.
        Assert.Equal(EveryStep, game.Reported("tutorial_action", "tutorial_step_id"));
        Assert.Equal(1, GameInstance.MaxAvailableLevelIndex);
        Assert.Contains(GameInstance.I.Lootboxes.playerBoxes.slots, box => box?.id == Constants.LootBoxes.TUTORIAL);
        Assert.False(game.IsShown("CombatTutorial"));
        game.AssertNoErrors();
    }

    [Fact]
    public void Every_step_says_what_to_do_and_why_clear_of_its_targets_the_hand_and_the_counters()
    {
        using var game = Playtest.NewPlayer();
        List<string> faults = [];
        // Faults are gathered over the whole run and asserted once, so one failure lists the
        // captions of several steps together.
        game.PlayFirstCombat(beforeStep: step => faults.AddRange(game.FaultsOfCaption("CombatTutorial", $"{step}")));
        Assert.Empty(faults);
    }

    [Fact]
    public void Wrong_taps_and_drops_change_nothing_in_any_step()
    {
        using var game = Playtest.NewPlayer();
        game.PlayFirstCombat(beforeStep: step =>
        {
            // The three combat steps return before any input, so the wrong taps and the check
            // after them apply to the building steps alone.
            if (step is Step.COMBAT_1 or Step.COMBAT_2 or Step.COMBAT_3)
            {
                return;
            }

            game.Wait(0.5f);
            var bolts = game.Bolts;
            // ToList fixes the three positions before the first tap, so input that moved an offer
            // would not shift the places still to be tried.
            var offers = Enumerable.Range(0, 3).Select(game.Offer).Select(offer => game.PositionOf(offer.Owner)).ToList();
            Vector2[] wrongPlaces = [Cell(4, 2), Cell(2, 1), new(20, 400)];
            // Three offers and three cells make six starting places, each tapped once and dragged
            // to three wrong places: 18 drags in a step.
            foreach (var from in offers.Concat([Cell(1, 1), Cell(1, 0), Cell(2, 0)]))
            {
                game.Tap(from);
                Array.ForEach(wrongPlaces, to => game.Drag(from, to));
            }

            game.Tap(game.PositionOf(game.Find("Tray/Reroll")));

            game.ExpectToast(Constants.SID.COMPLETE_TUTORIAL_FIRST);
            Assert.Equal((step, bolts), (FirstCombatScript.CurrentStep, game.Bolts));
        });

        Assert.Equal(EveryStep, game.Reported("tutorial_action", "tutorial_step_id"));
        Assert.Empty(game.Log.Errors);

        Vector2 Cell(int column, int row) => game.PositionOf(game.SlotAt(column, row).Owner);
    }

    [Fact]
    public void Each_merge_gear_that_the_hand_places_or_merges_speeds_up_the_mech_gear()
    {
        using var game = Playtest.NewPlayer();
        Dictionary<Step, float> speedBefore = [];
        game.PlayFirstCombatUntil(
            Step.DRAG_MERGE_SELL,
            step => speedBefore[step] = game.Action.Gears.GetGearsForCombat().Cast<Gear_Fill>().SingleOrDefault()?.FillSpeedPerSecond ?? 0);

        Step[] mergeSteps =
        [
            Step.DRAG_MERGE_GEAR, Step.DRAG_MERGE_GEAR_2, Step.DRAG_MERGE_GEAR_MERGE, Step.DRAG_MERGE_GEAR_MERGE_2,
            Step.MERGE_GEARS_IN_THE_WORLD, Step.DRAG_MERGE_GEAR_3,
        ];
        // The speed before step + 1 is the speed after the step, so the callback must also have
        // seen the enum value that follows each listed step.
        Assert.All(mergeSteps, step => Assert.True(
            speedBefore[step + 1] > speedBefore[step],
            $"{step} takes the mech gear from {speedBefore[step]:0.000}/s to {speedBefore[step + 1]:0.000}/s."));
    }

    [Fact]
    public void No_button_of_the_tray_can_be_pressed_from_beside_the_picture_while_it_slides_in()
    {
        using var game = Playtest.NewPlayer();
        game.PlayFirstCombatUntil(Step.DRAG_MERGE_GEAR_2);

        // The game steps in the loop's iterator, so the first check is made before any frame has
        // passed.
        for (var frame = 0; frame < 40; frame++, game.Step())
        {
            foreach (var button in game.Find("Tray").GetAllInChildren<Button>())
            {
                Assert.NotSame(button.Owner, Pointer.HitTest(game.PositionOf(button.Owner)));
            }
        }
    }

    [Fact]
    public void A_restart_or_an_exit_in_the_middle_begins_the_tutorial_again()
    {
        using var game = Playtest.NewPlayer();
        game.PlayFirstCombatUntil(Step.DRAG_MERGE_SELL);
        game.Restart();
        Assert.Equal(Step.DRAG_UNIT_GEAR, FirstCombatScript.CurrentStep);

        game.PlayFirstCombatUntil(Step.COMBAT_1);
        game.Tap("Hud/Settings");
        game.Tap("Settings/Exit");
        game.Tap("Confirmation/Yes");
        game.WaitForLobby();
        game.EnterLevel();
        game.PlayFirstCombat();

        Assert.Equal(1, GameInstance.MaxAvailableLevelIndex);
    }

    // A player who leaves the first level can come back to it with any gear from the shop's boxes.
    [Fact]
    public void The_steps_can_be_paid_and_won_with_any_mech_gear_on_offer()
    {
        foreach (var gearId in Staging.MechGears)
        {
            using var game = Playtest.NewPlayer();
            var gears = GameInstance.GetStore()!.Get(Constants.Item.TYPE.GEAR)!;
            // Removing the mech gears and adding one back leaves a single candidate. The offers
            // are then redrawn, and the assertion below confirms that it lies in the first place
            // before play begins.
            Array.ForEach(Staging.MechGears, id => gears.Remove(id));
            GameInstance.Add(new Item(Constants.Item.TYPE.GEAR, gearId, 1, 1));
            UIAction.GetConstructor()!.RefreshSelectionVariants(a_rerollFlag: false, a_allowDuplicatesFlag: false);
            Assert.Equal(gearId, game.Offer(0).MyItem!.id);

            game.PlayFirstCombat();

            Assert.Equal(1, GameInstance.MaxAvailableLevelIndex);
        }
    }

    [Fact]
    public void A_player_who_revives_in_the_last_wave_can_fight_on()
    {
        using var game = Playtest.NewPlayer();
        game.PlayFirstCombatUntil(Step.COMBAT_3);
        game.Combat.DEBUG_COMBAT_OVER(CombatResult.ECombatResult.WAVE_FAILED);
        game.WaitUntilShown("Revive/Yes");
        game.Tap("Revive/Yes");
        game.WatchAd();
        game.WaitUntilShown("Tray/Fight");
        game.Tap("Tray/Fight");
        // This continues a game that already stands in the last wave, so the run goes on from
        // there and does not replay the earlier steps.
        game.PlayFirstCombat();

        Assert.Equal(1, GameInstance.MaxAvailableLevelIndex);
    }
}
