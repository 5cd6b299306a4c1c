using System.Runtime.InteropServices;

namespace Vantor.Desktop;

/// <summary>
/// Draws a speck of each look out of sight before it is first needed. Drivers finish compiling a shader, and lay out a mesh
/// or a texture, only at its first use, so doing it here keeps the first mech, strike or explosion of a kind from stalling
/// the frame that shows it.
/// </summary>
internal sealed class Rehearsal
{
    private readonly HashSet<BatchKey> _rehearsed = [];
    private readonly List<MeshBatch> _due = [];
    private int _meshesSeen;
    private int _particlesSeen;

    public static Lens Lens => new(Vector3.One, Quaternion.Identity, new Light(), Color.Black);

    /// <summary>The kinds of surface that effects are made of, before anything is prepared.</summary>
    public static MeshBatch[] Basics()
    {
        var speck = PixelTexture.Paint(8, 8, (_, _) => Color.White);
        return [Speck(new BatchKey(MeshBatcher.ParticleSquare, null, null, Blend.Opaque, false)),
            Speck(new BatchKey(MeshBatcher.ParticleSquare, null, null, Blend.Alpha, false)),
            Speck(new BatchKey(MeshBatcher.ParticleSquare, speck, null, Blend.Alpha, false))];
    }

    /// <summary>What the scene has prepared and has not been drawn yet; empty on most frames.</summary>
    public ReadOnlySpan<MeshBatch> Due()
    {
        _due.Clear();
        var meshes = Preparation.Meshes;
        var particles = Preparation.Particles;

        // A scene prepares more as it loads; fewer than before means that another scene has begun.
        if (meshes.Length < _meshesSeen || particles.Length < _particlesSeen)
        {
            (_meshesSeen, _particlesSeen) = (0, 0);
        }

        foreach (var (mesh, material) in meshes[_meshesSeen..])
        {
            AddIfNew(BatchKey.Of(mesh, material, isMirrored: false));
        }

        foreach (var effect in particles[_particlesSeen..])
        {
            AddIfNew(BatchKey.Of(effect));
        }

        (_meshesSeen, _particlesSeen) = (meshes.Length, particles.Length);
        return CollectionsMarshal.AsSpan(_due);
    }

    private static MeshBatch Speck(BatchKey key)
    {
        var batch = new MeshBatch(key, serial: 0);
        batch.Add(new MeshInstance(Matrix4x4.CreateTranslation(Vector3.UnitZ), Color.White, new Material()));
        return batch;
    }

    private void AddIfNew(BatchKey key)
    {
        if (_rehearsed.Add(key))
        {
            _due.Add(Speck(key));
        }
    }
}
