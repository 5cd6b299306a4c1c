/*
 * Builds the recipes for clicks, rewards and the jingles for winning or losing. The melodic ones
 * come from Phrase, which lays out an instrument's tones one step apart, so lines with the same
 * step sound together as chords. Knock and Clink return small groups of tones that share a start
 * time, and the recipes spread them into one flat list. The start times set the rhythm, not the
 * order in the list.
 */
using static Vantor.Constants.Sounds;
using static Vantor.Content.Envelope;
using static Vantor.Content.Instruments;
using static Vantor.Content.Tone;

namespace Vantor.Content;

/// <summary>Buttons, rewards and jingles. The pitched ones keep to the key that both tunes share: F major, or D minor.</summary>
internal static class InterfaceSounds
{
    /// <summary>
    /// In LEVEL_COMPLETE the eighth horn note starts at 7 * 0.14 = 0.98 seconds and the third bass
    /// note at 2 * 0.49 = 0.98, and the bells and cymbal are moved by 0.98 to land with them. A new
    /// step or note count means working out these numbers again.
    /// </summary>
    public static SoundRecipe[] All =>
    [
        new(CLICK, -23, [Thump(900, 520, 0.07f), Ring(1570, 0.03f, 0.25f), Hiss(2800, Struck(0.015f), 0.4f)]),
        new(UI_COLLECT, -21, [.. Phrase(Bell, "C6 F6", step: 0.06f, held: 0.1f)]),
        new(UI_CURRENCY_ADD, -25, [Ring(1397, 0.08f, 0.7f), Ring(2093, 0.17f).After(0.035f)]),
        new(UI_POSITIVE, -19, [.. Phrase(Marimba, "F5 A5 C6", step: 0.065f, held: 0.2f)]),
        new(UPGRADE, -17,
        [
            new(Waveform.Triangle, new(175, 698, 0.25f), new(0.06f, 0.08f, 0.25f), 0.5f),
            .. Phrase(Bell, "F5 A5 C6 F6", step: 0.06f, held: 0.4f),
            Hiss(new(1500, 6000, 0.4f), new(0.15f, 0, 0.35f), 0.35f),
        ]) { Echo = (0.11f, 0.22f) },
        new(WAVE_COMPLETE, -16,
        [
            .. Phrase(Horn, "C4 F4 A4 C5", step: 0.1f, held: 0.4f),
            .. Phrase(Horn, "A3 C4 F4 A4", step: 0.1f, held: 0.4f, gain: 0.6f),
            .. Phrase(Bell, "C5 F5 A5 F6", step: 0.1f, held: 0.6f, gain: 0.5f),
        ]) { Echo = (0.13f, 0.2f) },
        new(LEVEL_COMPLETE, -14,
        [
            .. Phrase(Horn, "F4 A4 C5 A4 Bb4 D5 E5 F5", step: 0.14f, held: 0.9f),
            .. Phrase(Horn, "C4 F4 A4 F4 F4 Bb4 C5 A4", step: 0.14f, held: 0.9f, gain: 0.6f),
            .. Phrase(RoundBass, "F2 Bb2 F2", step: 0.49f, held: 1, gain: 0.7f),
            .. Phrase(Bell, "F5 A5 C6 F6", step: 0.08f, held: 0.8f, gain: 0.45f).Select(tone => tone.After(0.98f)),
            .. Cymbal.Select(tone => tone.After(0.98f) with { Gain = 0.4f }),
        ]) { Echo = (0.14f, 0.2f) },
        new(WAVE_FAILED, -17,
        [
            .. Phrase(Horn, "A4 G4 E4 D4", step: 0.26f, held: 0.8f),
            .. Phrase(Horn, "F4 Bb3 C#4 F3", step: 0.26f, held: 0.8f, gain: 0.6f),
            .. Phrase(RoundBass, "D3 G2 A2 D2", step: 0.26f, held: 0.9f, gain: 0.6f),
        ]) { Echo = (0.13f, 0.18f) },
        new(Sounds.Whoosh, -25, [Hiss(new(350, 2000, 0.35f), new(0.12f, 0, 0.26f))]),
        new(Sounds.BoxShake, -21, [.. Knock(0, 230), .. Knock(0.08f, 270), .. Knock(0.15f, 240), .. Knock(0.23f, 300)]),
        new(Sounds.BoxOpen, -15,
        [
            Thump(320, 90, 0.25f, 1.6f),
            Hiss(new(700, 5000, 0.5f), new(0.02f, 0, 0.7f), 1.2f),
            .. Phrase(Bell, "F5 C6 F6 G6 A6", step: 0.055f, held: 0.6f, gain: 0.55f).Select(tone => tone.After(0.06f)),
        ]) { Echo = (0.12f, 0.25f) },
        new(Sounds.CoinLand, -27, [.. Clink(0, 1), .. Clink(0.07f, 0.4f)]) { Variants = 2 },
    ];

    /// <summary>
    /// Both tones follow one pitch: a knock at 230 hertz falls to 161 under noise at 1150.
    /// </summary>
    private static Tone[] Knock(float start, float hertz) =>
        [Thump(hertz, hertz * 0.7f, 0.1f).After(start), Hiss(hertz * 5, Struck(0.05f), 1.8f).After(start)];

    /// <summary>
    /// The gain scales both rings, which keeps their balance: at 0.4 the upper one gets 0.16.
    /// </summary>
    private static Tone[] Clink(float start, float gain) =>
        [Ring(2030, 0.16f, gain).After(start), Ring(3150, 0.09f, gain * 0.4f).After(start)];
}
