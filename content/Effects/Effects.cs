using static Stage.Color;
using static Vantor.Content.Emitters;
using static Vantor.Content.Looks;

namespace Vantor.Content;

/// <summary>Everything that bursts, burns and sparks. Each plays from its beginning whenever it is enabled.</summary>
public static partial class Effects
{
    /// <summary>How far above its feet a mech is struck.</summary>
    private const float BodyHeight = 0.28f;

    private static readonly Mesh UnitQuad = Picture(1, 1);
    private static readonly ParticleEffect Clods = Debris with { Colors = Lasting(Hex(0x6A4C38)), Size = (0.07f, 0.13f) };
    private static readonly ParticleEffect Splinters = Debris with { Colors = Lasting(Hex(0xE8A450)), Size = (0.15f, 0.24f) };

    public static SceneObject Hit() => InFront(
        "Hit",
        Layers(Sparks with { Burst = 4 }, Flash with { Size = 0.34f, Lifetime = 0.11f, Area = new(0.25f, 0.25f, 0) })
            .At(0, BodyHeight)
            .Scaled(0.8f));

    /// <summary>A fireball, a column of fire and a chain of blasts, all switched off for one to be chosen.</summary>
    public static SceneObject[] MechExplosionVariants() =>
    [
        Blast("Fireball", Smoke, Fireball, Core, Debris, Sparks, Flash).Inactive(),
        Blast(
            "Column",
            Smoke with { Heading = (60, 120), Speed = (1, 3.4f) },
            Fireball with { Heading = (70, 110), Speed = (0.5f, 5.5f), Burst = 8 },
            Core with { Heading = 90, Speed = (0.5f, 3) },
            Debris with { Heading = (55, 125), Speed = (3, 4.8f) },
            Sparks with { Heading = (20, 160) },
            Flash).Inactive(),
        Blast(
            "Chain",
            Smoke with { Delay = 0.2f },
            Fireball with { Burst = 3, Rate = 28, Duration = 0.25f, Area = new(0.55f, 0.45f, 0), Speed = (0.3f, 1.2f) },
            Debris with { Burst = 10, Size = (0.08f, 0.15f) },
            Flash with { Rate = 10, Duration = 0.25f, Size = 0.55f, Area = new(0.5f, 0.4f, 0) }).Inactive(),
    ];

    public static SceneObject ShellImpact() => InFront(
        "ShellImpact",
        Layers(Smoke with { Burst = 2, Lifetime = (0.3f, 0.48f) }, Fireball with { Burst = 4 }, Sparks, Flash).Scaled(0.55f));

    /// <summary>An explosion whose shockwave shows how far it hurts.</summary>
    public static SceneObject Splash(float radius) => InFront(
        "Splash",
        OnGround(Layers(Scorch, Shockwave with { Growth = 3.4f })),
        Layers(Smoke with { Burst = 3 }, Fireball with { Burst = 5 }, Core, Clods, Sparks, Flash).At(0, 0.1f).Scaled(0.8f))
        .Scaled(radius * 1.45f);

    public static SceneObject FlamePuff() =>
        InFront("FlamePuff", Layers(Fireball with { Burst = 3, Lifetime = (0.25f, 0.4f) }).Scaled(0.6f));

    /// <summary>The crate flies apart and the new unit stands in its dust.</summary>
    public static SceneObject CrateBurst() => InFront(
        "CrateBurst",
        UnitSpawn(),
        Layers(Dust with { Burst = 6 }, Splinters with { Burst = 7 }).At(0, 0.12f));

    public static SceneObject UnitSpawn() => InFront(
        "UnitSpawn",
        OnGround(Layers(Shockwave with { Growth = 3.2f, Lifetime = 0.45f, Colors = [White, Hex(0x4CC4FF), Hex(0x4CA8FF, 0)] })),
        Layers(Twinkles with { Burst = 2 }).At(0, BodyHeight));

    /// <summary>For a blow struck upwards: the sparks spray out to both sides of it.</summary>
    public static SceneObject EngineSparks() => InFront("EngineSparks", Layers(
        Sparks with { Burst = 4, Heading = (-10, 55), Speed = (2, 4.5f) },
        Sparks with { Burst = 4, Heading = (125, 190), Speed = (2, 4.5f) },
        Flash with { Size = 0.3f, Lifetime = 0.11f }));

    /// <summary>Plays in real time, about a model that is shown on a paused screen.</summary>
    public static SceneObject UpgradeBurst()
    {
        Color[] gold = [White, Hex(0xFFE45C), Hex(0xFFB02E, 0)];
        return new SceneObject("UpgradeBurst").Child(Layers(
            inRealTime: true,
            Flash with { Texture = ParticleTextures.Glow, Size = 1.4f, Growth = 1.4f, Lifetime = 0.35f, Colors = gold },
            Shockwave with { Texture = ParticleTextures.Ring, Lifetime = 0.45f, Colors = gold },
            Sparks with { Burst = 18, Gravity = default, Speed = (3, 5), Lifetime = (0.3f, 0.5f) },
            Twinkles with { Rate = 30, Duration = 0.4f, Area = new(1.3f, 0.9f, 0), Colors = [White, Hex(0x9CF25A)] })
            .At(0, 0, -2));
    }

    /// <summary>A soft dark oval.</summary>
    internal static SceneObject Shadow(float width, float height) => Wash(Hex(0x10142A, 0.6f), out _).Scaled(width, height, 1);

    private static SceneObject Wash(Color tint, out MeshRenderer renderer) => new SceneObject("Wash").With(
        new MeshRenderer(UnitQuad, Unlit with { BaseMap = ParticleTextures.Glow, Blend = Blend.Alpha }) { Tint = tint },
        out renderer);

    private static SceneObject Blast(string name, params ParticleEffect[] layers) =>
        InFront(name, OnGround(Layers(Scorch, Shockwave)), Layers(layers).At(0, BodyHeight).Scaled(0.8f));
}
