using System.Numerics;
using System.Runtime.InteropServices;

namespace Stage;

/// <summary>
/// Sorts upright boxes into square cells, so that a search meets only the boxes near it and a step grows with the bodies, not
/// with their pairs. It is built afresh for each step, into arrays that it keeps, so a steady step allocates nothing.
/// </summary>
internal sealed class CellGrid
{
    /// <summary>Beyond this many cells for each box, the cells are made larger: far-flung boxes must not cost memory.</summary>
    private const int CellsPerBox = 4;

    private readonly List<int> _entries = [];

    /// <summary>The side of each entry's box, kept beside it: a search passes over a side without reaching the boxes.</summary>
    private int[] _entrySides = [];

    private int[] _cellStarts = [];
    private ulong[] _marks = [];
    private Vector2 _origin;
    private float _cellSize;
    private int _columns;
    private int _rows;

    /// <summary>Lets go of every box and of the memory that held them.</summary>
    public void Clear()
    {
        _entries.Clear();
        (_cellStarts, _marks, _entrySides) = ([], [], []);
        (_origin, _cellSize, _columns, _rows) = (Vector2.Zero, 0, 0, 0);
    }

    /// <param name="boxes">Each by its corners; a box that is not finite is never found.</param>
    /// <param name="sides">Of each box: a search can leave out the boxes of one side.</param>
    /// <param name="cellSize">The side of a cell, best near the size of a typical box.</param>
    public void Build(ReadOnlySpan<(Vector2 Min, Vector2 Max)> boxes, ReadOnlySpan<int> sides, float cellSize)
    {
        _entries.Clear();
        if (_marks.Length * 64 < boxes.Length)
        {
            _marks = new ulong[(boxes.Length + 63) / 64];
        }

        var (min, max) = (new Vector2(float.PositiveInfinity), new Vector2(float.NegativeInfinity));
        foreach (var (low, high) in boxes)
        {
            if (IsFinite(low, high))
            {
                (min, max) = (Vector2.Min(min, low), Vector2.Max(max, high));
            }
        }

        if (!(min.X <= max.X))
        {
            (_columns, _rows) = (0, 0);
            return;
        }

        Measure(min, max - min, cellSize, CellsPerBox * boxes.Length + 16);
        var cells = _columns * _rows;
        if (_cellStarts.Length < cells + 1)
        {
            _cellStarts = new int[cells + 1];
        }

        // Counted first, then placed, so that each cell's boxes lie together in the order of the boxes.
        var starts = _cellStarts.AsSpan(0, cells + 1);
        starts.Clear();
        foreach (var (low, high) in boxes)
        {
            if (IsFinite(low, high))
            {
                var (first, last) = (CellOf(low), CellOf(high));
                for (var row = first.Y; row <= last.Y; row++)
                {
                    for (var column = first.X; column <= last.X; column++)
                    {
                        starts[row * _columns + column + 1]++;
                    }
                }
            }
        }

        for (var i = 1; i <= cells; i++)
        {
            starts[i] += starts[i - 1];
        }

        CollectionsMarshal.SetCount(_entries, starts[cells]);
        var entries = CollectionsMarshal.AsSpan(_entries);
        if (_entrySides.Length < entries.Length)
        {
            _entrySides = new int[_entries.Capacity];
        }

        for (var box = 0; box < boxes.Length; box++)
        {
            var (low, high) = boxes[box];
            if (IsFinite(low, high))
            {
                var (first, last) = (CellOf(low), CellOf(high));
                for (var row = first.Y; row <= last.Y; row++)
                {
                    for (var column = first.X; column <= last.X; column++)
                    {
                        var at = starts[row * _columns + column]++;
                        (entries[at], _entrySides[at]) = (box, sides[box]);
                    }
                }
            }
        }

        // Placing moved each start on to the next cell's; shifting them back restores them.
        for (var i = cells; i > 0; i--)
        {
            starts[i] = starts[i - 1];
        }

        starts[0] = 0;
    }

    /// <summary>
    /// Every box that shares a cell with the given one, each once and in the order in which they were given, but for those of
    /// the side passed over.
    /// </summary>
    /// <param name="passOver">A side whose boxes are not wanted; 0 wants every box.</param>
    /// <param name="found">Cleared first.</param>
    public void Find(Vector2 min, Vector2 max, int passOver, List<int> found)
    {
        found.Clear();
        var far = _origin + new Vector2(_columns, _rows) * _cellSize;
        if (_columns == 0 || !(max.X >= _origin.X && max.Y >= _origin.Y && min.X <= far.X && min.Y <= far.Y))
        {
            return;
        }

        // Marked in a bit for each box, and then read out by the bits in turn, which puts them in order without a sort.
        var entries = CollectionsMarshal.AsSpan(_entries);
        var (first, last) = (CellOf(min), CellOf(max));
        var (lowest, highest) = (int.MaxValue, -1);
        for (var row = first.Y; row <= last.Y; row++)
        {
            for (var column = first.X; column <= last.X; column++)
            {
                var cell = row * _columns + column;
                for (var at = _cellStarts[cell]; at < _cellStarts[cell + 1]; at++)
                {
                    if (passOver == 0 || _entrySides[at] != passOver)
                    {
                        var box = entries[at];
                        _marks[box >> 6] |= 1UL << box;
                        (lowest, highest) = (Math.Min(lowest, box), Math.Max(highest, box));
                    }
                }
            }
        }

        for (var word = lowest >> 6; word <= highest >> 6; word++)
        {
            for (var bits = _marks[word]; bits != 0; bits &= bits - 1)
            {
                found.Add((word << 6) + BitOperations.TrailingZeroCount(bits));
            }

            _marks[word] = 0;
        }
    }

    private static bool IsFinite(Vector2 min, Vector2 max) =>
        float.IsFinite(min.X) && float.IsFinite(min.Y) && float.IsFinite(max.X) && float.IsFinite(max.Y);

    private void Measure(Vector2 origin, Vector2 size, float cellSize, int mostCells)
    {
        _origin = origin;
        _cellSize = cellSize > 0 && float.IsFinite(cellSize) ? cellSize : MathF.Max(size.X, size.Y) + 1;
        while (true)
        {
            var (columns, rows) = (Count(size.X), Count(size.Y));
            if ((long)columns * rows <= mostCells)
            {
                (_columns, _rows) = (columns, rows);
                return;
            }

            _cellSize *= 2;
        }
    }

    private int Count(float length) => (int)Math.Min(int.MaxValue / 2, MathF.Floor(length / _cellSize) + 1);

    // Monotonic in each coordinate, which is what makes two overlapping boxes share a cell.
    private Int2 CellOf(Vector2 point)
    {
        var cell = (point - _origin) / _cellSize;
        return new Int2(
            (int)Math.Clamp(MathF.Floor(cell.X), 0, _columns - 1), (int)Math.Clamp(MathF.Floor(cell.Y), 0, _rows - 1));
    }
}
