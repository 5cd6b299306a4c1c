namespace Stage;

public sealed class Button : Component, IPressHandler
{
    public event Action? Clicked;

    /// <summary>When false the button still stops the pointer, but does not click.</summary>
    public bool IsInteractable { get; set; } = true;

    public void RemoveAllListeners() => Clicked = null;

    void IPressHandler.OnClick(PointerEvent pointer)
    {
        if (IsInteractable)
        {
            Clicked?.Invoke();
        }
    }
}
