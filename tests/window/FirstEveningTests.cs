/*
 * Plays a new player's first session through both tutorials, either by speaking to the stage
 * directly or, on Linux, through a real window with RealHand.
 */
namespace Vantor.Window.Tests;

public class FirstEveningTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_new_player_gets_through_both_tutorials_into_the_second_level(bool inRealWindow)
    {
        // Only an X display can be given pointer events from outside; elsewhere both cases speak to Stage directly.
        using var host = inRealWindow && OperatingSystem.IsLinux() ? new GameHost(new Int2(540, 960)) : null;
        using var game = new Playtest { Hand = host is null ? new Hand() : new RealHand(host) }.Launch();
        game.PlayFirstCombat();
        game.FollowLobbyTutorial();

        Assert.Equal(1, game.Action.CurrentLevelData.index);
        // Every step of both tutorials must be reported once and in order. The first member of
        // each enumeration is left out, and so are events without a step id.
        Assert.Equal(
            [
                .. Enum.GetNames<TutorialAction_FirstCombat.EStep>().Skip(1),
                .. Enum.GetNames<TutorialLobby_FirstLobby.EStep>().Skip(1),
            ],
            game.Events.Select(sent => (string?)sent.Parameters["tutorial_step_id"]).OfType<string>());
        // This one message is tolerated, and any other error fails the test.
        Assert.DoesNotContain(game.Log.Errors, error => error != "COMBAT IS ALREADY OVER!");
    }
}
