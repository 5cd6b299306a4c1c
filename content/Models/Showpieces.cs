/*
 * Builds the panel's models by handing paints, and the shapes they cover, to a MeshBuilder and
 * ending with Build. AirStrike, EngineBoost, LaserBeam, Napalm and GearStand go on from the
 * builder that Plinth returns, so their own parts begin at about y 12, its top; DeliveryLine
 * starts a bare builder and stands on its own legs. Parts are laid out round the origin first, and
 * Banked or Aimed then poses those that must tilt together.
 */
using static Stage.Shapes;
using static Vantor.Content.Hardware;
using static Vantor.Content.Swatch;

namespace Vantor.Content;

/// <summary>What the item-info panel shows for things that are not mechs. Measured, and facing, as a mech is.</summary>
internal static class Showpieces
{
    private static readonly (float, float)[] FireSign = [(0, 10), (7, -1), (5, -8), (-5, -8), (-7, -1), (-4, 4), (-2, 1)];

    /// <summary>
    /// The aircraft lies along z with its nose at 54. The red nose takes up the hull at radius 11
    /// and z 38, where the white part ends, and the rod stops at y 62, inside the hull that Banked
    /// lifts to 72.
    /// </summary>
    public static Mesh AirStrike() => Plinth(Sky)
        .Add(Steel, Rod(new(0, 10, 0), new(0, 62, 0), 3, sides: 6))
        .Add(Chalk, Banked(Tube([(4, -52), (13, -18), (15, 16), (11, 38)], 10)))
        .Add(Red, Banked(Tube([(11, 38), (7, 48), (0, 54)], 10)), Banked(Profile([(-52, 2), (-58, 30), (-46, 30), (-28, 6)], 4)))
        .Add(Plasma.Darker(0.35f), Banked(Sphere(9, 8, 4).Smoothed().Scaled(1, 1, 1.9f).At(0, 12, 16)))
        .AddPair(Sky, Wing([(10, 20), (58, -6), (58, -20), (10, -14)]), Wing([(4, -34), (26, -48), (26, -56), (3, -50)]))
        .AddPair(Chalk, Wing([(58, -6), (65, -12), (65, -21), (58, -20)]))
        .AddPair(Dark, Banked(Tube([(5, -22), (2, -16), (7, -4), (7, 8), (0, 18)], 8).At(32, -10)))
        .AddPair(Yellow, Banked(Tube([(7.4f, 1), (7.4f, 6)], 8).At(32, -10)))
        .Build();

    public static Mesh EngineBoost()
    {
        (float, float)[] bolt = [(7, 22), (-13, -3), (-2, -3), (-7, -22), (13, 5), (2, 5)];
        // Heights overlap a little so that no gap shows: the end rings span 12 to 26 and 82 to 94,
        // the body 24 to 84. The rods are copied round the axis and then turned by 45 degrees,
        // which puts them between the four bolts.
        return Plinth(Yellow)
            .Add(Iron, Cylinder(31, 14, 12, 3).At(0, 19), Cylinder(31, 12, 12, 3).At(0, 88))
            .Add(Sky, Cylinder(26, 60, 12).Smoothed().At(0, 54))
            .Add(Steel, Rod(new(0, 24, 29), new(0, 84, 29), 3.5f, sides: 6).Around(Vector3.UnitY, 4).Turned(0, 45, 0))
            .Add(Yellow, Extrude(bolt, 8, 1.5f).At(0, 54, 26).Around(Vector3.UnitY, 4))
            .Add(Gold, Cylinder(13, 12, 10, 2).At(0, 99))
            .Add(Plasma, Sphere(9, 6, 3).At(0, 108))
            .Build();
    }

    /// <summary>
    /// What tilts goes through Aimed, and the mount does not. The three glowing rings start at z
    /// 23, 31 and 39, all on the dark barrel, which runs from 18 to 46.
    /// </summary>
    public static Mesh LaserBeam() => Plinth(Plasma.Darker(0.2f))
        .Add(Iron, Cone(22, 22, 8, topRadius: 13).At(0, 22))
        .AddPair(Sky, Profile([(-14, 28), (14, 28), (10, 70), (0, 78), (-10, 70)], 8, 2).At(23, 0))
        .Add(Iron, Box(44, 8, 24).At(0, 32))
        .AddPair(Gold, Cap(7).At(29, 66))
        .Add(Chalk, Aimed(Tube([(10, -38), (19, -28), (19, 10), (12, 20)], 10)))
        .Add(Dark, Aimed(Tube([(7, 18), (7, 46)], 8)), Aimed(Tube([(19.6f, -20), (19.6f, -14)], 10)))
        .Add(Plasma, Aimed(Tube([(13, 0), (13, 3.5f)], 10).Repeated(3, 0, 0, 8).At(0, 0, 23)))
        .Add(Plasma, Aimed(Tube([(0, 44), (8, 53), (0, 72)], 4)))
        .Add(Sky, Aimed(Profile([(42, 6), (48, 16), (64, 11), (50, 10)], 5).Around(Vector3.UnitZ, 3)))
        .Build();

