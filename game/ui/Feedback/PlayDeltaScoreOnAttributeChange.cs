namespace Vantor;

/// <summary>Shows an attribute's changes as floating numbers, which fan out unless told to keep one direction.</summary>
public class PlayDeltaScoreOnAttributeChange : AAttributeChangeFeedback
{
    public Vector3 m_offset;

    /// <summary>For a gain, and for a loss.</summary>
    public required List<Color> m_colors;

    public bool m_oneDirection;
    public bool m_withIcon;
    public float m_fontSizeCoef = 1;
    public float m_durationCoef = 1;
    public float m_radiusCoef = 1;

    /// <summary>Changes of this size, either way, are the game's own doing (a revive, an exit) and show nothing.</summary>
    public int m_valueLimit = 999999;

    private int m_incremetCounter;
    private int m_decrementCounter;

    protected override void Play(float a_value)
    {
        if (!float.IsFinite(a_value) || MathF.Abs(a_value).RoundToInt() >= m_valueLimit)
        {
            return;
        }

        var data = DeltaScoreVisual.ShowData.Default();
        data.delta = a_value;
        data.color = m_colors.GetSafe(a_value > 0 ? 0 : 1);
        data.duration *= m_durationCoef;
        data.fontSize = (data.fontSize * m_fontSizeCoef).RoundToInt();
        data.radius *= m_radiusCoef;
        if (m_withIcon)
        {
            data.postfix = $"<sprite name=ATTRIBUTE_{m_attributeOfInterest}>";
        }

        if (!m_oneDirection)
        {
            data.index = a_value > 0 ? m_incremetCounter++ : m_decrementCounter++;
        }

        VantorStatics.PlayVFXDeltaScore(Transform.Position + m_offset, data);
    }
}
