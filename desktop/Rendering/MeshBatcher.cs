/*
 * Gathers the visible meshes and particles of a camera into batches that share a BatchKey, and
 * sorts these for drawing. Collect empties the batches of the last call, walks the visuals, and
 * lets the two Add methods turn them into instances in the camera's space. BatchOf finds or makes
 * the batch for a key; batches are kept between calls so that their lists and serials are reused.
 * NextFrame lets go of those long unused.
 */
using System.Runtime.InteropServices;

namespace Vantor.Desktop;

/// <summary>Sorts what a camera sees, meshes and particles alike, into as few draw calls as their looks allow.</summary>
internal sealed class MeshBatcher
{
    /// <summary>
    /// Corners run clockwise as seen from -Z, the side that the normals face.
    /// </summary>
    public static readonly Mesh ParticleSquare = new(
        [Corner(0, 0), Corner(0, 1), Corner(1, 1), Corner(1, 0)], [0, 1, 2, 0, 2, 3]);

    private readonly IdleCache<BatchKey, MeshBatch> _known = new(idleFrames: 600);
    private readonly List<MeshBatch> _batches = [];
    private int _serial;

    /// <summary>The batches in drawing order, good until the next call.</summary>
    public ReadOnlySpan<MeshBatch> Collect(Camera camera)
    {
        // Must come before the list is cleared: BatchOf takes an empty batch to be one that is not
        // listed yet.
        _batches.ForEach(static batch => batch.Clear());
        _batches.Clear();
        var view = Matrix4x4.CreateTranslation(-camera.Transform.Position)
            * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(camera.Transform.Rotation));
        foreach (var visual in Visual.All)
        {
            // The shift binds before the &. A mask of 5, binary 101, lets layers 0 and 2 through.
            if ((camera.LayerMask >> visual.Layer & 1) == 0)
            {
                continue;
            }

            if (visual is MeshRenderer renderer)
            {
                Add(renderer, view);
            }
            else if (visual is ParticleSystem { Particles.IsEmpty: false } system)
            {
                Add(system, view);
            }
        }

        _batches.Sort(MeshBatch.InDrawingOrder);
        return CollectionsMarshal.AsSpan(_batches);
    }

    public void NextFrame() => _known.NextFrame();

    private static Vertex Corner(float u, float v) =>
        new(new Vector3(u - 0.5f, v - 0.5f, 0), -Vector3.UnitZ, new Vector2(u, v), Color.White);

    private void Add(MeshRenderer renderer, in Matrix4x4 view)
    {
        var material = renderer.Material;
        var toView = renderer.Transform.WorldMatrix * view;
        var instance = new MeshInstance(toView, renderer.Tint, material);
        // Tested before BatchOf, which would otherwise list a batch that stays empty and has no
        // mean depth. Opaque instances have alpha 1 and always pass.
        if (instance.Tint.A > 0)
        {
            // A negative determinant means that the transform mirrors the mesh and reverses its
            // winding.
            BatchOf(BatchKey.Of(renderer.Mesh, material, toView.GetDeterminant() < 0)).Add(instance);
        }
    }

    private void Add(ParticleSystem system, in Matrix4x4 view)
    {
        var effect = system.Effect;
        var material = new Material { IsLit = false, Blend = effect.Blend };
        // Relies on Collect passing only systems that have particles, so that the batch is not
        // left empty.
        var batch = BatchOf(BatchKey.Of(effect));
        foreach (ref readonly var particle in system.Particles)
        {
            var (angle, length) = (float.DegreesToRadians(particle.Angle), particle.Size);
            if (effect.Streak > 0)
            {
                // A streak lies along the motion as the camera sees it, in place of the particle's
                // own angle. A velocity of (3, 4) in view, size 1 and Streak 0.1 give a length of
                // 1 + 5 * 0.1 = 1.5.
                var way = Vector3.TransformNormal(particle.Velocity, view).XY();
                (angle, length) = (MathF.Atan2(way.Y, way.X), length + way.Length() * effect.Streak);
            }

            var toView = Matrix4x4.CreateScale(length, particle.Size, 1) * Matrix4x4.CreateRotationZ(angle);
            // Only the position goes through the view, so the square keeps facing the camera
            // however it turns.
            toView.Translation = Vector3.Transform(particle.Position, view);
            batch.Add(new MeshInstance(toView, particle.Color, material));
        }
    }

    private MeshBatch BatchOf(BatchKey key)
    {
        // The serial is used up only when a batch is made, so a known one keeps its place among
        // equals.
        var batch = _known.TryGet(key, out var known) ? known : _known.Add(key, new MeshBatch(key, _serial++));
        if (batch.Instances.IsEmpty)
        {
            _batches.Add(batch);
        }

        return batch;
    }
}
