namespace Stage;

/// <summary>
/// Scrolls tall content by drag and wheel, with a glide and springy ends. The content hangs from the top of this element (its
/// anchor and pivot are there), which usually also has a <see cref="Clip"/>.
/// </summary>
public sealed class ScrollView : Component, IDragHandler, IWheelHandler
{
    private const float Friction = 4;
    private const float Spring = 14;
    private const float PullBeyondEnd = 0.35f;
    private const float WheelNotch = 170;

    private float _velocity;
    private float _lastOffset;
    private bool _isHeld;

    public required RectTransform Content { get; init; }

    /// <summary>How far the content is scrolled, from 0 to <see cref="MaxOffset"/>.</summary>
    public float Offset
    {
        get => Content.AnchoredPosition.Y;
        set => Content.AnchoredPosition = Content.AnchoredPosition with { Y = value };
    }

    public float MaxOffset => MathF.Max(0, Content.Size.Y - Owner.Rect.Size.Y);

    private float Overshoot => Offset - Math.Clamp(Offset, 0, MaxOffset);

    /// <summary>Scrolls at once, as little as it takes to show an element of the content.</summary>
    public void Reveal(RectTransform element)
    {
        var (view, shown) = (Owner.Rect.WorldBounds, element.WorldBounds);
        var pixels = MathF.Max(0, view.Min.Y - shown.Min.Y) - MathF.Max(0, shown.Max.Y - view.Max.Y);
        Offset = Math.Clamp(Offset + pixels / Transform.WorldScale.Y, 0, MaxOffset);
        _velocity = 0;
    }

    void IDragHandler.OnDragBegin(PointerEvent pointer) => (_isHeld, _velocity) = (true, 0);

    void IDragHandler.OnDrag(PointerEvent pointer) =>
        Offset += pointer.Delta.Y / Transform.WorldScale.Y * (Overshoot == 0 ? 1 : PullBeyondEnd);

    void IDragHandler.OnDragEnd(PointerEvent pointer) => _isHeld = false;

    void IWheelHandler.OnWheel(float notches) => _velocity -= notches * WheelNotch * Friction;

    protected override void OnDisable() => (_isHeld, _velocity) = (false, 0);

    protected override void OnUpdate()
    {
        var seconds = Time.RealDelta;
        if (_isHeld)
        {
            _velocity = seconds > 0 ? float.Lerp(_velocity, (Offset - _lastOffset) / seconds, 0.5f) : _velocity;
        }
        else
        {
            Offset += _velocity * seconds;
            _velocity *= MathF.Exp(-seconds * (Overshoot == 0 ? Friction : 3 * Spring));
            _velocity = MathF.Abs(_velocity) < 5 ? 0 : _velocity;
            Offset -= Overshoot * (MathF.Abs(Overshoot) < 0.1f ? 1 : 1 - MathF.Exp(-seconds * Spring));
        }

        _lastOffset = Offset;
    }
}
