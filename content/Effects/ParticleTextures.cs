namespace Vantor.Content;

/// <summary>The few pale shapes that effects tint. Particles are batched by texture, so each new one costs a draw.</summary>
internal static class ParticleTextures
{
    private const int Size = 64;

    private static readonly (Vector2 Centre, float Radius)[] Lobes =
    [
        (new(0.05f, 0.38f), 0.54f), (new(-0.45f, 0.1f), 0.48f), (new(0.48f, 0.02f), 0.46f),
        (new(-0.22f, -0.42f), 0.48f), (new(0.28f, -0.4f), 0.46f), (Vector2.Zero, 0.5f),
    ];

    /// <summary>A cloud that is shaded from below: smoke, dust and fireballs.</summary>
    public static Texture Puff { get; } = Paint(at =>
        Grey(0.8f + 0.2f * Edge(InCloud(at + new Vector2(0.14f, -0.22f)) / 3), Edge(InCloud(at))));

    public static Texture Glow { get; } = Paint(at => Grey(1, Ease.InOutSine.At(1 - at.Length())));

    /// <summary>A hard dot, which streaks into a spark.</summary>
    public static Texture Dot { get; } = Paint(at => Grey(1, Edge((0.9f - at.Length()) / 4)));

    /// <summary>A jagged flash, white hot inside an orange rim.</summary>
    public static Texture Burst { get; } = Paint(at =>
    {
        var turn = float.Atan2Pi(at.Y, at.X);
        var spike = MathF.Abs((turn + 1) * 4 % 1 - 0.5f) * 2;
        var inside = 0.42f + spike * spike * (0.42f + 0.12f * float.CosPi(turn * 4)) - at.Length();
        return Color.Lerp(Color.Hex(0xFFA028), Color.White, Edge((inside - 0.15f) / 4)).WithAlpha(Edge(inside / 2));
    });

    public static Texture Twinkle { get; } = Paint(at =>
        Grey(1, Edge((0.98f - MathF.Pow(MathF.Abs(at.X), 0.6f) - MathF.Pow(MathF.Abs(at.Y), 0.6f)) / 2)));

    public static Texture Ring { get; } = Paint(at => Grey(1, InRing(at.Length())));

    /// <summary>A ring that lies on the ground.</summary>
    public static Texture Ripple { get; } = Paint(at => Grey(1, InRing(Lying(at))));

    /// <summary>A ragged stain that lies on the ground.</summary>
    public static Texture Stain { get; } = Paint(at =>
    {
        var angle = MathF.Atan2(at.Y * 1.7f, at.X);
        return Grey(1, Math.Clamp((0.84f + 0.08f * MathF.Sin(angle * 7) + 0.06f * MathF.Sin(angle * 12) - Lying(at)) * 3, 0, 1));
    });

    /// <summary>A broken piece with a lit and a shaded facet.</summary>
    public static Texture Shard { get; } = Paint(at => Grey(
        at.Y > at.X * 0.3f ? 1 : 0.68f,
        Edge(MathF.Min(0.55f - MathF.Abs(at.Y + at.X * 0.15f), 0.8f - MathF.Abs(at.X) - 0.3f * at.Y) / 2)));

    /// <summary>A tongue of fire that points up.</summary>
    public static Texture Flame { get; } = Paint(at =>
    {
        var rise = MathF.Max(0, at.Y + 0.35f) / 1.3f;
        var inside = rise > 0
            ? 0.58f * (0.5f + 0.5f * float.CosPi(rise)) - MathF.Abs(at.X - 0.16f * rise * float.SinPi(rise * 1.5f)) - 0.02f * rise
            : 0.58f - Vector2.Distance(at, new Vector2(0, -0.35f));
        return Grey(1, Edge(inside));
    });

    /// <summary>Asks for the colour at each point from (-1, -1) to (1, 1).</summary>
    private static PixelTexture Paint(Func<Vector2, Color> colorAt) =>
        PixelTexture.Paint(Size, Size, (column, row) =>
            colorAt(new Vector2(column + 0.5f - Size / 2, Size / 2 - row - 0.5f) * 2 / Size));

    private static Color Grey(float light, float alpha) => new(light, light, light, alpha);

    /// <summary>The cover of a pixel that lies so far inside an outline.</summary>
    private static float Edge(float inside) => Math.Clamp(inside * Size / 2 + 0.5f, 0, 1);

    private static float InCloud(Vector2 at) => Lobes.Max(lobe => lobe.Radius - Vector2.Distance(at, lobe.Centre));

    private static float InRing(float radius) => Edge(0.95f - radius) * Ease.InQuad.At((radius - 0.66f) / 0.22f);

    private static float Lying(Vector2 at) => new Vector2(at.X, at.Y * 1.7f).Length();
}
