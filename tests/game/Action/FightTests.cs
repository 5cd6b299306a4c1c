/*
 * Stages fights in an open arena and checks targeting, movement, reach, projectiles, support
 * strikes, zones that change attributes, and crowding. Units and dummies are placed at fixed or
 * seeded positions, time is moved on with Wait, Step or WaitUntil, and then targets, health,
 * attributes or positions are compared. Dummies serve as targets and bystanders, and a Hurt of
 * 9999 is used to kill. Some zone tests call the zone's methods directly, to bring about an order
 * of events that physics would not reliably give.
 */
using static Vantor.Tests.LevelPlay;
using EAttributes = Vantor.Constants.EAttributes;

namespace Vantor.Tests;

public class FightTests
{
    [Fact]
    public void A_unit_takes_the_earlier_of_two_equal_targets_and_the_next_as_soon_as_it_dies()
    {
        using var game = Playtest.InLevel();
        game.OpenArena();
        // Both are equally far from the enemy at (2, -3), with a squared distance of 4 + 1 = 5, so
        // only the order of their making decides.
        var (first, second) = (game.Dummy(Player, 0, -2), game.Dummy(Player, 0, -4));
        var enemy = game.Dummy(Enemy, 2, -3);
        game.Wait(1.5f);
        Assert.Same(first, enemy.CurrentEnemy);

        first.Hurt(9999);
        // No time passes after the hit, so the new target must be chosen as part of the death
        // itself. With both units gone the commander is what remains.
        Assert.Same(second, enemy.CurrentEnemy);
        second.Hurt(9999);
        Assert.Same(game.Commander, enemy.CurrentEnemy);
    }

    [Fact]
    public void The_nearest_enemy_is_the_first_nearest_of_the_living_however_many_stand_and_wherever_they_hang()
    {
        using var game = Playtest.InLevel();
        game.OpenArena();
        // The fixed seed gives the same layout on every run, so a failure can be repeated.
        var random = new Random(7);
        var enemies = Enumerable.Range(0, 150).Select(_ => game.Dummy(Enemy, Between(-3, 3), Between(-7, 1))).ToList();
        var probes = Enumerable.Range(0, 24).Select(_ => game.Dummy(Player, Between(-3, 3), Between(-7, 1))).ToList();
        game.Wait(0.2f);

        // Runs of enemies under a parent that is moved, turned and scaled, and one that hangs from nothing.
        var holder = new SceneObject("Holder").At(0.3f, -0.2f, 0.1f).Turned(10, 20, 30).Scaled(1.5f).Place();
        // Takes neighbours in pairs, such as 3 and 4, then 10 and 11. The flag keeps their world
        // positions, so only the hierarchy changes and the distances stay as they were.
        enemies.Where((_, i) => i % 7 is 3 or 4).ToList().ForEach(enemy => enemy.Transform.SetParent(holder.Transform, true));
        // Since 40 % 7 is 5, this one was not moved under the holder.
        enemies[40].Transform.SetParent(null, true);

        foreach (var probe in probes)
        {
            // A plain scan serves as the measure. The strict comparison keeps the first of equally
            // near enemies, and the dead are passed over.
            var (expected, nearest) = ((Unit?)null, 999999f);
            foreach (var enemy in game.Combat.State.GetUnits(Enemy)!)
            {
                var sqrDistance = Vector3.DistanceSquared(probe.Transform.Position, enemy.Transform.Position);
                (expected, nearest) = sqrDistance < nearest && enemy.Alive ? (enemy, sqrDistance) : (expected, nearest);
            }

            Assert.Same(expected, game.Combat.GetNearestEnemy(probe));
            // Each probe kills the enemy it found, so the next searches a changed crowd. Asking
            // again at once shows that a dead unit is dropped without a step in between.
            expected!.Hurt(9999);
            Assert.NotSame(expected, game.Combat.GetNearestEnemy(probe));
        }

        float Between(float low, float high) => low + random.NextSingle() * (high - low);
    }

    [Fact]
    public void Every_unit_hits_a_lone_target_from_any_side()
    {
        using var game = Playtest.InLevel();
        game.OpenArena();
        // Offsets from the target, on both axes and two diagonals; the last starts the shooter
        // almost on top of it.
        Vector2[] starts = [new(-1.6f, 0), new(1.6f, 0), new(0, 1.4f), new(0, -1.4f), new(1, -1), new(-1, 1), new(0.45f, 0)];
        List<string> misses = [];
        // Pairs each unit record with each start. Failures are gathered as text instead of
        // stopping at the first, so one run names every unit and side that missed.
        foreach (var (record, start) in VantorConfigs.I!.units.data!.SelectMany(_ => starts, (record, start) => (record, start)))
        {
            var target = game.Dummy(Enemy, 0.5f, -3.2f);
            var shooter = game.Spawn(record.id, Player, 0.5f + start.X, -3.2f + start.Y);
            game.Wait(4);
            misses.AddRange(target.IsHurt ? [] : [$"{record.id} from {start}"]);
            // Both are killed and given a second to go, so the next pair meets alone.
            shooter.Hurt(9999);
            target.Hurt(9999);
            game.Wait(1);
        }

        Assert.Empty(misses);
    }

