namespace Stage;

/// <summary>The mouse or finger. The host reports what it does, and the next frame delivers all of it in order.</summary>
public static class Pointer
{
    private static readonly Queue<(Input Input, Vector2 Position, float Notches)> Pending = [];
    private static Gesture? _gesture;

    static Pointer() => ProcessState.OnReset(() =>
    {
        Pending.Clear();
        _gesture = null;
        Position = Vector2.Zero;
    });

    private enum Input
    {
        Press,
        Move,
        Release,
        Wheel,
        Cancel,
    }

    /// <summary>In screen pixels.</summary>
    public static Vector2 Position { get; private set; }

    public static bool IsDown => _gesture is not null;

    public static void Press(Vector2 position) => Pending.Enqueue((Input.Press, position, 0));

    public static void Move(Vector2 position) => Pending.Enqueue((Input.Move, position, 0));

    public static void Release(Vector2 position) => Pending.Enqueue((Input.Release, position, 0));

    public static void Wheel(Vector2 position, float notches) => Pending.Enqueue((Input.Wheel, position, notches));

    /// <summary>What a press here would land on: the topmost element, else the nearest collider that handles presses.</summary>
    /// <remarks>A window can be larger than the picture, and what waits beside the picture is out of reach.</remarks>
    public static SceneObject? HitTest(Vector2 position) => new Rect(Vector2.Zero, Screen.Size).Contains(position)
        ? Canvas.HitTest(position) ?? ColliderAt<IPressHandler>(position)
        : null;

    /// <summary>Lets go of whatever is held, without a click.</summary>
    internal static void Cancel() => Pending.Enqueue((Input.Cancel, Position, 0));

    internal static void Dispatch()
    {
        // A handler may suspend or resume the game; what the player did after that belongs to the next frame.
        var wasSuspended = World.IsSuspended;
        while (wasSuspended == World.IsSuspended && Pending.TryDequeue(out var next))
        {
            if (next.Input != Input.Cancel)
            {
                MoveTo(next.Position);
            }

            if (next.Input == Input.Wheel)
            {
                Handlers.Send<IWheelHandler, float>(
                    Handlers.Nearest<IWheelHandler>(HitTest(Position)), next.Notches, static (to, n) => to.OnWheel(n));
            }
            else if (next.Input != Input.Move)
            {
                var ended = _gesture;
                _gesture = null;
                ended?.End(mayClick: next.Input == Input.Release);
                _gesture = next.Input == Input.Press ? new Gesture(Position) : null;
            }
        }
    }

    private static void MoveTo(Vector2 position)
    {
        var delta = position - Position;
        if (delta == Vector2.Zero)
        {
            return;
        }

        Position = position;
        _gesture?.Move(delta);
        Handlers.Send<IMoveHandler, PointerEvent>(
            Handlers.Nearest<IMoveHandler>(ColliderAt<IMoveHandler>(position)),
            new PointerEvent(position, delta, _gesture?.HasMoved ?? false, IsDragging: false),
            static (to, pointer) => to.OnPointerMove(pointer));
    }

    private static SceneObject? ColliderAt<T>(Vector2 position)
        where T : class, IPointerHandler => Camera.Main is { } camera && !World.IsSuspended
        ? Physics3D.Raycast(camera.RayThrough(position), filter: static hit => Handlers.Nearest<T>(hit.Owner) is not null)
            ?.Collider.Owner
        : null;
}
