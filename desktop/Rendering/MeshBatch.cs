using System.Runtime.InteropServices;

namespace Vantor.Desktop;

/// <summary>What the things of one draw call share. A mirrored thing's triangles run the other way round.</summary>
internal readonly record struct BatchKey(Mesh Mesh, Texture? BaseMap, Texture? EmissionMap, Blend Blend, bool IsMirrored)
{
    /// <summary>A material without emission reads no emission map.</summary>
    public static BatchKey Of(Mesh mesh, in Material material, bool isMirrored) =>
        new(mesh, material.BaseMap, material.Emission > 0 ? material.EmissionMap : null, material.Blend, isMirrored);

    public static BatchKey Of(ParticleEffect effect) => new(MeshBatcher.ParticleSquare, effect.Texture, null, effect.Blend, false);
}

/// <summary>The instances of one draw call.</summary>
/// <param name="serial">Settles the order of batches that lie equally deep, so that they do not flicker.</param>
internal sealed class MeshBatch(BatchKey key, int serial)
{
    private readonly List<MeshInstance> _instances = [];
    private readonly int _serial = serial;
    private double _depthSum;

    public BatchKey Key { get; } = key;

    public Span<MeshInstance> Instances => CollectionsMarshal.AsSpan(_instances);

    /// <summary>Opaque batches go first, from the front, to hide what they can. Blended ones follow from the back.</summary>
    private (bool, double, Blend, int) Rank
    {
        get
        {
            var depth = Math.Round(_depthSum / _instances.Count, 3);
            return Key.Blend == Blend.Opaque ? (false, depth, Key.Blend, _serial) : (true, -depth, Key.Blend, _serial);
        }
    }

    public static int InDrawingOrder(MeshBatch a, MeshBatch b) => a.Rank.CompareTo(b.Rank);

    public void Add(in MeshInstance instance)
    {
        _instances.Add(instance);
        _depthSum += instance.Depth;
    }

    /// <summary>Copies the instances out, the farthest first where that matters, and equally deep ones as they came.</summary>
    public void CopyTo(Span<MeshInstance> destination, Span<long> scratch)
    {
        Instances.CopyTo(destination);
        if (Key.Blend != Blend.Alpha)
        {
            return;
        }

        for (var i = 0; i < _instances.Count; i++)
        {
            scratch[i] = ((long)(-Instances[i].Depth * 1000) << 24) + i;
        }

        scratch[.._instances.Count].Sort(destination[.._instances.Count]);
    }

    public void Clear()
    {
        _instances.Clear();
        _depthSum = 0;
    }
}