    [Fact]
    public void Speed_reach_and_cooldown_follow_the_attributes()
    {
        using var game = Playtest.InLevel();
        game.OpenArena();
        game.Dummy(Enemy, 2.9f, -4);
        var gunner = game.Spawn("U_GUNNER", Player, -2.5f, -4);
        var shots = 0;
        gunner.Require<Attack>().e_onShot += () => shots++;
        gunner.ApplyAttributeModifier(ModifierStatics.Set(EAttributes.SPEED, 2));
        gunner.ApplyAttributeModifier(ModifierStatics.Set(EAttributes.ATTACK_RANGE, 4));
        gunner.ApplyAttributeModifier(ModifierStatics.Set(EAttributes.ATTACK_COOLDOWN, 0.25f));

        game.Wait(0.5f);
        // At speed 2, half a second covers 1 unit, from -2.5 to -1.5.
        Assert.Equal(-1.5f, gunner.Transform.Position.X, 0.1f);
        game.Wait(2);
        // The gunner stops at nine tenths of its reach, 3.6 short of the target, which is x =
        // -0.7. It gets there after 0.9 seconds.
        Assert.Equal(2.9f - 0.9f * 4, gunner.Transform.Position.X, 0.1f);
        // About 1.6 of the 2.5 seconds are left once it stands, room for some seven shots at 0.25
        // seconds each. The range allows for shots at the edge of its reach and for rounding to
        // steps.
        Assert.InRange(shots, 7, 9);
    }

    [Fact]
    public void Bullets_go_as_far_as_an_upgraded_reach()
    {
        using var game = Playtest.InLevel();
        game.OpenArena();
        var target = game.Dummy(Enemy, 2.5f, -4);

        // The two stand 4.5 apart, within the reach of 5, so a bullet has to live long enough to
        // cross all of that.
        game.Spawn("U_FLAMER", Player, -2, -4).ApplyAttributeModifier(ModifierStatics.Set(EAttributes.ATTACK_RANGE, 5));

        game.WaitUntil(() => target.IsHurt, timeoutSeconds: 3);
    }

    [Fact]
    public void A_bullet_that_misses_is_removed()
    {
        using var game = Playtest.InLevel();
        game.OpenArena();
        var target = game.Dummy(Enemy, 1.5f, -2);
        var gunner = game.Spawn("U_GUNNER", Player, 0, -2);
        game.WaitUntil(() => game.Shown<ProjectileBase>().Count > 0);
        // With the attack off, no later bullet can be aimed at the target's new place. The one in
        // flight goes on towards the old one and hits nothing.
        gunner.Require<Attack>().Enabled = false;
        target.Transform.Position = new Vector3(1.5f, -4.5f, 0);

        game.Wait(3);

        Assert.False(target.IsHurt);
        Assert.Empty(game.Shown<ProjectileBase>());
    }

    [Theory]
    [InlineData("G_AIR_STRIKE")]
    [InlineData("G_LASER_BEAM")]
    [InlineData("G_NAPALM")]
    public void A_strike_hurts_enemies_alone_and_cleans_up_after_itself(string gearId)
    {
        using var game = Playtest.InLevel();
        // The dummies are lined up at the x of the gear's slot, each friend half a unit above an
        // enemy, so a strike on that column passes over both teams.
        var x = game.Give(gearId, game.Slot(1, 0)).Transform.Position.X;
        game.OpenArena();
        game.Step();
        // Counted with the gear in place but before it goes off, so anything the strike leaves
        // among the roots shows up at the end.
        var objects = Scenes.Roots.Count;
        float[] heights = [-1.8f, -2.8f, -3.8f, -4.8f];
        var enemies = heights.Select(y => game.Dummy(Enemy, x, y)).ToList();
        var friends = heights.Select(y => game.Dummy(Player, x, y + 0.5f)).ToList();

        game.WaitUntil(() => enemies.Exists(enemy => enemy.IsHurt), timeoutSeconds: 40);
        game.Wait(6);

        Assert.DoesNotContain(friends, friend => friend.IsHurt);
        Assert.Equal(objects, Scenes.Roots.Count);
        game.AssertNoErrors();
    }

    [Fact]
    public void The_engine_boost_speeds_the_engine_up_for_its_time()
    {
        using var game = Playtest.InLevel();
        game.Give("G_ENGINE_BOOST", game.Slot(0, 1));
        var engine = game.Grid.Engine!;
        game.OpenArena();

        game.WaitUntil(() => engine.TickDuration < 0.9f, timeoutSeconds: 20);
        // The boost must also wear off, bringing the tick back to 1 within six seconds.
        game.WaitUntil(() => engine.TickDuration.IsNear(1), timeoutSeconds: 6);
        game.AssertNoErrors();
    }

