namespace Stage;

/// <param name="Color">Multiplies the material's colour and map.</param>
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, Vector2 Uv, Color Color);

/// <summary>
/// Triangles that never change; build one once and share it. The cross product of a triangle's first and second edge points
/// to its outside, so that seen from there it runs clockwise.
/// </summary>
public sealed class Mesh(Vertex[] vertices, int[] indices)
{
    public ReadOnlySpan<Vertex> Vertices => vertices;

    public ReadOnlySpan<int> Indices => indices;

    public int TriangleCount => indices.Length / 3;
}
