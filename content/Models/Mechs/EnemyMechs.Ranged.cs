/*
 * Builds the enemy machines that shoot. As IsMelee stays false, MechModels gives them a recoil
 * after the shot and a chassis that turns only towards its movement, while the turret does the
 * aiming. A weapon's Shift therefore has a negative z, which is backwards. Muzzle is typed in by
 * hand near the end of the barrel and is not worked out from the mesh, so a change to a gun's
 * breech, length or angle has to be carried over to it.
 */
using static Stage.Shapes;
using static Vantor.Content.Hardware;
using static Vantor.Content.Swatch;

namespace Vantor.Content;

internal static partial class EnemyMechs
{
    public static MechDesign Raider()
    {
        var trooper = new MeshBuilder()
            .Add(Plating, Box(22, 22, 20, 4, taper: 1.25f).At(0, 42))
            .Add(Iron, Box(22, 14, 22).At(0, 58, 2))
            .Face(24, 10, y: 59, front: 15)
            .Add(Armour, Lathe([(21, 63), (16, 68), (14, 75), (6, 80)]).Turned(5, 0, 0).At(0, 0, -4))
            .Add(Trim, Spike(new(0, 78, 2), new(0, 91, 1), 4.5f), Box(18, 18, 10).At(0, 44, -16))
            .AddPair(Armour, Dome(9, 9, 6).Turned(0, 0, -35).At(14, 45));
        // The arms are part of the rifle's mesh, so they recoil with it. The barrel starts at z =
        // 30 and is 20 long, which puts the Muzzle, at 51, just ahead of the bore.
        var rifle = new MeshBuilder()
            .AddPair(Iron, Rod(new(17, 45, 0), new(4, 38, 19), 4))
            .Add(Dark, Profile([(10, 36), (18, 36), (20, 28), (26, 29), (25, 36), (32, 38), (32, 46), (10, 46)], 9))
            .Gun(Trim, new(0, 42, 30), 3.3f, 20);
        return new MechDesign
        {
            Hull = new MeshBuilder().Add(Dark, Box(18, 8, 14).At(0, 30)).Build(),
            Gait = Gaits.Boots(hipX: 9, hipY: 30, girth: 0.78f, seconds: 0.45f),
            Turret = new(trooper, new(0, 32, 0)) { Turn = new(-7, 0, 0) },
            Weapons = [new(rifle, new(0, 44, 0)) { Shift = new(0, 0, -6), Turn = new(-8, 0, 0) }],
            Muzzle = new(0, 42, 51),
            FlashSize = 18,
            Footprint = 27,
        };
    }

    public static MechDesign Lancer()
    {
        var thruster = new MeshBuilder()
            .Add(Iron, Lathe([(12, 27), (8, 34), (14, 44)], 6))
            .Add(Plasma, Cone(9, 20, 6).Turned(180, 0, 0).At(0, 17));
        // The fins are laid flat first and then tilted by 18 degrees, which lifts a point at x =
        // 36 by about 11. Their ends so reach y = 59, where the tubes are fixed.
        var pod = new MeshBuilder()
            .Add(Armour, Profile([(-28, 54), (-10, 42), (14, 42), (28, 56), (12, 72), (-14, 72)], 30, 6))
            .Face(28, 11, y: 61, front: 25)
            .Add(Trim, Profile([(-16, 68), (-34, 92), (-18, 88), (6, 70)], 5))
            .AddPair(Plating, Extrude([(12, 10), (36, -14), (38, -30), (12, -14)], 5).Turned(90, 0, 0).Turned(0, 0, 18).At(0, 48))
            .AddPair(Trim, Tube([(3, -30), (6, -22), (6, -8), (0, 4)], 5).At(35, 59));
        var lance = new MeshBuilder()
            .Add(Dark, Tube([(5, 10), (3, 52)], 5).At(0, 46))
            .Add(Trim, Tube([(11, 27), (4, 39)]).At(0, 46))
            .Add(Eye, Tube([(0, 47), (7, 54), (0, 72)], 4).At(0, 46));
        // With no limbs to move, the chassis gets its motion from the body alone, hence a Bob and
        // a Breath well above those of the wheeled mechs.
        return new MechDesign
        {
            Hull = thruster.Build(),
            Gait = new Gait([], Seconds: 1.6f, Bob: 4) { Breath = 3.5f },
            Turret = new(pod, new(0, 44, 0)) { Turn = new(-12, 0, 0), Shift = new(0, 0, -6) },
            Weapons = [new(lance, new(0, 46, 10)) { Shift = new(0, 0, -12) }],
            Muzzle = new(0, 46, 68),
            Footprint = 28,
        };
    }

