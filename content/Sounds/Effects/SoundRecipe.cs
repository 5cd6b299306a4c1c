namespace Vantor.Content;

/// <summary>A sound effect: its id, how loud it is in decibels below full scale, and the tones that make it.</summary>
internal sealed record SoundRecipe(string Id, float Loudness, Tone[] Tones)
{
    private const float SemitonesBetweenVariants = 1.3f;

    /// <summary>How many takes there are. They differ in pitch and noise, so that repeats do not sound mechanical.</summary>
    public int Variants { get; init; } = 1;

    public (float Delay, float Strength) Echo { get; init; }

    private float Seconds => Tones.Max(tone => tone.End) + Echo.Delay * SoundBuffer.EchoRepeats;

    public IEnumerable<AudioClip> Clips() =>
        Enumerable.Range(0, Variants)
            .Select(variant => new AudioClip($"S_{Id}_{variant + 1:00}", Seconds, () => Render(variant)));

    private float[] Render(int variant)
    {
        var pitch = Notes.Interval(SemitonesBetweenVariants * (variant - (Variants - 1) / 2f));
        var buffer = SoundBuffer.Of(Tones.Select(tone => tone.Transposed(pitch)), Seconds, seed: variant * Tones.Length);
        if (Echo.Strength > 0)
        {
            buffer.Echo(Echo.Delay, Echo.Strength);
        }

        buffer.SetLoudness(Loudness);
        return buffer.Samples;
    }
}
