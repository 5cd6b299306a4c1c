/*
 * Measures the finished sound content: peaks, soft edges and lengths of effects, loudness and loop
 * seams of tunes. Both content tests go through Levels, which brings samples back to a scale of
 * one. The echo test works on a bare SoundBuffer instead and rebuilds the expected result by hand.
 */
using Vantor.Content;

namespace Vantor.Desktop.Tests;

public class SoundsTests
{
    [Fact]
    public void Every_effect_is_audible_leaves_headroom_and_starts_and_ends_softly() =>
        Assert.All(Sounds.Effects, clip =>
        {
            var levels = clip.Levels();
            Assert.InRange(levels.Max(MathF.Abs), 0.05f, 0.9f);
            Assert.InRange(levels[..8].Max(MathF.Abs), 0, 0.03f);
            Assert.InRange(levels[^32..].Max(MathF.Abs), 0, 0.002f);
            Assert.Equal(clip.Length, (float)levels.Length / AudioClip.SampleRate, 0.001f);
        });

    [Fact]
    public void Each_tune_keeps_an_even_level_and_joins_its_own_start() =>
        Assert.All([Sounds.LobbyMusic, Sounds.ActionMusic], tune =>
        {
            var samples = tune.Levels();
            Assert.InRange(samples.Max(MathF.Abs), 0.1f, 0.9f);
            // Take(16) drops the remainder: 1605 samples give sixteen chunks of 100 and one of 5,
            // too short to judge.
            Assert.All(samples.Chunk(samples.Length / 16).Take(16), passage => Assert.InRange(Decibels(passage), -29, -21));

            float[] ending = samples[^200..];
            var largestStep = ending.Zip(ending.Skip(1), (first, second) => MathF.Abs(second - first)).Max();
            Assert.InRange(MathF.Abs(samples[0] - samples[^1]), 0, 2 * largestStep);
        });

    [Fact]
    public void An_echo_repeats_each_sound_softer_and_carries_over_the_end_of_the_loop()
    {
        var buffer = new SoundBuffer(seconds: 1);
        var length = buffer.Samples.Length;
        (buffer.Samples[100], buffer.Samples[length - 50]) = (1, 0.5f);

        buffer.Echo(delay: 0.3f, strength: 0.5f);

        var expected = new float[length];
        foreach (var (at, level) in new[] { (100, 1f), (length - 50, 0.5f) })
        {
            for (var repeat = 0; repeat <= SoundBuffer.EchoRepeats; repeat++)
            {
                // The modulo carries late repeats to the start; from level 1 they go 0.5, 0.25 and
                // so on.
                expected[(at + SoundBuffer.LengthOf(0.3f * repeat)) % length] += level * MathF.Pow(0.5f, repeat);
            }
        }

        Assert.Equal(expected, buffer.Samples);
    }

    /// <summary>
    /// Mean square in decibels: a steady 0.05 gives 0.0025, about -26.
    /// </summary>
    private static float Decibels(float[] samples) => 10 * MathF.Log10(samples.Average(sample => sample * sample));
}
