/*
 * Plays levels and checks that whatever was started ends together with its owner, be it a level, a
 * shooter, a strike or a combat. The first tests ask for something after the level has ended, then
 * look at progress, health, state or the reported events. The later ones start a load, destroy its
 * owner before the load is done, step on and count what appeared. Their cases with a living owner
 * show that the load does produce something, so a count of zero means it was dropped.
 */
using static Vantor.Tests.LevelPlay;
using EResult = Vantor.CombatResult.ECombatResult;

namespace Vantor.Tests;

/// <summary>A level ends once, and nothing that it started arrives after it.</summary>
public class EndingTests
{
    [Fact]
    public void A_level_ends_once_however_often_it_is_asked()
    {
        using var game = Playtest.InLevel();
        var unlocked = GameInstance.MaxAvailableLevelIndex;
        game.Action.ActionEnd(EResult.LEVEL_COMPLETE);
        game.Action.ActionEnd(EResult.LEVEL_COMPLETE);
        game.Action.ActionExitRequest();
        game.WaitForLobby();

        // Two completions and an exit request must unlock one level, not two, and report one
        // result, that of the first call.
        Assert.Equal(unlocked + 1, GameInstance.MaxAvailableLevelIndex);
        Assert.Equal(["LEVEL_COMPLETE"], game.Reported("level_end", "result"));
    }

    [Fact]
    public void An_exit_asked_for_after_the_end_of_a_fight_leaves_the_commander_alone()
    {
        using var game = Playtest.InLevel();
        game.OpenArena();
        // Read before the level ends, so any harm done by the late exit request shows as a
        // difference.
        var health = game.Commander.HitPoints;
        game.Action.ActionEnd(EResult.EXIT);
        game.Action.ActionExitRequest();

        Assert.Equal(health, game.Commander.HitPoints);
        game.WaitForLobby();
    }

    [Fact]
    public void No_wave_begins_once_the_level_has_ended()
    {
        using var game = Playtest.InLevel();
        game.Action.ActionEnd(EResult.EXIT);
        // Asks for a fight after the end; the state must stay at CONSTRUCTOR instead of moving on
        // to a wave.
        game.Fight();

        Assert.Equal(ActionGameMode.EState.CONSTRUCTOR, game.Action.CurrentState);
        game.WaitForLobby();
    }

    [Fact]
    public void A_revive_answered_after_an_exit_changes_nothing()
    {
        using var game = Playtest.InLevel();
        game.ForceWave(EResult.WAVE_FAILED);
        Assert.True(game.IsReviveShown);

        // The exit ends the level while the revive offer is still open, so the acceptance that
        // follows comes too late. It must neither count as a revive nor add a second result.
        game.Action.ActionExitRequest();
        game.Combat.ReviveResult(true);
        game.WaitForLobby();

        Assert.Equal(0, game.Statistic(Constants.Item.ID.REVIVE));
        Assert.Equal(["EXIT"], game.Reported("level_end", "result"));
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void A_shot_still_loading_goes_with_its_shooter(bool isShooterGone, int shots)
    {
        using var game = Playtest.InLevel();
        game.OpenArena();
        game.Dummy(Enemy, 1, -3);
        var shooter = game.Spawn("U_MORTAR", Player, -1, -3);
        var attack = shooter.Require<Attack>();
        // Stops the unit from firing by itself, so the one shot started by hand below is the only
        // one to count. Its target must be found before that.
        attack.Enabled = false;
        game.WaitUntil(() => shooter.CurrentEnemy is not null);

        // The task is not awaited, so the shooter can be destroyed in the same step, while the
        // projectile is still loading.
        attack.SpawnProjectileTask().Forget();
        if (isShooterGone)
        {
            shooter.Owner.DestroyNow();
        }

        game.Step(3);
        Assert.Equal(shots, Scenes.FindAll<ProjectileBase>().Count);
    }

    [Theory]
    [InlineData("S_AIR_STRIKE", false, 1)]
    [InlineData("S_AIR_STRIKE", true, 0)]
    [InlineData("S_LASER_BEAM", false, 1)]
    [InlineData("S_LASER_BEAM", true, 0)]
    public void What_a_strike_is_still_loading_goes_with_it(string supportId, bool isStrikeGone, int made)
    {
        using var game = Playtest.InLevel();
        game.OpenArena();
        game.Dummy(Enemy, 1, -3);
        var address = $"{Constants.Path.ACTION_SUPPORT_ITEMS_FOLDER}{supportId}.prefab";
        // The strike is made straight from its template, without gear to set it off, so the test
        // holds the object itself and can destroy it right after BeginPlay.
        var strike = Assets.Catalog.Find<Template>(address)!.Instantiate(null);
        strike.Require<ActionSupportObjectBase>().BeginPlay(new Item("SUPPORT", supportId, 1, 1), game.Commander);
        if (isStrikeGone)
        {
            strike.DestroyNow();
        }

        game.Step(3);
        var rockets = Scenes.FindAll<ProjectileBase>().Count;
        // The two supports leave different traces: the air strike a projectile, the laser an
        // object found by name.
        Assert.Equal(made, supportId == "S_AIR_STRIKE" ? rockets : game.FindAll("LaserBeam").Count);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void A_strike_still_loading_goes_with_its_combat(bool isCombatGone, int strikes)
    {
        using var game = Playtest.InLevel();
        var gear = game.Give("G_AIR_STRIKE", game.Slot(0, 1));
        game.OpenArena();
        var hasFilled = false;
        gear.Require<FillGearOnTick>().e_onFulFill += _ =>
        {
            // The combat is destroyed from inside the event of the first fill, before the strike
            // has appeared. The flag keeps a later fill from destroying it again.
            if (!hasFilled && isCombatGone)
            {
                game.Combat.Owner.DestroyNow();
            }

            hasFilled = true;
        };
        // The gear fills up as the game ticks, so this may take many seconds of game time.
        game.WaitUntil(() => hasFilled, timeoutSeconds: 30);
        game.Step(3);

        Assert.Equal(strikes, Scenes.FindAll<AirStrike>().Count);
    }
}
