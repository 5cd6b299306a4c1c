/*
 * Places objects of several cells on a grid of 4 by 2 and reads occupancy back through the queries
 * for free cells.
 */
namespace Kitwright.Tests;

public class GridTests
{
    private readonly Grid2D _grid = new(4, 2, 1);

    [Fact]
    public void A_refused_placement_writes_no_cell()
    {
        // The object needs columns 3 and 4, but 3 is the last.
        Assert.False(_grid.SetGridObject(new GridObject { gridPosition = new Int2(3, 0), sizeInCells = new Int2(2, 2) }));
        Assert.True(_grid.AreCellsFree(default, new Int2(4, 2)));
    }

    [Fact]
    public void An_object_blocks_all_its_cells_until_it_is_removed_by_any_of_them()
    {
        var crate = new GridObject { gridPosition = new Int2(1, 0), sizeInCells = new Int2(2, 2) };
        Assert.True(_grid.SetGridObject(crate));
        // Vector2.Zero falls in cell (2, 0), which the crate covers, so range 0 finds nothing and
        // range 1 reaches (3, 0).
        Assert.Equal(Grid2D.NON_VALID_GRID_POS, _grid.GetNearestFreeCell(Vector2.Zero, false, 0));
        Assert.Equal(new Int2(3, 0), _grid.GetNearestFreeCell(Vector2.Zero, false, 1));

        Assert.Same(crate, _grid.RemoveObjectFromGrid(new Int2(2, 1)));
        Assert.Equal(new Int2(2, 0), _grid.GetNearestFreeCell(Vector2.Zero, false, 0));
    }
}
