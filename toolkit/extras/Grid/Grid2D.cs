namespace Kitwright;

/// <summary>A grid of square cells, centred on the world's origin, for objects that cover one cell or several.</summary>
public partial class Grid2D
{
    public static readonly Int2 NON_VALID_GRID_POS = new(-99999, -99999);

    private readonly float m_cellSize;
    private readonly Vector2 m_originOffset;
    private readonly (int MinX, int MaxX, int MinY, int MaxY) m_limits = (-999, 999, -999, 999);

    public Grid2D(int a_width, int a_height, float a_cellSize)
    {
        (Width, Height, m_cellSize) = (a_width, a_height, a_cellSize);
        GridArray = new GridObject?[a_width, a_height];
        m_originOffset = CalculateOriginOffset();
    }

    public int Width { get; }

    public int Height { get; }

    public GridObject?[,] GridArray { get; }

    /// <summary>The world position of the centre of cell (0, 0).</summary>
    public Vector2 CalculateOriginOffset() => m_cellSize / 2 * new Vector2(1 - Width, 1 - Height);

    public bool IsValidGridPos(int a_x, int a_y) =>
        Utils.InRange(a_x, m_limits.MinX, m_limits.MaxX) && Utils.InRange(a_y, m_limits.MinY, m_limits.MaxY)
        && Utils.InRange(a_x, 0, Width - 1) && Utils.InRange(a_y, 0, Height - 1);

    public bool IsValidGridPos(Int2 a_cell) => IsValidGridPos(a_cell.X, a_cell.Y);

    /// <summary>The centre of a cell, also of one outside the grid.</summary>
    public Vector2 GetWorldPosition(int a_x, int a_y, out bool a_valid)
    {
        a_valid = IsValidGridPos(a_x, a_y);
        return m_cellSize * new Vector2(a_x, a_y) + m_originOffset;
    }

    /// <inheritdoc cref="GetWorldPosition(int, int, out bool)"/>
    public Vector2 GetWorldPosition(Int2 a_cell, out bool a_valid) => GetWorldPosition(a_cell.X, a_cell.Y, out a_valid);

    /// <summary>The cell at a position, or <see cref="NON_VALID_GRID_POS"/>.</summary>
    public Int2 GetGridPosition(Vector2 a_worldPosition, out bool a_valid)
    {
        var inCells = (a_worldPosition - m_originOffset) / m_cellSize;
        var cell = new Int2(inCells.X.RoundToInt(), inCells.Y.RoundToInt());
        a_valid = IsValidGridPos(cell);
        return a_valid ? cell : NON_VALID_GRID_POS;
    }

    /// <summary>Writes an object into all its cells, over whatever is there, or into none if one is outside the grid.</summary>
    public bool SetGridObject(GridObject a_object)
    {
        if (!IsValidGridPos(a_object.gridPosition) || !CellsOf(a_object).All(IsValidGridPos))
        {
            return false;
        }

        Fill(CellsOf(a_object), a_object);
        return true;
    }

    public GridObject? GetGridObject(int a_x, int a_y) => IsValidGridPos(a_x, a_y) ? GridArray[a_x, a_y] : null;

    public GridObject? GetGridObject(Int2 a_cell) => GetGridObject(a_cell.X, a_cell.Y);

    /// <summary>The cell is on the grid and holds no object that still exists.</summary>
    public bool IsCellFree(Int2 a_cell) => IsValidGridPos(a_cell) && !GetGridObject(a_cell).Exists();

    public bool AreCellsFree(Int2 a_cell, Int2 a_size) => Cells(a_cell, a_size).All(IsCellFree);

    /// <summary>Frees all cells of the object in a cell and returns it. A static object stays, and none is returned.</summary>
    public GridObject? RemoveObjectFromGrid(Int2 a_cell)
    {
        var found = GetGridObject(a_cell);
        if (!found.Exists())
        {
            return found;
        }

        if (found.isStatic)
        {
            return null;
        }

        Fill(CellsOf(found).Where(IsValidGridPos), null);
        return found;
    }

    public List<Int2> GetObjectOccupiedCells(Int2 a_cell) =>
        GetGridObject(a_cell) is { IsDestroyed: false } found ? [.. CellsOf(found)] : [];

    public List<Vector3> GetObjectOccupiedCellsWorldPos(Vector2 a_worldPosition) =>
        GetObjectOccupiedCells(GetGridPosition(a_worldPosition, out _))
            .ConvertAll(a_cell => GetWorldPosition(a_cell, out _).WithZ(0));

    private static IEnumerable<Int2> CellsOf(GridObject a_object) => Cells(a_object.gridPosition, a_object.sizeInCells);

    private static IEnumerable<Int2> Cells(Int2 a_corner, Int2 a_size)
    {
        for (var x = 0; x < a_size.X; x++)
        {
            for (var y = 0; y < a_size.Y; y++)
            {
                yield return a_corner + new Int2(x, y);
            }
        }
    }

    private void Fill(IEnumerable<Int2> a_cells, GridObject? a_object)
    {
        foreach (var (x, y) in a_cells)
        {
            GridArray[x, y] = a_object;
        }
    }
}
