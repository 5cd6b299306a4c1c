namespace Vantor;

/// <summary>Lets the player pick up a gear. One that was never given callbacks, as the level's own gears, stays put.</summary>
public class DragAndDropGear : Component, IPressHandler
{
    private GearBase m_gear = null!;
    private DragCallbacks? m_callbacks;

    public void BeginPlay(DragCallbacks a_callbacks)
    {
        m_gear = Require<GearBase>();
        m_callbacks = a_callbacks;
    }

    public void OnPress(PointerEvent a_pointer) => m_callbacks?.beginDrag(m_gear, a_pointer.Position);

    public void OnRelease(PointerEvent a_pointer) => m_callbacks?.endDrag(m_gear, a_pointer.Position);

    /// <summary>Each is given the gear and the pointer's screen position.</summary>
    public sealed record DragCallbacks(Action<GearBase, Vector2> beginDrag, Action<GearBase, Vector2> endDrag);
}
