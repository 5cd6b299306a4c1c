using System.Runtime.InteropServices;

namespace Vantor.Desktop;

/// <summary>What a texture's white and black become; the alpha is that of the light colour.</summary>
internal readonly record struct Ink(Color Light, Vector3 Dark = default);

internal readonly record struct QuadVertex(Vector2 Position, Vector2 Uv, Ink Ink);

/// <summary>Consecutive vertices that one draw call covers. Without a texture they are plain colour.</summary>
internal record struct QuadRun(GpuTexture? Texture, ClipRegion Clip, int First, int Count);

/// <summary>A frame's interface as triangles in screen pixels, in drawing order.</summary>
internal sealed class QuadList
{
    private readonly List<QuadVertex> _vertices = [];
    private readonly List<QuadRun> _runs = [];

    /// <summary>Applies to what is added next.</summary>
    public ClipRegion Clip { get; set; }

    public ReadOnlySpan<QuadVertex> Vertices => CollectionsMarshal.AsSpan(_vertices);

    public ReadOnlySpan<QuadRun> Runs => CollectionsMarshal.AsSpan(_runs);

    public void Clear()
    {
        _vertices.Clear();
        _runs.Clear();
    }

    public void Add(GpuTexture? texture, in Matrix3x2 toScreen, Rect area, Rect uv, Ink ink)
    {
        if (area.Size.X <= 0 || area.Size.Y <= 0)
        {
            return;
        }

        Span<QuadVertex> corners = stackalloc QuadVertex[4];
        for (var i = 0; i < corners.Length; i++)
        {
            var share = new Vector2(i & 1, i >> 1);
            corners[i] = new QuadVertex(Vector2.Transform(area.Min + area.Size * share, toScreen), uv.Min + uv.Size * share, ink);
        }

        AddTriangles(texture, [corners[0], corners[1], corners[2], corners[2], corners[1], corners[3]]);
    }

    public void AddTriangles(GpuTexture? texture, ReadOnlySpan<QuadVertex> vertices)
    {
        if (_runs.Count == 0 || _runs[^1].Texture != texture || _runs[^1].Clip != Clip)
        {
            _runs.Add(new QuadRun(texture, Clip, _vertices.Count, 0));
        }

        _vertices.AddRange(vertices);
        CollectionsMarshal.AsSpan(_runs)[^1].Count += vertices.Length;
    }
}
