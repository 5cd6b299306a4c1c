/*
 * Checks the mixer by the samples it gives out. Tests start clips on a music and an effects
 * source, then call Mix, whose length in seconds acts as the clock between one change and the
 * next. Most expected levels are sums of the steady levels put in. xUnit makes a new instance for
 * each test, so no voices carry over.
 */
using Vantor.Content;

namespace Vantor.Desktop.Tests;

public class MixerTests
{
    private readonly Mixer _mixer = new();
    private readonly AudioSource _music = new();
    private readonly AudioSource _effects = new();

    [Fact]
    public async Task Every_effect_at_once_over_the_music_never_clips()
    {
        // Without this wait a clip could still be in the making, and would add silence instead of
        // its peaks.
        await Mixer.Preload([Sounds.ActionMusic, .. Sounds.Effects]);
        _mixer.Play(_music, Sounds.ActionMusic, loop: true);
        foreach (var clip in Sounds.Effects)
        {
            _mixer.Play(_effects, clip, loop: false);
        }

        var output = Mix(seconds: 0.5f);

        Assert.InRange(output.Max(MathF.Abs), 0.7f, 0.99f);
        Assert.True(output.Count(sample => MathF.Abs(sample) > 0.95f) < output.Length / 200, "The peaks are flattened.");
    }

    [Fact]
    public void A_loop_carries_on_sample_for_sample_while_an_effect_ends()
    {
        var loop = Rendered([0.1f, 0.2f, 0.3f, 0.4f, 0.5f, 0.6f, 0.7f]);
        _mixer.Play(_music, loop, loop: true);
        _mixer.Play(_effects, Steady(0.04f, seconds: 0.05f), loop: false);
        var played = Mix(seconds: 0.1f).Length;

        var output = Mix(seconds: 0.1f);

        var levels = loop.Levels();
        // The effect ended within the first block, so this one holds the loop alone. Had 10
        // samples been played, it would begin at levels[10 % 7], which is 0.4.
        Assert.Equal(output.Select((_, i) => levels[(played + i) % levels.Length]), output);
    }

    [Fact]
    public void Volume_and_stop_reach_only_their_own_sounding_voices_quickly_and_without_a_click()
    {
        _mixer.Play(_music, Steady(0.2f), loop: false);
        _mixer.Play(_effects, Steady(0.4f), loop: false);
        var before = Mix(seconds: 0.05f);
        _mixer.SetVolume(_effects, 0.25f);
        var turnedDown = Mix(seconds: 0.05f);
        _mixer.Stop(_music);
        var stopped = Mix(seconds: 0.05f);

        Assert.Equal(0.6f, before[^1], 0.001f);
        Assert.Equal(0.3f, turnedDown[^1], 0.001f);
        Assert.Equal(0.1f, stopped[^1], 0.001f);
        float[] all = [.. before, .. turnedDown, .. stopped];
        // The blocks are joined so that their seams count too. A fall of 0.3 in steps below 0.001
        // takes more than 300 samples.
        Assert.True(all.Zip(all.Skip(1), (first, second) => MathF.Abs(second - first)).Max() < 0.001f);
    }

    [Fact]
    public void Held_music_falls_silent_and_goes_on_from_where_it_was()
    {
        // One second at 0.2, then nine at 0.4: had the position run on through the 2.1 seconds of
        // holding, the last check would meet 0.4.
        _mixer.Play(_music, Rendered([.. Steady(0.2f).Levels(), .. Steady(0.4f, seconds: 9).Levels()]), loop: true);
        Mix(seconds: 0.1f);

        _mixer.HoldsLoops = true;
        Mix(seconds: 0.1f);
        Assert.Equal(0, Mix(seconds: 2).Max());

        _mixer.HoldsLoops = false;
        Assert.Equal(0.2f, Mix(seconds: 0.1f)[^1], 0.001f);
    }

    [Fact]
    public void A_flood_of_effects_is_bounded_and_spares_the_music()
    {
        _mixer.Play(_music, Steady(0.5f, seconds: 0.01f), loop: true);
        // Kept exactly in 16 bits, so that the sum counts the voices.
        var effect = Steady(1 / 1024f);
        for (var i = 0; i < 4 * Mixer.MaxVoices; i++)
        {
            _mixer.Play(_effects, effect, loop: false);
        }

        // The loop keeps one voice and the effects share the rest. One voice more or less would
        // shift the sum by about 0.001, ten times the tolerance.
        Assert.Equal(0.5f + (Mixer.MaxVoices - 1) / 1024f, Mix(seconds: 0.1f)[^1], 0.0001f);
    }

    [Fact]
    public void A_clip_that_is_still_being_made_holds_nothing_up_and_then_plays_from_its_start()
    {
        using var mayFinish = new ManualResetEventSlim();
        var clip = new AudioClip("Slow", 1, () => mayFinish.Wait(TimeSpan.FromSeconds(10)) ? [0.5f] : []);
        _mixer.Play(_effects, clip, loop: false);
        Assert.Equal(0, Mix(seconds: 0.01f).Max());

        mayFinish.Set();

        Assert.True(SpinWait.SpinUntil(() => clip.IsRendered, TimeSpan.FromSeconds(10)));
        // The clip is a single sample long, so it is heard here only if no time was skipped while
        // it was made.
        Assert.Equal(0.5f, Mix(seconds: 0.01f)[0]);
    }

    private static AudioClip Steady(float level, float seconds = 1) =>
        Rendered([.. Enumerable.Repeat(level, (int)(seconds * AudioClip.SampleRate))]);

    private static AudioClip Rendered(float[] samples)
    {
        var clip = new AudioClip("Test", (float)samples.Length / AudioClip.SampleRate, () => samples);
        _ = clip.Samples;
        return clip;
    }

    private float[] Mix(float seconds)
    {
        var output = new float[(int)(seconds * AudioClip.SampleRate)];
        _mixer.Mix(output);
        return output;
    }
}
