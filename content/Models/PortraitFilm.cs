using System.Buffers;
using Corner = (System.Numerics.Vector3 Place, System.Numerics.Vector4 Color);

namespace Vantor.Content;

/// <summary>
/// The colours and depths that a portrait is drawn on, at two by two samples to a pixel, from the top left. Its arrays are
/// lent and given back, since a screen of icons would otherwise leave megabytes of them to the collector, and a colour is
/// kept in a byte for each channel, as finely as the picture that the samples are averaged into.
/// </summary>
internal sealed class PortraitFilm(int pixelWidth, int pixelHeight) : IDisposable
{
    private const float Diagonal = 1.4142f;

    private static readonly Vector4 Ink = Swatch.Ink.ToVector();

    private readonly int _width = pixelWidth * 2;
    private readonly int _height = pixelHeight * 2;
    private readonly int _samples = pixelWidth * pixelHeight * 4;
    /// <summary>Red in the lowest byte, alpha in the highest; nothing has been drawn where a sample is zero.</summary>
    private readonly uint[] _colors = Lent<uint>(pixelWidth * pixelHeight * 4);
    private readonly float[] _depths = Lent<float>(pixelWidth * pixelHeight * 4);

    /// <summary>In samples.</summary>
    public Vector2 Size => new(_width, _height);

    /// <summary>Draws a triangle, unless it is seen from behind.</summary>
    public void Draw(Corner a, Corner b, Corner c)
    {
        var (p, q, r) = (a.Place, b.Place, c.Place);
        var area = (q.X - p.X) * (r.Y - p.Y) - (q.Y - p.Y) * (r.X - p.X);
        if (area <= 0)
        {
            return;
        }

        var min = Vector2.Max(Vector3.Min(p, Vector3.Min(q, r)).XY(), Vector2.Zero);
        var max = Vector2.Min(Vector3.Max(p, Vector3.Max(q, r)).XY(), Size - Vector2.One);
        for (var y = (int)min.Y; y <= max.Y; y++)
        {
            for (var x = (int)min.X; x <= max.X; x++)
            {
                var (dx, dy) = (x + 0.5f - p.X, y + 0.5f - p.Y);
                var ofB = (dx * (r.Y - p.Y) - dy * (r.X - p.X)) / area;
                var ofC = (dy * (q.X - p.X) - dx * (q.Y - p.Y)) / area;
                var depth = p.Z + ofB * (q.Z - p.Z) + ofC * (r.Z - p.Z);
                var i = y * _width + x;
                if (ofB >= -1e-4f && ofC >= -1e-4f && ofB + ofC <= 1.0001f && (_colors[i] == 0 || depth < _depths[i]))
                {
                    (_depths[i], _colors[i]) = (depth, Pack(a.Color + ofB * (b.Color - a.Color) + ofC * (c.Color - a.Color)));
                }
            }
        }
    }

    /// <summary>Inks an outline so many samples wide round what was drawn, and averages the samples into pixels.</summary>
    public PixelTexture Develop(float outline)
    {
        var distances = DistancesToDrawing();
        return PixelTexture.Paint(pixelWidth, pixelHeight, (x, y) =>
        {
            var i = 2 * (y * _width + x);
            var sum = Inked(i) + Inked(i + 1) + Inked(i + _width) + Inked(i + _width + 1);
            return sum.W > 0 ? new Color(sum.X / sum.W, sum.Y / sum.W, sum.Z / sum.W, sum.W / 4) : Swatch.Ink.WithAlpha(0);
        });

        Vector4 Inked(int i) => distances[i] == 0 ? Unpack(_colors[i]) : Ink * Math.Clamp(outline + 1 - distances[i], 0, 1);
    }

    public void Dispose()
    {
        ArrayPool<uint>.Shared.Return(_colors);
        ArrayPool<float>.Shared.Return(_depths);
    }

    /// <summary>A colour of the drawing is never wholly clear, so it is never taken for an empty sample.</summary>
    private static uint Pack(Vector4 color)
    {
        var bytes = Vector4.Clamp(color, new Vector4(0, 0, 0, 1 / 255f), Vector4.One) * 255 + new Vector4(0.5f);
        return (uint)bytes.X | (uint)bytes.Y << 8 | (uint)bytes.Z << 16 | (uint)bytes.W << 24;
    }

    private static Vector4 Unpack(uint color) =>
        new Vector4(color & 0xFF, (color >> 8) & 0xFF, (color >> 16) & 0xFF, color >> 24) / 255;

    /// <summary>Cleared, since a lent array holds what its last borrower left.</summary>
    private static T[] Lent<T>(int length)
    {
        var array = ArrayPool<T>.Shared.Rent(length);
        Array.Clear(array);
        return array;
    }

    /// <summary>
    /// One sweep down and one up, in which each sample asks the four neighbours that were passed before it. The depths are
    /// spent by now, so their array holds the distances.
    /// </summary>
    private float[] DistancesToDrawing()
    {
        var distances = _depths;
        for (var i = 0; i < _samples; i++)
        {
            distances[i] = _colors[i] != 0 ? 0 : float.MaxValue;
        }

        for (var i = _width + 1; i < _samples; i++)
        {
            Relax(i, -1);
        }

        for (var i = _samples - _width - 2; i >= 0; i--)
        {
            Relax(i, 1);
        }

        return distances;

        void Relax(int i, int step)
        {
            if (distances[i] > 0)
            {
                var row = i + step * _width;
                var straight = MathF.Min(distances[i + step], distances[row]) + 1;
                var slanted = MathF.Min(distances[row - 1], distances[row + 1]) + Diagonal;
                distances[i] = MathF.Min(distances[i], MathF.Min(straight, slanted));
            }
        }
    }
}
