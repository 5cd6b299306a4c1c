using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Vantor.Desktop;

/// <summary>Draws batches of instanced, lit meshes for a camera.</summary>
internal sealed class MeshPass(GL gl, TextureStore textures) : IDisposable
{
    /// <summary>A software driver prepares triangles on this thread; sent in portions, they are filled meanwhile.</summary>
    private const int TrianglesPerFlush = 6000;

    private readonly MeshPrograms _programs = new(gl);
    private readonly IdleCache<Mesh, GpuMesh> _meshes = new(idleFrames: 3600);
    private readonly uint _instanceBuffer = gl.GenBuffer();
    private readonly List<MeshInstance> _instances = [];
    private readonly List<long> _sortKeys = [];

    /// <summary>In this frame so far.</summary>
    public int DrawCalls { get; private set; }

    public void Draw(ReadOnlySpan<MeshBatch> batches, Lens lens, RenderTarget target)
    {
        Upload(batches);
        target.Begin(lens.Background);
        gl.Enable(EnableCap.DepthTest);
        gl.Enable(EnableCap.CullFace);
        gl.DepthFunc(DepthFunction.Lequal);
        var (first, unflushed) = (0, 0);
        foreach (var batch in batches)
        {
            var mesh = Prepare(batch.Key, lens);
            gl.BindBuffer(GLEnum.ArrayBuffer, _instanceBuffer);
            mesh.Draw(first, batch.Instances.Length);
            first += batch.Instances.Length;
            DrawCalls++;
            unflushed += batch.Instances.Length * batch.Key.Mesh.TriangleCount;
            if (unflushed > TrianglesPerFlush)
            {
                gl.Flush();
                unflushed = 0;
            }
        }

        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        target.End();
    }

    public void NextFrame()
    {
        DrawCalls = 0;
        _meshes.NextFrame();
    }

    /// <summary>Uploads a mesh that is not on the card yet, and holds it there for another while.</summary>
    public void Keep(Mesh mesh) => Find(mesh);

    public void Dispose() => _meshes.Dispose();

    private void Upload(ReadOnlySpan<MeshBatch> batches)
    {
        _instances.Clear();
        foreach (var batch in batches)
        {
            var first = _instances.Count;
            CollectionsMarshal.SetCount(_instances, first + batch.Instances.Length);
            CollectionsMarshal.SetCount(_sortKeys, batch.Instances.Length);
            batch.CopyTo(CollectionsMarshal.AsSpan(_instances)[first..], CollectionsMarshal.AsSpan(_sortKeys));
        }

        gl.BindBuffer(GLEnum.ArrayBuffer, _instanceBuffer);
        gl.BufferData<MeshInstance>(GLEnum.ArrayBuffer, CollectionsMarshal.AsSpan(_instances), GLEnum.StreamDraw);
    }

    private GpuMesh Find(Mesh mesh) => _meshes.TryGet(mesh, out var known) ? known : _meshes.Add(mesh, new GpuMesh(gl, mesh));

    private GpuMesh Prepare(BatchKey key, in Lens lens)
    {
        // Both maps are fetched before either is bound, because an upload binds.
        var baseMap = key.BaseMap is null ? null : textures[key.BaseMap];
        var emissionMap = key.EmissionMap is null ? null : textures[key.EmissionMap];
        baseMap?.Bind(0);
        emissionMap?.Bind(1);
        var mesh = Find(key.Mesh);
        var program = _programs.For(baseMap is not null, emissionMap is not null, mesh.HasFlatUvs);
        program.Use();
        lens.ApplyTo(program);

        // With premultiplied colours, light that is added is simply paint that covers nothing.
        program.Set("coverage", key.Blend == Blend.Additive ? 0f : 1f);
        gl.Switch(EnableCap.Blend, key.Blend != Blend.Opaque);
        gl.DepthMask(key.Blend == Blend.Opaque);
        gl.FrontFace(key.IsMirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        return mesh;
    }
}
