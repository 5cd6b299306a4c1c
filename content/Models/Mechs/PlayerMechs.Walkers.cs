/*
 * Builds the designs of the player mechs that go on legs, the commander among them. Each method
 * models the turret and its weapons in the space of the whole mech, takes its legs from Gaits, and
 * returns a MechDesign from which MechRig assembles and poses the objects. Local functions make
 * what a mech has twice, or tilt shapes that are easier to draw level. Mesh, joint, muzzle and
 * elevation describe the same weapon in separate numbers, so moving or tilting one means changing
 * the others with it.
 */
using static Stage.Shapes;
using static Vantor.Content.Hardware;
using static Vantor.Content.Swatch;

namespace Vantor.Content;

/// <summary>The player's mechs: rounded, bright-eyed, and each with accents in the colour of its gear.</summary>
internal static partial class PlayerMechs
{
    public static MechDesign Gunner()
    {
        var cockpit = new MeshBuilder()
            .Add(Armour, Profile([(-16, 38), (13, 38), (21, 50), (20, 72), (9, 82), (-12, 82), (-20, 70)], 38, 5))
            .Face(39, 15, y: 66, front: 22)
            .Add(Trim, Profile([(-13, 80), (-11, 85), (10, 85), (25, 74), (20, 74)], 16))
            .Add(Sky, Box(28, 26, 14, 3).At(0, 58, -24))
            .Aerial(Sky, new(-8, 70, -25), 20);
        // There is one flash for both cannons, so it sits midway between them at x = 0. It hangs
        // from the turret and does not slide back with either barrel.
        return new MechDesign
        {
            Hull = new MeshBuilder().Add(Dark, Box(24, 10, 18).At(0, 35)).Build(),
            Gait = Gaits.Boots(hipX: 12, hipY: 34, girth: 1, seconds: 0.55f),
            Turret = new(cockpit, new(0, 38, 0)) { Turn = new(-5, 0, 0) },
            Weapons = [Cannon(26, lag: 0), Cannon(-26, lag: 0.2f)],
            Muzzle = new(0, 47, 48),
            Footprint = 32,
        };

        // Each cannon is a part of its own, so that its Lag can delay its kick. MechRig.Recoil is
        // over at 0.12 + 0.68 = 0.8, so the lag of 0.2 brings the second cannon home just at t =
        // 1; a longer one would leave it short of its place.
        static MechPart Cannon(float x, float lag) => new(
            new MeshBuilder().Add(Sky, Box(15, 18, 28, 4).At(x, 47, 1)).Gun(Trim, new(x, 47, 14), 4.6f, 32), new(x, 47, 0))
        { Shift = new(0, 0, -10), Lag = lag };
    }

    public static MechDesign Brawler()
    {
        var torso = new MeshBuilder()
            .Add(Armour, Box(34, 38, 30, 6, taper: 1.4f).At(0, 48, -3))
            .Add(Trim, Box(28, 22, 28, 5).At(0, 73, 8))
            .Face(29, 11, y: 73, front: 23)
            .Add(Orange, Profile([(-4, 83), (-6, 90), (12, 89), (20, 82)], 7))
            .AddPair(Armour, Dome(14, 14, sides: 6).Turned(0, 0, -25).At(26, 56, -7))
            .AddPair(Iron, Rod(new(10, 52, -22), new(12, 80, -27), 4.5f, sides: 5));
        return new MechDesign
        {
            Hull = new MeshBuilder().Add(Dark, Box(28, 10, 20).At(0, 28)).Build(),
            Gait = Gaits.Boots(hipX: 13, hipY: 28, girth: 1.1f, seconds: 0.55f),
            Turret = new(torso, new(0, 30, 0)) { Turn = new(12, 0, 0), Shift = new(0, 0, 6) },
            Weapons = [Fist(33, lag: 0), Fist(-33, lag: 0.18f)],
            Muzzle = new(0, 42, 58),
            Footprint = 38,
            IsMelee = true,
        };

        // The joint is at the shoulder, above the fist, so that the turn of -20 swings the arm
        // forward. Shift pulls the fist inwards from either side: x = 33 gives -8.25 and x = -33
        // gives 8.25. MechRig.Strike has returned at 0.5 + 0.32 = 0.82, so a lag of 0.18 is the
        // longest that still ends by t = 1.
        static MechPart Fist(float x, float lag) => new(
            new MeshBuilder()
                .Add(Dark, Rod(new(x, 58, -7), new(x, 40, -12), 6))
                .Add(Steel, Rod(new(x, 41, -15), new(x, 40, 10), 6, sides: 5))
                .Add(Orange, Box(25, 28, 28, 6).At(x, 40, 19))
                .Add(Trim, Box(6, 18, 7).Repeated(3, 7.5f, 0, 0).At(x - 7.5f, 42, 33)),
            new(x, 56, -7))
        { Shift = new(-x / 4, 0, 17), Turn = new(-20, 0, 0), Lag = lag };
    }

