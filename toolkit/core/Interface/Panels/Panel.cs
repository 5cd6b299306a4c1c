namespace Kitwright;

/// <summary>
/// The base of animated panels. A subclass starts its animations in the start hooks and calls the finish hooks at their
/// ends; in between, the panel ignores requests to show and to close.
/// </summary>
public class Panel : Component, IPanel
{
    private Action<IPanel>? PanelCloseStartCallback;
    private Action<IPanel, bool>? PanelCloseFinishCallback;

    public bool IsShowingAnim { get; private set; }

    public bool IsClosingAnim { get; private set; }

    public bool IsPanelShown { get; private set; }

    public bool IsCanCloseByBack => false;

    public virtual bool IsDeleteOnClose => false;

    public bool IsShowing() => IsShowingAnim;

    public bool IsClosing() => IsClosingAnim;

    public void InitCloseCallbacksInUIManager(
        Action<IPanel>? a_closeStartCallback, Action<IPanel, bool>? a_closeFinishCallback) =>
        (PanelCloseStartCallback, PanelCloseFinishCallback) = (a_closeStartCallback, a_closeFinishCallback);

    public virtual void Show()
    {
        if (!IsShowingAnim && !IsClosingAnim)
        {
            IsShowingAnim = IsPanelShown = true;
            OnShowStart();
        }
    }

    public virtual void Close()
    {
        if (!IsShowingAnim && !IsClosingAnim)
        {
            IsClosingAnim = true;
            OnCloseStart();
        }
    }

    protected virtual void OnShowStart()
    {
    }

    protected virtual void OnShowFinish() => IsShowingAnim = false;

    protected virtual void OnCloseStart() => PanelCloseStartCallback?.Invoke(this);

    protected virtual void OnCloseFinish()
    {
        IsClosingAnim = IsPanelShown = false;
        PanelCloseFinishCallback?.Invoke(this, IsDeleteOnClose);
    }
}
