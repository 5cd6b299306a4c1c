namespace Kitwright;

public class ClickListener : Component, IPressHandler
{
    public event Action? EventOnClick;

    public void OnClick(PointerEvent a_pointer) => EventOnClick?.Invoke();
}
