using System.Diagnostics;
using Silk.NET.OpenGL;

namespace Vantor.Desktop;

/// <summary>
/// Pictures rasterised at the sizes that they are shown at. While a size is changing a near one stands in, and the exact one
/// follows once it holds still.
/// </summary>
/// <param name="screensKept">How many screenfuls of pixels it holds before it gives up the page that has rested longest.</param>
internal sealed class Atlas(GL gl, int screensKept) : IDisposable
{
    public const int LargestSide = 4000;

    private const int PageSide = 1024;
    private const int LeastPixelsKept = 4 * PageSide * PageSide;
    private const float MostEnlarged = 1.3f;
    private const float MostReduced = 2;
    private const float FarthestFromRest = 10;

    private static readonly TimeSpan SharpeningPerFrame = TimeSpan.FromMilliseconds(2);

    private readonly List<AtlasPage> _pages = [];
    private HashSet<(Picture, Vector2)> _missed = [];
    private HashSet<(Picture, Vector2)> _missedBefore = [];
    private TimeSpan _paintingTime;
    private long _frame;
    private bool _isStill;

    public static Int2 Whole(Vector2 size) =>
        new(Math.Clamp(size.X.RoundToInt(), 1, LargestSide), Math.Clamp(size.Y.RoundToInt(), 1, LargestSide));

    /// <param name="zoom">How much larger than at rest it is shown. What pops up is rasterised once, at its resting size.</param>
    public Raster Find(Picture picture, Vector2 size, float zoom)
    {
        picture.Rasters.RemoveAll(static raster => raster.Page.IsDisposed);
        var raster = Nearest(picture, size);
        if (raster?.IsExactAt(size) != true)
        {
            _missed.Add((picture, size));
            var isSteady = _missedBefore.Contains((picture, size));
            raster = _isStill || (isSteady && _paintingTime < SharpeningPerFrame)
                ? Paint(picture, size)
                : StandIn(picture, zoom is > 1 / FarthestFromRest and < MostEnlarged ? size / zoom : size);
        }

        raster.Page.LastUsed = _frame;
        return raster;
    }

    public void NextFrame(bool isStill)
    {
        (_missed, _missedBefore) = (_missedBefore, _missed);
        _missed.Clear();
        (_isStill, _paintingTime) = (isStill, TimeSpan.Zero);
        _frame++;
        var (pixels, oldest) = (0L, _pages.FirstOrDefault());
        foreach (var page in _pages)
        {
            pixels += page.PixelCount;
            oldest = page.LastUsed < oldest!.LastUsed ? page : oldest;
        }

        if (pixels > Math.Max(LeastPixelsKept, screensKept * Screen.Width * Screen.Height))
        {
            oldest!.Dispose();
            _pages.Remove(oldest);
        }
    }

    public void Dispose() => _pages.ForEach(page => page.Dispose());

    /// <summary>The raster closest to a size among those that would look right at it.</summary>
    private static Raster? Nearest(Picture picture, Vector2 size)
    {
        var wanted = Whole(size);
        var (nearest, leastOff) = (default(Raster), float.MaxValue);
        foreach (var raster in picture.Rasters)
        {
            var (x, y) = ((float)raster.Size.X / wanted.X, (float)raster.Size.Y / wanted.Y);
            var off = MathF.Abs(x - 1) + MathF.Abs(y - 1);
            if (off < leastOff && MathF.Min(x, y) >= 1 / MostEnlarged && MathF.Max(x, y) <= MostReduced)
            {
                (nearest, leastOff) = (raster, off);
            }
        }

        return nearest;
    }

    private Raster StandIn(Picture picture, Vector2 size) => Nearest(picture, size) ?? Paint(picture, size);

    private Raster Paint(Picture picture, Vector2 size)
    {
        var began = Stopwatch.GetTimestamp();
        using var sheet = picture.Paint(Whole(size));
        var (page, area) = Store(sheet);
        picture.Rasters.Add(new Raster(Whole(size), page, area, sheet.Origin));
        _paintingTime += Stopwatch.GetElapsedTime(began);
        return picture.Rasters[^1];
    }

    private (AtlasPage Page, PixelArea Area) Store(Sheet sheet)
    {
        foreach (var page in _pages)
        {
            if (page.Add(sheet) is { } area)
            {
                return (page, area);
            }
        }

        var needed = sheet.Size + new Int2(2 * AtlasPage.Gutter, 2 * AtlasPage.Gutter);
        var isLarge = Math.Max(needed.X, needed.Y) > PageSide || needed.X * needed.Y > PageSide * PageSide / 4;
        _pages.Add(new AtlasPage(gl, isLarge ? needed : new Int2(PageSide, PageSide)));
        return (_pages[^1], _pages[^1].Add(sheet)!.Value);
    }
}
