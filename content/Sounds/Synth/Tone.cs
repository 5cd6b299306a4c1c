using System.Runtime.CompilerServices;

namespace Vantor.Content;

/// <summary>One layer of a sound: an oscillator through a filter and an envelope.</summary>
internal sealed record Tone(Waveform Waveform, Glide Pitch, Envelope Envelope, float Gain = 1)
{
    /// <summary>Pitch, cutoff and level are worked out once for this many samples.</summary>
    private const int BlockLength = 32;

    /// <summary>Seconds into the sound at which the tone begins.</summary>
    public float Start { get; init; }

    public Glide Cutoff { get; init; } = 9000;

    public float Resonance { get; init; } = 0.7f;

    /// <summary>Keeps only what lies around the cutoff, in place of everything below it.</summary>
    public bool IsBandPass { get; init; }

    /// <summary>A wobble of the pitch; the depth is a fraction of it.</summary>
    public (float Hertz, float Depth) Vibrato { get; init; }

    /// <summary>A flutter of the level; at depth 1 it dips to silence.</summary>
    public (float Hertz, float Depth) Tremolo { get; init; }

    public float End => Start + Envelope.Seconds;

    /// <summary>Noise around a frequency: air, sparks, snares.</summary>
    public static Tone Hiss(Glide centre, Envelope envelope, float gain = 1) =>
        new(Waveform.Noise, 0, envelope, gain) { Cutoff = centre, IsBandPass = true, Resonance = 1.6f };

    /// <summary>Noise below a frequency: blasts, fire, engines.</summary>
    public static Tone Rumble(Glide cutoff, Envelope envelope, float gain = 1) =>
        new(Waveform.Noise, 0, envelope, gain) { Cutoff = cutoff };

    /// <summary>A sine that drops in pitch: the weight of a blow.</summary>
    public static Tone Thump(float from, float to, float decay, float gain = 1) =>
        new(Waveform.Sine, new Glide(from, to, decay / 2), Envelope.Struck(decay), gain);

    /// <summary>A struck, steady sine: one partial of a bell, a bar or a plate.</summary>
    public static Tone Ring(float hertz, float decay, float gain = 1) => new(Waveform.Sine, hertz, Envelope.Struck(decay), gain);

    public Tone After(float seconds) => this with { Start = Start + seconds };

    public Tone Transposed(float factor) => this with { Pitch = Pitch * factor, Cutoff = Cutoff * factor };

    /// <summary>
    /// Adds the tone to a loop from a sample on; what runs off its end carries on at its start. Written straight into the loop,
    /// the hundreds of tones of a tune leave no arrays of their own behind.
    /// </summary>
    // It runs only while the game starts, so it cannot wait to be found hot.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void AddTo(Span<float> loop, int position, int seed)
    {
        var length = SoundBuffer.LengthOf(Envelope.Seconds);
        var oscillator = new Oscillator(Waveform, seed);
        var filter = new ToneFilter();
        var level = 0f;
        for (var first = 0; first < length; first += BlockLength)
        {
            var end = Math.Min(first + BlockLength, length);
            var time = (float)end / AudioClip.SampleRate;
            var step = Pitch.At(time) * (1 + Wobble(Vibrato, time)) / AudioClip.SampleRate;
            var targetLevel = Gain * Envelope.At(time) * (1 + Wobble(Tremolo, time)) / (1 + Tremolo.Depth);
            var levelStep = (targetLevel - level) / (end - first);
            filter.Tune(Cutoff.At(time), Resonance);
            for (var i = first; i < end; i++)
            {
                var (low, band) = filter.Next(oscillator.Next(step));
                level += levelStep;
                loop[position] += level * (IsBandPass ? band : low);
                position = position + 1 == loop.Length ? 0 : position + 1;
            }
        }
    }

    private static float Wobble((float Hertz, float Depth) wobble, float time) =>
        wobble.Depth * MathF.Sin(MathF.Tau * wobble.Hertz * time);
}