    [Fact]
    public void A_zone_holds_its_modifiers_only_on_enemies_inside_it()
    {
        using var game = Playtest.InLevel();
        game.OpenArena();
        var (leaving, staying, dying) = (game.Dummy(Enemy, 0, -3), game.Dummy(Enemy, 0.5f, -3), game.Dummy(Enemy, 0, -2.5f));
        var friend = game.Dummy(Player, -0.5f, -3);
        var normal = Speed(friend);
        // The zone belongs to the player's team and has two effects: it halves speed while a unit
        // is inside, and takes health at intervals. All four dummies stand within its radius of 1,
        // so the friend is spared for its team, not its place.
        var zone = new SceneObject("Zone").At(0, -3)
            .With(new TeamTag { teamId = Player })
            .With(new CircleCollider { Radius = 1, IsTrigger = true })
            .With(new ApplyAttributeMFOnTriggerEnterExit { m_mfs = [ModifierStatics.Multiply(EAttributes.SPEED, 0.5f)] })
            .With(new ApplyAttributeMFOverTimeTrigger { m_applyMe = ModifierStatics.Add(EAttributes.HEALTH, -1) })
            .Place();
        game.Step(2);
        Assert.Equal((normal / 2, normal), (Speed(leaving), Speed(friend)));

        // One enemy moves out to 2.5, another dies inside, and the third is still there when the
        // zone is destroyed. These are three different ways for a stay to end.
        leaving.Transform.Position = new Vector3(2.5f, -3, 0);
        dying.Hurt(9999);
        game.Wait(1.5f);
        zone.Destroy();
        game.Step(2);

        // The one that stayed gets its speed back although it never left, because the zone itself
        // went away.
        Assert.Equal((normal, normal), (Speed(leaving), Speed(staying)));
        // The first enemy left after two steps, before any health was taken from it; the 1.5
        // seconds that follow are enough to hurt the one that stayed.
        Assert.Equal((false, true, false), (leaving.IsHurt, staying.IsHurt, friend.IsHurt));

        static float Speed(Unit unit) => unit.GetAttributeValue(EAttributes.SPEED);
    }

    [Fact]
    public void A_zone_reverts_only_on_whom_it_applied()
    {
        using var game = Playtest.InLevel();
        game.OpenArena();
        // The stranger stands far outside the radius of 1, so the zone never slowed it.
        var (stranger, inside) = (game.Dummy(Enemy, 3, 3), game.Dummy(Enemy, 0, -3));
        var normal = Speed(stranger);
        new SceneObject("Zone").At(0, -3)
            .With(new TeamTag { teamId = Player })
            .With(new CircleCollider { Radius = 1, IsTrigger = true })
            .With(new ApplyAttributeMFOnTriggerEnterExit { m_mfs = [ModifierStatics.Multiply(EAttributes.SPEED, 0.5f)] }, out var zone)
            .Place();
        game.Step(2);

        // Neither an exit never preceded by an entry nor one reported twice may take back more than was given.
        zone.OnTriggerExit(stranger.Require<Collider2D>());
        zone.OnTriggerExit(inside.Require<Collider2D>());
        zone.OnTriggerExit(inside.Require<Collider2D>());

        // Undoing a halving that is not in force would leave a unit faster than normal, so both
        // speeds are compared with one read before the zone existed.
        Assert.Equal((normal, normal), (Speed(stranger), Speed(inside)));

        static float Speed(Unit unit) => unit.GetAttributeValue(EAttributes.SPEED);
    }

    [Fact]
    public void A_zone_skips_a_unit_that_was_removed_before_its_exit_is_reported()
    {
        using var game = Playtest.InLevel();
        game.OpenArena();
        var (removed, staying) = (game.Dummy(Enemy, 0, -3), game.Dummy(Enemy, 1, -3));
        // This zone is never placed in the scene, so units enter only through ToggleUnit and
        // health is taken only when ApplyMF is called.
        var zone = new ApplyAttributeMFOverTimeTrigger { m_applyMe = ModifierStatics.Add(EAttributes.HEALTH, -1) };
        zone.ToggleUnit(removed, true);
        zone.ToggleUnit(staying, true);

        // Ends the unit without telling the zone, which still has it as entered. ApplyMF must pass
        // over it and still reach the other.
        removed.EndPlay(Unit.EDestroyReason.NONE);
        zone.ApplyMF();

        Assert.Equal((false, true), (removed.IsHurt, staying.IsHurt));
    }

    [Fact]
    public void A_crowd_stays_on_the_field()
    {
        using var game = Playtest.InLevel();
        game.OpenArena();
        // Puts in 120 units, half of them brawlers only 0.04 apart between y = -2 and -4.36, so
        // that they push each other hard towards the edges.
        for (var i = 0; i < 60; i++)
        {
            game.Combat.SpawnUnit(game.Combat.Enemies.GetUntSpawnData(new Item("UNIT", "ENEMY_SHIELD", 1, 1)));
            game.Spawn("U_BRAWLER", Player, -2, -2 - i * 0.04f);
        }

        game.Wait(5);

        // The bounds are relative to the middle of the field, so the centre is subtracted from
        // each position first.
        Assert.All(
            game.Shown<Unit>(),
            unit => Assert.True(Battlefield.Bounds.Contains(unit.Transform.Position.XY() - Battlefield.Center)));
    }
}
