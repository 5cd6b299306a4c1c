/*
 * Builds the designs of three player mechs that roll on wheels or tracks. Each method models hull,
 * turret and weapon as separate meshes in one space shared by the whole mech, gives the joints in
 * that same space, and returns them in a MechDesign. MechRig makes the objects from it and
 * subtracts the turret's joint from the weapon's and from the muzzle. Its poses multiply a part's
 * Shift and Turn by a stroke that is 1 at the height of a recoil or a blow, so a negative z in
 * Shift draws the part back and a positive one thrusts it forward.
 */
using static Stage.Shapes;
using static Vantor.Content.Hardware;
using static Vantor.Content.Swatch;

namespace Vantor.Content;

internal static partial class PlayerMechs
{
    public static MechDesign Swarm()
    {
        var head = new MeshBuilder()
            .Add(Armour, Box(30, 28, 30, 7).At(0, 35, -4))
            .Face(31, 12, y: 37, front: 12)
            .Add(Lime, Profile([(-22, 42), (-24, 58), (-4, 54), (8, 47)], 9))
            .AddPair(Lime, Rod(new(6, 24, 6), new(5, 22, 30), 4));
        // The teeth form a ring about Z, which the quarter turn lays about X, the axis on which
        // MechRig.Move spins a part.
        var teeth = Extrude([(-5, 12), (5, 12), (5, 20)], 2.5f).Around(Vector3.UnitZ, 8).Turned(0, -90, 0);
        var saw = new MeshBuilder()
            .Add(Steel, Drum(14, 3).At(0, 22, 30))
            .Add(Chalk, teeth.At(0, 22, 30))
            .Add(Lime, Drum(6, 16, sides: 5).At(0, 22, 30));
        // The saw's joint is its hub, so that it spins without wobbling. Spin is in degrees for
        // each unit of t: 1440 makes four whole turns from t = 0 to 1, and the saw ends at the
        // angle it began with.
        return new MechDesign
        {
            Hull = new MeshBuilder().Add(Trim, Profile([(-24, 10), (10, 8), (14, 22), (-22, 24)], 24)).Build(),
            Gait = Gaits.Rolling(Gaits.Wheels(Lime, x: 17, z: -9, radius: 14, width: 9)) with { Seconds = 0.32f, Bob = 2 },
            Turret = new(head, new(0, 20, 0)) { Shift = new(0, 0, 8), Turn = new(10, 0, 0) },
            Weapons = [new(saw, new(0, 22, 30)) { Spin = 1440, Shift = new(0, 0, 4) }],
            Muzzle = new(0, 22, 50),
            FlashSize = 16,
            Footprint = 27,
            IsMelee = true,
        };
    }

    public static MechDesign Tank()
    {
        var hull = new MeshBuilder()
            .Tracks(Teal, x: 24, length: 74, height: 27)
            .Add(Armour, Profile([(-34, 10), (30, 10), (39, 22), (24, 37), (-32, 37)], 40, 3))
            .Add(Trim, Profile([(38, 4), (50, 3), (45, 15), (44, 29), (38, 27)], 58))
            .AddPair(Iron, Rod(new(12, 30, -33), new(12, 48, -37), 4, sides: 5));
        var turret = new MeshBuilder()
            .Add(Armour, Box(48, 30, 50, 7, taper: 0.82f).At(0, 51, -3))
            .Face(42, 11, y: 58, front: 20)
            .Add(Trim, Dome(12, 8).At(0, 66, -8))
            .AddPair(Teal, Box(7, 16, 26, taper: 0.8f).At(24, 46, -10));
        var cannon = new MeshBuilder().Add(Teal, Box(22, 17, 12).At(0, 45, 23)).Gun(Trim, new(0, 45, 26), 7, 30);
        // The weapon hangs from the turret, so their shifts add up: at full stroke the cannon is 3
        // + 10 = 13 further back, the turret's tilt aside.
        return new MechDesign
        {
            Hull = hull.Build(),
            Gait = Gaits.Rolling(Gaits.Sprockets(31.5f, 11, 21, 10), Gaits.Sprockets(31.5f, 11, -21, 10)),
            Turret = new(turret, new(0, 36, 0)) { Turn = new(-6, 0, 0), Shift = new(0, 0, -3) },
            Weapons = [new(cannon, new(0, 45, 20)) { Shift = new(0, 0, -10) }],
            Muzzle = new(0, 45, 57),
            FlashSize = 30,
            Footprint = 46,
        };
    }

    public static MechDesign Flamer()
    {
        // The tracks belong to the hull's mesh and move only with it; the wheels and sprockets are
        // limbs, which MechRig.Walk poses one by one.
        var hull = new MeshBuilder()
            .Tracks(Plating, x: 20, length: 42, height: 22, z: -15)
            .Add(Armour, Profile([(-34, 12), (36, 10), (39, 22), (20, 31), (-34, 31)], 32, 3));
        var cab = new MeshBuilder()
            .Add(Trim, Box(32, 32, 30, 6, taper: 0.9f).At(0, 47, 3))
            .Face(32, 12, y: 53, front: 19)
            .AddPair(Red, Lathe([(12, 31), (12, 64), (6, 72)], 7).Smoothed(55).At(12, 0, -23))
            .AddPair(Yellow, Cylinder(12.6f, 6, 7).Smoothed(55).At(12, 52, -23));
        var nozzle = new MeshBuilder()
            .Add(Iron, Tube([(5, 14), (5, 36)]).At(0, 39))
            .Add(Red, Tube([(6, 32), (12, 46), (11, 51)]).At(0, 39))
            .Add(Ember, Cone(7.5f, 14, 5).Turned(90, 0, 0).At(0, 39, 58));
        return new MechDesign
        {
            Hull = hull.Build(),
            Gait = Gaits.Rolling(Gaits.Wheels(Red, x: 21, z: 24, radius: 12, width: 10), Gaits.Sprockets(27.5f, 9, -15, 9)),
            Turret = new(cab, new(0, 31, 0)) { Turn = new(-3, 0, 0) },
            Weapons = [new(nozzle, new(0, 39, 14)) { Shift = new(0, 0, -5) }],
            Muzzle = new(0, 39, 54),
            FlashSize = 28,
            Footprint = 42,
        };
    }
}
