/*
 * Builds the enemy machines that fight hand to hand. A method groups painted shapes into meshes,
 * then sorts them into hull, turret and weapons, which the rig can move apart. Shapes and joints
 * are given in one space, and MechPart then subtracts the joint from its mesh, so a shape and its
 * joint must be moved together. Setting IsMelee makes MechModels choose a strike with a timed blow
 * and a chassis that turns to the enemy.
 */
using static Stage.Shapes;
using static Vantor.Content.Hardware;
using static Vantor.Content.Swatch;

namespace Vantor.Content;

/// <summary>The enemy's mechs: angular, horned and spiked, and coloured by their skin alone.</summary>
internal static partial class EnemyMechs
{
    public static MechDesign Crawler()
    {
        var body = new MeshBuilder()
            .Add(Armour, Profile([(-32, 20), (-20, 13), (4, 13), (6, 34), (-8, 42), (-24, 37)], 32, 6))
            .Add(Trim, Spike(new(0, 38, -6), new(0, 55, -13), 6), Spike(new(0, 34, -20), new(0, 48, -32), 6))
            .Add(Plating, Box(26, 20, 22, 4).At(0, 25, 14))
            .Face(27, 10, y: 28, front: 26);
        // Splayed sorts the bearings by index: 52, 138 and 265 step together, and 95, 222 and 308
        // follow half a cycle later. A set thus has feet on both sides, so the order of this list
        // matters as much as its values.
        return new MechDesign
        {
            Hull = new MeshBuilder().Add(Dark, Box(20, 8, 32).At(0, 12, -4)).Build(),
            Gait = Gaits.Splayed([52, 95, 138, 222, 265, 308], new(8, 13), new(25, 17), reach: 33, girth: 5, seconds: 0.3f),
            Turret = new(body, new(0, 14, 0)) { Shift = new(0, 2, 11), Turn = new(10, 0, 0) },
            Weapons = [Fang(1), Fang(-1)],
            Muzzle = new(0, 20, 44),
            FlashSize = 16,
            Footprint = 32,
            IsMelee = true,
        };

        // Scaling x by side mirrors the outline, and the joint and turn change sign with it, so
        // the fangs swing in opposite directions. The quarter turn about x lays the outline flat:
        // its second number becomes z.
        static MechPart Fang(int side) => new(
            new MeshBuilder().Add(
                Trim,
                Extrude([(6, 22), (14, 20), (19, 33), (7, 46), (11, 33)], 7).Turned(90, 0, 0).Scaled(side, 1, 1).At(0, 19)),
            new(side * 10, 19, 22))
        { Turn = new(0, side * -30, 0) };
    }

    public static MechDesign Buggy()
    {
        var hull = new MeshBuilder()
            .Add(Armour, Profile([(-32, 14), (30, 9), (32, 21), (8, 29), (-32, 32)], 32, 3))
            .AddPair(Iron, Rod(new(10, 30, -26), new(10, 50, -35), 3))
            .Add(Trim, Profile([(-44, 54), (-43, 49), (-27, 47), (-28, 51)], 46));
        var cab = new MeshBuilder()
            .Add(Plating, Profile([(-20, 28), (16, 26), (5, 47), (-16, 48)], 28, 3))
            .Face(29, 10, y: 38, front: 12);
        // The spikes stand at x = -15, 0 and 15. The middle one ends at (0, 18, 60), which the
        // design repeats as its Muzzle.
        var ram = new MeshBuilder()
            .Add(Iron, Profile([(30, 6), (44, 4), (38, 28), (31, 28)], 44))
            .Add(Trim, Spike(new(-15, 16, 38), new(-15, 18, 60), 7).Repeated(3, 15, 0, 0));
        return new MechDesign
        {
            Hull = hull.Build(),
            Gait = Gaits.Rolling(Gaits.Wheels(Trim, 21, 18, 11, 10), Gaits.Wheels(Trim, 23, -20, 16, 13)) with { Seconds = 0.3f },
            Turret = new(cab, new(0, 26, 0)) { Shift = new(0, 0, 4) },
            Weapons = [new(ram, new(0, 16, 30)) { Shift = new(0, 3, 10), Turn = new(-14, 0, 0) }],
            Muzzle = new(0, 18, 60),
            Footprint = 40,
            IsMelee = true,
        };
    }

