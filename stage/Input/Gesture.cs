/*
 * Turns one press into calls on the objects under it. The constructor's single hit test fixes who
 * gets the press and who may get a drag. Pointer updates its Position before each Move, which
 * decides whether the press has become a drag, and calls End once to close whatever is still open.
 */
namespace Stage;

/// <summary>One press, from its beginning to its release.</summary>
internal sealed class Gesture
{
    /// <summary>How far the pointer may stray during a tap, as a share of the screen's height.</summary>
    private const float TapTolerance = 0.01f;

    private readonly Vector2 _start;
    private readonly SceneObject? _draggable;
    private SceneObject? _pressed;
    private bool _isDragging;
    private bool _hasExited;

    public Gesture(Vector2 start)
    {
        var hit = Pointer.HitTest(start);
        _start = start;
        _pressed = Handlers.Nearest<IPressHandler>(hit);
        _draggable = Handlers.Nearest<IDragHandler>(hit);
        Send<IPressHandler>(_pressed, Vector2.Zero, static (to, pointer) => to.OnPress(pointer));
    }

    public bool HasMoved { get; private set; }

    /// <summary>
    /// Compares nearest handlers, not hits, so moving between children of one button stays inside.
    /// </summary>
    private bool IsOverPressed => Handlers.Nearest<IPressHandler>(Pointer.HitTest(Pointer.Position)) == _pressed;

    public void Move(Vector2 delta)
    {
        // Latches: returning to the start does not restore a tap. On a screen 1000 high, the limit
        // is 10 pixels.
        HasMoved |= Vector2.Distance(_start, Pointer.Position) > TapTolerance * Screen.Height;
        if (HasMoved && !_isDragging && _draggable is not null)
        {
            // Set before the sends, so their events already report IsDragging.
            _isDragging = true;
            if (_pressed != _draggable)
            {
                Send<IPressHandler>(_pressed, delta, static (to, pointer) => to.OnRelease(pointer));
                // Keeps End from sending a second release.
                _pressed = null;
            }

            Send<IDragHandler>(_draggable, delta, static (to, pointer) => to.OnDragBegin(pointer));
        }

        if (_isDragging)
        {
            Send<IDragHandler>(_draggable, delta, static (to, pointer) => to.OnDrag(pointer));
        }

        if (_pressed is not null && !_hasExited && !IsOverPressed)
        {
            _hasExited = true;
            Send<IPressHandler>(_pressed, delta, static (to, pointer) => to.OnExit(pointer));
        }
    }

    public void End(bool mayClick)
    {
        // Decided before OnRelease, whose handler may hide or move what the hit test would find.
        var isClick = mayClick && !_isDragging && IsOverPressed;
        Send<IPressHandler>(_pressed, Vector2.Zero, static (to, pointer) => to.OnRelease(pointer));
        if (isClick)
        {
            Send<IPressHandler>(_pressed, Vector2.Zero, static (to, pointer) => to.OnClick(pointer));
        }

        if (_isDragging)
        {
            Send<IDragHandler>(_draggable, Vector2.Zero, static (to, pointer) => to.OnDragEnd(pointer));
        }
    }

    private void Send<T>(SceneObject? target, Vector2 delta, Action<T, PointerEvent> call)
        where T : class, IPointerHandler =>
        Handlers.Send(target, new PointerEvent(Pointer.Position, delta, HasMoved, _isDragging), call);
}
