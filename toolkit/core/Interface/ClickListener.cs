namespace Kitwright;

public class ClickListener : Component, IPressHandler
{
    public event Action? e_onClick;

    public void OnClick(PointerEvent a_pointer) => e_onClick?.Invoke();
}
