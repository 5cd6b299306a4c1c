/*
 * Builds the shared scene of the drawing tests. Start has to come first, since it begins the stage
 * on which things are placed; its caller disposes it. Place then sets up a camera, turning toys,
 * two fountains, a bar in the world and an overlay of texts and widgets, while Camera and Model
 * also serve tests that want only a few objects. Turntable moves the toys by stage time.
 */
using Vantor.Content;

namespace Vantor.Desktop.Tests;

/// <summary>One screen of everything that the host can draw, for tests to measure and for people to look at.</summary>
public static class TestScene
{
    private static readonly Mesh Toy = new MeshBuilder()
        .Add(Color.White, Shapes.Box(0.9f, 0.6f, 0.7f, bevel: 0.1f), Shapes.Sphere(0.3f).At(0, 0.45f, 0))
        .Add(Palette.Navy, Shapes.Cylinder(0.1f, 0.8f).Turned(0, 0, 90).At(0.5f, 0.45f, 0))
        .Build();

    /// <summary>
    /// Fades by distance from the centre at 15.5: pixel (15, 15) gets 1 - 0.71 / 16, about 0.96,
    /// and (0, 15) about 0.03.
    /// </summary>
    private static readonly Texture Spark =
        PixelTexture.Paint(32, 32, (x, y) => Color.White.WithAlpha(1 - new Vector2(x - 15.5f, y - 15.5f).Length() / 16));

    /// <summary>
    /// Latin with diacritics and a sprite, Cyrillic, Japanese, Korean and Devanagari, so that
    /// missing glyphs in one of these scripts show up.
    /// </summary>
    private static readonly string[] Greetings =
    [
        "Größte Verstärkung: 250 <sprite name=CURRENCY_SOFT> für İstanbul",
        "Постройте машину из шестерёнок",
        "歯車を直して、機械を組み立てよう！",
        "톱니바퀴로 기계를 만드세요",
        "गियर से शक्तिशाली मशीन बनाइए",
    ];

    public static TestStage Start(string language = "en")
    {
        var catalog = new AssetCatalog();
        Icons.Register(catalog);
        return new TestStage { Assets = catalog, Application = { Language = language } }.Begin();
    }

    public static SceneObject Camera(Color background) =>
        new SceneObject("Camera").With(new Camera { Background = background }).At(0, 0, -10).Place();

    public static SceneObject Model(Color tint) =>
        new SceneObject("Toy").With(new MeshRenderer(Toy, new Material()) { Tint = tint });

    public static void Place()
    {
        Camera(Color.Hex(0x6FA85A));
        // Three to a row by whole-number division: toy 4 stands at x = 0 and y = 4 - 1 * 1.4 =
        // 2.6, turned by 200 degrees.
        for (var i = 0; i < Palette.Rarities.Count; i++)
        {
            Model(Palette.Rarities[i]).With(new Turntable()).Turned(-25, 50 * i, 0)
                .At(i % 3 * 1.7f - 1.7f, 4 - i / 3 * 1.4f).Place();
        }

        Fountain(Blend.Alpha, streak: 0).At(-1.5f, 0.8f, -2).Place();
        Fountain(Blend.Additive, streak: 0.12f).At(1.5f, 0.8f, -2).Place();
        Ui.Group("Bar", 200, 40).With(new Canvas { IsWorldSpace = true }).Scaled(0.006f).At(0, 4.8f)
            .Child(Ui.Plate("Fill", Sprites.Fill(Hue.Red), 200, 40)).Place();
        Ui.Overlay("Widgets").Child(Texts(), Widgets(), Preview(), Spotlight()).Place();
    }

    /// <summary>
    /// At 70 a second living 0.9 seconds, about 63 particles are in the air once it runs steadily.
    /// </summary>
    private static SceneObject Fountain(Blend blend, float streak) => new SceneObject("Fountain").With(new ParticleSystem(new()
    {
        Texture = Spark,
        Blend = blend,
        Streak = streak,
        Loops = true,
        Rate = 70,
        Heading = (60, 120),
        Speed = (2, 3.5f),
        Gravity = new Vector3(0, -5, 0),
        Lifetime = 0.9f,
        Colors = [Palette.Gold, Palette.Red.WithAlpha(0)],
    }));

    private static SceneObject Texts() => Ui.Panel("Texts", 1020, 440).Anchored(Anchor.Center, 0, -130).Child(
        Greetings.Select((greeting, line) => Ui.Label("Line", greeting, 52, 940).Anchored(Anchor.Top, 0, -66 - 76 * line)));

    private static SceneObject Widgets() => Ui.Row("Widgets", 1020, 200).Anchored(Anchor.Center, 0, -470).Child(
        Ui.Button("Go", Hue.Green, "GO", 200),
        Ui.Picture("Tiny", Sprites.Button(Hue.Violet), 50, 40),
        Ui.Icon("Tinted", Sprites.Tintable.Sparkle, 110, Palette.Gold).Turned(0, 0, 20),
        Ui.Group("Dial", 130, 130)
            .With(new Image(Sprites.RoundRed) { FillDirection = FillDirection.Clockwise, FillAmount = 0.7f }),
        Ui.Group("Gauge", 200, 60).With(new Image(Sprites.Fill(Hue.Gold)) { FillAmount = 0.6f }),
        Ui.Group("Clipped", 200, 160).With(new Clip { CornerRadius = 50 }).Child(Ui.Icon("Level", Icons.Level("WINTER"), 400)));

    /// <summary>
    /// The studio is placed on its own, and only the card is returned for the overlay. Layer 1
    /// matches the mask 1 &lt;&lt; 1, so this toy belongs in the texture's picture.
    /// </summary>
    private static SceneObject Preview()
    {
        var picture = new RenderTexture(200, 200);
        new SceneObject("Studio").With(new Camera { Target = picture, LayerMask = 1 << 1, Size = 1 }).At(0, 0, -10).Place();
        Model(Palette.Teal).With(new Turntable()).Turned(-20, 0, 0).OnLayer(1).Place();
        return Ui.Card("Card", Hue.Blue, 340, 340).Anchored(Anchor.BottomLeft, 200, 200)
            .Child(Ui.Group("Model").With(new RawImage(picture)));
    }

    /// <summary>
    /// The hole has to come before the shade: arguments run from left to right, and the shade reads
    /// hole.Rect.
    /// </summary>
    private static SceneObject Spotlight() => Ui.Group("Spotlight", 640, 340).Anchored(Anchor.BottomRight, -350, 200).Child(
        Ui.Group("Hole", 160, 200).Anchored(Anchor.Right, -120).As(out var hole),
        Ui.Group("Shade").With(new Shade { Color = Palette.Dim, CornerRadius = 40, Holes = [hole.Rect] }),
        Ui.Paragraph("Wrapped", "ギアをドラッグして、エンジンのとなりに置きましょう。", 44, 380, 300).Anchored(Anchor.Left, 220));

    private sealed class Turntable : Component
    {
        /// <summary>
        /// 40 degrees a second whatever the frame rate, since the step is scaled by the frame's
        /// time.
        /// </summary>
        protected override void OnUpdate() => Transform.Turn(new Vector3(0, 40 * Time.Delta, 0));
    }
}
