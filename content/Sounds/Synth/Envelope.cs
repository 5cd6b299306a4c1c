namespace Vantor.Content;

/// <summary>How a tone swells, holds and dies away, in seconds. It begins and ends at exactly zero.</summary>
internal readonly record struct Envelope(float Attack, float Hold, float Decay)
{
    private const float Steepness = 4.5f;
    private static readonly float Floor = MathF.Exp(-Steepness);

    public float Seconds => Attack + Hold + Decay;

    /// <summary>Something hit or plucked: just enough attack not to click.</summary>
    public static Envelope Struck(float decay) => new(0.004f, 0, decay);

    public float At(float time)
    {
        if (time < Attack)
        {
            var risen = time / Attack;
            return risen * risen * (3 - 2 * risen);
        }

        var fallen = Math.Clamp((time - Attack - Hold) / Decay, 0, 1);
        return (MathF.Exp(-Steepness * fallen) - Floor) / (1 - Floor);
    }
}
