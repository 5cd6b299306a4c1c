/*
 * Checks how waves are paced, decided and left, and what they write to statistics and progress.
 * Tests of the enemy director first open an arena, which ends the wave's own enemies, and then
 * begin the director again with their own numbers. The others fight a wave, win it by killing
 * enemies as they come, and follow the result screen or an exit to the lobby.
 */
using static Vantor.CombatResult;
using static Vantor.Tests.LevelPlay;

namespace Vantor.Tests;

public class WaveTests
{
    [Theory]
    [InlineData(2, 8, 1)]
    [InlineData(6, 24, 2)]
    [InlineData(0, 1, 1)]
    public void Enemies_come_as_fast_as_the_machine_is_strong_and_stronger_beyond_the_limit(
        float advantage, int expectedCount, float expectedStrength)
    {
        using var game = Playtest.InLevel();
        game.OpenArena();
        var director = game.Combat.Enemies;
        var average = director.GetAverageEffectiveDamageAndHealth();
        // The machine's strength is given as a multiple of the enemies' average. Three times the
        // advantage, 6 against 2, brings 24 enemies instead of 8 and also doubles their health,
        // while 0 still brings one.
        director.BeginPlay(game.Combat, new() { boxId = "B_ENEMY_EASY", amount = 99, difficultyCoef = 1 }, average * advantage);

        game.Wait(4.3f);

        // The stock of 99 is far above any expected count, so it cannot run out and hide a faster
        // pace.
        Assert.Equal(expectedCount, 99 - director.RemainedEnemies);
        Assert.All(game.Combat.State.GetUnits(Enemy)!, enemy => Assert.Equal(
            expectedStrength, enemy.HitPoints / enemy.UData!.GetAttributeValue((int)Constants.EAttributes.HEALTH), 0.01f));
    }

    [Fact]
    public void Even_the_feeblest_machine_meets_an_enemy_within_half_a_minute()
    {
        using var game = Playtest.InLevel();
        game.OpenArena();
        var director = game.Combat.Enemies;
        director.BeginPlay(game.Combat, new() { boxId = "B_ENEMY_EASY", amount = 5, difficultyCoef = 1 }, new Vector2(0.01f, 0));

        // Two seconds of slack on top of the half minute; one spawned enemy is enough.
        game.WaitUntil(() => director.RemainedEnemies < 5, timeoutSeconds: 32);
    }

    [Fact]
    public void Wins_raise_the_difficulty_and_setbacks_lower_it()
    {
        using var game = Playtest.InLevel(
            items: "STATS:COMBATS_WIN:1|STATS:COMBATS_TOTAL:2|STATS:ACTION_DIFFUCULTY_DUMP_GLOBAL:10|"
                + "STATS:ACTION_DIFFICULTY_DUMP_LOCAL:9");
        ActionGameMode.AddLocalDifficultyDropItem(4);
        game.Fight();

        // The product is 0.3: the influences multiply, so each scales what the others leave.
        Assert.Equal(0.8f * 0.5f * 1.5f * 0.5f, game.Combat.Enemies.GetDifficultyCoefficient(), 0.001f);
    }

    [Theory]
    [InlineData(0, "B_ENEMY_EASY")]
    [InlineData(1, "NO_SUCH_BOX")]
    public void A_wave_without_enemies_is_won(int amount, string boxId)
    {
        using var game = Playtest.InLevel();
        // The level data is changed in place before the fight starts. An amount of zero and an
        // unknown box must both end in a win rather than a wave that never finishes.
        var enemies = game.Action.CurrentLevelData.enemiesData;
        (enemies.amountByWave.c, enemies.enemyBoxId) = (amount, boxId);
        game.Fight();

        game.WaitUntil(() => game.IsResultShown);

        Assert.Equal(ECombatResult.WAVE_COMPLETE, game.Combat.State.Result!.result);
    }

    [Fact]
    public void The_commander_keeps_its_wounds_but_takes_no_more_after_the_wave()
    {
        using var game = Playtest.InLevel();
        game.Fight();
        game.Commander.Hurt(50);
        game.WinWave();
        var wounded = game.Commander.HitPoints;

        // One blow falls between the decision and the result screen, the next after the screen is
        // closed; neither may count.
        game.Commander.Hurt(9999);
        game.WaitUntil(() => game.IsResultShown);
        game.Tap("Result/OK");
        game.Commander.Hurt(9999);

        Assert.True(game.Commander.IsHurt);
        Assert.Equal(wounded, game.Commander.HitPoints);
    }

    [Fact]
    public void An_exit_drops_a_pending_result_and_ends_the_level_once()
    {
        using var game = Playtest.InLevel();
        game.Fight();
        game.WinWave();
        // Long enough for the win to be decided but short of the result screen, so the result is
        // still pending at the exit.
        game.Wait(1.9f);

        game.Action.ActionExitRequest();
        game.Action.ActionExitRequest();
        // The check inside the condition runs at every poll, so the time scale must stay 1 all the
        // way to the lobby.
        game.WaitUntil(() =>
        {
            Assert.Equal(1, Time.Scale);
            return game.IsInLobby;
        });

        Assert.Equal(["EXIT"], game.Reported("level_end", "result"));
    }

    [Fact]
    public void A_better_attempt_is_saved_at_once()
    {
        using var game = Playtest.InLevel(items: "LEVEL_PROGRESS:LEVEL_1:0:3");
        game.Fight();
        game.WinWave();
        game.WaitUntil(() => game.IsResultShown);
        game.Tap("Result/OK");

        game.Action.ActionExitRequest();
        // The restart makes the amount come from the save and not from memory.
        game.Restart();

        Assert.Equal(1, GameInstance.GetItem("LEVEL_PROGRESS", "LEVEL_1")!.amount);
    }

    [Fact]
    public void An_exit_from_a_fight_counts_nothing_and_leaves_nothing_to_the_lobby()
    {
        using var game = Playtest.InLevel();
        game.Give("G_AIR_STRIKE", game.Slot(0, 1));
        game.OpenArena();
        game.Dummy(Enemy, 1, -3);
        game.Spawn("U_MORTAR", Player, -1, -3);
        // The exit has to come while a strike is in the air, with units of both teams on the
        // field.
        game.WaitUntil(() => game.Shown<AirStrike>().Count > 0, timeoutSeconds: 20);

        game.Action.ActionExitRequest();
        game.WaitForLobby();

        Assert.Empty(Scenes.FindAll<TeamTag>());
        Assert.Equal(["EXIT"], game.Reported("level_end", "result"));
        // The fight was begun but never decided, so it must not appear among the combats.
        Assert.Equal(0, game.Statistic("COMBATS_TOTAL"));
        game.AssertNoErrors();
    }
}
