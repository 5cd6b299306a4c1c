using System.Collections;

namespace Kitwright;

/// <summary>A scene's sound manager: plays clips by sound id. Without one in the scene, every static call does nothing.</summary>
public partial class Audio : AManager<Audio>
{
    private const string CLIP_PREFIX = "S_";

    /// <summary>Real seconds before one id may sound again; with 0 or less, the length of the clip about to play.</summary>
    public float m_globalSoundDelay = 0.1f;
    public AudioSource? m_sfxSource;

    /// <summary>Keeps the volume that it was authored with.</summary>
    public AudioSource? m_uiSource;
    public AudioSource? m_musicSource;

    private readonly Dictionary<string, List<AudioClip>> m_typeClipTable = [];
    private readonly Dictionary<string, double> m_soundDelayTable = [];

    public enum ESFXType
    {
        UI,
        IN_GAME,
    }

    /// <summary>Plays a clip of a sound id, unless sounds are muted or the id has only just sounded.</summary>
    /// <param name="a_index">Which of the id's clips; below 0, a random one.</param>
    public static bool PlaySound(string? a_sound, int a_index = -1, ESFXType a_inType = ESFXType.IN_GAME) =>
        a_sound is not null && Live is { IsMuted: false } audio && audio.Play(a_sound, a_index, a_inType);

    /// <summary>Plays a clip on the effects source, with no check of volume or interval.</summary>
    public static void PlaySound(AudioClip a_clip) => Live?.m_sfxSource?.PlayOnce(a_clip);

    public static void PlaySoundWithDelay(string a_soundId, int a_index, float a_delayInSeconds)
    {
        Live?.StartRoutine(PlayLater());

        IEnumerator PlayLater()
        {
            yield return Wait.Seconds(a_delayInSeconds);
            PlaySound(a_soundId, a_index);
        }
    }

    public static AudioClip? GetSoundByIndex(IReadOnlyList<AudioClip>? a_audioClips, int a_index) =>
        a_audioClips.GetSafe(a_index);

    /// <summary>Replaces the sounds and the music by those of a scene.</summary>
    public static void InitSoundTableForScene(SceneAudio? a_a)
    {
        if (Live is not { } audio)
        {
            return;
        }

        audio.m_typeClipTable.Clear();
        audio.m_soundDelayTable.Clear();
        if (!a_a.Exists())
        {
            Log.Error("Unable to load sounds for Current Scene! " + Scenes.ActiveName);
            return;
        }

        if (a_a.allClips.Count == 0)
        {
            Log.Error("Audio doesn't have any sounds!");
        }

        a_a.allClips.ForEach(audio.AddClip);
        SetBGMusic(a_a.bgMusic);
        if (a_a.setBGMusicOnStart)
        {
            audio.m_musicSource?.Play();
        }
        else
        {
            audio.m_musicSource?.Stop();
        }
    }

    protected override void Init()
    {
        m_sfxSource?.Volume = SFXVolume;
        m_musicSource?.Volume = BGMusicVolume;
        m_instance = this;
    }

    /// <summary>The clips S_Click and S_Click_01 both have the id Click.</summary>
    private static string SoundIdOf(AudioClip a_clip)
    {
        var rest = a_clip.Name.StartsWith(CLIP_PREFIX, StringComparison.Ordinal) ? a_clip.Name[CLIP_PREFIX.Length..] : "";
        return rest.IndexOf('_') is > 0 and var end ? rest[..end] : rest;
    }

    private void AddClip(AudioClip a_clip)
    {
        if (SoundIdOf(a_clip) is { Length: > 0 } id)
        {
            m_typeClipTable.TryAdd(id, []);
            m_typeClipTable[id].Add(a_clip);
        }
        else
        {
            Log.Error("SceneAudio has a null audio file!");
        }
    }

    private bool Play(string a_id, int a_index, ESFXType a_type)
    {
        var source = a_type switch
        {
            ESFXType.UI => m_uiSource,
            ESFXType.IN_GAME => m_sfxSource,
            _ => null,
        };
        if (!source.Exists() || !m_typeClipTable.TryGetValue(a_id, out var clips))
        {
            return false;
        }

        // Not drawn from Rng, so that muting the game never changes a fight.
        var index = a_index < 0 ? (int)Jitter.Range(0, clips.Count) % clips.Count : a_index;
        if (GetSoundByIndex(clips, index) is not { } clip)
        {
            return false;
        }

        var interval = m_globalSoundDelay > 0 ? m_globalSoundDelay : clip.Length;
        if (m_soundDelayTable.TryGetValue(a_id, out var playedAt) && playedAt + interval >= Time.RealNow)
        {
            return false;
        }

        m_soundDelayTable[a_id] = Time.RealNow;
        source.PlayOnce(clip);
        return true;
    }
}
