/*
 * Packs a transform, colour and surface values for the instance buffer. GpuMesh reads the fields
 * in steps of four floats, so their order and sizes must match the shader's attributes.
 */
namespace Vantor.Desktop;

/// <summary>All that may differ between the things of one draw call.</summary>
internal readonly struct MeshInstance(in Matrix4x4 toView, Color tint, in Material material)
{
    /// <summary>
    /// A column of the matrix, so that its dot product with (x, y, z, 1) gives the view's x.
    /// </summary>
    public readonly Vector4 ToViewX = new(toView.M11, toView.M21, toView.M31, toView.M41);
    public readonly Vector4 ToViewY = new(toView.M12, toView.M22, toView.M32, toView.M42);
    public readonly Vector4 ToViewZ = new(toView.M13, toView.M23, toView.M33, toView.M43);
    public readonly Color Tint =
        (tint * material.Color).WithAlpha(material.Blend == Blend.Opaque ? 1 : tint.A * material.Color.A);
    public readonly Vector4 Surface = new(material.Offset, material.Emission, material.IsLit ? 1 : 0);

    /// <summary>
    /// The view's z of the thing's origin, taken from M43.
    /// </summary>
    public float Depth => ToViewZ.W;
}
