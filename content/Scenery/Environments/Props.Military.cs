/*
 * Makes the props of the military field as coloured shapes that stand on y 0, in far smaller units
 * than the showpieces: a drum is 0.4 high. Every method builds its prop anew, so a caller that
 * places one often should keep it. The number before the parts is the width of the shadow.
 */
using static Stage.Shapes;

namespace Vantor.Content;

internal static partial class Props
{
    private static readonly Color Iron = Color.Hex(0x4A5262);

    /// <summary>
    /// The corner posts reach 0.16 + 0.035 = 0.195 from the middle, as the band does, and so stand
    /// 0.015 proud of the boards.
    /// </summary>
    public static Prop SupplyCrate(Color boards) => new(
        0.5f,
        (boards, Box(0.36f, 0.34f, 0.36f).At(0, 0.17f)),
        (Color.Lerp(boards, Color.Black, 0.3f), Shape.Join(
            Box(0.07f, 0.36f, 0.07f).At(0.16f, 0.18f, 0.16f).Around(Vector3.UnitY, 4),
            Box(0.39f, 0.05f, 0.39f).At(0, 0.17f))));

    /// <summary>
    /// The lower crate's boards end at 0.34 * 1.1 = 0.374, so the upper one is lifted by 0.38.
    /// </summary>
    public static Prop CrateStack(Color lower, Color upper) => new(0.7f,
    [
        .. SupplyCrate(lower).Parts.Select(part => (part.Color, part.Shape.Scaled(1.35f, 1.1f, 1.35f))),
        .. SupplyCrate(upper).Parts.Select(part => (part.Color, part.Shape.Turned(0, 28, 0).At(0, 0.38f))),
    ]);

    public static Prop Drum(Color paint) => new(
        0.34f,
        (paint, Cylinder(0.15f, 0.4f).At(0, 0.2f)),
        (Color.Hex(0xF2EBDA), Cylinder(0.158f, 0.08f).At(0, 0.22f)),
        (Color.Lerp(paint, Color.Black, 0.35f), Cylinder(0.12f, 0.01f).At(0, 0.405f)));

    public static Prop Sandbags()
    {
        // Flattened to 0.16 high; the upper two lie over the joints of the lower three.
        var bag = Sphere(0.16f, 6, 3).Scaled(1, 0.5f, 0.75f);
        return new(
            0.7f,
            (Color.Hex(0xC4A972), bag.At(-0.26f, 0.06f).Repeated(3, 0.26f, 0, 0)),
            (Color.Hex(0xDCC38C), bag.At(-0.13f, 0.17f).Repeated(2, 0.26f, 0, 0)));
    }

    /// <summary>
    /// The rod leans across the axis, so its three copies cross about 0.2 up.
    /// </summary>
    public static Prop TankTrap() =>
        new(0.4f, (Iron, Rod(new(0.2f, 0, 0), new(-0.17f, 0.36f, 0), 0.04f).Around(Vector3.UnitY, 3)));

    /// <summary>A post and the strands that run from it to the next, so far to its right.</summary>
    public static Prop Wire(float span) => new(
        0.16f,
        (Iron, Box(0.055f, 0.42f, 0.055f).At(0, 0.21f)),
        (Color.Hex(0xD5DCE8), Shape.Join(
            Quad(span, 0.016f).At(span / 2, 0.12f).Repeated(3, 0, 0.12f, 0),
            Quad(0.014f, 0.075f).Turned(0, 0, 35).At(span / 5, 0.36f)
                .Repeated(4, span / 5, 0, 0).Repeated(2, 0.04f, -0.12f, 0))));

    /// <summary>
    /// The lamps lie at z -0.06, just clear of the housing's face at -0.05.
    /// </summary>
    public static Prop Floodlight() => new(
        0.3f,
        (Iron, Shape.Join(Cone(0.13f, 0.12f, 4, 0.05f).At(0, 0.06f), Box(0.05f, 0.8f, 0.05f).At(0, 0.4f))),
        (Iron, Box(0.4f, 0.2f, 0.1f).At(0, 0.85f)),
        (Color.Hex(0xFFF3B0), Disc(0.075f, 8).At(-0.095f, 0.85f, -0.06f).Repeated(2, 0.19f, 0, 0)));
}
