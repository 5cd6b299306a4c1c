namespace Vantor.Content;

/// <summary>The tape that sounds are layered on. What runs off its end carries on at the start, as a loop needs.</summary>
internal sealed class SoundBuffer(float seconds)
{
    public const int EchoRepeats = 3;

    private const float MaxPeak = 0.8f;
    private const float LowestLoud = 150;

    public float[] Samples { get; } = new float[LengthOf(seconds)];

    public static int LengthOf(float seconds) => (int)Math.Round((double)seconds * AudioClip.SampleRate);

    public static SoundBuffer Of(IEnumerable<Tone> tones, float seconds, int seed)
    {
        var buffer = new SoundBuffer(seconds);
        foreach (var tone in tones)
        {
            tone.AddTo(buffer.Samples, LengthOf(tone.Start) % buffer.Samples.Length, ++seed);
        }

        return buffer;
    }

    public void Add(ReadOnlySpan<float> sound, float start, float gain = 1)
    {
        for (var position = LengthOf(start) % Samples.Length; !sound.IsEmpty; position = 0)
        {
            var target = Samples.AsSpan(position, Math.Min(sound.Length, Samples.Length - position));
            for (var i = 0; i < target.Length; i++)
            {
                target[i] += sound[i] * gain;
            }

            sound = sound[target.Length..];
        }
    }

    /// <summary>
    /// Adds the repeats of what the tape holds now, each later and softer. It works from the end of the tape back, so that
    /// each sample is changed only after every later one has read it; only what the repeats carry over the end is copied.
    /// </summary>
    public void Echo(float delay, float strength)
    {
        var length = Samples.Length;
        Span<int> lags = stackalloc int[EchoRepeats];
        Span<float> gains = stackalloc float[EchoRepeats];
        for (var repeat = 1; repeat <= EchoRepeats; repeat++)
        {
            (lags[repeat - 1], gains[repeat - 1]) = (LengthOf(delay * repeat) % length, MathF.Pow(strength, repeat));
        }

        var carried = Math.Min(length, LengthOf(delay * EchoRepeats));
        float[] tail = Samples[^carried..];
        for (var at = length - 1; at >= 0; at--)
        {
            var sample = Samples[at];
            for (var repeat = 0; repeat < EchoRepeats; repeat++)
            {
                var from = at - lags[repeat];
                sample += gains[repeat] * (from >= 0 ? Samples[from] : tail[from + carried]);
            }

            Samples[at] = sample;
        }
    }

    /// <summary>Scales the loudest moment to a level in decibels below full scale, or as near as the peaks allow.</summary>
    public void SetLoudness(float decibels)
    {
        var (loudness, peak) = Measure();
        var gain = MathF.Min(MathF.Pow(10, decibels / 20) / loudness, MaxPeak / peak);
        foreach (ref var sample in Samples.AsSpan())
        {
            sample *= gain;
        }
    }

    /// <summary>Follows the power as an ear does: over about a tenth of a second, and making little of the deep bass.</summary>
    private (float Loudness, float Peak) Measure()
    {
        const float bassRate = MathF.Tau * LowestLoud / AudioClip.SampleRate;
        const float powerRate = 10f / AudioClip.SampleRate;
        float bass = 0, power = 0, maxPower = 0, peak = 0;
        foreach (var sample in Samples)
        {
            bass += (sample - bass) * bassRate;
            power += ((sample - bass) * (sample - bass) - power) * powerRate;
            maxPower = MathF.Max(maxPower, power);
            peak = MathF.Max(peak, MathF.Abs(sample));
        }

        return (MathF.Sqrt(maxPower), peak);
    }
}
