/*
 * Drives three scene behaviours through frames and compares the state they leave: DragRotateTag by
 * pointer, Rotate by its speed and ApplyAttributeMFsOnTrigger2D by overlap. Each test builds its
 * own objects on a newly started stage and steps it before checking.
 */
namespace Kitwright.Tests;

public class BehaviourTests
{
    [Fact]
    public void A_drag_spins_the_model_and_only_a_tap_is_reported()
    {
        using var stage = Kit.Start();
        var (model, taps) = (new SceneObject("Model").Place(), 0);
        Kit.Live(new Camera());
        var tag = new DragRotateTag { HeroVisual = model, bUseCanvasRaycater = true, OnPointerUpEvent = () => taps++ };
        Kit.Live(new Canvas()).Owner.Add(tag);

        stage.Tap(Screen.Size / 2);
        Assert.Equal((1, Quaternion.Identity), (taps, model.Transform.Rotation));

        stage.Drag(new Vector2(50, 400), new Vector2(500, 400));
        var atRelease = model.Transform.Rotation;
        // No pointer acts in these frames, so a changed rotation proves that the spin coasts on
        // after release.
        stage.Step(5);
        Assert.Equal(1, taps);
        Assert.NotEqual(atRelease, model.Transform.Rotation);

        // A press that misses the model stops the coasting spin at once.
        tag.bUseCanvasRaycater = false;
        stage.Hand.Press(new Vector2(50, 400));
        stage.Step();
        var atMiss = model.Transform.Rotation;
        stage.Hand.Move(new Vector2(500, 400));
        stage.Step(3);
        stage.Hand.Release(new Vector2(500, 400));
        stage.Step(5);
        Assert.Equal((1, atMiss), (taps, model.Transform.Rotation));
    }

    /// <summary>
    /// Speeds are judged per axis: three of 7e-6 have a length near 1.2e-5 yet count as zero, while
    /// a single 2e-5 keeps the turner on. The sign does not matter, as -30 shows.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, false)]
    [InlineData(0, -9e-6f, 0, false)]
    [InlineData(7e-6f, 7e-6f, 7e-6f, false)]
    [InlineData(0, 0, 2e-5f, true)]
    [InlineData(-30, 0, 0, true)]
    public void A_turner_stays_on_only_when_some_speed_is_more_than_a_hair_from_zero(float x, float y, float z, bool turns)
    {
        using var stage = Kit.Start();
        var turner = Kit.Live(new Rotate { RotateSpeed = new Vector3(x, y, z) });
        stage.Step();

        Assert.Equal(turns, turner.Enabled);
    }

    [Fact]
    public void A_trigger_applies_its_modifiers_within_the_radius_that_it_was_given()
    {
        using var stage = Kit.Start();
        var circle = Kit.Live(new CircleCollider { Radius = 1, IsTrigger = true });
        circle.Owner.Add(new ApplyAttributeMFsOnTrigger2D { MyCollider = circle })
            .Init(3, new AttributeModifier(1, AttributeModifier.EModifierType.ADD, 2));
        // The unit's near edge is at 2.4, outside the collider's first radius of 1 but inside the
        // 3 given to Init. Three steps end at 5 + 2 = 7, so the modifier is not repeated per
        // frame.
        new SceneObject("Unit").At(2.5f, 0).With(new CircleCollider { Radius = 0.1f })
            .With(new AttributeSet(), out var set).Place();
        set.AddAttribute(new Attribute(1, 0, 10, 5));
        stage.Step(3);

        Assert.Equal(7, set.GetAttributeValue(1));
    }
}
