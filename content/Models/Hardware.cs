using static Stage.Shapes;
using static Vantor.Content.Swatch;

namespace Vantor.Content;

/// <summary>Pieces that many machines share. Like the machines, they are measured in hundredths of a unit.</summary>
internal static class Hardware
{
    /// <summary>From these measures to the world's.</summary>
    public const float Scale = 0.01f;

    /// <summary>A slab cut to a side view, which is how the battlefield mostly shows a mech. +z is forwards.</summary>
    public static Shape Profile((float Z, float Y)[] side, float width, float bevel = 0) =>
        Extrude(side, width, bevel).Turned(0, -90, 0);

    /// <summary>A round piece that lies along z.</summary>
    public static Shape Tube((float Radius, float Z)[] profile, int sides = 6) =>
        Lathe(profile, sides).Smoothed(62).Turned(90, 0, 0);

    /// <summary>A round piece that lies along x.</summary>
    public static Shape Drum(float radius, float width, int sides = 8, float bevel = 0) =>
        Cylinder(radius, width, sides, bevel).Turned(0, 0, 90);

    /// <summary>A shallow boss that faces +x.</summary>
    public static Shape Cap(float radius, int sides = 6) => Cone(radius, radius * 0.5f, sides).Turned(0, 0, -90);

    /// <summary>A flat spot that faces +z.</summary>
    public static Shape Spot(float radius, int sides = 6) => Disc(radius, sides).Turned(0, 180, 0);

    public static Shape Dome(float radius, float height, int sides = 8) =>
        Lathe([(radius, 0), (radius * 0.92f, height * 0.55f), (radius * 0.52f, height)], sides);

    public static Shape Spike(Vector3 from, Vector3 to, float radius) => Rod(from, to, radius, endRadius: 0);

    /// <summary>A visor whose two eyes wrap round its corners, so that a mech has a face from the side too.</summary>
    public static MeshBuilder Face(this MeshBuilder mesh, float width, float height, float y, float front) => mesh
        .Add(Dark, Box(width, height, height * 1.6f).At(0, y, front - height * 0.8f))
        .AddPair(Eye, Box(width * 0.3f, height * 0.56f, height).At(width * 0.35f + 0.6f, y, front - height / 2 + 0.6f));

    /// <summary>A barrel with a muzzle brake and a dark bore, raised by an angle.</summary>
    public static MeshBuilder Gun(this MeshBuilder mesh, Paint tip, Vector3 breech, float radius, float length, float raised = 0)
    {
        var brake = length - radius * 2;
        return mesh
            .Add(Iron, Aimed(Tube([(radius, 0), (radius, brake)])))
            .Add(tip, Aimed(Tube([(radius * 1.4f, brake), (radius * 1.4f, length)])))
            .Add(Dark, Aimed(Spot(radius * 0.9f).At(0, 0, length + 0.3f)));

        Shape Aimed(Shape shape) => shape.Turned(-raised, 0, 0).At(breech);
    }

    public static MeshBuilder Aerial(this MeshBuilder mesh, Paint bulb, Vector3 foot, float height)
    {
        var top = foot + new Vector3(0, height, -height / 5);
        return mesh.Add(Dark, Rod(foot, top, 1.6f, sides: 3)).Add(bulb, Sphere(4, sides: 4, bands: 2).At(top));
    }

    /// <summary>A pair of caterpillar tracks under mudguards, centred at x and -x.</summary>
    public static MeshBuilder Tracks(this MeshBuilder mesh, Paint guard, float x, float length, float height, float z = 0)
    {
        var (end, cut) = (length / 2, height * 0.35f);
        (float, float)[] belt =
            [(cut - end, 0), (end - cut, 0), (end, cut), (end, height - 4), (-end, height - 4), (-end, cut)];
        (float, float)[] cover = [(-end - 2, height - 5), (end + 3, height - 5), (end - 5, height + 2), (3 - end, height + 2)];
        return mesh.AddPair(Dark, Profile(belt, 15).At(x, 0, z)).AddPair(guard, Profile(cover, 18).At(x, 0, z));
    }
}
