/*
 * Builds the scene objects for shots in flight and for two strike weapons. The meshes are built
 * once by the static initialisers and shared by the objects that show them, so changing one
 * changes them all. For picks a model by its id, while StrikeRocket and NapalmCanister are called
 * directly. Flight is towards positive Y, so trails that are moved sit at negative Y.
 */
using static Stage.Color;
using static Stage.Shapes;
using static Vantor.Content.Looks;

namespace Vantor.Content;

/// <summary>What flies over the field, with its trail. The up axis is the direction of flight.</summary>
public static class ProjectileModels
{
    private static readonly Mesh Bullet = Tracer(0.045f, 0.3f, Hex(0xFF8A1E), Hex(0xFFF6B0));
    private static readonly Mesh Shell = Tracer(0.085f, 0.42f, Hex(0xF2541E), Hex(0xFFE680));
    private static readonly Mesh Rail = Tracer(0.055f, 0.95f, Hex(0x9A4DFF), Hex(0xF6EAFF));
    private static readonly Mesh Bolt = Tracer(0.07f, 0.45f, Hex(0xFF2E6A), Hex(0xFFE0EC));
    private static readonly Mesh Rocket = Missile(Hex(0xF4F0E8), Hex(0xE8409C));
    private static readonly Mesh HeavyRocket = Missile(Hex(0xF4F0E8), Finishes.Red);

    private static readonly Mesh Bomb = new MeshBuilder()
        .Add(Hex(0x3C445C), Lathe([(0.03f, -0.15f), (0.095f, 0), (0.08f, 0.09f), (0, 0.14f)]).Smoothed())
        .Add(Finishes.Yellow, Cylinder(0.1f, 0.04f), Box(0.17f, 0.07f, 0.02f).At(0, -0.15f))
        .Build();

    /// <summary>
    /// The end pieces meet the body by their heights: half of 0.42 plus half of the cone's 0.1
    /// gives 0.26, and half of 0.42 plus half of 0.08 gives the 0.25 below.
    /// </summary>
    private static readonly Mesh Canister = new MeshBuilder()
        .Add(Finishes.Red, Cylinder(0.15f, 0.42f, 8, 0.04f).Smoothed())
        .Add(Finishes.Yellow, Cylinder(0.158f, 0.11f).Smoothed())
        .Add(Finishes.Chrome, Cone(0.11f, 0.1f, 8, 0.04f).At(0, 0.26f), Cylinder(0.07f, 0.08f, 6).At(0, -0.25f))
        .Build();

    /// <summary>
    /// An id that is not listed, null included, throws, so a new projectile needs its own case
    /// here. P_FLAME has no mesh: its trail is the whole model.
    /// </summary>
    public static SceneObject For(string projectileId) => projectileId switch
    {
        "P_BULLET" => InFront("Bullet", Solid("Tracer", Bullet, Unlit)),
        "P_SHELL" => InFront("Shell", Solid("Tracer", Shell, Unlit), Effects.SmokeTrail().Scaled(0.6f)),
        "P_RAIL" => InFront("Rail", Solid("Tracer", Rail, Unlit), Effects.EnergyTrail(Hex(0xB478FF))),
        "P_BOLT" => InFront("Bolt", Solid("Tracer", Bolt, Unlit), Effects.EnergyTrail(Hex(0xFF5C8A))),
        "P_MORTAR" => InFront("Mortar", Solid("Bomb", Bomb), Effects.SmokeTrail().At(0, -0.15f).Scaled(0.7f)),
        "P_FLAME" => InFront("Flame", Effects.FlameTrail()),
        "P_ROCKET" => InFront("Rocket", Solid("Body", Rocket), Effects.RocketTrail().At(0, -0.2f).Scaled(0.75f)),
        _ => throw new ArgumentException($"No model for the projectile {projectileId}.", nameof(projectileId)),
    };

    /// <summary>
    /// The trail moves back with the scaled body: 0.2 behind the plain rocket times 1.6 is 0.32.
    /// </summary>
    public static SceneObject StrikeRocket() =>
        InFront("StrikeRocket", Solid("Body", HeavyRocket).Scaled(1.6f), Effects.RocketTrail().At(0, -0.32f).Scaled(1.15f));

    /// <summary>It brings its own launch puff, since whatever launches it is gone in the same frame.</summary>
    public static SceneObject NapalmCanister() =>
        InFront("NapalmCanister", Solid("Body", Canister), Effects.RocketTrail().At(0, -0.3f), Effects.StrikeLaunch());

    /// <summary>A drop with a hot core, whose edge is deep enough in colour to show on snow and sand.</summary>
    private static Mesh Tracer(float radius, float length, Color edge, Color core)
    {
        // Dividing by the radius cancels the scaling that follows, so length is the tail's real
        // reach behind the widest point. Bullet's tail ends at -0.3 and its nose at 1.4 * 0.045 =
        // 0.063.
        var drop = Flat([(0, 1.4f), (-0.75f, 0.8f), (-1, 0), (0, -length / radius), (1, 0), (0.75f, 0.8f)]).Scaled(radius);
        // The core is shifted slightly in depth so that the two flat shapes do not share a plane
        // and flicker.
        return new MeshBuilder().Add(edge, drop).Add(core, drop.Scaled(0.6f).At(0, 0, -0.01f)).Build();
    }

    private static Mesh Missile(Color body, Color trim) => new MeshBuilder()
        .Add(body, Cylinder(0.055f, 0.24f, 6).Smoothed(70))
        .Add(trim, Cone(0.06f, 0.12f, 6).At(0, 0.18f), Extrude([(-0.12f, -0.16f), (0.12f, -0.16f), (0, 0.02f)], 0.02f))
        .Build();
}
