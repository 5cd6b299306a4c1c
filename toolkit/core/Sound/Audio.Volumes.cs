namespace Kitwright;

public partial class Audio
{
    private const string SFX_VOLUME_KEY = "SOUND_VOLUME";
    private const string MUSIC_VOLUME_KEY = "BG_MUSIC_VOLUME";
    private const string LAST_ACTIVE_SFX_VOLUME_KEY = "LastActiveSFXVolume";
    private const string LAST_ACTIVE_MUSIC_VOLUME_KEY = "LastActiveBGVolume";

    public static float LastActiveSFXVolume
    {
        get => Prefs.GetFloat(LAST_ACTIVE_SFX_VOLUME_KEY, 1);
        set => Prefs.SetFloat(LAST_ACTIVE_SFX_VOLUME_KEY, value);
    }

    public static float LastActiveBGVolume
    {
        get => Prefs.GetFloat(LAST_ACTIVE_MUSIC_VOLUME_KEY, 1);
        set => Prefs.SetFloat(LAST_ACTIVE_MUSIC_VOLUME_KEY, value);
    }

    /// <summary>The stored setting. At 0 it mutes every sound id, those of the interface too.</summary>
    public float SFXVolume
    {
        get => Prefs.GetFloat(SFX_VOLUME_KEY, 1);
        set => Prefs.SetFloat(SFX_VOLUME_KEY, value);
    }

    public float BGMusicVolume
    {
        get => Prefs.GetFloat(MUSIC_VOLUME_KEY, 1);
        set => Prefs.SetFloat(MUSIC_VOLUME_KEY, value);
    }

    public bool IsMuted => SFXVolume == 0;

    public bool IsMusicMuted => BGMusicVolume == 0;

    public static void SetSFXVolume(float a_value)
    {
        Live?.SFXVolume = a_value;
        Live?.m_sfxSource?.Volume = a_value;
    }

    /// <summary>Above 0 it also starts music that is not playing.</summary>
    public static void SetMusicVolume(float a_value)
    {
        Live?.BGMusicVolume = a_value;
        Live?.m_musicSource?.Volume = a_value;
        if (a_value > 0 && Live?.m_musicSource is { IsPlaying: false } music)
        {
            music.Play();
        }
    }

    /// <summary>Changes only the stored setting, not the source.</summary>
    public static void ToggleSFXMute(bool a_bMute)
    {
        // Muting twice must not forget the volume to return to.
        if (a_bMute && Live is { IsMuted: false } audio)
        {
            LastActiveSFXVolume = audio.SFXVolume;
        }

        Live?.SFXVolume = a_bMute ? 0 : LastActiveSFXVolume;
    }

    /// <summary>Silences the sources or turns them fully up, but leaves alone what the player has muted.</summary>
    public static void TemporaryDisableSounds(bool a_disable)
    {
        var volume = a_disable ? 0 : 1;
        if (Live is { IsMuted: false, m_sfxSource: { } effects })
        {
            effects.Volume = volume;
        }

        if (Live is { IsMusicMuted: false, m_musicSource: { } music })
        {
            music.Volume = volume;
        }
    }
}
