namespace Vantor.Desktop;

/// <summary>A picture spread over an area so that its corners keep their size and the rest stretches.</summary>
/// <param name="PictureSize">The size that the picture would have unstretched.</param>
/// <param name="Near">The left and bottom borders, as shares of the picture.</param>
/// <param name="Far">The right and top borders, likewise.</param>
internal readonly record struct NineSlice(Rect Area, Vector2 PictureSize, Vector2 Near, Vector2 Far)
{
    /// <param name="shown">The share of the area's width and height beyond which it is cut off.</param>
    public void Paint(QuadList quads, Raster raster, in Matrix3x2 toScreen, Color color, Vector2 shown)
    {
        // Rounding can leave the borders a little too wide for the area, and a translucent overlap would show.
        var innerMin = Vector2.Min(Area.Min + PictureSize * Near, Area.Max);
        var innerMax = Vector2.Max(Area.Max - PictureSize * Far, innerMin);
        ReadOnlySpan<Vector2> edges = [Area.Min, innerMin, innerMax, Area.Max];
        ReadOnlySpan<Vector2> shares = [Vector2.Zero, Near, Vector2.One - Far, Vector2.One];
        var limit = Area with { Size = Area.Size * shown };
        for (var i = 0; i < 9; i++)
        {
            var (row, column) = Math.DivRem(i, 3);
            var (cell, uv) = (Cell(edges, column, row), raster.Uv.Part(Cell(shares, column, row)));
            var cut = cell.Overlap(limit);
            quads.Add(raster.Page.Texture, toScreen, cut, uv with { Size = uv.Size * cut.Size / cell.Size }, new Ink(color));
        }
    }

    private static Rect Cell(ReadOnlySpan<Vector2> lines, int column, int row) =>
        Rects.Between(new Vector2(lines[column].X, lines[row].Y), new Vector2(lines[column + 1].X, lines[row + 1].Y));
}
