namespace Kitwright;

/// <summary>
/// The base of animated panels. A subclass starts its animations in the start hooks and calls the finish hooks at their
/// ends; in between, the panel ignores requests to show and to close.
/// </summary>
public class Panel : Component, IPanel
{
    private Action<IPanel>? m_panelCloseStartCallback;
    private Action<IPanel, bool>? m_panelCloseFinishCallback;

    public bool IsShowingAnim { get; private set; }

    public bool IsClosingAnim { get; private set; }

    public bool IsPanelShown { get; private set; }

    public bool IsCanCloseByBack => false;

    public virtual bool IsDeleteOnClose => false;

    public bool IsShowing() => IsShowingAnim;

    public bool IsClosing() => IsClosingAnim;

    public void InitCloseCallbacksInUIManager(
        Action<IPanel>? a_closeStartCallback, Action<IPanel, bool>? a_closeFinishCallback) =>
        (m_panelCloseStartCallback, m_panelCloseFinishCallback) = (a_closeStartCallback, a_closeFinishCallback);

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

    protected virtual void OnCloseStart() => m_panelCloseStartCallback?.Invoke(this);

    protected virtual void OnCloseFinish()
    {
        IsClosingAnim = IsPanelShown = false;
        m_panelCloseFinishCallback?.Invoke(this, IsDeleteOnClose);
    }
}
