namespace Vantor.Desktop;

/// <summary>Whole pixels, by the bottom left corner and the size.</summary>
public readonly record struct PixelArea(int X, int Y, int Width, int Height)
{
    public Vector2 Min => new(X, Y);

    public Vector2 Size => new(Width, Height);

    /// <summary>The largest 9:16 area in the middle of a window.</summary>
    public static PixelArea PortraitIn(Int2 window)
    {
        var width = Math.Max(1, Math.Min(window.X, (window.Y * 9 + 8) / 16));
        var height = Math.Max(1, width < window.X ? window.Y : Math.Min(window.Y, (width * 16 + 8) / 9));
        return new PixelArea((window.X - width) / 2, (window.Y - height) / 2, width, height);
    }
}
