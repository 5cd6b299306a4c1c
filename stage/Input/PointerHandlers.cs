namespace Stage;

/// <param name="Position">In screen pixels.</param>
/// <param name="Delta">The way since the last event.</param>
/// <param name="HasMoved">The pointer has travelled far enough since the press for this not to be a tap.</param>
/// <param name="IsDragging">A drag handler has taken the gesture.</param>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta, bool HasMoved, bool IsDragging);

/// <summary>
/// A component that hears the pointer. An event goes to the element or collider that was hit or, failing that, to its nearest
/// parent that handles it. An element with a handler can be hit anywhere in its rectangle.
/// </summary>
public interface IPointerHandler;

public interface IPressHandler : IPointerHandler
{
    void OnPress(PointerEvent pointer) { }

    /// <summary>Goes to whatever was pressed, wherever the pointer is by then.</summary>
    void OnRelease(PointerEvent pointer) { }

    /// <summary>The pointer, still down, has left what it pressed.</summary>
    void OnExit(PointerEvent pointer) { }

    /// <summary>A release over what was pressed.</summary>
    void OnClick(PointerEvent pointer) { }
}

/// <summary>Hears moves over a collider, whatever lies in front of it.</summary>
public interface IMoveHandler : IPointerHandler
{
    void OnPointerMove(PointerEvent pointer);
}

/// <summary>Hears drags on an element. A drag cancels the click of what was pressed.</summary>
public interface IDragHandler : IPointerHandler
{
    void OnDragBegin(PointerEvent pointer) { }

    void OnDrag(PointerEvent pointer);

    void OnDragEnd(PointerEvent pointer) { }
}

public interface IWheelHandler : IPointerHandler
{
    /// <summary>Notches turned; positive is away from the player.</summary>
    void OnWheel(float notches);
}
