/*
 * Builds the wild props from a few simple solids, as coloured parts round the origin with their
 * feet at about y 0. Public methods return a Prop; the private ones at the end shape stems, lumps
 * and boulders, and Roughened gives the last two their uneven surface. Snowy kinds take the plain
 * prop and add a part through With, so a change to the plain one must leave the snow fitting.
 */
using static Stage.Shapes;

namespace Vantor.Content;

/// <summary>Something that stands on the origin.</summary>
/// <param name="Width">Of its shadow.</param>
internal sealed record Prop(float Width, params (Color Color, Shape Shape)[] Parts)
{
    /// <summary>
    /// Leaves this prop as it is and returns another with the part added at the end.
    /// </summary>
    public Prop With(Color color, Shape shape) => new(Width, [.. Parts, (color, shape)]);
}

/// <summary>What grows and lies about in the wild.</summary>
internal static partial class Props
{
    private static readonly Color Bark = Color.Hex(0x7A4B2B);

    /// <summary>
    /// Each tier starts below the tip of the one before: the first ends at 0.2 + 0.5 = 0.7 and the
    /// second starts at 0.48. Pine and SnowyPine share the list, so needles and snow move together.
    /// </summary>
    private static readonly (float Radius, float Foot, float Height)[] PineTiers =
        [(0.42f, 0.2f, 0.5f), (0.33f, 0.48f, 0.46f), (0.23f, 0.76f, 0.44f)];

    /// <summary>
    /// Cones are centred on their height, hence the half added to the foot. Higher tiers are
    /// lighter and turned by 25 degrees more.
    /// </summary>
    public static Prop Pine(Color needles) => new(0.7f,
    [
        (Bark, Cone(0.09f, 0.3f, 5, 0.06f).At(0, 0.15f)),
        .. PineTiers.Select((tier, i) => (
            Color.Lerp(needles, Color.Hex(0xC8F06A), i * 0.09f),
            Cone(tier.Radius, tier.Height, 7).Turned(0, i * 25, 0).At(0, tier.Foot + tier.Height / 2))),
    ]);

    /// <summary>
    /// The snow has the turn of its tier, so the facets line up. It runs from 0.28 to 1.04 of the
    /// tier's height, and at its foot is wider than the needles there, 0.84 of the radius against
    /// 0.72.
    /// </summary>
    public static Prop SnowyPine(Color needles, Color snow) => Pine(needles).With(snow, Shape.Join(PineTiers.Select((tier, i) =>
        Cone(tier.Radius * 0.84f, tier.Height * 0.76f, 7).Turned(0, i * 25, 0).At(0, tier.Foot + tier.Height * 0.66f))));

    public static Prop Oak(Color leaves) => new(
        0.75f,
        (Bark, Cone(0.1f, 0.45f, 5, 0.06f).At(0, 0.22f)),
        (leaves, Shape.Join(Lump(0.25f).At(0.2f, 0.52f, 0.04f), Lump(0.24f).At(-0.18f, 0.55f, -0.1f))),
        (Color.Lerp(leaves, Color.Hex(0xF0FF90), 0.15f), Lump(0.33f).At(0, 0.76f)));

    public static Prop Bush(Color leaves) => new(
        0.5f,
        (leaves, Shape.Join(Lump(0.15f).At(0.19f, 0.09f), Lump(0.13f).At(-0.18f, 0.08f, -0.05f))),
        (Color.Lerp(leaves, Color.Hex(0xF0FF90), 0.12f), Lump(0.21f).At(0, 0.14f)));

    public static Prop Rock(Color stone) =>
        new(0.48f, (stone, Shape.Join(Boulder(0.23f, 0.28f), Boulder(0.11f, 0.13f).At(0.26f, 0, -0.1f))));

    /// <summary>
    /// The snow starts at 0.22, below the rock's top at 0.28, so that it sits round the summit.
    /// </summary>
    public static Prop SnowyRock(Color stone, Color snow) => Rock(stone).With(snow, Boulder(0.185f, 0.1f).At(0, 0.22f));

    public static Prop Stump() => new(
        0.32f,
        (Bark, Lathe([(0.18f, 0), (0.12f, 0.07f), (0.115f, 0.2f)], 7)),
        (Color.Hex(0xE6BC7E), Cylinder(0.09f, 0.01f, 7).At(0, 0.205f)));

