namespace Kitwright;

public class DoubleClickListener : Component, IPressHandler
{
    /// <summary>The most seconds of game time between the two clicks.</summary>
    public float ClickDelay = 0.5f;

    private float m_clickDelayRemained;
    private int m_clickCount;

    public event Action? e_onDoubleClick;

    public void OnClick(PointerEvent a_pointer)
    {
        if (++m_clickCount > 1 && m_clickDelayRemained > 0)
        {
            (m_clickDelayRemained, m_clickCount) = (-1, 0);
            e_onDoubleClick?.Invoke();
        }
        else
        {
            m_clickDelayRemained = ClickDelay;
        }
    }

    protected override void OnUpdate()
    {
        if (m_clickDelayRemained > 0)
        {
            m_clickDelayRemained -= Time.Delta;
        }
    }
}
