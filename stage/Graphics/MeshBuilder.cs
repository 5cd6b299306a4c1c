namespace Stage;

/// <summary>What a shape is coloured with: a vertex colour, a spot on the material's palette texture, or both.</summary>
public readonly record struct Paint(Color Color, Vector2 Uv = default)
{
    public static implicit operator Paint(Color color) => new(color);

    public static Paint FromPalette(Vector2 uv) => new(Color.White, uv);
}

/// <summary>
/// Gathers painted shapes into one mesh:
/// <c>new MeshBuilder().Add(red, Shapes.Box(1, 1, 2, bevel: 0.1f).At(0, 0.5f, 0)).AddPair(black, wheel).Build()</c>.
/// </summary>
public sealed class MeshBuilder
{
    private readonly Dictionary<Vertex, int> _indexOf = [];
    private readonly List<Vertex> _vertices = [];
    private readonly List<int> _indices = [];

    public MeshBuilder Add(Paint paint, params IEnumerable<Shape> shapes) =>
        Add(corner => corner with { Uv = paint.Uv, Color = paint.Color }, shapes);

    /// <summary>Adds shapes whose corners are painted one by one, for a gradient or a mapped texture.</summary>
    public MeshBuilder Add(Func<Vertex, Vertex> paint, params IEnumerable<Shape> shapes)
    {
        foreach (var face in shapes.SelectMany(shape => shape.Faces))
        {
            var corners = Array.ConvertAll(face, corner => IndexOf(paint(corner)));
            for (var i = 2; i < corners.Length; i++)
            {
                _indices.AddRange([corners[0], corners[i - 1], corners[i]]);
            }
        }

        return this;
    }

    /// <summary>Adds each shape and its mirror image on the other side of x = 0.</summary>
    public MeshBuilder AddPair(Paint paint, params IEnumerable<Shape> shapes) =>
        Add(paint, shapes.SelectMany(shape => new[] { shape, shape.Mirrored() }));

    public Mesh Build() => new([.. _vertices], [.. _indices]);

    private int IndexOf(Vertex vertex)
    {
        if (_indexOf.TryAdd(vertex, _vertices.Count))
        {
            _vertices.Add(vertex);
        }

        return _indexOf[vertex];
    }
}
