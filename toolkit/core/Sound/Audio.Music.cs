namespace Kitwright;

public partial class Audio
{
    /// <summary>Chooses the music without starting it.</summary>
    public static void SetBGMusic(AudioClip? a_music)
    {
        if (a_music is not null)
        {
            Live?.m_musicSource?.Clip = a_music;
        }
    }

    public static void PlayBGMusic(bool a_play)
    {
        if (Live is not { m_musicSource: { Clip: not null } music } audio)
        {
            return;
        }

        if (!a_play)
        {
            music.Stop();
        }
        else if (!audio.IsMusicMuted)
        {
            music.Play();
        }
    }

    /// <summary>Fades the music out and another in, each over half of the time, which must be above 0.</summary>
    public static void SwitchBGMusic(AudioClip? a_music, float a_fadeOutTime)
    {
        if (a_fadeOutTime <= 0 || Live?.m_musicSource is not { } music || music.Clip == a_music)
        {
            return;
        }

        var volume = music.Volume;
        music.TweenVolume(0, a_fadeOutTime / 2).OnComplete(() =>
        {
            music.Clip = a_music;
            music.Play();
            music.TweenVolume(volume, a_fadeOutTime / 2);
        });
    }
}
