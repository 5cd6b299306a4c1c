using System.Runtime.CompilerServices;

namespace Vantor.Content;

/// <summary>The raw source of a tone. Its noise depends on the seed alone, so a sound is the same on every run.</summary>
internal struct Oscillator(Waveform waveform, int seed)
{
    private uint _noise = ((uint)seed * 2654435761u) | 1;
    private float _phase;

    /// <param name="step">The frequency, in cycles a sample.</param>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public float Next(float step)
    {
        _phase += step;
        if (_phase >= 1)
        {
            _phase -= 1;
        }

        return waveform switch
        {
            Waveform.Sine => Sine(_phase),
            Waveform.Triangle => 1 - 4 * MathF.Abs(_phase - 0.5f),
            Waveform.Saw => Saw(_phase, step),
            Waveform.Square => Saw(_phase, step) - Saw(_phase < 0.5f ? _phase + 0.5f : _phase - 0.5f, step),
            _ => Noise(),
        };
    }

    /// <summary>A corrected parabola: within a thousandth of the true sine, and several times as fast.</summary>
    private static float Sine(float phase)
    {
        var angle = 1 - 2 * phase;
        var parabola = 4 * angle * (1 - MathF.Abs(angle));
        return parabola * (0.775f + 0.225f * MathF.Abs(parabola));
    }

    /// <summary>The jump is rounded over a sample on each side; a bare one would alias into a harsh whistle.</summary>
    private static float Saw(float phase, float step)
    {
        var after = phase < step ? 1 - phase / step : 0;
        var before = 1 - phase < step ? 1 - (1 - phase) / step : 0;
        return 1 - 2 * phase - after * after + before * before;
    }

    private float Noise()
    {
        _noise ^= _noise << 13;
        _noise ^= _noise >> 17;
        _noise ^= _noise << 5;
        return (int)_noise / (float)int.MaxValue;
    }
}
