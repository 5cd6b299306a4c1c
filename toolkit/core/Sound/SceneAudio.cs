namespace Kitwright;

/// <summary>A scene's clips and music, handed to <see cref="Audio"/> when the scene starts.</summary>
public class SceneAudio : Component
{
    /// <summary>Each is named "S_" and its sound id, optionally followed by "_" and anything.</summary>
    public List<AudioClip> allClips = [];
    public AudioClip? bgMusic;
    public bool setBGMusicOnStart = true;

    protected override void OnStart() => Audio.InitSoundTableForScene(this);
}
