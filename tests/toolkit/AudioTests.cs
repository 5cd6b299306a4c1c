/*
 * Plays clips by the middle part of their names, S_Click_01 as Click, with game time stopped, so
 * that only the stage's clock can end an id's repeat interval.
 */
namespace Kitwright.Tests;

public class AudioTests
{
    [Fact]
    public void An_id_repeats_only_after_its_interval_in_real_time_and_muting_silences_the_interface_too()
    {
        using var stage = Kit.Start();
        Kit.Live(new Audio { m_sfxSource = Kit.Live(new AudioSource()), m_uiSource = Kit.Live(new AudioSource()) });
        Kit.Live(new SceneAudio { allClips = [Clip("S_Click_01"), Clip("S_Hit"), Clip("Bare")] });
        Time.Scale = 0;
        stage.Step();

        Assert.Equal(["SceneAudio has a null audio file!"], stage.Log.Errors);
        Assert.Equal((true, false), (Audio.PlaySound("Click"), Audio.PlaySound("Click")));
        // Refusing 1 must not start the interval for Hit, or the call with 0 right after it would
        // fail.
        Assert.Equal((false, true), (Audio.PlaySound("Hit", 1), Audio.PlaySound("Hit", 0)));

        stage.Wait(0.15f);
        Assert.True(Audio.PlaySound("Click"));
        Audio.SetSFXVolume(0);
        Assert.False(Audio.PlaySound("Hit", a_inType: Audio.ESFXType.UI));

        static AudioClip Clip(string name) => new(name, 1, () => []);
    }
}
