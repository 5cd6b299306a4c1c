using Silk.NET.OpenGL;

namespace Vantor.Desktop;

/// <summary>A texture that is filled with pictures shelf by shelf, and given up as a whole.</summary>
internal sealed class AtlasPage(GL gl, Int2 size) : IDisposable
{
    /// <summary>Clear pixels round each picture, which soften its edge when it is turned and keep its neighbours out.</summary>
    public const int Gutter = 1;

    private const int ShelfStep = 8;

    private readonly List<PixelArea> _freeOnShelves = [];
    private int _top;

    public GpuTexture Texture { get; } = new(gl, size);

    public Vector2 Size => new(size.X, size.Y);

    public int PixelCount => size.X * size.Y;

    public long LastUsed { get; set; }

    public bool IsDisposed { get; private set; }

    /// <summary>Where the picture now lies, or null when there is no room for it.</summary>
    public PixelArea? Add(Sheet sheet)
    {
        var (width, height) = (sheet.Size.X + 2 * Gutter, sheet.Size.Y + 2 * Gutter);
        var shelf = _freeOnShelves.FindIndex(
            free => free.Width >= width && free.Height >= height && free.Height <= height * 1.3f + ShelfStep);
        if (shelf < 0)
        {
            if (width > size.X || _top + height > size.Y)
            {
                return null;
            }

            shelf = _freeOnShelves.Count;
            _freeOnShelves.Add(new PixelArea(0, _top, size.X, Math.Min(size.Y - _top, (height / ShelfStep + 1) * ShelfStep)));
            _top += _freeOnShelves[shelf].Height;
        }

        var place = _freeOnShelves[shelf];
        _freeOnShelves[shelf] = place with { X = place.X + width, Width = place.Width - width };
        Texture.Write(place with { Width = width, Height = height }, sheet.Pixels);
        return new PixelArea(place.X + Gutter, place.Y + Gutter, sheet.Size.X, sheet.Size.Y);
    }

    public void Dispose()
    {
        IsDisposed = true;
        Texture.Dispose();
    }
}
