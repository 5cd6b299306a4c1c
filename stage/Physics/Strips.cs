using System.Numerics;
using System.Runtime.InteropServices;

namespace Stage;

/// <summary>
/// Files circles, given in the order of a sweep from the bottom up, into upright strips at least as wide as any two can reach,
/// so that a circle meets only those of its own strip and the two beside it, and still in the order of the sweep.
/// </summary>
internal sealed class Strips
{
    private readonly List<int> _entries = [];
    private int[] _starts = [];
    private int[] _cursors = [];
    private int[] _stripOf = [];
    private ulong[] _marks = [];

    /// <summary>Of each entry, so that a strip is read in its own order.</summary>
    private float[] _bottoms = [];
    private int _count;

    /// <summary>Lets go of the memory that held them.</summary>
    public void Clear()
    {
        _entries.Clear();
        (_starts, _cursors, _stripOf, _marks, _bottoms, _count) = ([], [], [], [], [], 0);
    }

    /// <param name="circles">Centre and radius of each, by its bottom.</param>
    public void Build(ReadOnlySpan<Vector3> circles)
    {
        var (left, right, widest) = (float.PositiveInfinity, float.NegativeInfinity, 0f);
        foreach (var circle in circles)
        {
            if (float.IsFinite(circle.X))
            {
                (left, right) = (MathF.Min(left, circle.X), MathF.Max(right, circle.X));
            }

            // A body whose size is not a number pushes nothing, and must not make the strips so.
            widest = float.IsFinite(circle.Z) ? MathF.Max(widest, circle.Z) : widest;
        }

        // A margin keeps a pair that rounding puts in strips two apart out of reach of each other. Strips are never more than
        // circles, so that far-flung ones cannot cost memory.
        var (width, span) = (2.01f * widest + 1e-3f, right - left);
        _count = span > 0 ? (int)Math.Min(span / width + 1, Math.Max(1, circles.Length)) : 1;
        width = _count > 1 ? MathF.Max(width, span / (_count - 1) * 1.001f) : width;

        if (_stripOf.Length < circles.Length)
        {
            (_stripOf, _bottoms) = (new int[circles.Length * 2], new float[circles.Length * 2]);
            _marks = new ulong[(circles.Length * 2 + 63) / 64];
        }

        if (_starts.Length < _count + 1)
        {
            (_starts, _cursors) = (new int[_count + 1], new int[_count]);
        }

        var starts = _starts.AsSpan(0, _count + 1);
        starts.Clear();
        for (var i = 0; i < circles.Length; i++)
        {
            var strip = (int)Math.Clamp((circles[i].X - left) / width, 0, _count - 1);
            _stripOf[i] = strip;
            starts[strip + 1]++;
        }

        for (var strip = 1; strip <= _count; strip++)
        {
            starts[strip] += starts[strip - 1];
        }

        CollectionsMarshal.SetCount(_entries, circles.Length);
        var entries = CollectionsMarshal.AsSpan(_entries);
        starts[..^1].CopyTo(_cursors);
        for (var i = 0; i < circles.Length; i++)
        {
            var at = _cursors[_stripOf[i]]++;
            (entries[at], _bottoms[at]) = (i, circles[i].Y - circles[i].Z);
        }

        starts[..^1].CopyTo(_cursors);
    }

    /// <summary>
    /// The circles after the given one in the sweep, up to the first whose bottom is at or above <paramref name="top"/>, that lie
    /// in its strip or a strip beside it, in the order of the sweep. Asked for each circle in turn.
    /// </summary>
    /// <param name="found">As long as the circles; the count of those found is returned.</param>
    public int Follow(int circle, float top, Span<int> found)
    {
        var count = 0;
        var entries = CollectionsMarshal.AsSpan(_entries);
        var strip = _stripOf[circle];
        var highest = circle;

        // Each strip's circles are marked in a bit apiece and read out by the bits in turn, which merges the three in order.
        for (var beside = strip - 1; beside <= strip + 1; beside++)
        {
            var (start, end) = Stream(beside, circle, entries);
            for (var at = start; at < end && _bottoms[at] < top; at++)
            {
                var other = entries[at];
                _marks[other >> 6] |= 1UL << other;
                highest = Math.Max(highest, other);
            }
        }

        for (var word = circle >> 6; word <= highest >> 6; word++)
        {
            for (var bits = _marks[word]; bits != 0; bits &= bits - 1)
            {
                found[count++] = (word << 6) + BitOperations.TrailingZeroCount(bits);
            }

            _marks[word] = 0;
        }

        return count;
    }

    // The strip's circles after the given one: each cursor only moves forward, as the circles are asked for in turn.
    private (int Start, int End) Stream(int strip, int circle, ReadOnlySpan<int> entries)
    {
        if (strip < 0 || strip >= _count)
        {
            return (0, 0);
        }

        var end = _starts[strip + 1];
        ref var cursor = ref _cursors[strip];
        while (cursor < end && entries[cursor] <= circle)
        {
            cursor++;
        }

        return (cursor, end);
    }
}
