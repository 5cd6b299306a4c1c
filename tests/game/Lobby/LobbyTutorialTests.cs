/*
 * Walks through the first lobby visit with FollowLobbyTutorial, whose callback runs at each step.
 * The callbacks try stray input or examine the caption, and the last test leaves the tutorial
 * midway by a restart.
 */
using Step = Vantor.TutorialLobby_FirstLobby.EStep;

namespace Vantor.Tests;

public class LobbyTutorialTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void Stray_taps_and_drags_do_not_lead_a_player_off_the_lobby_tutorial(int seed)
    {
        using var game = Playtest.InLobby(boxes: [Constants.LootBoxes.TUTORIAL], seed: seed);
        game.FollowLobbyTutorial(atEachStep: step =>
        {
            var target = game.PositionOf(game.Find("LobbyTutorial/Pointer"));
            // A drag that starts on the target must not count as the tap that the step waits for.
            game.Drag(target, target + new Vector2(0, 400));
            // Lays a grid of 10 columns and 20 rows over the screen: i = 37 gives column 7 and row
            // 3, so the point (405, 168).
            var spots = Enumerable.Range(0, 200).Select(i => new Vector2(i % 10 * 54 + 27, i / 10 * 48 + 24));
            // Spots within 160 of the target are left out, since a tap there could rightly advance
            // the step.
            foreach (var spot in spots.Where(spot => Vector2.Distance(spot, target) > 160))
            {
                game.Tap(spot);
            }

            Assert.Equal(step, game.Shown<TutorialLobby_FirstLobby>().Single().CurrentStep);
        });

        Assert.Equal(Enum.GetNames<Step>().Skip(1), game.Reported("tutorial_lobby", "tutorial_step_id"));
        Assert.Empty(game.Log.Errors);
    }

    [Fact]
    public void Every_step_says_what_to_do_and_why_clear_of_its_target_the_hand_and_the_counters()
    {
        using var game = Playtest.InLobby(boxes: [Constants.LootBoxes.TUTORIAL]);
        List<string> faults = [];
        game.FollowLobbyTutorial(atEachStep: step => faults.AddRange(game.FaultsOfCaption("LobbyTutorial", $"{step}")));
        Assert.Empty(faults);
    }

    [Fact]
    public void A_restart_after_the_tutorial_box_was_opened_leaves_the_lobby_free()
    {
        using var game = Playtest.InLobby(boxes: [Constants.LootBoxes.TUTORIAL]);
        game.Tap(game.SlotOf(Constants.LootBoxes.TUTORIAL));
        game.Restart();
        game.EnterLevel();
        Assert.Equal(1, game.Action.CurrentLevelData.index);
    }
}
