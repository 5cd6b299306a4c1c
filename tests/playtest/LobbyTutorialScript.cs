using Step = Vantor.TutorialLobby_FirstLobby.EStep;

namespace Vantor.Testing;

/// <summary>A new player in the first lobby, who taps wherever the tutorial's hand points.</summary>
public static class LobbyTutorialScript
{
    /// <param name="atEachStep">Called once a step's hand is showing, before the tap that completes the step.</param>
    public static void FollowLobbyTutorial(this Playtest game, Action<Step>? atEachStep = null)
    {
        game.WaitUntil(() => game.Shown<TutorialLobby_FirstLobby>().Count > 0, what: "the lobby tutorial");
        var tutorial = game.Shown<TutorialLobby_FirstLobby>()[0];
        for (var step = Step.LOOTBOX_OPEN; step < Step.TUTORIAL_END; step++)
        {
            game.WaitUntil(() => tutorial.CurrentStep == step && game.IsShown("LobbyTutorial/Pointer"), what: $"{step}");
            game.Wait(0.6f);
            atEachStep?.Invoke(step);
            game.Tap(game.PositionOf(game.Find("LobbyTutorial/Pointer")));
        }

        game.WaitUntil(() => game.IsInLevel, what: "the second level");
    }
}