    public static MechDesign Bombard()
    {
        var hull = new MeshBuilder()
            .Tracks(Armour, x: 23, length: 72, height: 23)
            .Add(Plating, Profile([(-34, 9), (30, 9), (38, 18), (26, 30), (-34, 30)], 36))
            .Add(Trim, Spike(new(-11, 17, 34), new(-11, 15, 51), 6).Repeated(2, 22, 0, 0));
        var casemate = new MeshBuilder()
            .Add(Armour, Profile([(-32, 30), (22, 30), (18, 46), (-6, 60), (-30, 58)], 44, 4))
            .Face(45, 10, y: 40, front: 22)
            .AddPair(Trim, Cap(9).At(24, 46, -15));
        // The angle of 38 degrees is repeated in the sleeve, the gun and the design's Elevation,
        // and they must agree. It also sets the Muzzle: 66 along the barrel from (46, -10) in y
        // and z gives 46 + 40.6 and -10 + 52, or about (87, 42).
        var howitzer = new MeshBuilder()
            .Add(Plating, Tube([(13, 0), (13, 26), (10, 30)]).Turned(-38, 0, 0).At(0, 46, -10))
            .Gun(Trim, new(0, 46, -10), 8.5f, 66, raised: 38);
        // The sprockets' x of 30.5 is the outer face of the belts, which are centred at 23 and 15
        // wide. The howitzer's Shift of -10 and -13 slopes at nearly 38 degrees, so it slides back
        // along its own barrel.
        return new MechDesign
        {
            Hull = hull.Build(),
            Gait = Gaits.Rolling(Gaits.Sprockets(30.5f, 9, 21, 8.5f), Gaits.Sprockets(30.5f, 9, -21, 8.5f)),
            Turret = new(casemate, new(0, 30, 0)) { Turn = new(-6, 0, 0), Shift = new(0, -2, -3) },
            Weapons = [new(howitzer, new(0, 46, -10)) { Shift = new(0, -10, -13) }],
            Muzzle = new(0, 87, 43),
            Elevation = 38,
            FlashSize = 32,
            Footprint = 45,
        };
    }

    public static MechDesign Colossus()
    {
        var torso = new MeshBuilder()
            .Add(Armour, Profile([(-24, 62), (22, 62), (40, 96), (30, 132), (-14, 146), (-44, 124)], 72, 9))
            .Add(Plating, Box(42, 34, 38, 7).At(0, 136, 28))
            .Face(43, 14, y: 138, front: 48)
            .Add(Trim, Profile([(24, 114), (48, 116), (54, 131), (44, 126), (24, 126)], 45))
            .AddPair(Trim, Spike(new(16, 148, 26), new(32, 180, 38), 8), Spike(new(52, 132, -8), new(66, 164, -16), 9))
            .AddPair(Plating, Dome(26, 24, 6).Turned(0, 0, -20).At(46, 112, -6))
            .AddPair(Iron, Rod(new(17, 112, -38), new(19, 164, -48), 9, sides: 5))
            .AddPair(Ember, Cone(7, 9, 5).At(19, 168, -49))
            .Add(Ember, Cone(13, 6, 6).Turned(118, 0, 0).At(0, 84, 37));
        return new MechDesign
        {
            Hull = new MeshBuilder().Add(Dark, Box(54, 20, 38).At(0, 58)).Build(),
            Gait = Gaits.Boots(hipX: 27, hipY: 58, girth: 2.1f, seconds: 1.2f) with { Breath = 2 },
            Turret = new(torso, new(0, 62, 0)) { Turn = new(-5, 0, 0) },
            Weapons = [Cannon(54, lag: 0), Cannon(-54, lag: 0.15f)],
            Muzzle = new(0, 90, 82),
            FlashSize = 46,
            Footprint = 68,
        };

        // The barrel starts 1 inside the front of the box, at z = 28, and ends at 80. Both cannons
        // share one Muzzle, midway between them at x = 0.
        static MechPart Cannon(float x, float lag) => new(
            new MeshBuilder().Add(Armour, Box(30, 36, 54, 7).At(x, 92, 2)).Gun(Trim, new(x, 90, 28), 11, 52), new(x, 92, 0))
        { Shift = new(0, 0, -18), Lag = lag };
    }
}
