/*
 * Checks the components that turn parts of a unit and swap its materials, on a bare stage without
 * a level. Each test assembles a small tree of scene objects by hand, places it, lets time pass
 * and reads back angles or materials. The three shared materials are distinct objects, so a
 * comparison shows which of them the renderer holds.
 */
using static Kitwright.AttributeModifier;

namespace Vantor.Tests;

public class ReactorTests
{
    private static readonly Material Paint = new() { Color = new Color(0.2f, 0.4f, 0.2f) };
    private static readonly Material Flash = new() { Color = Color.White };
    private static readonly Material Wreck = new() { Color = new Color(0.1f, 0.1f, 0.1f) };

    [Fact]
    public void A_part_without_an_enemy_or_a_walk_behind_it_turns_to_yaw_zero()
    {
        using var stage = TestStage.Start();
        var chassis = new SceneObject("Chassis").With(new RotateTowardMoveOrCurrentEnemy { m_rotateSpeed = 90 });
        chassis.Transform.LocalAngles = new Vector3(0, 90, 0);
        new SceneObject("Unit").With(new Move()).Child(chassis).Place();
        // At 90 degrees a second, half a second takes the yaw from 90 to 45.
        stage.Wait(0.5f);
        Assert.Equal(45, chassis.Transform.LocalAngles.Y, 0);

        // A further second is twice what the remaining 45 degrees need, so a part that failed to
        // stop would have swung to -45.
        stage.Wait(1);
        Assert.Equal(0, chassis.Transform.LocalAngles.Y, 1);
    }

    [Theory]
    [InlineData(Constants.Unit.Team.PLAYER, 90)]
    [InlineData(Constants.Unit.Team.ENEMY, 270)]
    public void A_mech_turns_both_pivots_to_its_side_and_keeps_their_tilt_and_roll(int team, float yaw)
    {
        using var stage = TestStage.Start();
        var (top, bottom) = (new SceneObject("Top"), new SceneObject("Bottom"));
        // The tilt of 10 and the roll of 5 differ from zero so that their loss would show, while
        // the bottom's yaw of 30 has to be replaced.
        top.Transform.LocalAngles = new Vector3(10, 0, 0);
        bottom.Transform.LocalAngles = new Vector3(0, 30, 5);
        var mech = new Mech { m_topRotationObject = top.Transform, m_bottomRotationObject = bottom.Transform, m_muzzle = top.Transform };
        var model = new SceneObject("Model").With(mech).Child(top, bottom);
        new SceneObject("Unit").With(new TeamTag { teamId = team }).With(new Unit { m_visualParent = model.Transform }, out var unit)
            .Child(model).Place();
        // The side is taken from the unit, so the unit with its team tag is placed first.
        mech.BeginPlay(unit);

        Assert.Equal([10, yaw, 0, 0, yaw, 5], new[] { top, bottom }.SelectMany(Angles));

        // Rounding comes before the remainder, so an angle of 359.999 becomes 360 and then 0.
        static IEnumerable<float> Angles(SceneObject pivot) =>
            [MathF.Round(pivot.Transform.LocalAngles.X, 2) % 360, MathF.Round(pivot.Transform.LocalAngles.Y, 2) % 360,
                MathF.Round(pivot.Transform.LocalAngles.Z, 2) % 360];
    }

    [Fact]
    public void A_hit_flashes_and_a_wreck_stays_charred_through_the_flash_until_a_revive()
    {
        using var stage = TestStage.Start();
        var (renderer, set) = (new MeshRenderer(new Mesh([], []), Paint), new AttributeSet());
        List<Constants.EAttributes> health = [Constants.EAttributes.HEALTH];
        new SceneObject("Mech").With(set).With(renderer)
            .With(new Blink { m_blinkMaterial = Flash })
            .With(new BlinkOnAttributeChange { m_trackingAttribute = health })
            .With(new SetMaterialOnAttributeReachZero
            {
                m_trackingAttribute = health,
                m_renderers = [renderer],
                m_setMaterial = Wreck,
            })
            .Place();
        // Health is added only after this step, so the components must also react to an attribute
        // that arrives after they were placed.
        stage.Step();
        set.AddAttribute(new Attribute((int)Constants.EAttributes.HEALTH, 0, 10, 10));

        Hurt(3);
        Assert.Equal(Flash, renderer.Material);

        // Health falls from 7 to 0 while the first flash may still be showing. The wait lets the
        // flash end, and its end must not bring the old paint back.
        Hurt(7);
        stage.Wait(0.2f);
        Assert.Equal(Wreck, renderer.Material);

        // Negative damage heals, so health rises from 0 to 5 and counts as a revive.
        Hurt(-5);
        stage.Wait(0.2f);
        Assert.Equal(Paint, renderer.Material);

        void Hurt(float damage) =>
            set.ApplyAttributeModifier(new AttributeModifier((int)Constants.EAttributes.HEALTH, EModifierType.ADD, -damage));
    }
}
