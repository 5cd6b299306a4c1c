/*
 * Draws small scenes into a window of 540 by 960 pixels and judges the result by captured pixels,
 * draw calls, allocated bytes or the sizes asked of a painter. The host is opened before the
 * stage, so that the stage is disposed first; objects are placed on the stage, and then Draw or
 * Capture shows them. Pixel rows count from the bottom: the test camera gives 96 pixels to a unit,
 * so height 4 lies at row 480 + 4 * 96 = 864. Overlays are laid out 1080 units wide, which halves
 * their sizes here.
 */
using Vantor.Content;

namespace Vantor.Desktop.Tests;

public class RenderingTests
{
    private static readonly Int2 Size = new(540, 960);
    private static readonly Color Red = new(1, 0, 0);
    private static readonly Color Blue = new(0, 0, 1);
    private static readonly Mesh Square = new MeshBuilder().Add(Color.White, Shapes.Quad(2, 2)).Build();

    [Fact]
    public void The_test_scene_moves_and_its_frames_allocate_nothing()
    {
        using var host = new GameHost(Size);
        using var stage = TestScene.Start("ja");
        TestScene.Place();
        stage.Wait(1);
        var before = host.Capture();
        stage.Wait(1);
        var after = host.Capture();
        after.Save(Path.Combine(AppContext.BaseDirectory, "../../../screens/test-scene.png"));

        // Row 864 crosses the top row of turning toys, so a second of stage time must change it.
        Assert.Contains(Enumerable.Range(0, Size.X), x => before[x, 864] != after[x, 864]);
        Assert.All(Scenes.FindAll<Text>(), text => Assert.Empty(TextLayout.Of(text).Missing));
        host.Draw();
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 20; i++)
        {
            host.Draw();
        }

