namespace Kitwright;

/// <summary>The base of a clickable widget: while it is enabled, its button calls <see cref="OnButtonClick"/>.</summary>
public class UIButtonClick : Component
{
    /// <summary>Found on the same object at creation.</summary>
    public Button? MyButton;

    protected virtual void OnEnableRoutine() => MyButton?.Clicked += OnButtonClick;

    protected virtual void OnDisableRoutine() => MyButton?.Clicked -= OnButtonClick;

    protected virtual void OnAwakeRoutine() => MyButton ??= Get<Button>();

    protected virtual void OnButtonClick() => Log.Warning("Implement method in inherited scripts...", Owner);

    protected override void OnCreate() => OnAwakeRoutine();

    protected override void OnEnable() => OnEnableRoutine();

    protected override void OnDisable() => OnDisableRoutine();
}
