/*
 * Checks where things end up in space: rotations, parents and children, canvas layouts and the
 * camera rig. Most tests change a transform and compare its world placement with numbers that can
 * be worked out by hand. The layout and the rig are given time on the stage before they are read.
 */
namespace Stage.Tests;

public class SpaceTests
{
    [Fact]
    public void Angles_turn_the_way_that_the_game_counts_on()
    {
        Near.Equal(Vector3.UnitY, Vector3.Transform(Vector3.UnitX, Rotations.FromAngles(0, 0, 90)));
        Near.Equal(Vector3.UnitX, Vector3.Transform(Vector3.UnitZ, Rotations.FromAngles(0, 90, 0)));
        // Shows the order of the turns: Z comes first and takes X to Y, then the turn about X
        // takes Y to Z. The other way round it would end at Y.
        Near.Equal(Vector3.UnitZ, Vector3.Transform(Vector3.UnitX, Rotations.FromAngles(90, 0, 90)));
        // Angles come back between 0 and 360, so -20 is read as 340 and -90 as 270.
        Near.Equal(new Vector3(340, 200, 270), Rotations.FromAngles(-20, 200, -90).ToAngles(), 0.01f);
        Near.Equal(Vector3.UnitX, Vector3.Transform(Vector3.UnitZ, Rotations.Look(Vector3.UnitX, Vector3.UnitY)));
    }

    [Fact]
    public void A_child_follows_its_parent_and_can_keep_its_place_when_it_leaves()
    {
        using var stage = TestStage.Start();
        var parent = new SceneObject("Parent").Scaled(2).Child(new SceneObject("Child").At(1, 0).As(out var child)).Place();
        Near.Equal(new Vector3(2, 0, 0), child.Transform.WorldMatrix.Translation);

        // The child's offset of 1 is doubled and turned upwards, which puts it 2 above the parent
        // at 5, hence 7. Once it is detached, its own scale has to take over the parent's 2.
        parent.At(0, 5).Turned(0, 0, 90);
        child.Transform.SetParent(null, keepWorldPlacement: true);
        Near.Equal(new Vector3(0, 7, 0), child.Transform.WorldMatrix.Translation);
        Near.Equal(new Vector3(2), child.Transform.LocalScale);
        Assert.Contains(child, Scenes.Roots);
    }

    [Fact]
    public void A_deep_child_follows_every_change_above_it_whenever_it_is_read()
    {
        using var stage = TestStage.Start();
        new SceneObject("Root").Child(
            new SceneObject("Middle").At(1, 0).As(out var middle).Child(
                new SceneObject("Leaf").At(1, 0).As(out var leaf)),
            new SceneObject("Other").As(out var other)).Place().As(out var root);
        Near.Equal(new Vector3(2, 0, 0), leaf.Transform.Position);

        // Changed twice with no reading between, and then read through a sibling first.
        root.At(0, 5);
        middle.Turned(0, 0, 90);
        // A turn replaces the one before it. Were they added up to 270, the leaf would be at (1,
        // 4) instead of (0, 5).
        middle.Turned(0, 0, 180);
        Near.Equal(new Vector3(0, 5, 0), other.Transform.Position);
        Near.Equal(new Vector3(0, 5, 0), leaf.Transform.Position);

        // Without the flag to keep its world placement, the leaf keeps its local offset of 1, now
        // counted from the other parent.
        leaf.Transform.SetParent(other.Transform);
        Near.Equal(new Vector3(1, 5, 0), leaf.Transform.Position);
        root.Scaled(2);
        Near.Equal(new Vector3(2, 5, 0), leaf.Transform.Position);
    }

    [Fact]
    public void An_overlay_keeps_its_layout_at_any_screen_size()
    {
        using var stage = TestStage.Start();
        SceneObject Item() => SceneObject.Element("Item").Sized(100, 50);
        SceneObject.Element("Canvas").With(new Canvas()).Child(
            SceneObject.Element("Row").Pivoted(Anchor.TopLeft).Anchored(Anchor.TopLeft, 40, 0)
                .With(new RowLayout { Spacing = 20, FitsContent = true })
                .Child(Item(), Item().Inactive(), Item().As(out var second)),
            SceneObject.Element("Grid").Stretched(40)
                .With(new GridLayout { CellSize = new Vector2(200), Columns = 2, Alignment = Anchor.BottomLeft })
                .Child(Item(), Item(), Item().As(out var third))).Place();

        Screen.Resize(new Vector2(2160, 3840));
        stage.Step();
        // The screen is twice the canvas size of 1080 by 1920. The inactive item takes no room, so
        // the second centre lies at 40 + 100 + 20 + 50 = 210.
        Near.Equal(new Vector3(210, 1870, 0) * 2, second.Transform.Position, 0.01f);
        // The third item starts a second row, which is the bottom one. Half a cell of 200 from the
        // margin of 40 gives 140.
        Near.Equal(new Vector3(140, 140, 0) * 2, third.Transform.Position, 0.01f);
    }

    [Fact]
    public void The_rig_blends_to_the_view_with_the_highest_priority()
    {
        using var stage = TestStage.Start();
        var near = new SceneObject("Near").Place().Add(new VirtualCamera { Size = 4 });
        var far = new SceneObject("Far").At(2, 0).Place().Add(new VirtualCamera { Size = 8 });
        new SceneObject("Camera").With(new Camera(), out var camera).With(new CameraRig { Views = [near, far] }).Place();

        far.Priority = 100;
        stage.Wait(0.25f);
        // About halfway from size 4 to size 8.
        Assert.InRange(camera.Size, 5, 7);
        stage.Wait(0.3f);
        // With the blend over, the camera stands at x 2 and sees 8 units up, so this point is at
        // the top centre of the screen.
        Near.Equal(new Vector3(270, 960, 3), camera.WorldToScreen(new Vector3(2, 8, 3)));
    }
}