    public static MechDesign Shield()
    {
        var knight = new MeshBuilder()
            .Add(Armour, Box(34, 32, 30, 6, taper: 1.25f).At(0, 44, -3))
            .Add(Plating, Lathe([(16, 58), (17, 76), (9, 85)]))
            .Face(29, 10, y: 70, front: 17)
            .AddPair(Trim, Spike(new(12, 79, -2), new(24, 98, 4), 5));

        // The shield is bent round its bearer, so that it is broad from the side too.
        (float, float)[] wing = [(0, 6), (25, 20), (27, 62), (0, 68)];
        (float, float)[] inlay = [(0, 14), (19, 24), (21, 57), (0, 61)];
        // Turning a wing by 40 degrees takes its outer edge from x = 27 to about 21, and some 17
        // behind the centre. The inlay sits 3.5 further forward, or the steel would hide it.
        var shield = new MeshBuilder()
            .AddPair(Steel, Extrude(wing, 5).Turned(0, 40, 0).At(0, 0, 38))
            .AddPair(Armour, Extrude(inlay, 3).Turned(0, 40, 0).At(0, 0, 41.5f))
            .Add(Trim, Spike(new(0, 42, 38), new(0, 42, 58), 9));
        var mace = new MeshBuilder()
            .Add(Armour, Dome(12, 12, 6).At(-26, 50, -5))
            .Add(Dark, Rod(new(-28, 46, -2), new(-30, 78, -24), 3.5f))
            .Add(Iron, Sphere(12, 6, 3).At(-30, 82, -26))
            .Add(Trim, Spike(new(0, 8, 0), new(0, 21, 0), 5).Around(Vector3.UnitX, 5).At(-30, 82, -26));
        // The mace's head starts behind the shoulder, at z = -26. The full turn of 105 degrees
        // about the joint brings it over to about y = 63, z = 33, and Shift adds 14 ahead. The
        // shield has no stroke of its own and just follows the turret.
        return new MechDesign
        {
            Hull = new MeshBuilder().Add(Dark, Box(26, 10, 20).At(0, 27)).Build(),
            Gait = Gaits.Boots(hipX: 13, hipY: 27, girth: 1.1f, seconds: 0.75f),
            Turret = new(knight, new(0, 28, 0)) { Turn = new(9, 8, 0), Shift = new(0, 0, 5) },
            Weapons = [new(mace, new(-28, 50, -4)) { Turn = new(105, 0, 0), Shift = new(0, 0, 14) }, new(shield, new(0, 40, 30))],
            Muzzle = new(0, 40, 56),
            Footprint = 38,
            IsMelee = true,
        };
    }

    public static MechDesign Reaper()
    {
        var torso = new MeshBuilder()
            .Add(Armour, Profile([(-6, 54), (6, 54), (17, 78), (8, 90), (-18, 88), (-16, 72)], 30, 4))
            .Add(Plating, Profile([(-4, 88), (24, 86), (28, 100), (12, 110), (-24, 116), (-8, 102)], 24, 3))
            .Face(25, 10, y: 96, front: 28)
            .AddPair(Trim, Spike(new(14, 84, -8), new(26, 104, -24), 7))
            .Add(Trim, Spike(new(0, 74, -14), new(0, 80, -36), 6));
        return new MechDesign
        {
            Hull = new MeshBuilder().Add(Dark, Box(20, 12, 15).At(0, 51)).Build(),
            Gait = Gaits.Talons(hipX: 12, hipY: 52, girth: 1, seconds: 0.55f),
            Turret = new(torso, new(0, 54, 0)) { Turn = new(16, 0, 0), Shift = new(0, 0, 6) },
            Weapons = [Scythe(22, lag: 0), Scythe(-22, lag: 0.16f)],
            Muzzle = new(0, 50, 58),
            Footprint = 35,
            IsMelee = true,
        };

        // An arm is symmetrical about its own x, so the sign of x only places it and nothing needs
        // mirroring, unlike the fangs. The joint is the shoulder, where the upper rod begins. Lag
        // delays the second scythe, yet an attack has a single blow event.
        static MechPart Scythe(float x, float lag) => new(
            new MeshBuilder()
                .Add(Iron, Rod(new(x, 80, -2), new(x, 62, 8), 4), Rod(new(x, 62, 8), new(x, 78, 30), 3.5f))
                .Add(Armour, Drum(8, 10, 6).At(x, 80, -2), Drum(6, 9, 5).At(x, 78, 30))
                .Add(Chalk, Profile([(27, 84), (46, 81), (59, 65), (60, 36), (50, 60), (42, 70), (28, 72)], 4).At(x, 0)),
            new(x, 80, -2))
        { Turn = new(48, 0, 0), Shift = new(0, 4, 12), Lag = lag };
    }
}
