namespace Stage;

/// <summary>
/// Unpainted convex faces for a <see cref="MeshBuilder"/>. Each operation gives a new shape and works about the origin,
/// so turn a shape before moving it.
/// </summary>
public sealed class Shape
{
    private Shape(IEnumerable<Vertex[]> faces) => Faces = [.. faces];

    internal Vertex[][] Faces { get; }

    /// <summary>From convex polygons wound as a <see cref="Mesh"/>'s triangles are. Those without area are left out.</summary>
    public static Shape FromPolygons(params IEnumerable<Vector3[]> polygons) => new(
        from polygon in polygons
        let corners = polygon.Distinct().ToArray()
        let area = AreaVector(corners)
        where area.LengthSquared() > 1e-16f
        select Array.ConvertAll(corners, corner => new Vertex(corner, Vector3.Normalize(area), default, Color.White)));

    public static Shape Join(params IEnumerable<Shape> shapes) => new(shapes.SelectMany(shape => shape.Faces));

    public Shape At(float x, float y, float z = 0) => At(new Vector3(x, y, z));

    public Shape At(Vector3 offset) => Transformed(Matrix4x4.CreateTranslation(offset));

    public Shape Turned(float x, float y, float z) => Turned(Rotations.FromAngles(x, y, z));

    public Shape Turned(Quaternion rotation) => Transformed(Matrix4x4.CreateFromQuaternion(rotation));

    public Shape Scaled(float scale) => Scaled(scale, scale, scale);

    public Shape Scaled(float x, float y, float z) => Transformed(Matrix4x4.CreateScale(x, y, z));

    public Shape Mirrored() => Scaled(-1, 1, 1);

    /// <summary>Copies spread evenly round an axis through the origin.</summary>
    public Shape Around(Vector3 axis, int count) =>
        Join(Enumerable.Range(0, count).Select(i => Turned(Quaternion.CreateFromAxisAngle(axis, MathF.Tau * i / count))));

    /// <summary>Copies in a row, each a step on from the last.</summary>
    public Shape Repeated(int count, float x, float y, float z) =>
        Join(Enumerable.Range(0, count).Select(i => At(x * i, y * i, z * i)));

    /// <summary>Moves every corner freely, to shear or roughen a shape. The result is shaded flat.</summary>
    public Shape Warped(Func<Vector3, Vector3> warp) =>
        FromPolygons(Faces.Select(face => Array.ConvertAll(face, corner => warp(corner.Position))));

    /// <summary>Shades across the edges where faces meet at less than an angle, so that they look round.</summary>
    public Shape Smoothed(float degrees = 50)
    {
        var limit = MathF.Cos(float.DegreesToRadians(degrees));
        var normalsAt = Faces.SelectMany(face => face).ToLookup(corner => corner.Position, corner => corner.Normal);
        return new(Faces.Select(face => Array.ConvertAll(face, corner => corner with
        {
            Normal = normalsAt[corner.Position]
                .Where(other => Vector3.Dot(other, corner.Normal) >= limit)
                .Aggregate(Vector3.Add)
                .Normalized(),
        })));
    }

    private Shape Transformed(Matrix4x4 matrix)
    {
        Matrix4x4.Invert(matrix, out var inverse);
        var forNormals = Matrix4x4.Transpose(inverse);
        var isReflection = matrix.GetDeterminant() < 0;
        return new(Faces.Select(face =>
        {
            var moved = Array.ConvertAll(face, corner => corner with
            {
                Position = Vector3.Transform(corner.Position, matrix),
                Normal = Vector3.TransformNormal(corner.Normal, forNormals).Normalized(),
            });
            if (isReflection)
            {
                Array.Reverse(moved);
            }

            return moved;
        }));
    }

    private static Vector3 AreaVector(Vector3[] corners)
    {
        var sum = Vector3.Zero;
        for (var i = 2; i < corners.Length; i++)
        {
            sum += Vector3.Cross(corners[i - 1] - corners[0], corners[i] - corners[0]);
        }

        return sum;
    }
}
