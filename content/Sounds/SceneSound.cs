namespace Vantor.Content;

public static class SceneSound
{
    /// <summary>A scene's sound manager, with all effects and the scene's own music.</summary>
    public static SceneObject Build(AudioClip tune) =>
        new SceneObject("Audio")
            .With(new AudioSource(), out var effects)
            .With(new AudioSource(), out var ui)
            .With(new AudioSource { Loops = true }, out var music)
            .With(new Audio { m_sfxSource = effects, m_uiSource = ui, m_musicSource = music })
            .With(new SceneAudio { allClips = [.. Sounds.Effects], bgMusic = tune });
}
