namespace Stage;

/// <summary>The geometry of closed outlines that do not cross themselves.</summary>
internal static class Outlines
{
    public static Vector2[] CounterClockwise((float X, float Y)[] outline)
    {
        var points = Array.ConvertAll(outline, point => new Vector2(point.X, point.Y));
        if (points.Select((point, i) => Cross(point, points[(i + 1) % points.Length])).Sum() < 0)
        {
            Array.Reverse(points);
        }

        return points;
    }

    /// <summary>Moves every side of a counter-clockwise outline inwards.</summary>
    public static Vector2[] Inset(Vector2[] outline, float distance) =>
    [
        .. outline.Select((point, i) =>
        {
            var before = Inward(point - outline[(i + outline.Length - 1) % outline.Length]);
            var after = Inward(outline[(i + 1) % outline.Length] - point);

            // The floor keeps the corner of a needle from shooting through the far side.
            return point + (before + after) * (distance / MathF.Max(1 + Vector2.Dot(before, after), 0.25f));
        }),
    ];

    /// <summary>Cuts ears off a counter-clockwise outline until nothing is left, and gives their corners' indices.</summary>
    public static IEnumerable<(int A, int B, int C)> Triangulate(Vector2[] outline)
    {
        var left = Enumerable.Range(0, outline.Length).ToList();
        while (left.Count >= 3)
        {
            var ear = Enumerable.Range(0, left.Count).Select(CornerAt).FirstOrDefault(IsEar, CornerAt(0));
            yield return ear;
            left.Remove(ear.B);
        }

        (int A, int B, int C) CornerAt(int i) => (left[i], left[(i + 1) % left.Count], left[(i + 2) % left.Count]);

        bool IsEar((int A, int B, int C) corner)
        {
            var (a, b, c) = (outline[corner.A], outline[corner.B], outline[corner.C]);
            return Cross(b - a, c - b) > 0 && !left.Select(i => outline[i]).Any(p =>
                p != a && p != b && p != c && Cross(b - a, p - a) >= 0 && Cross(c - b, p - b) >= 0 && Cross(a - c, p - c) >= 0);
        }
    }

    private static Vector2 Inward(Vector2 side) => new Vector2(-side.Y, side.X).Normalized();

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
}
