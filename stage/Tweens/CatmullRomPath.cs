/*
 * Measures a spline once into a table of running lengths at evenly spaced samples, which PointAt
 * searches to turn a share of the distance into a position.
 */
namespace Stage;

/// <summary>A smooth curve through points, addressed by the share of its length.</summary>
internal sealed class CatmullRomPath
{
    private readonly Vector3[] _points;
    private readonly float[] _lengths;

    public CatmullRomPath(Vector3[] points, int resolution)
    {
        // A path that lists its own start would otherwise linger there.
        _points = points.Length > 2 && Vector3.DistanceSquared(points[0], points[1]) < 1e-8f ? points[1..] : points;
        // At least two entries: a lone point gives a total of 0, and PointAt then returns that
        // point.
        _lengths = new float[Math.Max(1, (_points.Length - 1) * resolution) + 1];
        for (var i = 1; i < _lengths.Length; i++)
        {
            _lengths[i] = _lengths[i - 1] + Vector3.Distance(AtSample(i - 1), AtSample(i));
        }
    }

    public Vector3 PointAt(float share)
    {
        if (share >= 1 || _lengths[^1] <= 0)
        {
            return _points[^1];
        }

        var length = MathF.Max(0, share) * _lengths[^1];
        var sample = 0;
        // Passing equal lengths keeps the divisor below above zero. With lengths 0, 2, 6, a share
        // of 0.5 is length 3, hence sample 1.25.
        while (sample < _lengths.Length - 2 && _lengths[sample + 1] <= length)
        {
            sample++;
        }

        return AtSample(sample + (length - _lengths[sample]) / (_lengths[sample + 1] - _lengths[sample]));
    }

    private Vector3 AtSample(float sample)
    {
        var along = sample / (_lengths.Length - 1) * (_points.Length - 1);
        var segment = (int)along;
        var t = along - segment;
        var (a, b, c, d) = (Point(segment - 1), Point(segment), Point(segment + 1), Point(segment + 2));
        // Gives b at t = 0 and c at t = 1, so segments join.
        return b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
    }

    /// <summary>
    /// End points stand in for neighbours beyond them.
    /// </summary>
    private Vector3 Point(int index) => _points[Math.Clamp(index, 0, _points.Length - 1)];
}
