namespace Stage;

/// <summary>
/// The transform of an interface element. Its anchors mark a region of the parent's rectangle, as shares of it; the element
/// is that region's size plus <see cref="SizeOffset"/>, and <see cref="AnchoredPosition"/> away from it.
/// </summary>
public sealed class RectTransform : Transform
{
    private Vector2 _anchorMin = Anchor.Center;
    private Vector2 _anchorMax = Anchor.Center;
    private Vector2 _pivot = Anchor.Center;
    private Vector2 _sizeOffset = new(100);

    internal RectTransform()
    {
    }

    public Vector2 AnchorMin
    {
        get => _anchorMin;
        set => Change(ref _anchorMin, value);
    }

    public Vector2 AnchorMax
    {
        get => _anchorMax;
        set => Change(ref _anchorMax, value);
    }

    /// <summary>The point of the rectangle that is the element's position, as a share of its size.</summary>
    public Vector2 Pivot
    {
        get => _pivot;
        set => Change(ref _pivot, value);
    }

    /// <summary>With both anchors on one point, simply the size.</summary>
    public Vector2 SizeOffset
    {
        get => _sizeOffset;
        set => Change(ref _sizeOffset, value);
    }

    public Vector2 AnchoredPosition
    {
        get => Offset.XY();
        set => Offset = value.WithZ(Offset.Z);
    }

    public Vector2 Size
    {
        get => _sizeOffset + AnchoredSpan;
        set => SizeOffset = value - AnchoredSpan;
    }

    /// <summary>The rectangle in the element's own space.</summary>
    public Rect Bounds
    {
        get
        {
            var size = Size;
            return new Rect(-size * _pivot, size);
        }
    }

    /// <summary>The upright rectangle around the element in the world, which for an overlay is the screen.</summary>
    public Rect WorldBounds
    {
        get
        {
            var bounds = Bounds;
            ref readonly var world = ref WorldMatrix;
            var size = Vector2.Abs(new Vector2(world.M11, world.M12)) * bounds.Size.X
                + Vector2.Abs(new Vector2(world.M21, world.M22)) * bounds.Size.Y;
            return Rect.Around(ToWorld(bounds.Center.WithZ(0)).XY(), size);
        }
    }

    private protected override Vector3 Origin => Parent is RectTransform parent
        ? (parent.Size * (_anchorMin + (_anchorMax - _anchorMin) * _pivot - parent._pivot)).WithZ(0)
        : Vector3.Zero;

    private Vector2 AnchoredSpan =>
        _anchorMin != _anchorMax && Parent is RectTransform parent ? parent.Size * (_anchorMax - _anchorMin) : Vector2.Zero;

    /// <summary>Whether an overlay element covers a screen position.</summary>
    public bool Contains(Vector2 screenPosition)
    {
        ref readonly var world = ref WorldMatrix;
        var flat = new Matrix3x2(world.M11, world.M12, world.M21, world.M22, world.M41, world.M42);
        return Matrix3x2.Invert(flat, out var toLocal) && Bounds.Contains(Vector2.Transform(screenPosition, toLocal));
    }
}

/// <summary>Points of a rectangle, for anchors, pivots and alignments.</summary>
public static class Anchor
{
    public static Vector2 TopLeft => new(0, 1);

    public static Vector2 Top => new(0.5f, 1);

    public static Vector2 TopRight => new(1, 1);

    public static Vector2 Left => new(0, 0.5f);

    public static Vector2 Center => new(0.5f, 0.5f);

    public static Vector2 Right => new(1, 0.5f);

    public static Vector2 BottomLeft => new(0, 0);

    public static Vector2 Bottom => new(0.5f, 0);

    public static Vector2 BottomRight => new(1, 0);
}
