/*
 * Lists the recipes for the strikes, each a stack of long tones whose envelopes overlap. None sets
 * Variants, so each gives a single clip at its written pitch.
 */
using static Vantor.Content.Envelope;
using static Vantor.Content.Tone;

namespace Vantor.Content;

/// <summary>The four support strikes: rare and long, and a little louder than the fight that they fall on.</summary>
internal static class StrikeSounds
{
    /// <summary>
    /// Slides are timed against the envelopes. The first AirStrike hiss falls for 1.6 seconds and
    /// its envelope lasts 0.5 + 0.1 + 1 = 1.6, so it is still falling as it fades out. In
    /// EngineBoost both pitched layers climb about threefold in the same 0.7 seconds, which keeps
    /// the interval between them.
    /// </summary>
    public static SoundRecipe[] All =>
    [
        new(Sounds.Laser, -19,
        [
            new(Waveform.Sine, new(1800, 440, 0.25f), new(0.01f, 0, 0.35f), 0.7f),
            new(Waveform.Saw, 147, new(0.06f, 0.65f, 0.5f)) { Cutoff = new(2600, 800, 1.2f), Resonance = 2.5f },
            new(Waveform.Square, 221, new(0.06f, 0.65f, 0.5f), 0.3f) { Cutoff = 1600, Tremolo = (22, 0.6f) },
            Hiss(3400, new(0.08f, 0.5f, 0.5f), 0.4f),
        ]),
        new(Sounds.Napalm, -19,
        [
            Thump(140, 55, 0.4f, 0.8f),
            Rumble(new(300, 1700, 0.3f), new(0.09f, 0.1f, 0.7f), 2.5f),
            Rumble(650, new(0.25f, 0.4f, 1), 2) with { Tremolo = (13, 0.35f) },
            Hiss(2900, new(0.3f, 0.3f, 0.9f), 0.25f) with { Tremolo = (19, 0.9f) },
        ]),
        new(Sounds.AirStrike, -20,
        [
            Hiss(new(2400, 600, 1.6f), new(0.5f, 0.1f, 1), 2),
            Rumble(420, new(0.55f, 0.15f, 1), 2.5f),
            new(Waveform.Saw, new(190, 105, 1.7f), new(0.5f, 0.1f, 0.9f), 0.3f) { Cutoff = 900, Tremolo = (32, 0.5f) },
            new(Waveform.Sine, new(1900, 750, 1.5f), new(0.4f, 0.2f, 0.5f), 0.07f),
        ]),
        new(Sounds.EngineBoost, -20,
        [
            new(Waveform.Saw, new(58, 175, 0.7f), new(0.1f, 0.4f, 0.5f)) { Cutoff = new(400, 1900, 0.7f), Tremolo = (28, 0.5f) },
            new(Waveform.Triangle, new(233, 698, 0.7f), new(0.3f, 0.2f, 0.5f), 0.3f),
            Hiss(new(800, 3600, 0.8f), new(0.4f, 0, 0.5f), 0.5f),
        ]),
    ];
}
