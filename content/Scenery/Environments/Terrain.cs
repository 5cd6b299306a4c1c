namespace Vantor.Content;

/// <summary>
/// Lays out a battlefield in world coordinates. Everything flat, shadows included, is painted into one ground texture, and
/// everything that stands goes into one mesh, so a battlefield costs two opaque draws.
/// </summary>
internal sealed partial class Terrain(int seed, Color shade)
{
    public const float HalfWidth = 3.9f;
    public const float Top = 0.1f;
    public const float Bottom = -6.7f;
    public const float Middle = -3;

    private const float PixelsPerUnit = 120;
    private const float NearEdge = -5.2f;

    private readonly Random _random = new(seed);
    private readonly MeshBuilder _props = new();
    private readonly List<(Vector2 Centre, float Width)> _shadows = [];

    public Sketch Ground { get; } = new(new Vector2(-HalfWidth, Bottom), new Vector2(2 * HalfWidth, Top - Bottom));

    public float Range(float min, float max) => float.Lerp(min, max, _random.NextSingle());

    /// <summary>Stands a prop on the field with its shadow, turned at random unless a yaw is given.</summary>
    public void Stand(Prop prop, float x, float y, float scale = 1, float? yaw = null)
    {
        var width = prop.Width * scale;
        _shadows.Add((new Vector2(x + width * 0.2f, y - width * 0.05f), width));

        var turn = yaw ?? Range(0, 360);
        var depth = y < NearEdge ? Depths.NearProps + 2 * (y - NearEdge) : Depths.FarProps + y;
        foreach (var (color, shape) in prop.Parts)
        {
            var placed = shape.Scaled(scale).Turned(0, turn, 0).Turned(Looks.Tilt, 0, 0).At(x, y, depth);
            _props.AddFading((y - width / 4, Color.Lerp(color, shade, 0.3f)), (y + 0.3f * scale, color), placed);
        }
    }

    /// <summary>Stands props in turn along a line, a little out of step with each other.</summary>
    public void Row(Vector2 from, Vector2 to, int count, float scale, params Prop[] props)
    {
        for (var i = 0; i < count; i++)
        {
            var spot = Vector2.Lerp(from, to, i / (count - 1f)) + new Vector2(Range(-0.12f, 0.12f), Range(-0.08f, 0.08f));
            Stand(props[i % props.Length], spot.X, spot.Y, scale * Range(0.8f, 1.15f));
        }
    }

    /// <summary>Frames the field. Tall props keep to the left, the corners and the very bottom, where they hide nobody.</summary>
    public void Border(Prop[] tall, Prop[] low)
    {
        Row(new(-3.55f, -1.2f), new(-2.75f, -1.05f), 2, 0.85f, tall);
        Row(new(-3.55f, -1.75f), new(-3.6f, -2.3f), 2, 0.9f, tall);
        Row(new(-3.55f, -4.1f), new(-3.45f, -4.7f), 2, 0.9f, tall);
        Row(new(-3.3f, -5.3f), new(-2.7f, -5.55f), 2, 1.05f, tall);
        Row(new(2.9f, -1.2f), new(3.45f, -1.35f), 2, 0.8f, tall);
        Row(new(2.75f, -5.6f), new(3.4f, -5.35f), 2, 1, tall);
        Row(new(-1.3f, -0.92f), new(2.2f, -0.92f), 6, 0.8f, low);
        Row(new(-2.1f, -5.4f), new(2.1f, -5.4f), 6, 0.95f, low);
        Row(new(-3.6f, -6.35f), new(3.6f, -6.35f), 10, 1.05f, [.. tall, low[0]]);
        Stand(low[0], -3.15f, -1.6f, 0.7f);
        Stand(low[^1], -3.05f, -4.75f, 0.8f);
    }

    /// <summary>Finishes the battlefield as a template for a parent at the field's middle.</summary>
    public Template Finish(string name, Light light)
    {
        // The ground beside the screen has no props, so it has none of their shadows either, which would read as smears.
        var bare = Ground.Copy();
        foreach (var (centre, width) in _shadows)
        {
            Ground.Smudge(shade.WithAlpha(0.42f), centre, width * 1.6f, width * 0.85f);
        }

        foreach (var sketch in new[] { Ground, bare })
        {
            sketch.Band(Top, -1.15f, shade.WithAlpha(0.85f), shade.WithAlpha(0));
            sketch.Band(-4.9f, Bottom, shade.WithAlpha(0), shade.WithAlpha(0.4f));
        }

        var quad = Looks.Picture(2 * HalfWidth, Top - Bottom);
        var picture = Ground.ToTexture(PixelsPerUnit);
        var ground = Looks.Unlit with { BaseMap = picture };
        var props = _props.Build();
        return () => new SceneObject(name).With(new Lighting(light)).With(Beside(bare.ToTexture(PixelsPerUnit))).Child(
            Looks.Solid("Ground", quad, ground).At(0, (Top + Bottom) / 2 - Middle, Depths.Ground),
            Looks.Solid("Props", props).At(0, -Middle));
    }

    /// <summary>
    /// A wide window shows the ground going on to either side of the field, dimmed, so that the field stays the bright part;
    /// above and below it, beside the machine and the offers, lies the interface's navy.
    /// </summary>
    private static Surround Beside(Texture ground) => new()
    {
        Color = Palette.DeepNavy,
        Pattern = ground,
        MirrorsPattern = true,
        RepeatsPatternUpAndDown = false,
        PatternTint = new Color(0.42f, 0.44f, 0.52f),
        PatternInWorld = new Rect(new Vector2(-HalfWidth, Bottom - Middle), new Vector2(2 * HalfWidth, Top - Bottom)),
    };
}
