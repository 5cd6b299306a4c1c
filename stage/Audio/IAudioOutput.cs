namespace Stage;

/// <summary>What makes sources heard. Without this service the game runs silently.</summary>
public interface IAudioOutput
{
    /// <summary>Starts a voice at the source's volume, beside those that the source already has.</summary>
    void Play(AudioSource source, AudioClip clip, bool loop);

    /// <summary>Ends all voices of a source.</summary>
    void Stop(AudioSource source);

    /// <summary>Changes the volume of the source's sounding voices.</summary>
    void SetVolume(AudioSource source, float volume);
}
