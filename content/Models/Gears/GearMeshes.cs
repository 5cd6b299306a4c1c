/*
 * Models every gear as a stack of painted shapes. A public method starts from Cog, which gives the
 * inked outline and the toothed body, adds its own layers and ends with Build; the merge gears
 * share MergeWheel for this. Smaller z is nearer to the viewer, so a layer shows only if its z is
 * below that of what it covers, and flat layers keep a few tenths of distance from the surface
 * under them. Outline and OnEachTooth both count teeth from the one that points up.
 */
using static Stage.Shapes;
using static Vantor.Content.Swatch;

namespace Vantor.Content;

/// <summary>
/// The gears, in hundredths of a unit, with their faces towards -z. Slots are 105 apart; a tooth points up, and fits the gap
/// of a neighbour that is turned by half a tooth. The hub is left calm for what the interface draws over it.
/// </summary>
internal static class GearMeshes
{
    /// <summary>
    /// Half a tooth is 360 / 8 / 2 = 22.5 degrees, which Support and MergeWheel write out as a
    /// number, and Broken picks corners by index; all of these depend on this count.
    /// </summary>
    private const int Teeth = 8;
    /// <summary>
    /// The front of the body, which is 20 deep and centred on 0, so that its back is at 10.
    /// </summary>
    private const float Face = -10;
    /// <summary>
    /// The ring adds 7.5 to this, so it ends at 40.5, inside the teeth's root at 45.
    /// </summary>
    private const float HubRadius = 33;

    /// <summary>Half a tooth, from root to tip: the distance from the axle, and degrees from the tooth's middle.</summary>
    private static readonly (float Radius, float Degrees)[] Flank = [(45, 13), (52, 10.4f), (58, 7.6f)];

    /// <summary>
    /// The index is the look. MergeWheel compares it with 2, 3 and 5, and MergeEmblem asks for 4,
    /// so a row put in between shifts the shapes against the colours.
    /// </summary>
    private static readonly (Paint Metal, Paint Ring, Paint Gem)[] MergeTiers =
    [
        (Plain(0x8593AB), Steel, Iron),
        (Plain(0xC97B45), Plain(0xF2B27E), Plain(0x7A4426)),
        (Plain(0xD5E0F0), Chalk, Sky),
        (Gold, Plain(0xFFEDA0), Orange),
        (Gold, Plain(0x1FCB78), Plain(0x35F09A)),
        (Plain(0x2F55D8), Gold, Plasma),
        (Plain(0x6B2FD0), Gold, Plain(0xFF8CF0)),
        (Plain(0xC2183C), Gold, Chalk),
    ];

    public static int MergeLooks => MergeTiers.Length;

    public static Mesh Unit(Paint color) => Cog(color)
        .Hub(color.Lighter(0.55f), color.Darker(0.64f))
        .Add(color.Darker(0.4f), OnEachTooth(Disc(3, 6).At(0, 49, Face - 0.2f)))
        .Build();

    /// <summary>Dark steel with lit teeth, which sets the strikes apart from the units.</summary>
    public static Mesh Support(Paint color) => Cog(Plain(0x66749A))
        .Hub(color, color.Darker(0.7f))
        .Add(color.Lighter(0.2f), OnEachTooth(Flat([(-5.5f, 44), (5.5f, 44), (0, 56)]).At(0, 0, Face - 0.2f)))
        .Add(Chalk, OnEachTooth(Quad(8, 3.4f).At(0, 37, Face - 5.2f)).Turned(0, 0, 22.5f))
        .Build();

    /// <param name="look">From 0, the plainest, to one less than <see cref="MergeLooks"/>.</param>
    public static Mesh Merge(int look) => MergeWheel(look).Build();

    /// <summary>The merge gear as an item, with a star where a level would show.</summary>
    public static Mesh MergeEmblem() =>
        MergeWheel(look: 4).Add(Gold, Extrude(Outline([(8, 35), (19, 1)], teeth: 5), 6).At(0, 0, -14)).Build();