    public static Prop Toadstools()
    {
        var (stalk, cap) = (Cone(0.04f, 0.14f, 4, 0.03f).At(0, 0.07f), Lathe([(0.12f, 0.12f), (0.09f, 0.19f), (0, 0.23f)], 6));
        return new(0.26f, (Color.Hex(0xFFF2D8), WithYoung(stalk)), (Color.Hex(0xE8503C), WithYoung(cap)));

        // Shrinks before moving, so that the small one still stands on the ground. Stalk and cap
        // both pass through here, which keeps them together.
        static Shape WithYoung(Shape shape) => Shape.Join(shape, shape.Scaled(0.65f).At(0.17f, 0, -0.05f));
    }

    public static Prop Cactus(Color skin)
    {
        // Starts at the axis, so that it can be turned about the trunk and then raised.
        var arm = Shape.Join(Rod(Vector3.Zero, new(0.24f, 0.03f, 0), 0.06f, 5), Stem(0.07f, 0.32f).At(0.24f, -0.02f));
        return new(
            0.42f,
            (skin, Shape.Join(Stem(0.115f, 0.95f), arm.At(0, 0.42f))),
            (skin, Shape.Join(arm.Turned(0, 150, 0).At(0, 0.28f), arm.Turned(0, 255, 0).Scaled(0.8f).At(0, 0.52f))),
            (Color.Hex(0xFF6F9C), Cone(0.02f, 0.06f, 5, 0.06f).At(0, 0.97f)));
    }

    public static Prop CactusClump(Color skin) => new(
        0.36f,
        (skin, Shape.Join(Stem(0.13f, 0.28f), Stem(0.08f, 0.17f).At(0.19f, 0, -0.05f))),
        (Color.Hex(0xFFD84A), Cone(0.02f, 0.06f, 5, 0.06f).At(0, 0.3f)));

    /// <summary>A stack of sandstone beds.</summary>
    public static Prop Butte(Color dark, Color light) => new(
        0.8f,
        (dark, Shape.Join(Boulder(0.43f, 0.3f), Boulder(0.29f, 0.24f).At(0.02f, 0.42f))),
        (light, Shape.Join(Boulder(0.34f, 0.22f).At(0, 0.24f), Boulder(0.27f, 0.16f).At(0.03f, 0.62f))));

    public static Prop Crystals(Color ice)
    {
        // The smaller shards are leaned and moved off the axis before they are copied round it, so
        // that they point three ways.
        var shard = Lathe([(0.08f, 0), (0.11f, 0.42f), (0, 0.6f)], 5);
        return new(
            0.45f,
            (Color.Lerp(ice, Color.White, 0.35f), shard),
            (ice, shard.Scaled(0.62f).Turned(0, 0, 32).At(-0.08f, 0).Around(Vector3.UnitY, 3)));
    }

    /// <summary>
    /// The height must be more than the radius, since the shoulder lies one radius below the top:
    /// Stem(0.07, 0.32) is widest at 0.25.
    /// </summary>
    private static Shape Stem(float radius, float height) =>
        Lathe([(radius * 0.85f, 0), (radius, height - radius), (radius * 0.5f, height)], 6);

    private static Shape Lump(float radius) => Roughened(Sphere(radius, 6, 4), radius * 0.1f);

    private static Shape Boulder(float radius, float height) =>
        Roughened(Lathe([(radius * 0.95f, 0), (radius, height * 0.5f), (radius * 0.62f, height)], 6), radius * 0.14f);

    /// <summary>
    /// The shift depends on position alone, so corners that meet move together and no seam opens,
    /// and the same shape comes out alike each time. With an amount of 0.025, a point moves at most
    /// 0.025 along x and z and 0.01 along y.
    /// </summary>
    private static Shape Roughened(Shape shape, float amount) => shape.Warped(at => at + amount * new Vector3(
        MathF.Sin(at.Z * 41 + at.Y * 23), 0.4f * MathF.Sin(at.X * 37 + at.Z * 19), MathF.Sin(at.X * 29 + at.Y * 31)));
}
