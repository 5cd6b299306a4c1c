/*
 * Runs small scenes through the stage and checks how colliders push, sense and stop rays. Bodies
 * are placed, the stage is stepped, and then positions or the record of a listener beside a
 * trigger are read. The two crowded tests compare the engine with a plain try of every pair,
 * written out here, so that a faster search has to give the same result. Their scenes come from
 * seeded random numbers and repeat from run to run.
 */
namespace Stage.Tests;

public class PhysicsTests
{
    [Fact]
    public void Overlapping_bodies_push_apart_unless_they_ignore_each_other_and_walls_stand_firm()
    {
        using var stage = TestStage.Start();
        // The wall reaches from -2.4 to -0.4, so a body of radius 0.5 at 0 overlaps it by 0.1 and
        // ends at 0.1. Its neighbour then rests one diameter further on, at 1.1. The other two
        // overlap as well, but stay put because one ignores the other.
        var wall = new SceneObject("Wall").At(-1.4f, 0).With(new RectCollider { Size = new Vector2(2, 4) }).Place();
        var (a, b, c, d) = (Unit(0), Unit(0.2f), Unit(10), Unit(10.2f));
        c.Require<Collider2D>().Ignore(d.Require<Collider2D>());

        stage.Wait(1);
        Assert.Equal(-1.4f, wall.Transform.Position.X);
        Assert.Equal(0.1f, a.Transform.Position.X, 0.03f);
        Assert.Equal(1.1f, b.Transform.Position.X, 0.03f);
        Assert.Equal(10, c.Transform.Position.X);
    }

    [Fact]
    public void A_trigger_reports_each_entry_and_exit_once_also_when_the_other_side_is_destroyed()
    {
        using var stage = TestStage.Start();
        var zone = Trigger(radius: 1);
        var unit = Unit(5);
        // The radii add up to 1.5, so the unit enters at 0.5, stays inside at 0.6, leaves at 5 and
        // enters again at 0. Destroying it there gives the last exit.
        foreach (var x in new[] { 0.5f, 0.6f, 5, 0 })
        {
            unit.At(x, 0);
            stage.Step(3);
        }

        unit.Destroy();
        stage.Step(3);
        Assert.Equal("+-+-", zone.Heard);

        // A trigger that comes after one has gone while touching a body, and may hold the list that the gone one held, starts out
        // touching nothing: it hears the body that it is placed on.
        var stayer = Unit(0).Get<CircleCollider>()!;
        stage.Step(3);
        zone.Owner.Destroy();
        stage.Step(3);
        var next = Trigger(radius: 1);
        stage.Step(3);
        Assert.Equal([stayer], next.Entered);
    }

    [Fact]
    public void A_bullet_does_not_jump_over_its_target_in_a_long_frame()
    {
        using var stage = TestStage.Start();
        var bullet = Trigger(radius: 0.05f);
        // The target covers 1 to 2, while the bullet goes from 0 to 3 at once. It touches the
        // target at neither end, so only a check along the way between them can hear it.
        Unit(1.5f);
        bullet.Owner.At(3, 0);
        stage.Step(secondsEach: 0.1f);
        Assert.Equal("+-", bullet.Heard);
    }

    /// <summary>Shapes of every size and place, from specks to one that covers all, some of them far out, so that a search
    /// by cells that misses a neighbour, or names a shape twice, shows.</summary>
    [Fact]
    public void Among_many_shapes_a_trigger_senses_exactly_those_that_it_overlaps_off_its_own_side_in_the_order_that_they_came()
    {
        using var stage = TestStage.Start();
        // The fixed seed makes the scene repeatable. Adding, dropping or reordering a draw changes
        // each shape that is drawn after it.
        var random = new Random(7);
        float Within(float range) => (random.NextSingle() - 0.5f) * range;
        var solids = new List<Collider2D>();
        for (var i = 0; i < 300; i++)
        {
            Collider2D shape = i % 3 == 0
                ? new RectCollider { Size = new Vector2(0.05f + random.NextSingle(), 0.05f + random.NextSingle() * 3) }
                : new CircleCollider { Radius = 0.02f + random.NextSingle() * random.NextSingle() };
            var far = i % 50 == 0 ? 400 : 0;
            shape.Side = i % 3;
            solids.Add(new SceneObject("Solid").At(Within(20) + far, Within(12) - far).Place().Add(shape));
        }

        solids.Add(new SceneObject("Ground").At(0, -1).Place().Add(new RectCollider { Size = new Vector2(60, 0.3f) }));
        var triggers = new List<Listener>();
        for (var i = 0; i < 60; i++)
        {
            // Remainder 1 of ten is odd and so never a multiple of four, which makes those six
            // triggers circles of radius 30. The trigger with index 2 lies far above everything
            // and has to meet nothing.
            Collider2D area = i % 4 == 0
                ? new RectCollider { Size = new Vector2(0.1f + random.NextSingle() * 6, 0.1f + random.NextSingle()), IsTrigger = true }
                : new CircleCollider { Radius = i % 10 == 1 ? 30 : 0.01f + random.NextSingle() * 2, IsTrigger = true };
            var at = new SceneObject("Trigger").At(Within(24), i == 2 ? 500 : Within(14)).Place();
            area.Side = i % 5 % 3;
            at.Add(area);
            triggers.Add(at.Add(new Listener()));
        }

        stage.Step();
        foreach (var trigger in triggers)
        {
            var area = trigger.Require<Collider2D>();
            // A trigger of side 0 senses every side, and another skips only its own. The filter
            // keeps the order of the list, so the comparison checks the order of entry too.
            var met = solids.Where(solid => Overlap(area, solid) && (area.Side == 0 || solid.Side != area.Side));
            Assert.Equal(met, trigger.Entered);
        }
    }