    /// <summary>Its own teeth are short, as it spins past its neighbours; the striker passes in front of theirs.</summary>
    public static Mesh Engine()
    {
        (float, float)[] striker = [(-9, 0), (9, 0), (7, 42), (16, 44), (15, 56), (0, 70), (-15, 56), (-16, 44), (-7, 42)];
        // From back to front: the striker is 8 deep round -21 and so ends at -25, its chevron lies
        // at -25.2, the axle rises to -27, and its disc and bolt lie at -27.2 and -27.5.
        return Cog(Gold, Outline([(40, 7), (46, 4)], teeth: 14))
            .Add(Dark, Disc(35, 20).At(0, 0, Face - 0.2f))
            .Add(Ember, Flat([(-5, 22), (3, 22), (9, 31), (-3, 32)]).Around(Vector3.UnitZ, 8).At(0, 0, Face - 0.5f))
            .Add(Ink, Rim(striker).At(0, 0, -17), Disc(22.5f, 16).At(0, 0, -17))
            .Add(Red, Extrude(striker, 8, 2.5f).At(0, 0, -21))
            .Add(Chalk, Flat([(-10, 48), (0, 56), (10, 48), (10, 54), (0, 63), (-10, 54)]).At(0, 0, -25.2f))
            .Add(Steel, Facing(Lathe([(20, 17), (20, 23), (16, 27)], 16)))
            .Add(Dark, Disc(14, 16).At(0, 0, -27.2f))
            .Add(Yellow.Lighter(0.2f), Flat([(3, 12), (-7, -2), (-1, -2), (-3, -12), (7, 3), (1, 3)]).At(0, 0, -27.5f))
            .Build();
    }

    public static Mesh Broken()
    {
        var rust = Plain(0x96603F);
        var outline = Outline(Flank, Teeth);
        // Outline gives six corners to a tooth, so 7 to 10 are the middle four of tooth 1, and 25
        // to 28 those of tooth 4, which points down. Their root corners stay, and the teeth become
        // stumps.
        foreach (var corner in (int[])[7, 8, 9, 10, 25, 26, 27, 28])
        {
            // Keeps the corner's direction and changes only its distance: 58 becomes 47 at corner
            // 8, and 52 becomes 44.5 at corner 7, which leaves a jagged edge.
            var worn = Vector2.Normalize(new(outline[corner].X, outline[corner].Y)) * (corner % 2 == 0 ? 47 : 44.5f);
            outline[corner] = (worn.X, worn.Y);
        }

        (float, float)[] crack =
        [
            (21, 41), (5, 24), (12, 13), (-4, -2), (2, -15), (-12, -28), (-14, -43),
            (-19, -41), (-18, -26), (-6, -13), (-12, 0), (4, 15), (-1, 25), (14, 43),
        ];
        // The crack lies at -16, because the hub's ring rises to -15 and would otherwise cover it.
        return Cog(rust, outline)
            .Add(Plain(0xC9722E), Blotch(11, -27, 18), Blotch(8, 30, -18), Blotch(6, 2, 48), Blotch(6, -36, -34))
            .Add(rust.Darker(0.4f), Blotch(7, 28, 12), Blotch(8, 8, -33), Blotch(5, -46, 0))
            .Hub(Plain(0x74665F), Dark, radius: 14)
            .Add(Ink, Flat(crack).At(0, 0, Face - 6))
            .Build();

        // The turn comes from x, so the blotches differ in angle yet are the same in every build.
        static Shape Blotch(float radius, float x, float y) =>
            Disc(radius, 7).Scaled(1, 0.75f, 1).Turned(0, 0, x * 5).At(x, y, Face - 0.2f);
    }

    public static Mesh Slowdown()
    {
        var goo = Plain(0x8FD62A);
        var splat = Splat(size: 1);
        var drops = Shape.Join(Drop(6, 34, 37), Drop(5, -48, -4), Drop(7, 4, -49));
        return Cog(Plain(0x7A6FA0))
            .Add(goo.Darker(0.7f), Flat(splat, margin: 2.2f).At(0, 0, Face - 0.3f))
            .Add(goo, Extrude(splat, 8, bevel: 2.5f).Smoothed(40).At(0, 0, Face - 2), drops)
            .Add(goo.Darker(0.22f), Flat(Splat(size: 0.55f)).At(2, -2, Face - 6.2f))
            .Add(goo.Lighter(0.35f), Drop(9, -6, 5), Drop(5.5f, 12, -9), Drop(4, -14, -17), Drop(4, 17, 16))
            .Add(Chalk, Disc(2.2f, 6).At(-9, 8, Face - 12), Disc(1.4f, 6).At(10, -7, Face - 12))
            .Build();

        // The radius changes only the width: each drop is 10 high and so ends at -21, behind the
        // chalk glints at -22.
        static Shape Drop(float radius, float x, float y) =>
            Facing(Lathe([(radius, 0), (radius, 6), (radius * 0.6f, 9), (0, 10)], 10).Smoothed()).At(x, y, Face - 1);

        // The angle is in half turns, from 0 to just under 2, so the first point is not repeated.
        // The 1.02 keeps the root's argument above zero. At size 1, the first radius is 24 + 13.1
        // - 4.8, about 32.4.
        static (float X, float Y)[] Splat(float size) =>
        [
            .. from i in Enumerable.Range(0, 56)
               let turn = i / 28f
               let radius = size * (24 + 13 * MathF.Sqrt(1.02f + float.SinPi(5 * turn)) - 5 * float.SinPi(3 * turn + 0.4f))
               select (radius * float.CosPi(turn), radius * float.SinPi(turn)),
        ];
    }