        Assert.InRange((GC.GetAllocatedBytesForCurrentThread() - allocated) / 20, 0, 200);
    }

    /// <summary>What is prepared is drawn out of sight at the start of the frame, which must leave no trace in the picture.</summary>
    [Fact]
    public void A_scene_that_prepared_what_it_shows_is_drawn_as_one_that_did_not()
    {
        using var host = new GameHost(Size);
        // The plain scene comes first, while nothing on this host has been prepared yet.
        var (plain, prepared) = (Drawn(host, prepare: false), Drawn(host, prepare: true));

        for (var y = 0; y < Size.Y; y += 3)
        {
            for (var x = 0; x < Size.X; x += 3)
            {
                Assert.Equal(plain[x, y], prepared[x, y]);
            }
        }
    }

    [Fact]
    public void Any_number_of_tinted_copies_is_one_draw_call()
    {
        using var host = new GameHost(Size);
        using var stage = TestScene.Start();
        TestScene.Camera(Color.Black);
        for (var i = 0; i < 200; i++)
        {
            // Each copy has its own tint and its own new Material, yet shares the one mesh; the
            // copies must still be merged.
            TestScene.Model(new Color(1, i / 200f, 0)).At(0, i / 40f).Place();
        }

        host.Draw();

        Assert.Equal(1, host.MeshDrawCalls);
    }

    [Fact]
    public void Backs_and_other_layers_are_not_drawn_and_glass_is_blended_from_the_back()
    {
        using var host = new GameHost(Size);
        using var stage = TestScene.Start();
        TestScene.Camera(Color.Black);
        Pane(Red).At(0, 4).Turned(0, 180, 0).Place();
        // A mirrored pane has its winding reversed, but still faces the camera and must not pass
        // for a back.
        Pane(Red).At(0, 2).Scaled(-1, 1, 1).Place();
        Pane(Red).At(0, -2).OnLayer(3).Place();
        // The nearer glass is placed first, so drawing in order of placement would give the wrong
        // blend. From the back it is blue over black, (0, 0, 0.5), then red over that, (0.5, 0,
        // 0.25).
        Pane(Red.WithAlpha(0.5f), Blend.Alpha).At(0, 0, -1).Place();
        Pane(Blue.WithAlpha(0.5f), Blend.Alpha).At(0, 0, 1).Place();
        Pane(Red).At(0, -4).Place();
        Pane(Blue, Blend.Additive).At(0, -4, -1).Place();

        var picture = host.Capture();

        Color[] expected = [Color.Black, Red, new(0.5f, 0, 0.25f), Color.Black, new(1, 0, 1)];
        Assert.All(expected, (color, row) => AssertNear(color, picture[270, 864 - 192 * row]));
    }

    [Fact]
    public void A_camera_draws_to_its_texture_over_nothing_and_only_while_it_is_shown()
    {
        using var host = new GameHost(Size);
        using var stage = TestScene.Start();
        var texture = new RenderTexture(64, 64);
        TestScene.Camera(Blue);
        // The mask 1 << 1 picks layer 1 alone, where the pane is. No background is set, so the
        // main camera's blue shows through the empty part of the texture.
        new SceneObject("Studio").With(new Camera { Target = texture, LayerMask = 1 << 1, Size = 2 }).At(0, 0, -10).Place();
        Pane(Red).At(0, 1).OnLayer(1).Place();
        var overlay = Ui.Overlay("Preview").With(new RawImage(texture)).Place();

        var picture = host.Capture();
        AssertNear(Red, picture[270, 700]);
        AssertNear(Blue, picture[270, 200]);

        overlay.SetActive(false);
        host.Draw();
        // The main camera leaves layer 1 out, so any call counted here would come from the hidden
        // texture's camera.
        Assert.Equal(0, host.MeshDrawCalls);
    }

    [Fact]
    public void Clips_holes_groups_and_sort_orders_decide_what_shows()
    {
        using var host = new GameHost(Size);
        using var stage = TestScene.Start();
        TestScene.Camera(Color.Black);
        Ui.Overlay("Faded", sortOrder: 1).With(new CanvasGroup { Alpha = 0.5f }).Child(
            Ui.Group("Hole", 200, 200).As(out var hole),
            Ui.Group("Shade").With(new Shade { Color = Blue, CornerRadius = 60, Holes = [hole.Rect] })).Place();
        Ui.Overlay("Clipped").Child(Ui.Group("Clip", 600, 600).With(new Clip { CornerRadius = 100 })
            .Child(Ui.Group("Paint", 2000, 2000).With(new Shade { Color = Red }))).Place();

        var picture = host.Capture();

        var (both, shadeAlone) = (new Color(0.5f, 0, 0.5f), new Color(0, 0, 0.5f));
        (int Diagonal, Color Color)[] outwards = [(0, Red), (47, both), (100, both), (146, shadeAlone), (200, shadeAlone)];
        Assert.All(outwards, point => AssertNear(point.Color, picture[270 + point.Diagonal, 480 + point.Diagonal]));
    }

    [Fact]
    public void A_sprite_is_painted_once_while_it_pops_up_and_again_for_a_larger_window()
    {
        using var host = new GameHost(Size);
        using var stage = TestScene.Start();
        List<int> widths = [];
        var sprite = new PaintedSprite("Counted", Vector2.One, (width, height) =>
        {
            widths.Add(width);
            return PixelTexture.Paint(width, height, (_, _) => Red);
        });
        Ui.Overlay("Popup").Child(Ui.Icon("Icon", sprite, 200).As(out var icon)).Place();
        // Scales run from 0.25 past full size to 1.2 and settle at 1; the icon must be painted
        // once, for its size at rest.
        foreach (var scale in Enumerable.Range(5, 20).Select(step => step / 20f).Append(1))
        {
            icon.Scaled(scale);
            host.Draw();
        }

        host.Resize(new Int2(630, 1120));
        host.Draw();
        host.Draw();

        // 200 units make 100 pixels at a width of 540, and 116.7, taken as 117, at 630.
        Assert.Equal([100, 117], widths);
    }

    [Fact]
    public void A_text_survives_a_flood_of_others_that_overturns_the_atlas()
    {
        using var host = new GameHost(Size);
        using var stage = TestScene.Start();
        Ui.Overlay("Texts").Child(
            Ui.Label("Steady", "Steady", 100, 900).Anchored(Anchor.Top, 0, -100),
            Ui.Label("Changing", "", 400, 1080).Ref(out Text changing)).Place();
        var before = host.Capture();
        for (var i = 1000; i < 1120; i++)
        {
            changing.Value = $"{i}";
            host.Draw();
        }

        var after = host.Capture();

        // Proves that the row does cross the steady text; otherwise the comparison below could
        // pass on two empty rows.
        Assert.Contains(Enumerable.Range(0, Size.X), x => before[x, 910] == Color.White);
        Assert.All(Enumerable.Range(0, Size.X), x => AssertNear(before[x, 910], after[x, 910]));
    }

    private static SceneObject Pane(Color color, Blend blend = Blend.Opaque) =>
        new SceneObject("Pane").With(new MeshRenderer(Square, new Material { Color = color, Blend = blend, IsLit = false }));

    private static Screenshot Drawn(GameHost host, bool prepare)
    {
        using var stage = TestScene.Start();
        TestScene.Place();
        if (prepare)
        {
            foreach (var root in Scenes.Roots)
            {
                Preparation.Prepare(root);
            }
        }

        stage.Wait(0.5f);
        return host.Capture();
    }

    private static void AssertNear(Color expected, Color actual) =>
        Assert.True(Vector4.Distance(expected.ToVector(), actual.ToVector()) < 0.02f, $"Expected {expected}, but saw {actual}.");
}
