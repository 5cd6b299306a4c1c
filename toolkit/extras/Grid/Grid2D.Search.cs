namespace Kitwright;

public partial class Grid2D
{
    private const float FARTHEST_DISTANCE_SQUARED = 999999;

    public Int2 GetRndPos() => new(Rng.Range(0, Width), Rng.Range(0, Height));

    /// <summary>Looks along the row and the column of a position or, with diagonals, in the whole square around it.</summary>
    public Int2 GetNearestFreeCell(Vector2 a_worldPosition, bool a_includeDiagonalCells, int a_searchDepth)
    {
        var center = GetGridPosition(a_worldPosition, out var valid);
        if (!valid)
        {
            return NON_VALID_GRID_POS;
        }

        List<Int2> offsets = [];
        foreach (var (i, j) in Cells(default, new Int2(a_searchDepth + 1, a_searchDepth + 1)))
        {
            offsets.AddRange([new(-i, 0), new(i, 0), new(0, j), new(0, -j)]);
            if (a_includeDiagonalCells)
            {
                offsets.AddRange([new(-i, j), new(i, j), new(-i, -j), new(i, -j)]);
            }
        }

        return GetNearestFromList(a_worldPosition, offsets.Select(a_offset => center + a_offset));
    }

    /// <summary>The nearest free one of the cells, the earlier on a tie, or <see cref="NON_VALID_GRID_POS"/>.</summary>
    public Int2 GetNearestFromList(Vector2 a_worldPosition, IEnumerable<Int2>? a_cells)
    {
        var (best, bestDistance) = (NON_VALID_GRID_POS, FARTHEST_DISTANCE_SQUARED);
        foreach (var cell in a_cells ?? [])
        {
            var distance = Vector2.DistanceSquared(a_worldPosition, GetWorldPosition(cell, out _));
            if (distance < bestDistance && IsCellFree(cell))
            {
                (best, bestDistance) = (cell, distance);
            }
        }

        return best;
    }
}
