namespace Stage;

/// <summary>Centres each child in a cell, row by row from the top left.</summary>
public sealed class GridLayout : LayoutGroup
{
    public required Vector2 CellSize { get; init; }

    public required int Columns { get; init; }

    public Vector2 Spacing { get; init; }

    /// <summary>Aligns a short last row on its own, in place of starting it in the first column.</summary>
    public bool AlignsLastRow { get; init; }

    private protected override void Arrange(List<RectTransform> items)
    {
        var pitch = CellSize + Spacing;
        var rows = (items.Count + Columns - 1) / Columns;
        var height = MathF.Max(0, rows * pitch.Y - Spacing.Y);
        if (FitsContent)
        {
            Owner.Rect.Size = Owner.Rect.Size with { Y = height + Padding.Total.Y };
        }

        for (var i = 0; i < items.Count; i++)
        {
            var (row, column) = Math.DivRem(i, Columns);
            var inRow = AlignsLastRow ? Math.Min(Columns, items.Count - row * Columns) : Columns;
            var inset = new Vector2(column, row) * pitch + (CellSize - items[i].Size) / 2;
            PutTopLeft(items[i], ContentCorner(new Vector2(inRow * pitch.X - Spacing.X, height)) + inset with { Y = -inset.Y });
        }
    }
}
