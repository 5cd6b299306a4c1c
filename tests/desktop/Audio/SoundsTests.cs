using Vantor.Content;

namespace Vantor.Desktop.Tests;

public class SoundsTests
{
    [Fact]
    public void Every_effect_is_audible_leaves_headroom_and_starts_and_ends_softly() =>
        Assert.All(Sounds.Effects, clip =>
        {
            Assert.InRange(clip.Samples.Max(MathF.Abs), 0.05f, 0.9f);
            Assert.InRange(clip.Samples[..8].Max(MathF.Abs), 0, 0.03f);
            Assert.InRange(clip.Samples[^32..].Max(MathF.Abs), 0, 0.002f);
            Assert.Equal(clip.Length, (float)clip.Samples.Length / AudioClip.SampleRate, 0.001f);
        });

    [Fact]
    public void Each_tune_keeps_an_even_level_and_joins_its_own_start() =>
        Assert.All([Sounds.LobbyMusic, Sounds.ActionMusic], tune =>
        {
            var samples = tune.Samples;
            Assert.InRange(samples.Max(MathF.Abs), 0.1f, 0.9f);
            Assert.All(samples.Chunk(samples.Length / 16).Take(16), passage => Assert.InRange(Decibels(passage), -29, -21));

            float[] ending = samples[^200..];
            var largestStep = ending.Zip(ending.Skip(1), (first, second) => MathF.Abs(second - first)).Max();
            Assert.InRange(MathF.Abs(samples[0] - samples[^1]), 0, 2 * largestStep);
        });

    private static float Decibels(float[] samples) => 10 * MathF.Log10(samples.Average(sample => sample * sample));
}
