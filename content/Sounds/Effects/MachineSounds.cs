/*
 * Lists the recipes for gears and delivery boxes, built from short thumps, rings and noise, which
 * Sounds joins to its other lists and turns into clips.
 */
using static Vantor.Constants.Sounds;
using static Vantor.Content.Envelope;
using static Vantor.Content.Tone;

namespace Vantor.Content;

/// <summary>The gears and the delivery line. They never stop during a wave, so they are the softest sounds of all.</summary>
internal static class MachineSounds
{
    /// <summary>
    /// GEAR_CLICK is two contacts in one clip: a light ring and noise at once, then a lower thump
    /// with its own ring and noise 0.04 seconds later, so those three delays must change together.
    /// </summary>
    public static SoundRecipe[] All =>
    [
        new(TICK, -33, [Thump(760, 620, 0.05f), Ring(1480, 0.025f, 0.25f), Hiss(2200, Struck(0.015f), 0.4f)]) { Variants = 2 },
        new(GEAR_CLICK, -22,
        [
            Ring(1250, 0.03f, 0.4f),
            Hiss(2600, Struck(0.02f)),
            Thump(420, 240, 0.09f).After(0.04f),
            Ring(1720, 0.08f, 0.25f).After(0.04f),
            Hiss(1900, Struck(0.03f)).After(0.04f),
        ]),
        new(DELIVERY_BOX_IMPACT, -27,
        [
            Thump(230, 120, 0.12f),
            Ring(410, 0.06f, 0.35f),
            Rumble(1100, Struck(0.06f), 1.3f),
        ]) { Variants = 2 },
        new(DELIVERY_BOX_EXPLOSION, -24,
        [
            Thump(380, 110, 0.15f),
            Hiss(new(2000, 600, 0.25f), Struck(0.28f), 2),
            Ring(560, 0.05f, 0.2f).After(0.08f),
            Ring(710, 0.05f, 0.12f).After(0.14f),
        ]) { Variants = 2 },
    ];
}