    /// <summary>
    /// The small flames are tilted before they are moved out and copied, so that the five lean
    /// alike about the middle.
    /// </summary>
    public static Mesh Napalm() => Plinth(Orange)
        .Add(Red, Cylinder(29, 60, 12, 3).Smoothed(35).At(0, 42))
        .Add(Iron, Cylinder(31, 5, 12, 1).Repeated(2, 0, 48, 0).At(0, 20))
        .Add(Yellow, Cylinder(29.6f, 24, 12).Smoothed().At(0, 44))
        .Add(Dark, Extrude(FireSign, 3).At(0, 44, 29).Around(Vector3.UnitY, 4))
        .Add(Ember, Flame(17, 48).At(0, 70))
        .Add(Orange, Flame(10, 28).Turned(12, 0, 0).At(0, 70, 15).Around(Vector3.UnitY, 5))
        .Build();

    /// <summary>
    /// The slats end at y 49, where both crates begin: 67 less half of 36, and 63 less half of 28.
    /// Change a crate's size and its height must follow.
    /// </summary>
    public static Mesh DeliveryLine() => new MeshBuilder()
        .Add(Dark, Drum(12, 44, 10).Repeated(2, 0, 0, 96).At(0, 36, -48), Box(44, 23, 96).At(0, 36))
        .Add(Iron, Box(42, 2, 5).Repeated(8, 0, 0, 13).At(0, 48, -46))
        .AddPair(Yellow, Box(6, 17, 112, 2).At(24, 35))
        .AddPair(Steel, Cap(6).Repeated(4, 0, 0, 30).At(28, 35, -45))
        .AddPair(Iron, Box(10, 28, 14, taper: 0.7f).Repeated(2, 0, 0, 72).At(21, 14, -36))
        .Add(Orange, Box(36, 36, 36, 4).At(0, 67, 24), Box(28, 28, 28, 3).At(0, 63, -30))
        .Add(Chalk, Box(37, 37, 8).At(0, 67, 24), Box(8, 37, 37).At(0, 67, 24), Box(29, 29, 6).At(0, 63, -30))
        .AddPair(Sky, Box(7, 58, 12, 2).At(27, 70, -30))
        .Add(Sky, Box(62, 12, 18, 3).At(0, 101, -30))
        .Add(Ember, Dome(7, 9).At(0, 107, -30))
        .Build();

    /// <summary>Holds a gear of the machine upright.</summary>
    public static Mesh GearStand() => Plinth(Gold).Add(Iron, Box(34, 23, 22, 3, taper: 0.6f).At(0, 22)).Build();

    /// <summary>
    /// Returns the builder unfinished, for the caller to add to and build. The dark disc is 4
    /// narrower than the ring below it, which leaves a coloured rim.
    /// </summary>
    private static MeshBuilder Plinth(Paint ring) => new MeshBuilder()
        .Add(Iron, Lathe([(42, 0), (42, 5), (39, 8)], 16))
        .Add(ring, Cylinder(37, 3, 16).At(0, 9))
        .Add(Dark, Cylinder(33, 4, 16).At(0, 10));

    /// <summary>
    /// Turns before it lifts; the other way round, the part would swing about the origin instead of
    /// tilting in place.
    /// </summary>
    private static Shape Banked(Shape shape) => shape.Turned(-20, 0, 0).At(0, 72);

    /// <summary>
    /// The outline is drawn upright and laid flat by the turn of 90 degrees, so its second number
    /// runs along z. The result is banked already.
    /// </summary>
    private static Shape Wing((float X, float Z)[] plan) => Banked(Extrude(plan, 5, 1).Turned(90, 0, 0));

    private static Shape Aimed(Shape shape) => shape.Turned(-25, 0, 0).At(0, 68);

    /// <summary>
    /// Stands on y 0 and is widest at a quarter of its height: Flame(17, 48) has radius 10.2 at the
    /// foot, 17 at 12 and 9.35 at 28.8, then closes at 48.
    /// </summary>
    private static Shape Flame(float radius, float height) =>
        Lathe([(radius * 0.6f, 0), (radius, height * 0.25f), (radius * 0.55f, height * 0.6f), (0, height)], 6);
}
