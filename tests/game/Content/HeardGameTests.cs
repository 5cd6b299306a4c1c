/*
 * Plays the real game step by step and checks the samples that come out of its mixer. Each test
 * hands _mixer to the game as a service, so the game's sounds and the recording meet in one
 * object. Record steps the game and mixes the same stretch of sound in turn, and IsHeard reduces
 * such a recording to a yes or no.
 */
using Vantor.Desktop;

namespace Vantor.Tests;

/// <summary>What comes out of the mixer while the real game is played.</summary>
public class HeardGameTests
{
    /// <summary>
    /// Samples mixed for one game step, with 60 steps counted to a second.
    /// </summary>
    private const int FrameSamples = AudioClip.SampleRate / 60;

    private readonly Mixer _mixer = new();

    /// <summary>
    /// Blocks until the clips are loaded, since a clip still loading would look like silence to the
    /// tests.
    /// </summary>
    public HeardGameTests() => Mixer.Preload([.. Sounds.Effects, Sounds.LobbyMusic, Sounds.ActionMusic]).Wait();

    [Fact]
    public void A_crowded_fight_neither_clips_nor_falls_silent()
    {
        using var game = new Playtest { MoreServices = [_mixer] }.LaunchAsVeteran(level: 12, items: Staging.FullHangar);
        game.EnterLevel();
        game.FillMachine([.. Staging.MechGears, .. Staging.StrikeGears], topMergeLevel: 2);
        game.Tap("Tray/Fight");
        game.Crowd(units: 60, toughness: 40);
        // The first second is thrown away, so the measurement covers the fight once it is under
        // way.
        Record(game, seconds: 1);

        var fight = Record(game, seconds: 20);
        Assert.InRange(fight.Max(MathF.Abs), 0.3f, 0.99f);
        // Clipping shows as many samples crowded near the top, which the single highest value
        // above cannot reveal. Fewer than one in a thousand may pass 0.95.
        Assert.True(fight.Count(sample => MathF.Abs(sample) > 0.95f) < fight.Length / 1000, "The peaks are flattened.");
        // Each fifth of a second needs a peak of its own, so a short dropout fails even when the
        // rest is loud.
        Assert.All(fight.Chunk(AudioClip.SampleRate / 5), moment => Assert.True(moment.Max(MathF.Abs) > 0.02f));
    }

    [Fact]
    public void Each_switch_silences_its_own_sounds_at_once_and_after_a_restart()
    {
        using var game = new Playtest { MoreServices = [_mixer] }.LaunchAsVeteran();
        game.Tap("TopBar/Settings");
        Assert.True(IsHeard(game));
        game.Tap("Settings/Music");
        Assert.False(IsHeard(game));
        // With the music off, the sound of this tap shows that the effects still play.
        Assert.True(IsHeard(game, whileTapping: "Settings/Haptic"));
        game.Tap("Settings/Sound");
        Assert.False(IsHeard(game, whileTapping: "Settings/Haptic"));

        game.Restart();
        // This tap is the probe for the saved sound switch, and it also opens the settings that
        // the next tap needs.
        Assert.False(IsHeard(game, whileTapping: "TopBar/Settings"));
        game.Tap("Settings/Music");
        Assert.True(IsHeard(game));
    }

    /// <summary>Lets earlier sounds die away, and then listens.</summary>
    private bool IsHeard(Playtest game, string? whileTapping = null)
    {
        // This second is mixed but not judged; without it the tail of an earlier tap would count
        // as heard.
        Record(game, seconds: 1);
        if (whileTapping is not null)
        {
            game.Tap(whileTapping);
        }

        return Record(game, seconds: 0.5f).Max(MathF.Abs) > 0.001f;
    }

    private float[] Record(Playtest game, float seconds)
    {
        // Whole steps only, so the last slice ends exactly at the end of the array: 0.5 seconds
        // gives 30 steps.
        var samples = new float[(int)(seconds * 60) * FrameSamples];
        for (var start = 0; start < samples.Length; start += FrameSamples)
        {
            game.Step();
            _mixer.Mix(samples.AsSpan(start, FrameSamples));
        }

        return samples;
    }
}