    /// <summary>A clock's face round the count of its lives.</summary>
    public static Mesh Lifetime() => Cog(Plain(0xFF7C94))
        .Add(Plain(0xB83C5C), Disc(40, 24).At(0, 0, Face - 0.2f))
        .Add(Chalk, Disc(37, 24).At(0, 0, Face - 0.4f))
        .Add(Dark, Quad(3, 6).At(0, 32.5f, Face - 0.6f).Around(Vector3.UnitZ, 12))
        .Hub(Plain(0xFF7C94), Plain(0x4A1830), radius: 21)
        .Build();

    /// <summary>
    /// Returns the builder unfinished, so that MergeEmblem can still add its star. A look outside
    /// the table throws.
    /// </summary>
    private static MeshBuilder MergeWheel(int look)
    {
        var (metal, ring, gem) = MergeTiers[look];
        var mesh = Cog(metal)
            .Add(metal.Darker(0.35f), Disc(37, 16).At(0, 0, Face - 0.2f))
            .Add(ring, OnEachTooth(Box(8, 16, 5).At(0, 32, Face - 1)))
            .Hub(ring, metal.Darker(0.75f), radius: 22)
            .Add(gem, OnEachTooth(Stud(look < 2 ? 3.5f : 5.5f, look < 2 ? 6 : 4).At(0, 48, Face)));
        // Studs between the teeth. The result of Add is dropped here and below, which relies on
        // Add changing the builder itself.
        if (look >= 3)
        {
            mesh.Add(gem, OnEachTooth(Stud(4.5f, 4).At(0, 35, Face - 1)).Turned(0, 0, 22.5f));
        }

        // The plate lies at -10.3, just before the face, so the tooth's stud stands out of it.
        if (look >= 5)
        {
            mesh.Add(Gold, OnEachTooth(Flat([(-8, 39), (8, 39), (6, 49), (0, 57), (-6, 49)]).At(0, 0, Face - 0.3f)));
        }

        return mesh;
    }

    /// <summary>
    /// Without an outline this is the common gear: its tip at 58 and a neighbour's root at 45 make
    /// 103, which leaves 2 of the 105 between slots.
    /// </summary>
    private static MeshBuilder Cog(Paint paint, (float X, float Y)[]? outline = null)
    {
        outline ??= Outline(Flank, Teeth);
        return new MeshBuilder().Add(Ink, Rim(outline).At(0, 0, -Face)).Add(paint, Extrude(outline, -2 * Face, bevel: 3));
    }

    /// <summary>A raised ring round a sunken middle.</summary>
    private static MeshBuilder Hub(this MeshBuilder mesh, Paint ring, Paint middle, float radius = HubRadius) => mesh
        .Add(ring, Facing(Lathe([(radius + 7.5f, 10), (radius + 5.5f, 15), (radius + 2, 15), (radius, 11)], 20)))
        .Add(middle, Disc(radius + 0.4f, 20).At(0, 0, -12));

    /// <summary>The dark line that shows round an outline from behind it.</summary>
    private static Shape Rim((float X, float Y)[] outline) => Flat(outline, margin: 2.4f);

    /// <summary>
    /// The cone is raised by half its height, so that its base rests on the z that the caller
    /// gives.
    /// </summary>
    private static Shape Stud(float radius, int sides) => Facing(Cone(radius, radius, sides).At(0, radius / 2)).Turned(0, 0, 45);

    /// <summary>
    /// Lathes and cones are built upwards along y; this turns up into -z, so a height of 15 ends at
    /// z -15.
    /// </summary>
    private static Shape Facing(Shape upright) => upright.Turned(-90, 0, 0);

    /// <summary>
    /// Expects the shape where it belongs on the upper tooth.
    /// </summary>
    private static Shape OnEachTooth(Shape shape) => shape.Around(Vector3.UnitZ, Teeth);

    /// <summary>
    /// A tooth's corners run from root to tip at negative degrees and back down at positive ones:
    /// -13, -10.4, -7.6, 7.6, 10.4, 13 for Flank. Sine for x and cosine for y put tooth 0 at the
    /// top, and tooth 1 of 8 is 45 degrees on towards +x. Broken relies on this order.
    /// </summary>
    private static (float X, float Y)[] Outline((float Radius, float Degrees)[] flank, int teeth) =>
    [
        .. from tooth in Enumerable.Range(0, teeth)
           from point in flank.Select(p => (p.Radius, Degrees: -p.Degrees)).Concat(Enumerable.Reverse(flank))
           let angle = float.SinCosPi(2f * tooth / teeth + point.Degrees / 180)
           select (point.Radius * angle.SinPi, point.Radius * angle.CosPi),
    ];
}
