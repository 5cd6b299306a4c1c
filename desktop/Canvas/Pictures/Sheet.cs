using SkiaSharp;

namespace Vantor.Desktop;

/// <summary>
/// Pixels in memory for Skia to draw on, kept as the graphics card wants them: premultiplied, and from the bottom row up.
/// </summary>
internal sealed class Sheet : IDisposable
{
    private readonly SKBitmap _bitmap;

    /// <param name="gutter">Clear pixels all round, beyond the size.</param>
    public Sheet(Int2 size, int gutter = AtlasPage.Gutter)
    {
        Size = size;
        _bitmap = new SKBitmap(size.X + 2 * gutter, size.Y + 2 * gutter, SKColorType.Rgba8888, SKAlphaType.Premul);
        Canvas = new SKCanvas(_bitmap);
        Canvas.Clear();
        Canvas.Translate(gutter, gutter + size.Y);
        Canvas.Scale(1, -1);
        Canvas.ClipRect(Bounds);
    }

    public Int2 Size { get; }

    /// <summary>Has its origin at the top left, and y running down.</summary>
    public SKCanvas Canvas { get; }

    /// <summary>The point of the picture that it is placed by, from its bottom left corner.</summary>
    public Vector2 Origin { get; init; }

    public ReadOnlySpan<byte> Pixels => _bitmap.GetPixelSpan();

    public SKRect Bounds => SKRect.Create(Size.X, Size.Y);

    public void DrawSvg(string svg)
    {
        if (SvgPictures.Parse(svg) is { } picture)
        {
            Canvas.DrawPicture(picture, SKMatrix.CreateScale(Size.X / picture.CullRect.Width, Size.Y / picture.CullRect.Height));
        }
    }

    public void DrawPixels(PixelTexture texture)
    {
        var format = new SKImageInfo(texture.Width, texture.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var image = SKImage.FromPixelCopy(format, texture.Pixels);
        Canvas.DrawImage(image, Bounds, new SKSamplingOptions(SKFilterMode.Linear));
    }

    public void Dispose()
    {
        Canvas.Dispose();
        _bitmap.Dispose();
    }
}
