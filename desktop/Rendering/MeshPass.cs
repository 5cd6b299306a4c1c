using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Vantor.Desktop;

/// <summary>Draws batches of instanced, lit meshes for a camera.</summary>
internal sealed class MeshPass(GL gl, TextureStore textures) : IDisposable
{
    private readonly ShaderProgram _plain = new(gl, "Mesh");
    private readonly ShaderProgram _mapped = new(gl, "Mesh", "BASE_MAP");
    private readonly ShaderProgram _glowing = new(gl, "Mesh", "EMISSION_MAP");
    private readonly ShaderProgram _mappedGlowing = new(gl, "Mesh", "BASE_MAP", "EMISSION_MAP");
    private readonly IdleCache<Mesh, GpuMesh> _meshes = new(idleFrames: 3600);
    private readonly uint _instanceBuffer = gl.GenBuffer();
    private readonly List<MeshInstance> _instances = [];
    private readonly List<long> _sortKeys = [];

    /// <summary>In this frame so far.</summary>
    public int DrawCalls { get; private set; }

    public void Draw(ReadOnlySpan<MeshBatch> batches, Lens lens, RenderTarget target)
    {
        Upload(batches);
        foreach (var program in (ReadOnlySpan<ShaderProgram>)[_plain, _mapped, _glowing, _mappedGlowing])
        {
            program.Use();
            program.Set("emissionMap", 1);
            lens.ApplyTo(program);
        }

        target.Begin(lens.Background);
        gl.Enable(EnableCap.DepthTest);
        gl.Enable(EnableCap.CullFace);
        gl.DepthFunc(DepthFunction.Lequal);
        var first = 0;
        foreach (var batch in batches)
        {
            var mesh = Prepare(batch.Key);
            gl.BindBuffer(GLEnum.ArrayBuffer, _instanceBuffer);
            mesh.Draw(first, batch.Instances.Length);
            first += batch.Instances.Length;
            DrawCalls++;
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

    private GpuMesh Prepare(BatchKey key)
    {
        // Both maps are fetched before either is bound, because an upload binds.
        var baseMap = key.BaseMap is null ? null : textures[key.BaseMap];
        var emissionMap = key.EmissionMap is null ? null : textures[key.EmissionMap];
        baseMap?.Bind(0);
        emissionMap?.Bind(1);
        var program = emissionMap is null ? (baseMap is null ? _plain : _mapped) : (baseMap is null ? _glowing : _mappedGlowing);
        program.Use();

        // With premultiplied colours, light that is added is simply paint that covers nothing.
        program.Set("coverage", key.Blend == Blend.Additive ? 0f : 1f);
        gl.Switch(EnableCap.Blend, key.Blend != Blend.Opaque);
        gl.DepthMask(key.Blend == Blend.Opaque);
        gl.FrontFace(key.IsMirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        return _meshes.TryGet(key.Mesh, out var mesh) ? mesh : _meshes.Add(key.Mesh, new GpuMesh(gl, key.Mesh));
    }
}
