namespace Kitwright;

/// <summary>Something that covers a rectangle of cells on a <see cref="Grid2D"/>.</summary>
public class GridObject : Component
{
    public Int2 sizeInCells = new(1, 1);

    /// <summary>The covered cell with the lowest x and y.</summary>
    public Int2 gridPosition;
    public Vector3 worldPosition;

    /// <summary>A static object is never removed from its grid.</summary>
    public bool isStatic;

    public void SetPos(Vector3 a_worldPosition, Int2 a_gridPosition)
    {
        (this.worldPosition, this.gridPosition) = (a_worldPosition, a_gridPosition);
        ResetPos();
    }

    /// <summary>Moves the object back to its stored position.</summary>
    public void ResetPos() => Transform.Position = worldPosition;
}
