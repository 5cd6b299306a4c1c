namespace Kitwright;

public class DoubleClickListener : Component, IPressHandler
{
    /// <summary>The most seconds of game time between the two clicks.</summary>
    public float ClickDelay = 0.5f;

    private float ClickDelayRemained;
    private int ClickCount;

    public event Action? EventDoubleClick;

    public void OnClick(PointerEvent a_pointer)
    {
        if (++ClickCount > 1 && ClickDelayRemained > 0)
        {
            (ClickDelayRemained, ClickCount) = (-1, 0);
            EventDoubleClick?.Invoke();
        }
        else
        {
            ClickDelayRemained = ClickDelay;
        }
    }

    protected override void OnUpdate()
    {
        if (ClickDelayRemained > 0)
        {
            ClickDelayRemained -= Time.Delta;
        }
    }
}
