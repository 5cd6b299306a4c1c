/*
 * Builds the effects of strikes, fire zones, the laser and the boosted engine by varying shared
 * emitters with copies and stacking them. The laser comes as separate objects for muzzle, beam and
 * glowing strip, tied together by one colour. The beam alone needs its caller after creation: its
 * root must be moved to the target, while BeamSpan holds the upper end where it was enabled.
 */
using static Stage.Color;
using static Vantor.Content.Emitters;
using static Vantor.Content.Looks;

namespace Vantor.Content;

public static partial class Effects
{
    private static readonly Color LaserColor = Hex(0xFF3C9A);

    /// <summary>
    /// One texture serves all beams, painted across its width from BeamAt. The 64 columns centre on
    /// 31.5, so column 32 gives an offset of 0.5 / 32, about 0.016, and column 63 about 0.98. Keep
    /// LaserColor above this field: static initializers run in textual order, and BeamAt reads it.
    /// </summary>
    private static readonly Material BeamMaterial = Unlit with
    {
        Blend = Blend.Alpha,
        BaseMap = PixelTexture.Paint(64, 1, (column, _) => BeamAt(MathF.Abs(column - 31.5f) / 32)),
    };

    public static SceneObject StrikeLaunch() => InFront("StrikeLaunch", Layers(
        Dust with { Speed = (2, 3.4f), Size = (0.34f, 0.46f) },
        Shockwave with { Texture = ParticleTextures.Ring },
        Flash));

    /// <summary>A pool of fire that feeds for so many seconds and then dies down.</summary>
    public static SceneObject BurningZone(float radius, float seconds)
    {
        // Rate and area follow the radius, but the size of a flame does not. At radius 2 that
        // makes 68 flames a second over 3 by 1.8 units, so a wide zone burns more thinly.
        var flames = new ParticleEffect
        {
            Texture = ParticleTextures.Flame,
            Duration = seconds,
            Rate = 34 * radius,
            Area = new Vector3(1.5f, 0.9f, 0) * radius,
            Heading = 90,
            Speed = (0.3f, 0.7f),
            Lifetime = (0.4f, 0.62f),
            Size = (0.45f, 0.7f),
            Growth = 0.45f,
            Angle = (-8, 8),
            Colors = [Hex(0xFFB02E, 0), Hex(0xFF9422), Hex(0xFF6A22), Hex(0xF0482A), Hex(0xC8342A, 0)],
        };
        var cores = flames with
        {
            Rate = 24 * radius,
            Size = (0.28f, 0.42f),
            Colors = [Hex(0xFFF6B8, 0.4f), Hex(0xFFEC70), Hex(0xFFC832), Hex(0xFF9422, 0)],
        };
        // Zeroing the burst drops the five puffs that Smoke brings. The duration is shortened by
        // 0.3, so seconds must be larger than that.
        var fumes = Smoke with { Burst = 0, Rate = 5, Duration = seconds - 0.3f, Area = flames.Area, Heading = 90 };
        // The extra 0.6 seconds keep the ground dark for about as long as the last flames live,
        // which is up to 0.62.
        var pool = Scorch with { Lifetime = seconds + 0.6f, Size = radius * 2.6f, Colors = Lasting(Hex(0x3A1C18, 0.6f)) };
        // Smaller than the pool and drawn over it, so a dark rim stays visible around the glow.
        var embers = pool with { Size = radius * 2.1f, Colors = Lasting(Hex(0xFF7A22, 0.75f)) };
        return InFront(
            "BurningZone",
            OnGround(Layers(pool, embers, Shockwave with { Size = radius * 0.6f })),
            Layers(fumes, flames, cores, Fireball with { Area = flames.Area, Burst = 9 }, Flash).At(0, 0.15f));
    }

