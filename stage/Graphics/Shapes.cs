namespace Stage;

/// <summary>The shapes that models are composed of. Each is centred on the origin, unless its points say otherwise.</summary>
public static class Shapes
{
    /// <param name="bevel">How much is cut off every edge: 44 triangles with it, 12 without.</param>
    /// <param name="taper">The size of the top as a share of the bottom's.</param>
    public static Shape Box(float width, float height, float depth, float bevel = 0, float taper = 1)
    {
        var (x, y, z) = (width / 2 - bevel, height / 2, depth / 2 - bevel);
        return Loft(Ring(-y, 0), Ring(bevel - y, bevel), Ring(y - bevel, bevel), Ring(y, 0));

        Vector3[] Ring(float level, float margin)
        {
            var scale = float.Lerp(1, taper, level / height + 0.5f);
            Vector2[] half = [new(x + margin, z), new(x + margin, -z), new(x, -z - margin), new(-x, -z - margin)];
            return [.. half.Concat(half.Select(p => -p)).Select(p => new Vector3(p.X * scale, level, p.Y * scale))];
        }
    }

    /// <summary>A ramp that is at its full height at -z and falls to nothing at +z.</summary>
    public static Shape Wedge(float width, float height, float depth) =>
        Extrude([(-depth / 2, -height / 2), (depth / 2, -height / 2), (-depth / 2, height / 2)], width).Turned(0, -90, 0);

    /// <summary>Upright, along y.</summary>
    public static Shape Cylinder(float radius, float height, int sides = 8, float bevel = 0) => Lathe(
        [(radius - bevel, -height / 2), (radius, bevel - height / 2), (radius, height / 2 - bevel), (radius - bevel, height / 2)],
        sides);

    /// <summary>Upright, along y; pointed unless it is given a top radius.</summary>
    public static Shape Cone(float radius, float height, int sides = 8, float topRadius = 0) =>
        Lathe([(radius, -height / 2), (topRadius, height / 2)], sides);

    public static Shape Sphere(float radius, int sides = 8, int bands = 4) => Lathe(
        [
            (0, -radius),
            .. Enumerable.Range(1, bands - 1)
                .Select(i => MathF.SinCos(MathF.PI * i / bands))
                .Select(angle => (radius * angle.Sin, -radius * angle.Cos)),
            (0, radius),
        ],
        sides);

    /// <summary>A rod, or a cone, from one point to another.</summary>
    public static Shape Rod(Vector3 from, Vector3 to, float radius, int sides = 4, float? endRadius = null) =>
        Cone(radius, Vector3.Distance(from, to), sides, endRadius ?? radius)
            .Turned(Rotations.Between(Vector3.UnitY, to - from))
            .At((from + to) / 2);

    /// <summary>Turns a profile, given from the bottom up, round the y axis. Both ends are closed, unless they meet.</summary>
    public static Shape Lathe((float Radius, float Y)[] profile, int sides = 8) => Loft(Array.ConvertAll(profile, point =>
        Array.ConvertAll(Circle(point.Radius, sides), p => new Vector3(p.X, point.Y, -p.Y))));

    /// <summary>Gives depth along z to an outline in the x/y plane, which may be concave and may run either way round.</summary>
    /// <param name="bevel">How much is cut off the edges of both faces.</param>
    public static Shape Extrude((float X, float Y)[] outline, float depth, float bevel = 0)
    {
        var edge = Outlines.CounterClockwise(outline);
        var face = Outlines.Inset(edge, bevel);
        var (front, back) = (Level(face, -depth / 2), Level(face, depth / 2));
        return Shape.FromPolygons(
        [
            .. Walls([front, Level(edge, bevel - depth / 2), Level(edge, depth / 2 - bevel), back]),
            .. Outlines.Triangulate(face)
                .SelectMany(t => new Vector3[][] { [front[t.C], front[t.B], front[t.A]], [back[t.A], back[t.B], back[t.C]] }),
        ]);
    }

    /// <summary>An outline in the x/y plane, seen only from -z, where the camera is.</summary>
    /// <param name="margin">How far it is grown on every side.</param>
    public static Shape Flat((float X, float Y)[] outline, float margin = 0)
    {
        var edge = Outlines.Inset(Outlines.CounterClockwise(outline), -margin);
        var corners = Level(edge, 0);
        return Shape.FromPolygons(Outlines.Triangulate(edge).Select(t => new[] { corners[t.C], corners[t.B], corners[t.A] }));
    }

    /// <inheritdoc cref="Flat"/>
    public static Shape Quad(float width, float height) =>
        Flat([(-width / 2, -height / 2), (width / 2, -height / 2), (width / 2, height / 2), (-width / 2, height / 2)]);

    /// <summary>A fan round its centre in the x/y plane, seen only from -z.</summary>
    public static Shape Disc(float radius, int sides = 12) =>
        Shape.FromPolygons(Walls([new Vector3[sides], Level(Circle(radius, sides), 0)]));

    /// <summary>The corners of a regular polygon, counter-clockwise, with a flat side at +x.</summary>
    private static Vector2[] Circle(float radius, int sides) =>
    [
        .. Enumerable.Range(0, sides)
            .Select(i => MathF.SinCos(MathF.Tau * (i + 0.5f) / sides))
            .Select(angle => new Vector2(angle.Cos, angle.Sin) * radius),
    ];

    private static Vector3[] Level(Vector2[] outline, float z) => Array.ConvertAll(outline, point => point.WithZ(z));

    private static Shape Loft(params Vector3[][] rings) => Shape.FromPolygons(
        rings[0].SequenceEqual(rings[^1]) ? Walls(rings) : [.. Walls(rings), [.. Enumerable.Reverse(rings[0])], rings[^1]]);

    private static IEnumerable<Vector3[]> Walls(Vector3[][] rings) =>
        from pair in rings.Zip(rings.Skip(1))
        from i in Enumerable.Range(0, pair.First.Length)
        let next = (i + 1) % pair.First.Length
        select new[] { pair.First[i], pair.First[next], pair.Second[next], pair.Second[i] };
}
