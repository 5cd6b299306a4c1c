/*
 * Slides a panel to a given position, with overridable steps before and after. Show activates the
 * object before the slide, and Hide deactivates it after its own. An override has to call the base
 * step to keep this and the events.
 */
namespace Vantor;

/// <summary>A panel of the lobby's menu. It is active only while it is shown or sliding.</summary>
public class UIMenuPanel : Component
{
    private const float SLIDE_DURATION = 0.25f;

    public UIMenu.EMenuPanelTypes panelType;

    public event Action<UIMenu.EMenuPanelTypes>? e_onShowStart;

    public event Action<UIMenu.EMenuPanelTypes>? e_onShowFinish;

    public virtual void BeginPlay() { }

    public virtual void EndPlay() { }

    public void Show(Vector2 a_position)
    {
        OnShowStart();
        SlideTo(a_position).OnComplete(OnShowFinish);
    }

    public void Hide(Vector2 a_position)
    {
        OnHideStart();
        SlideTo(a_position).OnComplete(OnHideFinish);
    }

    protected virtual void OnShowStart()
    {
        Owner.SetActive(true);
        e_onShowStart?.Invoke(panelType);
    }

    protected virtual void OnShowFinish() => e_onShowFinish?.Invoke(panelType);

    protected virtual void OnHideStart() { }

    protected virtual void OnHideFinish() => Owner.SetActive(false);

    private Tween SlideTo(Vector2 a_position)
    {
        // Without this, a Hide still under way could finish later and deactivate a panel that has
        // just been shown again.
        Transform.StopTweens();
        return Transform.TweenLocalPosition(a_position.WithZ(0), SLIDE_DURATION);
    }
}
