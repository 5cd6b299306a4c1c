/*
 * Holds the base emitters that the effects copy and vary, and stacks them into scene objects. Some
 * are copies of others: Core and Smoke start from Fireball, and Dust from Smoke, so a change to a
 * base reaches whatever its copies do not override. Their order matters, as static initializers
 * run from top to bottom and a copy placed above its base would read an unset value. Layers then
 * turns a list of emitters into one object with a child for each.
 */
using static Stage.Color;

namespace Vantor.Content;

/// <summary>
/// The ingredients of the effects, which vary them with <c>with</c>. They blend by alpha, because added light vanishes on
/// snow and sand.
/// </summary>
internal static class Emitters
{
    /// <summary>
    /// A single particle at a random angle, so that repeated flashes do not look alike.
    /// </summary>
    public static ParticleEffect Flash { get; } = new()
    {
        Texture = ParticleTextures.Burst,
        Burst = 1,
        Lifetime = 0.14f,
        Size = 0.8f,
        Growth = 1.7f,
        Angle = (0, 360),
        Colors = [White, White, Hex(0xFFEC90), Hex(0xFFD84A, 0)],
    };

    /// <summary>
    /// Upward gravity makes the puffs rise once drag has slowed the burst. Texture, area and angle
    /// pass on to Smoke.
    /// </summary>
    public static ParticleEffect Fireball { get; } = new()
    {
        Texture = ParticleTextures.Puff,
        Burst = 7,
        Area = new(0.2f, 0.2f, 0),
        Speed = (1.2f, 3),
        Drag = 6,
        Gravity = new(0, 2, 0),
        Lifetime = (0.32f, 0.5f),
        Size = (0.3f, 0.44f),
        Growth = 1.5f,
        Angle = (-40, 40),
        Colors = [Hex(0xFFFBD0), Hex(0xFFDC3C), Hex(0xFF9422), Hex(0xF0502A), Hex(0x6A3A38, 0)],
    };

    /// <summary>The heart of a fireball, which stays bright while the rest reddens.</summary>
    public static ParticleEffect Core { get; } = Fireball with
    {
        Burst = 3,
        Speed = (0.3f, 1.2f),
        Lifetime = (0.3f, 0.4f),
        Size = (0.36f, 0.46f),
        Growth = 0.4f,
        Colors = [White, Hex(0xFFFBD0), Hex(0xFFE860), Hex(0xFFB02E)],
    };

    /// <summary>
    /// The delay lets the flash and fire show before the smoke covers them. Effects that want smoke
    /// at once, or in a steady stream, must override Delay or Burst.
    /// </summary>
    public static ParticleEffect Smoke { get; } = Fireball with
    {
        Burst = 5,
        Delay = 0.1f,
        Speed = (0.8f, 1.9f),
        Drag = 4,
        Gravity = new(0, 2.6f, 0),
        Lifetime = (0.55f, 0.9f),
        Size = (0.36f, 0.52f),
        Growth = 0.55f,
        Spin = (-60, 60),
        Colors = [Hex(0x4A4450), Hex(0x625E6C, 0.95f), Hex(0x868494, 0.8f), Hex(0xA8A8B4, 0)],
    };

    /// <summary>
    /// Delay has to be set back to 0 here, or dust would inherit the smoke's late start. Spin and
    /// texture still come from Smoke.
    /// </summary>
    public static ParticleEffect Dust { get; } = Smoke with
    {
        Burst = 7,
        Delay = 0,
        Area = new(0.2f, 0.05f, 0),
        Speed = (1.4f, 2.4f),
        Drag = 6,
        Gravity = new(0, 1, 0),
        Lifetime = (0.3f, 0.5f),
        Size = (0.24f, 0.36f),
        Growth = 0.5f,
        Colors = [White, Hex(0xFFF8EA, 0.95f), Hex(0xF0E6D4, 0)],
    };

