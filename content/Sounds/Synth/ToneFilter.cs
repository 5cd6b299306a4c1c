/*
 * Splits a signal into low-pass and band-pass outputs, one sample for each call of Next, with the
 * coefficients of the latest Tune; before the first Tune they are zero and the output is silent.
 */
using System.Runtime.CompilerServices;

namespace Vantor.Content;

/// <summary>A two-pole state-variable filter, in the form that stays stable while its cutoff moves.</summary>
internal struct ToneFilter
{
    private float _tuning;
    private float _scale;
    private float _damping;
    private float _band;
    private float _low;

    public void Tune(float cutoff, float resonance)
    {
        // The 0.45 cap keeps the tangent finite, as it runs to infinity at half the sample rate.
        _tuning = MathF.Tan(MathF.PI * MathF.Min(cutoff / AudioClip.SampleRate, 0.45f));
        _damping = 1 / resonance;
        _scale = 1 / (1 + _tuning * (_tuning + _damping));
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public (float Low, float Band) Next(float input)
    {
        var band = _scale * (_band + _tuning * (input - _low));
        var low = _low + _tuning * band;
        _band = 2 * band - _band;
        _low = 2 * low - _low;
        return (low, band * _damping);
    }
}
