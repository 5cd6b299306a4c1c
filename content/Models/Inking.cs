namespace Vantor.Content;

/// <summary>The dark line that keeps a model clear of any ground, and of its neighbours in a crowd.</summary>
internal static class Inking
{
    /// <summary>In hundredths of a unit: a good pixel in a window 540 wide.</summary>
    private const float Width = 1.9f;

    /// <summary>Adds a slightly larger shell that is turned inside out, so that only its rim shows from any side.</summary>
    public static Mesh Inked(this Mesh mesh)
    {
        var (vertices, indices) = (mesh.Vertices.ToArray(), mesh.Indices.ToArray());
        var corners = vertices.Where(NeedsLine).GroupBy(vertex => vertex.Position, vertex => vertex.Normal).ToList();
        var shellIndexAt = corners.Index().ToDictionary(corner => corner.Item.Key, corner => vertices.Length + corner.Index);
        var shell = Enumerable.Reverse(indices).Select(index => vertices[index]).Where(NeedsLine);
        return new Mesh(
            [.. vertices, .. corners.Select(corner => ShellVertex(corner.Key, corner.Aggregate(Vector3.Add).Normalized()))],
            [.. indices, .. shell.Select(vertex => shellIndexAt[vertex.Position])]);
    }

    /// <summary>Dark metal is its own outline and a glow has none, which saves their triangles.</summary>
    private static bool NeedsLine(Vertex vertex) =>
        MathF.Max(vertex.Color.R, MathF.Max(vertex.Color.G, vertex.Color.B)) is > 0.5f and <= 1;

    private static Vertex ShellVertex(Vector3 corner, Vector3 outwards) =>
        new(corner + outwards * Width, -Vector3.UnitY, Swatch.Dark.Uv, Swatch.Ink);
}
