namespace Stage;

/// <summary>Places the active children of its element at the end of every frame, inner groups first.</summary>
public abstract class LayoutGroup : Component
{
    private readonly List<RectTransform> _items = [];

    public Insets Padding { get; init; }

    /// <summary>Where the children gather when they do not fill the element; see <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; init; } = Anchor.Center;

    /// <summary>Makes the element as long as its children need: as high or, for a row, as wide.</summary>
    public bool FitsContent { get; init; }

    /// <summary>Lays everything out now, for code that needs the position of an element it has just made or shown.</summary>
    public static void RefreshAll() => Lifecycle.Run(Phase.Layout);

    private protected override void OnLayout()
    {
        if (Transform.Parent?.Owner.Get<LayoutGroup>() is not { Enabled: true })
        {
            Refresh();
        }
    }

    private protected abstract void Arrange(List<RectTransform> items);

    /// <summary>The top left corner, in the element's space, of content of a size.</summary>
    private protected Vector2 ContentCorner(Vector2 contentSize)
    {
        var bounds = Owner.Rect.Bounds;
        var bottomLeft = bounds.Min + new Vector2(Padding.Left, Padding.Bottom)
            + (bounds.Size - Padding.Total - contentSize) * Alignment;
        return bottomLeft with { Y = bottomLeft.Y + contentSize.Y };
    }

    private protected static void PutTopLeft(RectTransform item, Vector2 corner) =>
        item.LocalPosition = (corner + item.Size * (item.Pivot - Anchor.TopLeft)).WithZ(0);

    private void Refresh()
    {
        foreach (var child in Transform.Children)
        {
            if (child is RectTransform item && child.Owner is { IsActive: true, IsDoomed: false })
            {
                if (child.Owner.Get<LayoutGroup>() is { Enabled: true } inner)
                {
                    inner.Refresh();
                }

                _items.Add(item);
            }
        }

        Arrange(_items);
        _items.Clear();
    }
}
