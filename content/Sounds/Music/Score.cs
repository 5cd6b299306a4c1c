namespace Vantor.Content;

/// <summary>
/// A loop in four-four time, written as text. Bars are parted by <c>|</c> and divided evenly among their steps;
/// <c>.</c> is a rest, and <c>-</c> holds the step before it.
/// </summary>
/// <param name="swing">How late the second eighth of each beat comes, as a fraction of the beat.</param>
internal sealed class Score(float seconds, int bars, float swing = 0)
{
    private const int BeatsPerBar = 4;
    private const float OffBeatGain = 0.82f;
    private const float GhostGain = 0.45f;
    private const float StrumSeconds = 0.011f;

    // The melodies are played onto the tape at once, and the rest waits until they have their echo: one tape of the whole
    // tune, not a tape for each, is what synthesis costs in memory.
    private readonly SoundBuffer _tape = new(seconds);
    private readonly List<(float[] Sound, float Start, float Gain)> _unechoed = [];

    // A tune has hundreds of notes but few different ones, and each of those is synthesised once.
    private readonly Dictionary<(Instrument, string, float), float[]> _notes = [];

    private float BeatSeconds => seconds / (bars * BeatsPerBar);

    public static float SecondsOf(int bars, float beatsPerMinute) => bars * BeatsPerBar * 60 / beatsPerMinute;

    /// <summary>Plays steps that are note names. Melodies alone get the echo.</summary>
    public void Melody(int firstBar, Instrument instrument, float gain, string notes)
    {
        foreach (var step in Steps(firstBar, notes))
        {
            _tape.Add(Note(instrument, step.Text, step.Seconds), step.Start, gain * step.Accent);
        }
    }

    /// <summary>Plays a one-bar pattern over each chord. A step's digits pick notes of the chord; several are strummed.</summary>
    public void Accompany(int firstBar, Instrument instrument, float gain, string[] chords, string pattern)
    {
        foreach (var (bar, chord) in chords.Index())
        {
            var names = chord.Split(' ');
            foreach (var step in Steps(firstBar + bar, pattern))
            {
                foreach (var (order, digit) in step.Text.Index())
                {
                    var note = Note(instrument, names[digit - '1'], step.Seconds);
                    _unechoed.Add((note, step.Start + order * StrumSeconds, gain * step.Accent));
                }
            }
        }
    }

    /// <summary>Repeats a pattern, in which <c>x</c> is a hit and <c>o</c> a light one.</summary>
    public void Drum(int firstBar, Tone[] drum, float gain, int times, string pattern)
    {
        var hit = Render(drum);
        foreach (var step in Steps(firstBar, string.Join('|', Enumerable.Repeat(pattern, times))))
        {
            _unechoed.Add((hit, step.Start, step.Text == "x" ? gain : gain * GhostGain));
        }
    }

    public float[] MixDown(float echoBeats, float echoStrength, float loudness)
    {
        _tape.Echo(echoBeats * BeatSeconds, echoStrength);
        foreach (var (sound, start, gain) in _unechoed)
        {
            _tape.Add(sound, start, gain);
        }

        _tape.SetLoudness(loudness);
        return _tape.Samples;
    }

    private static float[] Render(Tone[] tones) => SoundBuffer.Of(tones, tones.Max(tone => tone.End), seed: 0).Samples;

    private float[] Note(Instrument instrument, string name, float length)
    {
        if (!_notes.TryGetValue((instrument, name, length), out var samples))
        {
            _notes[(instrument, name, length)] = samples = Render(instrument(Notes.Hertz(name), length));
        }

        return samples;
    }

    private IEnumerable<(string Text, float Start, float Seconds, float Accent)> Steps(int firstBar, string line)
    {
        foreach (var (bar, text) in line.Split('|').Index())
        {
            var steps = text.Split([' ', '\n'], StringSplitOptions.RemoveEmptyEntries);
            var stepBeats = (float)BeatsPerBar / steps.Length;
            foreach (var (index, step) in steps.Index().Where(entry => entry.Item is not ("." or "-")))
            {
                var beat = (firstBar + bar) * BeatsPerBar + index * stepBeats;
                var held = 1 + steps.Skip(index + 1).TakeWhile(next => next == "-").Count();
                var start = (beat % 1 == 0.5f ? beat + swing : beat) * BeatSeconds;
                yield return (step, start, held * stepBeats * BeatSeconds, beat % 1 == 0 ? 1 : OffBeatGain);
            }
        }
    }
}
