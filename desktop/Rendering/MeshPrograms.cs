using Silk.NET.OpenGL;

namespace Vantor.Desktop;

/// <summary>The variants of the mesh shader, each doing no more for a pixel than its kind of surface needs.</summary>
internal sealed class MeshPrograms(GL gl)
{
    private readonly Dictionary<(bool, bool, bool), ShaderProgram> _compiled = [];

    /// <param name="hasFlatUvs">Lets the maps be read once for each vertex; see <see cref="GpuMesh.HasFlatUvs"/>.</param>
    public ShaderProgram For(bool hasBaseMap, bool hasEmissionMap, bool hasFlatUvs)
    {
        var byPixel = (hasBaseMap || hasEmissionMap) && !hasFlatUvs;
        if (!_compiled.TryGetValue((hasBaseMap, hasEmissionMap, byPixel), out var program))
        {
            string?[] features =
                [hasBaseMap ? "BASE_MAP" : null, hasEmissionMap ? "EMISSION_MAP" : null, byPixel ? "MAPS_BY_PIXEL" : null];
            program = new ShaderProgram(gl, "Mesh", features.OfType<string>(), Embedded.Text("Mesh.glsl"));
            program.Use();
            program.Set("emissionMap", 1);
            _compiled.Add((hasBaseMap, hasEmissionMap, byPixel), program);
        }

        return program;
    }
}
