/*
 * Tests the settings, the question asked before leaving a level, and the notice shown when saving
 * fails. They act through taps and then read the paused time, the audio and haptic values or the
 * notice.
 */
namespace Vantor.Tests;

public class OverlayTests
{
    [Fact]
    public void Leaving_a_level_asks_first_and_keeps_the_game_paused_until_then()
    {
        using var game = Playtest.InLevel();
        game.Tap("Hud/Settings");
        game.Tap("Settings/Exit");
        game.Tap("Confirmation/No");
        game.Wait(0.5f);
        Assert.Equal((false, 0), (game.IsShown("Confirmation"), Time.Scale));

        game.Tap("Settings/Exit");
        game.Tap("Confirmation/Yes");
        game.WaitForLobby();
        Assert.Equal(["EXIT"], game.Reported("level_end", "result"));

        game.Tap(game.Shown<UISettingsButton>()[0]);
        Assert.False(game.IsShown("Settings/Exit"));
    }

    [Fact]
    public void The_switches_are_kept_over_a_restart_and_a_half_volume_counts_as_off()
    {
        using var game = Playtest.InLobby();
        // Half volume counts as off, so the tap on the music switch turns it up to 1, while sound
        // and haptic go from on to off.
        Audio.SetMusicVolume(0.5f);
        game.Tap(game.Shown<UISettingsButton>()[0]);
        game.Tap("Settings/Music");
        game.Tap("Settings/Sound");
        game.Tap("Settings/Haptic");
        game.Tap("Settings/Privacy");
        game.Restart();

        Assert.Equal((1, 0, false), (Audio.I.BGMusicVolume, Audio.I.SFXVolume, GameInstance.I.hapticEnable));
        Assert.Equal(new Uri(Constants.PRIVACY_POLICY_URL), Assert.Single(game.Application.OpenedLinks));
    }

    [Fact]
    public void While_nothing_can_be_saved_the_player_is_told_over_the_banner_and_then_no_longer()
    {
        using var game = Playtest.InLobby();
        var file = (MemoryPreferences)game.Preferences;
        file.IsDiskFull = true;
        // The changed balance gives the game something to save while the disk is full.
        GameInstance.Add(new Item("CURRENCY", "SOFT", 5));
        game.Wait(1);
        Assert.Equal(Locale.GetText(UISaveNotice.TEXT_ID), game.TextOf("Saving/Notice"));
        // Guards against a missing text, where the label and the lookup could both be the bare id
        // and still agree.
        Assert.NotEqual(UISaveNotice.TEXT_ID, game.TextOf("Saving/Notice"));

        file.IsDiskFull = false;
        game.Wait(3);
        Assert.False(game.IsShown("Saving/Notice"));
    }
}
