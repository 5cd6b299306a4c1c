/*
 * Captures a camera's extent, rotation, light and background, and hands them to a shader as
 * uniforms. Of takes the values from the camera; ApplyTo turns the light directions into the
 * camera's space and needs the program to be in use.
 */
namespace Vantor.Desktop;

/// <summary>How a camera sees what lies in front of it.</summary>
/// <param name="Reach">Half the view's width, height and depth.</param>
internal readonly record struct Lens(Vector3 Reach, Quaternion Rotation, Light Light, Color Background)
{
    public static Lens Of(Camera camera) => new(
        new Vector3(camera.Size * camera.Aspect, camera.Size, camera.Depth / 2),
        camera.Transform.Rotation,
        camera.Light,
        camera.Target is null ? camera.Background.WithAlpha(1) : Color.Clear);

    public void ApplyTo(ShaderProgram program)
    {
        program.Set("viewScale", Vector3.One / Reach);
        program.Set("toKey", Against(Light.KeyDirection));
        program.Set("toFill", Against(Light.FillDirection));
        // Halfway between the way to the key light and the way to the viewer, who lies towards -Z.
        program.Set("toHighlight", (Against(Light.KeyDirection) - Vector3.UnitZ).Normalized());
        program.Set("keyColor", Light.Key);
        program.Set("fillColor", Light.Fill);
        program.Set("ambientColor", Light.Ambient);
    }

    /// <summary>
    /// Negated to point towards the light; the conjugate undoes the camera's rotation.
    /// </summary>
    private Vector3 Against(Vector3 direction) => Vector3.Transform(-direction.Normalized(), Quaternion.Conjugate(Rotation));
}
