namespace Vantor;

/// <summary>A wave's marker on the waves bar, with the box that the wave pays, if any.</summary>
public class UIActionLevelWavesPoint : Component
{
    public required Image m_backgroundImage;
    public required Text m_waveNum;
    public required Image m_boxRewardIcon;

    /// <summary>For a wave that lies ahead, and for one that has been reached.</summary>
    public required List<Sprite> m_backgrounds;

    /// <summary>X is the scale of the current wave's marker, Y that of the others.</summary>
    public Vector2 m_activeInactiveScale = Vector2.One;

    private int m_waveIndex = -1;

    public void BeginPlay(int a_waveIndex, List<Item>? a_rewards)
    {
        m_waveIndex = a_waveIndex;
        m_waveNum.Value = $"{a_waveIndex + 1}";
        var box = a_rewards?.FindLast(VantorStatics.IsBox);
        m_boxRewardIcon.Owner.SetActive(box is not null);
        if (box is not null)
        {
            StartRoutine(BoxesStatics.SetBoxIconCoroutine(m_boxRewardIcon, box.id));
        }
    }

    public void Refresh(int a_currentWaveIndex)
    {
        m_backgroundImage.Sprite = m_backgrounds.GetSafe(a_currentWaveIndex >= m_waveIndex ? 1 : 0);
        Transform.LocalScale = new Vector3(a_currentWaveIndex == m_waveIndex ? m_activeInactiveScale.X : m_activeInactiveScale.Y);
    }
}