    public static SceneObject LaserMuzzle()
    {
        Color[] colors = [White, LaserColor, LaserColor.WithAlpha(0)];
        // The flare is used twice below, a white one over a larger one in the laser's colour,
        // which leaves a coloured edge.
        var flare = Flash with { Texture = ParticleTextures.Twinkle, Rate = 22, Duration = 0.62f, Growth = 1.2f };
        return InFront("LaserMuzzle", Layers(
            Shockwave with { Texture = ParticleTextures.Ring, Rate = 7, Duration = 0.45f, Growth = 3.6f, Colors = colors },
            Sparks with { Rate = 30, Duration = 0.4f, Colors = colors },
            flare with { Size = 1.25f, Colors = Lasting(LaserColor) },
            flare with { Size = 0.85f, Colors = Lasting(White) }).At(0, 0, -1));
    }

    /// <summary>A beam from where it is made down to wherever its root is moved. It thins out within a second.</summary>
    public static SceneObject LaserBeam()
    {
        // Hung half a unit down, the quad reaches from 0 to -1 in its parent, the length that
        // BeamSpan stretches. With the root 3 units below the source, the span is scaled by 3 and
        // the ray ends at the root.
        var ray = Solid("Ray", UnitQuad, BeamMaterial).At(0, -0.5f);
        // Only the width is animated, and on the ray, because BeamSpan overwrites the scale of the
        // span. The width opens by time 0.125, flickers between 0.66 and 0.78, and closes to
        // nothing at time 1.
        var burn = new Animation("Burn", 0.8f, time => ray.Scaled(
            Ease.OutBack.At(time * 8) * (1 - Ease.InCubic.At(time)) * (0.72f + 0.06f * float.SinPi(time * 22)), 1, 1));
        return new SceneObject("LaserBeam")
            .With(new Animator { States = [burn] })
            .Child(new SceneObject("Span").With(new BeamSpan()).Child(ray));
    }

    /// <summary>The ground that the beam has set glowing.</summary>
    public static SceneObject LaserStrip(float width, float height)
    {
        var area = new Vector3(width * 0.6f, height, 0);
        var heat = Wash(LaserColor, out var glow).Scaled(width * 2.2f, height * 1.25f, 1);
        // The quadratic ease holds the glow at first: at time 0.5 it is only a quarter of the way
        // to the dark, clear colour.
        var cool = new Animation("Cool", 1.3f, time =>
            glow.Tint = Color.Lerp(LaserColor.WithAlpha(0.8f), Hex(0x3A1C18, 0), Ease.InQuad.At(time)));
        // Each stain is already as wide as the strip, so they scatter almost only along its
        // height.
        var burns = Scorch with { Burst = 12, Size = width, Lifetime = 1.3f, Area = area with { X = 0.1f } };
        return InFront(
            "LaserStrip",
            OnGround(heat.With(new Animator { States = [cool] }), Layers(burns)),
            Layers(
                Dust with { Burst = 4, Rate = 24, Duration = 0.6f, Area = area },
                Sparks with { Rate = 70, Duration = 0.6f, Area = area, Colors = [White, Hex(0xFFB0C8), LaserColor] }));
    }

    /// <summary>Crackles round the engine for as long as it lives.</summary>
    public static SceneObject EngineBoost()
    {
        // Starting clear lets rings and sparks fade in instead of popping up, which would show in
        // an endless loop.
        Color[] colors = [White.WithAlpha(0), Hex(0xB8F8FF), Hex(0x3CD2FF), Hex(0x3C9CFF, 0)];
        var ring = Shockwave with { Texture = ParticleTextures.Ring };
        return InFront("EngineBoost", Layers(
            ring with { Loops = true, Rate = 3, Size = 0.8f, Growth = 2.3f, Lifetime = 0.55f, Colors = colors },
            Sparks with { Loops = true, Rate = 26, Gravity = default, Speed = (4, 6), Colors = colors },
            Twinkles with { Loops = true, Rate = 12, Area = new(1.1f, 0.9f, 0) }));
    }

    /// <summary>The beam's colour at a share of the way from its middle to its edge.</summary>
    private static Color BeamAt(float offset) => Color.Lerp(White, LaserColor, Ease.InOutSine.At((offset - 0.2f) / 0.22f))
        .WithAlpha(offset < 0.55f ? 1 : 0.55f * Ease.Linear.At((0.97f - offset) / 0.42f));
}
