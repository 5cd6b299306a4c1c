namespace Stage;

/// <summary>
/// A mono sound whose samples are made when they are first needed, on whichever thread asks. They are kept in 16 bits, as
/// finely as a listener can tell and in half the memory of the floats that they are made in.
/// </summary>
public sealed class AudioClip(string name, float seconds, Func<float[]> render)
{
    public const int SampleRate = 44100;

    /// <summary>What a sample of 1 is kept as. Levels beyond full scale are kept at full scale.</summary>
    public const float FullScale = 32768;

    private readonly Lazy<short[]> _samples = new(() => ToSixteenBits(render()));

    public string Name => name;

    /// <summary>The length in seconds.</summary>
    public float Length => seconds;

    public bool IsRendered => _samples.IsValueCreated;

    public ReadOnlySpan<short> Samples => _samples.Value;

    private static short[] ToSixteenBits(float[] levels)
    {
        var samples = new short[levels.Length];
        for (var i = 0; i < levels.Length; i++)
        {
            samples[i] = (short)Math.Clamp(MathF.Round(levels[i] * FullScale), short.MinValue, short.MaxValue);
        }

        return samples;
    }
}
