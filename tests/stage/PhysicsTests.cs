namespace Stage.Tests;

public class PhysicsTests
{
    [Fact]
    public void Overlapping_bodies_push_apart_unless_they_ignore_each_other_and_walls_stand_firm()
    {
        using var stage = TestStage.Start();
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
        foreach (var x in new[] { 0.5f, 0.6f, 5, 0 })
        {
            unit.At(x, 0);
            stage.Step(3);
        }

        unit.Destroy();
        stage.Step(3);
        Assert.Equal("+-+-", zone.Heard);
    }

    [Fact]
    public void A_bullet_does_not_jump_over_its_target_in_a_long_frame()
    {
        using var stage = TestStage.Start();
        var bullet = Trigger(radius: 0.05f);
        Unit(1.5f);
        bullet.Owner.At(3, 0);
        stage.Step(secondsEach: 0.1f);
        Assert.Equal("+-", bullet.Heard);
    }

    [Fact]
    public void A_ray_finds_the_nearest_enabled_box_on_its_layers()
    {
        using var stage = TestStage.Start();
        static BoxCollider Box(float z, int layer) =>
            new SceneObject("Box").At(0, 0, z).Scaled(2).OnLayer(layer).Place().Add(new BoxCollider { Size = Vector3.One });
        Box(2, layer: 8);
        Box(4, layer: 7).Enabled = false;
        Box(9, layer: 7);
        var slot = Box(6, layer: 7);
        var ray = new Ray(new Vector3(0.9f, 0, 0), Vector3.UnitZ);

        Assert.Equal(new RayHit(slot, new Vector3(0.9f, 0, 5), 5), Physics3D.Raycast(ray, 100, layerMask: 128));
        Assert.Null(Physics3D.Raycast(ray, maxDistance: 4, layerMask: 128));
        Assert.Null(Physics3D.Raycast(ray with { Origin = new Vector3(1.1f, 0, 0) }));
    }

    private static SceneObject Unit(float x) =>
        new SceneObject("Unit").At(x, 0).With(new CircleCollider { Radius = 0.5f }).With(new Body2D()).Place();

    private static Listener Trigger(float radius) =>
        new SceneObject("Trigger").With(new CircleCollider { Radius = radius, IsTrigger = true }).Place().Add(new Listener());

    private sealed class Listener : Component, ITriggerListener
    {
        public string Heard { get; private set; } = "";

        public void OnTriggerEnter(Collider2D other) => Heard += "+";

        public void OnTriggerExit(Collider2D other) => Heard += "-";
    }
}
