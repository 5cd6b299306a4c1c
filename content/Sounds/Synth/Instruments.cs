/*
 * Turns a pitch and a length into the layered tones that Score and the jingles play. Drums are
 * properties with a fixed sound; the pitched instruments match the Instrument delegate, so Score
 * and Phrase can take them as arguments. Tones often outlast the length asked for, so neighbouring
 * notes overlap. Filters set as multiples of the pitch keep much the same colour from low notes to
 * high ones.
 */
using static Vantor.Content.Envelope;
using static Vantor.Content.Tone;

namespace Vantor.Content;

/// <summary>The tones of one note that is held for some seconds. What is struck or plucked rings as long as it likes.</summary>
internal delegate Tone[] Instrument(float hertz, float seconds);

/// <summary>The band. The tunes and the jingles share it, so that they sound like one game.</summary>
internal static class Instruments
{
    public static Tone[] Kick => [Thump(150, 50, 0.22f), Rumble(900, Struck(0.03f), 0.5f)];

    public static Tone[] Snare => [Thump(240, 170, 0.11f, 0.5f), Hiss(new(2600, 1700, 0.15f), Struck(0.19f), 2.2f)];

    public static Tone[] Tom => [Thump(210, 110, 0.26f), Rumble(1200, Struck(0.04f), 0.5f)];

    public static Tone[] HiHat => [Hiss(7500, Struck(0.05f))];

    public static Tone[] Shaker => [Hiss(6000, new(0.015f, 0, 0.08f))];

    public static Tone[] Cymbal => [Hiss(new(6500, 4500, 1.5f), new(0.01f, 0, 1.7f))];

    public static Tone[] WoodBlock => [Ring(880, 0.06f), Ring(1400, 0.035f, 0.4f), Hiss(2000, Struck(0.02f), 0.6f)];

    /// <summary>
    /// The length is ignored: each note rings for its own fixed decays.
    /// </summary>
    public static Tone[] Marimba(float hertz, float seconds) =>
        [Ring(hertz, 0.8f), Ring(hertz * 2, 0.25f, 0.12f), Ring(hertz * 4, 0.12f, 0.25f)];

    public static Tone[] Bell(float hertz, float seconds) =>
        [Ring(hertz, 0.3f + seconds), Ring(hertz * 2, 0.15f + seconds / 2, 0.3f), Ring(hertz * 3.01f, 0.14f, 0.1f)];

    public static Tone[] Flute(float hertz, float seconds) =>
    [
        new(Waveform.Triangle, hertz, new(0.04f, seconds * 0.7f, 0.35f)) { Cutoff = hertz * 4, Vibrato = (5, 0.004f) },
        new(Waveform.Sine, hertz * 2, new(0.06f, seconds * 0.4f, 0.4f), 0.14f) { Vibrato = (5, 0.004f) },
        Hiss(hertz * 3, new(0.02f, 0, 0.15f), 0.25f),
    ];

    public static Tone[] Horn(float hertz, float seconds)
    {
        // The filter closes from 6 to 2.6 times the pitch in 0.35 seconds, so the note starts
        // bright and mellows.
        var reed = new Tone(Waveform.Saw, hertz, new(0.02f, seconds * 0.75f, 0.22f))
        {
            Cutoff = new(hertz * 6, hertz * 2.6f, 0.35f),
            Vibrato = (5.5f, 0.003f),
        };
        // The copy keeps the reed's envelope, filter and vibrato; being 0.4 percent sharp, it
        // drifts against the reed, by about 1.8 hertz at 440.
        return [reed, reed with { Waveform = Waveform.Square, Pitch = hertz * 1.004f, Gain = 0.25f }];
    }

    public static Tone[] Guitar(float hertz, float seconds) =>
        [new(Waveform.Saw, hertz, new(0.006f, 0, 0.35f + seconds)) { Cutoff = new(hertz * 7, hertz * 1.6f, 0.25f) }];

    public static Tone[] Pluck(float hertz, float seconds) =>
        [new(Waveform.Square, hertz, Struck(0.24f)) { Cutoff = new(hertz * 7, hertz * 1.3f, 0.16f), Resonance = 1.2f }];

    public static Tone[] Strings(float hertz, float seconds)
    {
        // Attack and hold take 0.9 of the length, then come 0.7 seconds of decay: a note of 1.82
        // seconds, one bar of ActionTune, sounds for 2.34, so chords melt into each other.
        var player = new Tone(Waveform.Saw, hertz * 0.998f, new(seconds * 0.2f, seconds * 0.7f, 0.7f)) { Cutoff = 1000 };
        return [player, player with { Pitch = hertz * 1.004f, Gain = 0.5f }];
    }

    public static Tone[] RoundBass(float hertz, float seconds) =>
    [
        new(Waveform.Sine, hertz, new(0.008f, seconds * 0.45f, 0.35f)),
        new(Waveform.Saw, hertz, new(0.008f, 0, 0.3f + seconds), 0.6f) { Cutoff = new(900, 300, 0.2f) },
    ];

    public static Tone[] DrivingBass(float hertz, float seconds) =>
        [new(Waveform.Saw, hertz, new(0.005f, seconds * 0.55f, 0.12f)) { Cutoff = new(1200, 320, 0.15f), Resonance = 1.1f }];

    /// <summary>A run of notes for a jingle, a step apart, the last one held.</summary>
    public static IEnumerable<Tone> Phrase(Instrument instrument, string notes, float step, float held, float gain = 1)
    {
        // Names must be parted by single spaces here, since empty entries are not dropped.
        var names = notes.Split(' ');
        // F5 A5 C6 with a step of 0.065 and held at 0.2 starts at 0, 0.065 and 0.13, and only C6
        // gets the 0.2. The gain multiplies each tone's own, so the layers keep their balance.
        return names.SelectMany((name, index) =>
            instrument(Notes.Hertz(name), index == names.Length - 1 ? held : step)
                .Select(tone => tone.After(index * step) with { Gain = tone.Gain * gain }));
    }
}
