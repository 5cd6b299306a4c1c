namespace Vantor;

/// <summary>Plays a sound when an attribute takes a loss.</summary>
public class PlaySoundOnAttributeChange : AAttributeChangeFeedback
{
    public required string m_soundId;

    protected override void Play(float a_value)
    {
        if (a_value.RoundToInt() < 0)
        {
            Audio.PlaySound(m_soundId, -1, Audio.ESFXType.IN_GAME);
        }
    }
}