    public static MechDesign Sniper()
    {
        var head = new MeshBuilder()
            .Add(Armour, Profile([(-24, 68), (-12, 58), (12, 58), (20, 72), (14, 90), (-14, 90)], 28, 4))
            .Face(29, 11, y: 80, front: 20)
            .Add(Violet, Profile([(-34, 100), (-14, 86), (26, 86), (6, 97)], 31, 2))
            .Add(Trim, Drum(8, 32, sides: 6).At(0, 68, -12));
        var rifle = new MeshBuilder()
            .Add(Violet, Box(15, 15, 30, 3).At(0, 65, 24))
            .Add(Trim, Box(8, 4, 42).Repeated(2, 0, 9, 0).At(0, 60.5f, 57))
            .Add(Plasma, Box(4, 5, 36).At(0, 65, 55))
            .Add(Violet, Box(12, 17, 5).Repeated(2, 0, 0, 15).At(0, 65, 50));
        // The height of the turret's joint also sets how far the body drops in MechRig.Collapse:
        // 0.45 * 58 = 26.1 here. At full recoil the rifle goes back by the turret's 4 and its own
        // 14.
        return new MechDesign
        {
            Hull = new MeshBuilder().Add(Dark, Cone(8, 14, 6, topRadius: 12).At(0, 52)).Build(),
            Gait = Gaits.Splayed([60, 180, 300], hip: new(4, 50), knee: new(23, 38), reach: 32, girth: 8, seconds: 0.6f),
            Turret = new(head, new(0, 58, 0)) { Turn = new(-10, 0, 0), Shift = new(0, 0, -4) },
            Weapons = [new(rifle, new(0, 65, 0)) { Shift = new(0, 0, -14) }],
            Muzzle = new(0, 65, 79),
            Footprint = 33,
        };
    }

    public static MechDesign Mortar()
    {
        var body = new MeshBuilder()
            .Add(Armour, Lathe([(20, 20), (28, 27), (27, 40), (17, 50)]))
            .Face(32, 12, y: 35, front: 29)
            .AddPair(Trim, Drum(9, 8, sides: 6).At(19, 47, -5))
            .Add(Yellow, Lathe([(4.5f, 0), (4.5f, 11), (0, 18)], 5).Repeated(2, 14, 0, 0).At(-7, 30, -31));
        var mortar = new MeshBuilder()
            .Add(Yellow, Raised(Tube([(10, -6), (16, 3), (14, 30)], 8)))
            .Add(Dark, Raised(Tube([(15.8f, 15), (15.4f, 20)], 8)), Raised(Spot(12.5f, 8).At(0, 0, 38.3f)))
            .Add(Trim, Raised(Tube([(17, 29), (17, 38)], 8)));
        // Muzzle, Elevation and Shift all follow the barrel's tilt of 55 degrees. From the joint
        // at (44, -5) in y and z, the muzzle lies 32 up and 22 ahead, which is about 55 degrees,
        // and the recoil of 9 down and 6 back runs along nearly the same line. The turret's own
        // shift makes the body squat under the shot.
        return new MechDesign
        {
            Hull = new MeshBuilder().Add(Dark, Cylinder(18, 10, 6).At(0, 17)).Build(),
            Gait = Gaits.Splayed([45, 135, 225, 315], hip: new(14, 16), knee: new(35, 20), reach: 41, girth: 10, seconds: 0.5f),
            Turret = new(body, new(0, 20, 0)) { Shift = new(0, -5, 0) },
            Weapons = [new(mortar, new(0, 44, -5)) { Shift = new(0, -9, -6) }],
            Muzzle = new(0, 76, 17),
            Elevation = 55,
            FlashSize = 30,
            Footprint = 40,
        };

        // The barrel is drawn level along Z from the origin, then tilted up and moved to the
        // weapon's joint, so both must name the same point.
        static Shape Raised(Shape shape) => shape.Turned(-55, 0, 0).At(0, 44, -5);
    }

