/*
 * Builds the looping trails of projectiles, each a variation of one wake emitter. The rocket and
 * smoke trails are set 0.3 back in depth, so that they lie behind what they follow.
 */
using static Stage.Color;
using static Vantor.Content.Emitters;

namespace Vantor.Content;

public static partial class Effects
{
    /// <summary>
    /// At 45 a second and at most 0.36 seconds of life, about 16 puffs exist at once.
    /// </summary>
    private static readonly ParticleEffect Wake = new()
    {
        Texture = ParticleTextures.Puff,
        Loops = true,
        Rate = 45,
        Speed = (0, 0.25f),
        Lifetime = (0.25f, 0.36f),
        Size = (0.17f, 0.24f),
        Growth = 0.45f,
        Angle = (0, 360),
        Colors = [White.WithAlpha(0.9f), Hex(0xDCDCE4, 0.7f), Hex(0xC4C4D0, 0)],
    };

    /// <summary>
    /// The hot layer lives 0.1 seconds against the smoke's 0.25 or more, so the fire stays close to
    /// the rocket.
    /// </summary>
    public static SceneObject RocketTrail() => Layers(
        Wake with { Rate = 55 },
        Wake with { Rate = 60, Lifetime = 0.1f, Size = 0.22f, Colors = [Hex(0xFFF6B8), Hex(0xFFC02E), Hex(0xFF6A22)] })
        .At(0, 0, 0.3f);

    internal static SceneObject SmokeTrail() => Layers(Wake).At(0, 0, 0.3f);

    /// <summary>
    /// The colour never fades, so particles vanish by shrinking.
    /// </summary>
    internal static SceneObject EnergyTrail(Color color) =>
        Layers(Wake with { Texture = ParticleTextures.Twinkle, Angle = 0, Growth = 0.2f, Colors = [White, color, color] });

    internal static SceneObject FlameTrail() => Layers(Wake with
    {
        Burst = 1,
        Heading = (60, 120),
        Speed = (0.5f, 1.4f),
        Gravity = new(0, 2, 0),
        Lifetime = (0.2f, 0.3f),
        Growth = 2,
        Colors = Fireball.Colors,
    });
}
