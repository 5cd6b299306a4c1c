using static Stage.Shapes;
using static Vantor.Content.Hardware;
using static Vantor.Content.Swatch;

namespace Vantor.Content;

/// <summary>The legs and wheels that mechs get about on.</summary>
internal static class Gaits
{
    /// <summary>Two stout legs in big boots.</summary>
    public static Gait Boots(float hipX, float hipY, float girth, float seconds) => Biped(hipX, hipY, girth, seconds,
    [
        (Iron, Rod(new(0, 34, -1), new(0, 18, 3), 6)),
        (Armour, Profile([(-7, 7), (7, 7), (11, 21), (5, 26), (-5, 21)], 13)),
        (Plating, Profile([(-11, 0), (18, 0), (17, 6), (7, 11), (-10, 10)], 17)),
    ]);

    /// <summary>Two legs whose knees bend backwards.</summary>
    public static Gait Talons(float hipX, float hipY, float girth, float seconds) => Biped(hipX, hipY, girth, seconds,
    [
        (Armour, Profile([(7, 37), (-4, 39), (-16, 20), (-10, 16), (7, 29)], 11)),
        (Iron, Rod(new(0, 19, -12), new(0, 4, 1), 4.5f)),
        (Trim, Drum(4.5f, 13, sides: 5).At(0, 19, -12)),
        (Plating, Profile([(-10, 0), (19, 0), (13, 5), (-2, 8)], 15)),
    ]);

    /// <summary>Splayed legs, each at a bearing from straight ahead. Every other one steps while the rest stand.</summary>
    public static Gait Splayed(float[] bearings, Vector2 hip, Vector2 knee, float reach, float girth, float seconds)
    {
        return new Gait([Set(0), Set(1)], seconds, Bob: 1.5f);

        MechPart Set(int parity)
        {
            var legs = new MeshBuilder();
            foreach (var bearing in bearings.Where((_, i) => i % 2 == parity))
            {
                var bend = new Vector3(0, knee.Y, knee.X);
                var (toe, top) = (new Vector3(0, 0, reach), bend + new Vector3(0, girth * 0.7f, 0));
                legs.Add(Iron, Rod(new(0, hip.Y, hip.X), bend, girth * 0.6f, sides: 3).Turned(0, bearing, 0))
                    .Add(Armour, Rod(toe, top, girth * 0.4f, endRadius: girth).Turned(0, bearing, 0));
            }

            return new MechPart(legs, Vector3.Zero) { Shift = new(0, 0, -7), Lift = 6, Lag = parity / 2f };
        }
    }

    public static Gait Rolling(params MechPart[] axles) => new(axles, Seconds: 0.45f, Bob: 1) { Breath = 0.5f };

    /// <summary>Two tyres, with a bar across each hub that shows them turning.</summary>
    public static MechPart Wheels(Paint hub, float x, float z, float radius, float width) => new(
        new MeshBuilder()
            .AddPair(Dark, Drum(radius, width, sides: 9).At(x, radius, z))
            .AddPair(hub, Cap(radius * 0.62f).At(x + width / 2 + radius * 0.15f, radius, z))
            .AddPair(Iron, Quad(radius * 1.7f, radius * 0.4f).Turned(0, -90, 0).At(x + width / 2 + 0.3f, radius, z)),
        new Vector3(0, radius, z))
    { Spin = 360 };

    /// <summary>The sprockets that show on the outside of a pair of tracks.</summary>
    public static MechPart Sprockets(float x, float y, float z, float radius) => new(
        new MeshBuilder().AddPair(Steel, Cap(radius, sides: 5).At(x + radius / 4, y, z)),
        new Vector3(0, y, z))
    { Spin = 216 };

    /// <param name="leg">Drawn for a hip 34 high, and stretched to fit.</param>
    private static Gait Biped(float hipX, float hipY, float girth, float seconds, (Paint Paint, Shape Shape)[] leg)
    {
        return new Gait([Leg(1), Leg(-1)], seconds, Bob: hipY / 12);

        // One foot stands ahead of the other, so that both show from the side.
        MechPart Leg(int side)
        {
            var hip = new Vector3(side * hipX, hipY, side * -3 * girth);
            var mesh = new MeshBuilder();
            foreach (var (paint, shape) in leg)
            {
                mesh.Add(paint, shape.Scaled(girth, hipY / 34, girth).At(hip with { Y = 0 }));
            }

            return new MechPart(mesh, hip) { Turn = new(30, 0, 0), Lift = hipY / 7, Lag = side > 0 ? 0 : 0.5f };
        }
    }
}
