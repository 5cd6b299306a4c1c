namespace Vantor.Desktop;

/// <summary>
/// A speck of each kind of surface that effects are made of. Drivers finish compiling a shader only at its first use, so
/// drawing these before play keeps the first explosion from stalling a frame.
/// </summary>
internal static class Rehearsal
{
    public static Lens Lens => new(Vector3.One, Quaternion.Identity, new Light(), Color.Black);

    public static MeshBatch[] Batches()
    {
        var speck = PixelTexture.Paint(8, 8, (_, _) => Color.White);
        return [Batch(null, Blend.Opaque), Batch(null, Blend.Alpha), Batch(speck, Blend.Alpha)];
    }

    private static MeshBatch Batch(Texture? map, Blend blend)
    {
        var batch = new MeshBatch(new BatchKey(MeshBatcher.ParticleSquare, map, null, blend, IsMirrored: false), serial: 0);
        batch.Add(new MeshInstance(Matrix4x4.CreateTranslation(Vector3.UnitZ), Color.White, new Material()));
        return batch;
    }
}
