/*
 * Checks what starting, restarting and switching scenes keep or reset: where a player lands, that
 * progress is reproduced, that a scene loads once, and that missions are not told of a combat
 * twice. Each test drives a whole game and reads reported events, counters or saved state.
 */
using static Vantor.Tests.Configured;

namespace Vantor.Tests;

public class StartUpTests
{
    [Fact]
    public void A_new_player_starts_in_the_first_level_and_a_returning_one_in_the_lobby()
    {
        using var game = Playtest.NewPlayer();
        Assert.Equal(["0"], game.Reported("level_start", "index"));
        Assert.Equal((60, true), (game.Application.TargetFrameRate, game.Application.KeepsScreenAwake));

        game.Restart();
        // Leaving the level is what turns the new player into a returning one, so the next restart
        // opens the lobby.
        game.Action.ActionExitRequest();
        game.Restart();

        Assert.True(game.IsInLobby);
        Assert.Null(GameMode.Get<ActionGameMode>());
        Assert.Equal(["EXIT"], game.Reported("level_end", "result"));
        Assert.Empty(game.Log.Errors);
    }

    [Fact]
    public void The_level_the_missions_and_the_store_are_the_same_after_a_restart()
    {
        using var game = Playtest.InLobby(level: 30);
        GameInstance.I.Missions.GenerateNewMissions();
        GameInstance.Add(Item("BOX:LB_EPIC:1"));
        var before = Progress();
        // An hour is well short of the missions' day, so they must not be renewed. The level is
        // generated again on both sides and must come out identical.
        game.Restart(after: TimeSpan.FromHours(1));

        Assert.Equal(before, Progress());

        static string[] Progress() =>
        [
            Json.Write(Config.action.GenerateData(GameInstance.MaxAvailableLevelIndex)),
            Json.Write(GameInstance.I.Missions.GetPermanentMission()),
            Json.Write(GameInstance.I.Missions.GetActiveMissions()),
            Json.Write(GameInstance.Store),
        ];
    }

    [Fact]
    public void A_scene_switch_happens_once_and_ends_a_pause()
    {
        using var game = Playtest.InLobby();
        var (requests, loads) = (0, 0);
        GameWideEvents.e_onSceneLoadRequest += _ => requests++;
        Scenes.Loaded += _ => loads++;

        VantorStatics.ToggleGamePause(true);
        GameInstance.LoadScene(Constants.EScene.ACTION);
        game.Step(3);
        // This request comes while the first switch is still under way. It must be dropped, not
        // queued, so the game ends in the level with one request and one load.
        GameInstance.LoadScene(Constants.EScene.LOBBY);
        game.Wait(3);

        Assert.True(game.IsInLevel);
        Assert.Equal((1, 1, 1f), (requests, loads, Time.Scale));
    }

    [Fact]
    public void Each_combat_of_each_level_reaches_the_missions_once()
    {
        using var game = Playtest.InLobby();
        // A handler left over from the first visit would count the second win twice and give 3
        // instead of 2.
        for (var visit = 0; visit < 2; visit++)
        {
            game.EnterLevel();
            game.Action.SwitchState(ActionGameMode.EState.COMBAT);
            game.Action.Combat.DEBUG_COMBAT_OVER(CombatResult.ECombatResult.WAVE_COMPLETE);
            game.WaitUntil(() => Time.Scale == 0);
            GameInstance.LoadScene(Constants.EScene.LOBBY);
            game.WaitForLobby();
        }

        var wins = GameInstance.I.Missions.GetActiveMissions()!.Single(mission => mission.id == Constants.Missions.COMBATS_WIN);
        Assert.Equal((2, 1f), (wins.progress.X, GameInstance.GetWinRate()));
    }
}
