namespace Vantor;

/// <summary>Reports taps on a gear. Letting go of it after a drag is not one.</summary>
public class OnGearClick : Component, IPressHandler
{
    public event Action<GearBase>? e_onClick;

    public void OnClick(PointerEvent a_pointer)
    {
        if (!a_pointer.HasMoved)
        {
            e_onClick?.Invoke(Require<GearBase>());
        }
    }
}