    /// <summary>
    /// The last colour is opaque, so sparks end by shrinking and not by fading.
    /// </summary>
    public static ParticleEffect Sparks { get; } = new()
    {
        Texture = ParticleTextures.Dot,
        Burst = 8,
        Speed = (2.5f, 5.5f),
        Drag = 5,
        Gravity = new(0, -5, 0),
        Lifetime = (0.18f, 0.36f),
        Size = (0.05f, 0.08f),
        Growth = 0.4f,
        Streak = 0.04f,
        Colors = [White, Hex(0xFFE04A), Hex(0xFF8A1E)],
    };

    /// <summary>
    /// A heading of 90 is straight up, so shards fly out in a fan of 65 degrees to either side.
    /// Drag aside, one thrown up at 4.2 peaks after 4.2 / 12 = 0.35 seconds, and so falls again
    /// before its life ends.
    /// </summary>
    public static ParticleEffect Debris { get; } = new()
    {
        Texture = ParticleTextures.Shard,
        Burst = 7,
        Heading = (25, 155),
        Speed = (2, 4.2f),
        Gravity = new(0, -12, 0),
        Lifetime = (0.45f, 0.65f),
        Size = (0.11f, 0.2f),
        Growth = 0.75f,
        Angle = (0, 360),
        Spin = (-700, 700),
        Colors = Lasting(Hex(0x5C667E)),
    };

    /// <summary>
    /// Growth multiplies the size over the particle's life, here from 0.4 to 1.8. Splash relies on
    /// this size: 0.4 * 3.4 * 1.45 is about 2, the diameter for a radius of 1, so changing it would
    /// make that ring show a wrong reach.
    /// </summary>
    public static ParticleEffect Shockwave { get; } = new()
    {
        Texture = ParticleTextures.Ripple,
        Burst = 1,
        Lifetime = 0.3f,
        Size = 0.4f,
        Growth = 4.5f,
        Colors = [White, Hex(0xFFF0C0, 0.8f), Hex(0xFFE0A0, 0)],
    };

    /// <summary>
    /// Outlasts the other emitters here, so the mark remains after the blast.
    /// </summary>
    public static ParticleEffect Scorch { get; } = new()
    {
        Texture = ParticleTextures.Stain,
        Burst = 1,
        Lifetime = 1.5f,
        Size = 0.95f,
        Colors = [Hex(0x241A1C, 0.6f), Hex(0x241A1C, 0.5f), Hex(0x241A1C, 0)],
    };

    public static ParticleEffect Twinkles { get; } = new()
    {
        Texture = ParticleTextures.Twinkle,
        Burst = 6,
        Area = new(0.6f, 0.3f, 0),
        Heading = (70, 110),
        Speed = (0.8f, 2),
        Drag = 2,
        Lifetime = (0.35f, 0.55f),
        Size = (0.18f, 0.3f),
        Growth = 0.2f,
        Colors = [White, Hex(0x7CDCFF)],
    };

    /// <summary>A colour that holds until just before the end.</summary>
    public static Color[] Lasting(Color color) => [color, color, color, color, color.WithAlpha(0)];

    /// <summary>Emitters at one spot, each drawn over the one before it.</summary>
    public static SceneObject Layers(params ParticleEffect[] effects) => Layers(inRealTime: false, effects);

    /// <summary>
    /// The flag goes to each emitter of the stack; the overload without it passes false.
    /// </summary>
    public static SceneObject Layers(bool inRealTime, params ParticleEffect[] effects)
    {
        // Every shot and spark is built from this, so it is written without the closures of a query.
        var layers = new SceneObject("Particles");
        for (var i = 0; i < effects.Length; i++)
        {
            // Lower Z is nearer to the viewer, so the order of the arguments is the drawing order:
            // the first of five lies at 0 and the last at -0.2.
            layers.Child(
                new SceneObject("Emitter").With(new ParticleSystem(effects[i]) { InRealTime = inRealTime }).At(0, 0, -0.05f * i));
        }

        return layers;
    }
}
