namespace Kitwright;

/// <summary>Slides or scales an element between a shown and a hidden state, in real time. Sliding wins if both are set.</summary>
public class UIShowHideElement : Component
{
    public bool bMove;
    public Vector2 HiddenPosition;
    public Vector2 ShownPosition;
    public bool bScale;
    public Vector3 HiddenScale;
    public Vector3 ShownScale = Vector3.One;
    public float Duration = 0.3f;
    public float Delay;
    public Ease Ease;
    public bool DisableAfterHide = true;

    /// <summary>Activates the element and returns its tween; none when it neither slides nor scales.</summary>
    /// <param name="a_bFromHidden">A sliding element first jumps to its hidden position.</param>
    public Tween? Show(bool a_bFromHidden = false)
    {
        Transform.StopTweens();
        Owner.SetActive(true);
        return Animate(a_bFromHidden ? HiddenPosition : null, ShownPosition, ShownScale);
    }

    /// <param name="a_bFromShown">A sliding element first jumps to its shown position.</param>
    public Tween? Hide(bool a_bFromShown = false) =>
        Animate(a_bFromShown ? ShownPosition : null, HiddenPosition, HiddenScale)?.OnComplete(OnHidden);

    protected override void OnDestroy() => Transform.StopTweens();

    private Tween? Animate(Vector2? a_jumpTo, Vector2 a_position, Vector3 a_scale)
    {
        if (bMove && a_jumpTo is { } start)
        {
            Owner.Rect.AnchoredPosition = start;
        }

        var tween = bMove ? Owner.Rect.TweenAnchoredPosition(a_position, Duration)
            : bScale ? Transform.TweenScale(a_scale, Duration) : null;
        return tween?.WithEase(Ease).WithDelay(Delay).InRealTime();
    }

    private void OnHidden()
    {
        if (DisableAfterHide)
        {
            Owner.SetActive(false);
        }
    }
}
