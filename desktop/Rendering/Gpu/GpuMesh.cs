/*
 * Holds a mesh's vertices and indices in buffers and draws many instances of it with one call. The
 * constructor uploads both and records them in a vertex array, where attributes 0 to 3 advance per
 * vertex and those from 4 on per instance. The instance data lies in a buffer that the caller owns
 * and must bind before Draw.
 */
using Silk.NET.OpenGL;

namespace Vantor.Desktop;

/// <summary>A mesh on the graphics card, laid out as Mesh.vert reads it.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    private const uint FirstInstanceAttribute = 4;

    /// <summary>
    /// One attribute carries four floats, so the size of MeshInstance must stay a multiple of a
    /// Vector4.
    /// </summary>
    private static readonly uint InstanceAttributes = (uint)(sizeof(MeshInstance) / sizeof(Vector4));

    private readonly GL _gl;
    private readonly uint _layout;
    private readonly uint _vertices;
    private readonly uint _indices;
    private readonly uint _indexCount;

    public GpuMesh(GL gl, Mesh mesh)
    {
        _gl = gl;
        (_layout, _vertices, _indices) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        _indexCount = (uint)mesh.Indices.Length;
        // Compares each corner with the first of its triangle: for i = 5, i - i % 3 is 3. A mesh
        // without indices counts as flat.
        HasFlatUvs = Enumerable.Range(0, mesh.Indices.Length)
            .All(i => mesh.Vertices[mesh.Indices[i]].Uv == mesh.Vertices[mesh.Indices[i - i % 3]].Uv);
        gl.BindVertexArray(_layout);
        gl.BindBuffer(GLEnum.ArrayBuffer, _vertices);
        gl.BufferData(GLEnum.ArrayBuffer, mesh.Vertices, GLEnum.StaticDraw);
        // The vertex array remembers this binding, so it must be bound first; Draw then finds the
        // indices by itself.
        gl.BindBuffer(GLEnum.ElementArrayBuffer, _indices);
        gl.BufferData(GLEnum.ElementArrayBuffer, mesh.Indices, GLEnum.StaticDraw);
        gl.DescribeFloats<Stage.Vertex>(3, 3, 2, 4);
        for (var i = 0u; i < InstanceAttributes; i++)
        {
            gl.EnableVertexAttribArray(FirstInstanceAttribute + i);
            gl.VertexAttribDivisor(FirstInstanceAttribute + i, 1);
        }
    }

    /// <summary>Whether each triangle takes a single point of its maps, as one that is coloured from a palette does.</summary>
    public bool HasFlatUvs { get; }

    /// <summary>Draws a stretch of the instances in the bound array buffer.</summary>
    public void Draw(int firstInstance, int count)
    {
        _gl.BindVertexArray(_layout);
        for (var i = 0u; i < InstanceAttributes; i++)
        {
            // Starts at the wanted instance by moving the pointers. With instances of 80 bytes,
            // firstInstance 10 and i = 2 give 800 + 32 = 832.
            var at = firstInstance * sizeof(MeshInstance) + i * sizeof(Vector4);
            _gl.VertexAttribPointer(FirstInstanceAttribute + i, 4, GLEnum.Float, false, (uint)sizeof(MeshInstance), (void*)at);
        }

        _gl.DrawElementsInstanced(GLEnum.Triangles, _indexCount, GLEnum.UnsignedInt, null, (uint)count);
    }

    public void Dispose()
    {
        _gl.DeleteVertexArray(_layout);
        _gl.DeleteBuffer(_vertices);
        _gl.DeleteBuffer(_indices);
    }
}
