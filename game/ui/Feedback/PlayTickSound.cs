namespace Vantor;

/// <summary>The engine's tick, which goes through its variants in turn.</summary>
public class PlayTickSound : Component
{
    public int m_tickSoundsAmount = 2;

    private int m_index;

    public void Play()
    {
        m_index = (m_index + 1) % m_tickSoundsAmount;
        Audio.PlaySound(Constants.Sounds.TICK, m_index, Audio.ESFXType.IN_GAME);
    }
}