    [Theory]
    [InlineData(200, 0)]
    [InlineData(800, 0)]
    [InlineData(400, 3)]
    public void A_dense_crowd_gives_way_exactly_as_if_every_pair_were_tried_in_the_order_of_the_sweep_as_bodies_leave_and_join(
        int bodies, int farFlung)
    {
        using var stage = TestStage.Start();
        var random = new Random(bodies);
        var crowd = new List<(SceneObject Body, float Radius, float Mass)>();
        void Join(int i)
        {
            // Some stand on the very same spot, and a few far out spread the field wide.
            var (radius, mass) = i % 3 == 0 ? (0.42f, 3f) : (0.225f, 1f);
            // The first body to copy a place is the sixth, so there is always one before it. It
            // copies the place where that one stands now, which a step may have moved.
            var at = i % 37 == 5 ? crowd[^1].Body.Transform.Position.XY()
                : i >= bodies && i < bodies + farFlung ? new Vector2(400 * (i - bodies + 1), -300)
                : new Vector2((random.NextSingle() - 0.5f) * 18, (random.NextSingle() - 0.5f) * 16);
            var body = new SceneObject("Body").At(at.X, at.Y)
                .With(new CircleCollider { Radius = radius }).With(new Body2D { Mass = mass }).Place();
            crowd.Add((body, radius, mass));
        }

        for (var i = 0; i < bodies + farFlung; i++)
        {
            Join(i);
        }

        StepAndCompare();

        // The second step sorts the sweep from where the first left it, after some have left it and others joined at its end.
        var leaving = crowd.Where((_, i) => i % 7 == 3).ToList();
        leaving.ForEach(body => body.Body.DestroyNow());
        crowd.RemoveAll(leaving.Contains);
        for (var i = 0; i < bodies / 10; i++)
        {
            Join(bodies + farFlung + i);
        }

        StepAndCompare();

        void StepAndCompare()
        {
            // The sweep goes up by the bottoms, the earlier first of two level ones.
            var order = crowd.OrderBy(entry => entry.Body.Transform.Position.Y - entry.Radius).ToList();
            // Pushes are gathered first and applied together, so each pair is measured from the
            // places before the step and no body sees another's move.
            var pushes = new Vector2[order.Count];
            for (var i = 0; i < order.Count; i++)
            {
                for (var j = i + 1; j < order.Count; j++)
                {
                    var (a, b) = (order[i], order[j]);
                    var way = b.Body.Transform.Position.XY() - a.Body.Transform.Position.XY();
                    var (distance, reach) = (way.Length(), a.Radius + b.Radius);
                    if (Vector2.DistanceSquared(a.Body.Transform.Position.XY(), b.Body.Transform.Position.XY()) < reach * reach)
                    {
                        // Bodies on the same spot have no direction between them and part along X,
                        // which also avoids a division by zero. Two small ones 0.35 apart overlap
                        // by 0.1, which gives a push of 0.036.
                        var push = (distance > 0 ? way / distance : Vector2.UnitX) * (0.36f * (reach - distance));
                        // The lighter body gives way more: with masses 3 and 1, the heavy one
                        // takes a quarter of the push and the light one three quarters.
                        var shareOfA = b.Mass / (a.Mass + b.Mass);
                        pushes[i] -= push * shareOfA;
                        pushes[j] += push * (1 - shareOfA);
                    }
                }
            }

            // A body moves at most 0.04 in a step, so a push of 0.1 is scaled by 0.4. For no push
            // the division gives infinity, the minimum picks 1 and the body stays where it is.
            var expected = order.Select((entry, i) =>
                entry.Body.Transform.Position + (pushes[i] * MathF.Min(1, 0.04f / pushes[i].Length())).WithZ(0)).ToList();
            stage.Step();
            // There is no tolerance here, so even the order in which the pushes are added up has
            // to match the engine's, as float sums depend on it.
            Assert.Equal(expected, order.Select(entry => entry.Body.Transform.Position));
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_body_whose_place_or_size_is_not_a_number_leaves_the_others_giving_way(bool madeBetween)
    {
        using var stage = TestStage.Start();
        SceneObject Body(float x, float y, float radius) =>
            new SceneObject("Body").At(x, y).With(new CircleCollider { Radius = radius }).With(new Body2D()).Place();
        var left = Body(0, 0, 0.4f);
        // NaN compares as neither less nor greater, which can upset a sort. The flag decides
        // whether such a body is made between the two sound ones, which overlap by about 0.29.
        if (madeBetween)
        {
            Body(0.2f, float.NaN, 0.4f);
        }

        var right = Body(0.5f, 0.1f, 0.4f);
        Body(0.2f, 0, float.NaN);

        stage.Step();

        Assert.True(right.Transform.Position.X - left.Transform.Position.X > 0.5f);
    }

    [Fact]
    public void A_ray_finds_the_nearest_enabled_box_on_its_layers()
    {
        using var stage = TestStage.Start();
        // Scaling makes each box 2 wide, so it reaches 1 to either side of its centre.
        static BoxCollider Box(float z, int layer) =>
            new SceneObject("Box").At(0, 0, z).Scaled(2).OnLayer(layer).Place().Add(new BoxCollider { Size = Vector3.One });
        Box(2, layer: 8);
        Box(4, layer: 7).Enabled = false;
        Box(9, layer: 7);
        var slot = Box(6, layer: 7);
        var ray = new Ray(new Vector3(0.9f, 0, 0), Vector3.UnitZ);

        // Mask 128 is bit 7, which rules out the box at 2, and the one at 4 is disabled. The box
        // at 6 has its front at 5 and wins over the one at 9, although that was made earlier.
        Assert.Equal(new RayHit(slot, new Vector3(0.9f, 0, 5), 5), Physics3D.Raycast(ray, 100, layerMask: 128));
        Assert.Null(Physics3D.Raycast(ray, maxDistance: 4, layerMask: 128));
        Assert.Null(Physics3D.Raycast(ray with { Origin = new Vector3(1.1f, 0, 0) }));
    }

    private static SceneObject Unit(float x) =>
        new SceneObject("Unit").At(x, 0).With(new CircleCollider { Radius = 0.5f }).With(new Body2D()).Place();

    private static Listener Trigger(float radius) =>
        new SceneObject("Trigger").With(new CircleCollider { Radius = radius, IsTrigger = true }).Place().Add(new Listener());

    /// <summary>Worked out from the shapes alone, the way that a reader of the game would.</summary>
    private static bool Overlap(Collider2D a, Collider2D b)
    {
        static (Vector2 Half, float Radius) Shape(Collider2D collider) =>
            collider is CircleCollider circle ? (Vector2.Zero, circle.Radius) : (((RectCollider)collider).Size / 2, 0);
        var ((halfA, radiusA), (halfB, radiusB)) = (Shape(a), Shape(b));
        // On each axis this is the room left between the two boxes, with a circle counted as a box
        // of no size. It is negative where they overlap.
        var gap = Vector2.Abs(a.Transform.Position.XY() - b.Transform.Position.XY()) - halfA - halfB;
        // A circle of radius 0.5 at (1.3, 1.3) from a 2 by 2 box has a gap of (0.3, 0.3), about
        // 0.42 long, and overlaps. Two boxes have no radius, so the first test fails for them and
        // the second one decides.
        return Vector2.Max(gap, Vector2.Zero).Length() < radiusA + radiusB || (gap.X < 0 && gap.Y < 0);
    }

    private sealed class Listener : Component, ITriggerListener
    {
        public string Heard { get; private set; } = "";

        public List<Collider2D> Entered { get; } = [];

        public void OnTriggerEnter(Collider2D other)
        {
            Heard += "+";
            Entered.Add(other);
        }

        public void OnTriggerExit(Collider2D other) => Heard += "-";
    }
}
