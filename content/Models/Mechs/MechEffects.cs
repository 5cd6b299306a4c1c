/*
 * Builds the blob under a mech and the burst at its gun from two static meshes that all mechs
 * share, coloured by vertex position and sized through the scene object that carries them.
 */
using static Stage.Shapes;

namespace Vantor.Content;

/// <summary>The shadow and the muzzle flash that every mech carries.</summary>
internal static class MechEffects
{
    private static readonly Material Unlit = new() { IsLit = false };
    private static readonly Color Core = Color.Hex(0xFFFF9A);
    private static readonly Color Fringe = Color.Hex(0xFF7A00);

    /// <summary>
    /// Only the top ring, above y = 0, is given any alpha, so the shadow is even out to 0.7 of the
    /// radius and fades to nothing at 1.2. That fade is why Shadow asks for alpha blending.
    /// </summary>
    private static readonly Mesh Blob = new MeshBuilder()
        .Add(
            vertex => vertex with { Color = Swatch.Ink.WithAlpha(vertex.Position.Y > 0 ? 0.4f : 0) },
            Cone(1.2f, 0.02f, sides: 14, topRadius: 0.7f))
        .Build();

    private static readonly Mesh Flash = new MeshBuilder()
        .Add(
            vertex => vertex with { Color = Color.Lerp(Core, Fringe, vertex.Position.Length() / 1.3f) },
            Hardware.Tube([(0, -0.1f), (0.36f, 0.3f), (0, 1.4f)], sides: 4),
            Hardware.Spike(Vector3.Zero, new(0, 0.75f, 0.55f), 0.2f).Around(Vector3.UnitZ, 5))
        .Build();

    public static SceneObject Shadow(float radius) =>
        new SceneObject("Shadow").Scaled(radius).With(new MeshRenderer(Blob, Unlit with { Blend = Blend.Alpha }));

    /// <summary>Points along +z. Switched on, it flares, shrinks and switches itself off.</summary>
    public static SceneObject MuzzleFlash(float size)
    {
        var flash = new SceneObject("Muzzle").Inactive().With(new MeshRenderer(Flash, Unlit));
        // The scale falls from 1.15 to 0.45 of the size, slowly at first because t is squared:
        // halfway through it is still 0.975.
        var flare = new Animation("Flare", 0.11f, t => flash.Scaled(size * (1.15f - 0.7f * t * t)))
        {
            Events = [(1, () => flash.SetActive(false))],
        };
        return flash.With(new Animator { States = [flare] });
    }
}
