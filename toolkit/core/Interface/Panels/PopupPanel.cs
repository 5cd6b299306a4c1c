/*
 * Runs a panel's opening and closing as tweens around the base class's flags and callbacks. Show
 * leads to OnShowStart, whose animation ends in OnShowFinish; Close leads to OnCloseStart, then to
 * OnCloseFinish, which destroys or deactivates the owner. Pointer input is blocked when either
 * animation starts and returns only once opening ends.
 */
namespace Kitwright;

/// <summary>A window that pops up over a dimmed background, in real time.</summary>
public class PopupPanel : Panel
{
    private const float DIM_SECONDS = 0.3f;
    private const float POP_SECONDS = 0.5f;
    private const int POP_VIBRATO = 3;
    private const float UNDIM_SECONDS = 0.6f;
    private const float SHRINK_SECONDS = 0.4f;

    private static readonly Vector3 POP = new(0.2f, 0.2f, 0);

    /// <summary>Takes no input during the animations.</summary>
    public CanvasGroup? InnerCGroup;
    public RectTransform? ScalableRect;
    public Image? Background;
    public Button? CloseButton;
    public bool DeleteOnClose = true;
    public float BackgroundAlpha = 0.82f;

    public override bool IsDeleteOnClose => DeleteOnClose;

    protected override void OnStart() => CloseButton?.Clicked += Close;

    protected override void OnShowStart()
    {
        Owner.SetActive(true);
        InnerCGroup?.BlocksPointer = false;
        Background?.Alpha = 0;
        Background?.TweenAlpha(BackgroundAlpha, DIM_SECONDS).InRealTime();
        if (ScalableRect is null)
        {
            // With no rect to punch, a timer must still end the opening, or the panel would go on
            // ignoring Close.
            CallAfter(POP_SECONDS, OnShowFinish);
            return;
        }

        // An earlier close leaves the scale at (0, 0, 1), so a reused panel must be reset before
        // the punch.
        ScalableRect.LocalScale = Vector3.One;
        ScalableRect.PunchScale(POP, POP_SECONDS, POP_VIBRATO).InRealTime().OnComplete(OnShowFinish);
    }

    protected override void OnShowFinish()
    {
        InnerCGroup?.BlocksPointer = true;
        base.OnShowFinish();
    }

    protected override void OnCloseStart()
    {
        InnerCGroup?.BlocksPointer = false;
        ScalableRect.StopTweens();
        ScalableRect?.TweenScale(Vector3.UnitZ, SHRINK_SECONDS).WithEase(Ease.InBack).InRealTime();
        // The 0.6 s fade outlasts the 0.4 s shrink; without a background, a 0.4 s pause covers it.
        var closing = Background?.TweenAlpha(0, UNDIM_SECONDS) ?? new Sequence(this).Pause(SHRINK_SECONDS);
        closing.InRealTime().OnComplete(OnCloseFinish);
        base.OnCloseStart();
    }

    protected override void OnCloseFinish()
    {
        // The base goes first, so the close callback runs before the owner is destroyed or
        // deactivated.
        base.OnCloseFinish();
        if (DeleteOnClose)
        {
            Owner.ADestroy();
        }
        else
        {
            Owner.SetActive(false);
        }
    }

    protected override void OnDestroy()
    {
        ScalableRect.StopTweens();
        Background.StopTweens();
    }
}