    public static MechDesign Walker()
    {
        var cockpit = new MeshBuilder()
            .Add(Armour, Profile([(-26, 60), (-14, 52), (22, 52), (38, 62), (34, 80), (14, 92), (-24, 90)], 42, 6))
            .Face(43, 14, y: 73, front: 38)
            .Add(Trim, Profile([(10, 50), (30, 50), (43, 63), (14, 63)], 34))
            .Add(Dark, Box(56, 10, 12).At(0, 88, -10));
        // One warhead, pointed forward; the pods below repeat it two by two, 10 and 11 apart, and
        // the offset of -5 and -5.5 centres the four.
        var warhead = Cone(5.5f, 12, 4).Turned(90, 0, 0);
        var pods = new MeshBuilder()
            .AddPair(Magenta, Pod(Box(24, 26, 38, 4)))
            .AddPair(Trim, Pod(Box(25, 27, 6).At(0, 0, 6)))
            .AddPair(Chalk, Pod(warhead.Repeated(2, 10, 0, 0).Repeated(2, 0, 11, 0).At(-5, -5.5f, 25)));
        // Both pods are in one mesh with a joint at x = 0, so they kick together, unlike the
        // Gunner's cannons, and the single flash lies between them.
        return new MechDesign
        {
            Hull = new MeshBuilder().Add(Dark, Box(34, 14, 22).At(0, 48)).Build(),
            Gait = Gaits.Talons(hipX: 22, hipY: 52, girth: 1.45f, seconds: 0.85f),
            Turret = new(cockpit, new(0, 52, 0)) { Turn = new(-6, 0, 0) },
            Weapons = [new(pods, new(0, 92, -10)) { Shift = new(0, 0, -9), Turn = new(-10, 0, 0) }],
            Muzzle = new(0, 106, 18),
            Elevation = 18,
            FlashSize = 30,
            Footprint = 44,
        };

        // What is passed in is drawn around the pod's own centre and tilted with it, so an offset
        // along z runs along the pod. The angle matches Elevation, by which MechRig turns the
        // flash.
        static Shape Pod(Shape shape) => shape.Turned(-18, 0, 0).At(29, 97, -12);
    }

    public static MechDesign Commander()
    {
        // The arm at x = -37 is part of the torso, so it stays still against it while the cannon
        // on the other side recoils. The banner, its emblem and its pole share x = 10 to stay in
        // one plane.
        var torso = new MeshBuilder()
            .Add(Armour, Box(42, 44, 36, 7, taper: 1.35f).At(0, 72))
            .Add(Gold, Cone(10, 5, 5).Turned(100, 0, 0).At(0, 76, 24))
            .Add(Trim, Box(36, 30, 36, 7).At(0, 107, 4))
            .Face(37, 13, y: 106, front: 23)
            .Add(Gold, Profile([(-18, 112), (-20, 130), (-2, 135), (16, 130), (25, 116)], 9))
            .AddPair(Gold, Dome(17, 14).Turned(0, 0, -22).At(33, 85, -2))
            .Add(Plating, Box(36, 34, 16).At(0, 74, -28))
            .Aerial(Ember, new(-14, 90, -28), 30)
            .Add(Steel, Rod(new(10, 88, -32), new(10, 124, -32), 2.2f))
            .Add(Gold, Sphere(5, sides: 4, bands: 2).At(10, 127, -32))
            .Add(Armour, Profile([(-33, 122), (-62, 120), (-53, 109), (-62, 97), (-33, 98)], 3).At(10, 0))
            .Add(Trim, Drum(6, 4.5f, sides: 4).Turned(45, 0, 0).At(10, 110, -43))
            .Add(Trim, Box(20, 30, 24, 5).At(-37, 66, 4));
        var cannon = new MeshBuilder()
            .Add(Trim, Box(24, 26, 44, 6).At(37, 68, 4))
            .Add(Plating, Box(25, 27, 8).At(37, 68, 8))
            .Gun(Gold, new(37, 68, 24), 8, 42);
        // The gun is off centre, so the turret also yaws by 6 degrees as it fires, and the muzzle
        // is at the gun's x of 37. Breath makes the standing body rise and sink by 1.6.
        return new MechDesign
        {
            Hull = new MeshBuilder().Add(Dark, Box(40, 14, 28).At(0, 46)).Build(),
            Gait = Gaits.Boots(hipX: 19, hipY: 46, girth: 1.55f, seconds: 1) with { Breath = 1.6f },
            Turret = new(torso, new(0, 50, 0)) { Turn = new(-5, 6, 0) },
            Weapons = [new(cannon, new(37, 68, 0)) { Shift = new(0, 0, -14) }],
            Muzzle = new(37, 68, 67),
            FlashSize = 36,
            Footprint = 52,
        };
    }
}
