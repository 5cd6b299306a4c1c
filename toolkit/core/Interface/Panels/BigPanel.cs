namespace Kitwright;

/// <summary>A full panel that fades in game time. Its object stays active after closing; the owner decides.</summary>
public class BigPanel : Panel
{
    private const float FADE_SECONDS = 0.4f;

    public required CanvasGroup CGroup;
    public Image? Background;
    public Button? CloseButton;
    public bool DeleteOnClose;

    public override bool IsDeleteOnClose => DeleteOnClose;

    protected override void OnStart() => CloseButton?.Clicked += Close;

    protected override void OnShowStart()
    {
        Owner.SetActive(true);
        CGroup.BlocksPointer = false;
        CGroup.Alpha = 0;
        CGroup.TweenAlpha(1, FADE_SECONDS).OnComplete(OnShowFinish);
    }

    protected override void OnShowFinish()
    {
        CGroup.BlocksPointer = true;
        base.OnShowFinish();
    }

    protected override void OnCloseStart()
    {
        CGroup.BlocksPointer = false;
        CGroup.TweenAlpha(0, FADE_SECONDS).OnComplete(OnCloseFinish);
        base.OnCloseStart();
    }
}
