namespace Vantor.Desktop;

/// <summary>
/// Keeps a crowded mix within full scale. It turns the whole mix down while it is too loud, and rounds off the peaks
/// that come before it has reacted. A quiet mix passes unchanged.
/// </summary>
internal sealed class Limiter
{
    private const float Threshold = 0.75f;
    private const float Headroom = 0.98f - Threshold;
    private const float AttackRate = 1 / (0.0005f * AudioClip.SampleRate);
    private const float ReleaseRate = 1 / (0.2f * AudioClip.SampleRate);

    private float _level = Threshold;

    public void Apply(Span<float> samples)
    {
        foreach (ref var sample in samples)
        {
            var size = MathF.Max(MathF.Abs(sample), Threshold);
            _level += (size - _level) * (size > _level ? AttackRate : ReleaseRate);
            sample = RoundOff(sample * (Threshold / _level));
        }
    }

    private static float RoundOff(float sample)
    {
        var excess = MathF.Abs(sample) - Threshold;
        return excess <= 0 ? sample : MathF.CopySign(Threshold + Headroom * MathF.Tanh(excess / Headroom), sample);
    }
}
