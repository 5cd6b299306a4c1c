namespace Stage;

/// <summary>What an element shows in its rectangle. An element has at most one.</summary>
public abstract class Graphic : Component
{
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Stops the pointer from reaching what lies below, as a panel or a dimmed background does.</summary>
    public bool BlocksPointer { get; set; }

    public RectTransform Rect => Owner.Rect;

    internal virtual bool HasHoleAt(Vector2 screenPosition) => false;
}
