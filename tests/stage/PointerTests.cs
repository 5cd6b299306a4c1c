/*
 * Drives the pointer over interface elements and colliders and checks which of them hear it.
 * Listeners write each call into a string, so one comparison covers both what was heard and in
 * which order. Presses go through the stage's taps and drags or straight to the pointer, followed
 * by a step. The last test checks the order of the canvases themselves.
 */
namespace Stage.Tests;

public class PointerTests
{
    /// <summary>
    /// The centre of the screen, which is 540 by 960 here.
    /// </summary>
    private static readonly Vector2 Middle = new(270, 480);

    [Fact]
    public void Release_goes_to_what_was_pressed_and_only_a_release_over_it_clicks()
    {
        using var stage = TestStage.Start();
        Overlay(SceneObject.Element("Button").With(new Listener(), out var button));

        stage.Tap(Middle);
        stage.Drag(Middle, Vector2.Zero);
        Pointer.Press(Middle);
        stage.Step();
        World.SetFocus(false);
        stage.Step();
        // The tap clicks, the drag leaves the button before its release, and the loss of focus
        // releases the third press without a click.
        Assert.Equal("press release click press exit release press release ", button.Heard);
    }

    [Fact]
    public void A_suspension_lets_go_of_the_pointer_and_so_does_losing_the_focus_during_one()
    {
        using var stage = TestStage.Start();
        Overlay(SceneObject.Element("Button").With(new Listener(), out var button));

        // The order matters: the test does not end the suspension of the first round, so the focus
        // is lost during it in the second. The release that follows finds nothing held and adds no
        // word.
        foreach (var interrupt in (Action[])[() => World.Suspend(_ => { }), () => World.SetFocus(false)])
        {
            Pointer.Press(Middle);
            interrupt();
            Pointer.Release(Middle);
            stage.Step();
        }

        Assert.Equal("press release press release ", button.Heard);
    }

    [Fact]
    public void The_interface_is_hit_before_colliders_except_through_a_hole()
    {
        using var stage = TestStage.Start();
        var gear = Collider(z: 5);
        var hole = SceneObject.Element("Hole").Inactive();
        // The hole starts out inactive and lets nothing through until it is activated, so of the
        // three taps only the second reaches the gear. By the third the gear is disabled.
        Overlay(SceneObject.Element("Blocker").Stretched()
            .With(new Shade { BlocksPointer = true, Holes = [hole.Rect] }).Child(hole));

        stage.Tap(Middle);
        Assert.Empty(gear.Heard);
        hole.SetActive(true);
        stage.Tap(Middle);
        gear.Enabled = false;
        stage.Tap(Middle);
        Assert.Equal("press release click ", gear.Heard);
    }

    [Fact]
    public void Moves_reach_a_collider_behind_the_one_that_is_held()
    {
        using var stage = TestStage.Start();
        // Called for the camera and for a box in front of the grid, which takes the press.
        Collider(z: 5);
        var grid = new SceneObject("Grid").At(0, 0, 9).With(new BoxCollider { Size = Vector3.One }).Place().Add(new Tracker());
        stage.Drag(Middle, Middle + new Vector2(20, 0));
        Assert.Equal(Middle + new Vector2(20, 0), grid.Position);
    }

    [Fact]
    public void A_drag_scrolls_a_list_without_clicking_and_clipped_rows_cannot_be_hit()
    {
        using var stage = TestStage.Start();
        var content = SceneObject.Element("Content").Sized(400, 2000).Pivoted(Anchor.Top).Anchored(Anchor.Top)
            .With(new Listener(), out var row);
        Overlay(SceneObject.Element("List").Sized(400, 400).With(new Clip())
            .With(new ScrollView { Content = content.Rect }, out var list).Child(content));

        // The screen shows the canvas at half size, so the list reaches 100 pixels below the
        // middle. This tap lands on the content but outside the clip.
        stage.Tap(Middle - new Vector2(0, 150));
        stage.Drag(Middle, Middle + new Vector2(0, 80));
        Assert.Equal("press release ", row.Heard);
        // A drag of 80 pixels is 160 units on the canvas.
        Assert.InRange(list.Offset, 120, 260);

        Pointer.Wheel(Middle, notches: -100);
        stage.Wait(3);
        // The content of 2000 less the visible 400 leaves 1600 as the furthest offset, however far
        // the wheel turns.
        Assert.Equal(1600, list.Offset, 0.5f);
    }

    [Fact]
    public void Canvases_go_by_sort_order_and_within_one_by_when_they_were_last_enabled()
    {
        using var stage = TestStage.Start();
        var canvases = new[] { ("a", 0), ("b", 5), ("c", 0), ("d", -1), ("e", 5), ("f", 0) }
            .Select(canvas => SceneObject.Element(canvas.Item1).With(new Canvas { SortOrder = canvas.Item2 }).Place())
            .ToDictionary(canvas => canvas.Name);
        string Order() => string.Concat(Canvas.All.Select(canvas => canvas.Owner.Name));
        Assert.Equal("dacfbe", Order());

        canvases["a"].SetActive(false);
        canvases["e"].SetActive(false);
        Assert.Equal("dcfb", Order());

        canvases["e"].SetActive(true);
        canvases["a"].SetActive(true);
        canvases["d"].SetActive(false);
        // Enabling again puts a canvas last among its equals: a now follows c and f, while e
        // follows b as before.
        Assert.Equal("cfabe", Order());
    }

    private static void Overlay(SceneObject element) => SceneObject.Element("Canvas").With(new Canvas()).Child(element).Place();

    /// <summary>
    /// Also places a camera, without which a screen position could not be turned into a ray at the
    /// box.
    /// </summary>
    private static Listener Collider(float z)
    {
        new SceneObject("Camera").With(new Camera()).Place();
        return new SceneObject("Gear").At(0, 0, z).With(new BoxCollider { Size = Vector3.One }).Place().Add(new Listener());
    }

    private sealed class Tracker : Component, IMoveHandler
    {
        public Vector2 Position { get; private set; }

        public void OnPointerMove(PointerEvent pointer) => Position = pointer.Position;
    }

    private sealed class Listener : Component, IPressHandler
    {
        public string Heard { get; private set; } = "";

        public void OnPress(PointerEvent pointer) => Heard += "press ";

        public void OnRelease(PointerEvent pointer) => Heard += "release ";

        public void OnExit(PointerEvent pointer) => Heard += "exit ";

        public void OnClick(PointerEvent pointer) => Heard += "click ";
    }
}
