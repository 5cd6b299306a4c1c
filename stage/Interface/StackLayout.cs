namespace Stage;

/// <summary>Lines children up at their own sizes.</summary>
public abstract class StackLayout : LayoutGroup
{
    private readonly int _axis;

    private protected StackLayout(int axis) => _axis = axis;

    public float Spacing { get; init; }

    /// <summary>Gives every child an equal share of the element's length, in place of its own.</summary>
    public bool SharesLength { get; init; }

    private protected override void Arrange(List<RectTransform> items)
    {
        var gaps = Spacing * Math.Max(0, items.Count - 1);
        var length = gaps;
        foreach (var item in items)
        {
            if (SharesLength)
            {
                item.Size = item.Size.WithElement(_axis, ((Owner.Rect.Size - Padding.Total)[_axis] - gaps) / items.Count);
            }

            length += item.Size[_axis];
        }

        if (FitsContent)
        {
            Owner.Rect.Size = Owner.Rect.Size.WithElement(_axis, length + Padding.Total[_axis]);
        }

        var step = _axis == 0 ? Vector2.UnitX : -Vector2.UnitY;
        var along = 0f;
        foreach (var item in items)
        {
            PutTopLeft(item, ContentCorner(item.Size.WithElement(_axis, length)) + step * along);
            along += item.Size[_axis] + Spacing;
        }
    }
}

/// <summary>From left to right.</summary>
public sealed class RowLayout() : StackLayout(axis: 0);

/// <summary>From top to bottom.</summary>
public sealed class ColumnLayout() : StackLayout(axis: 1);
