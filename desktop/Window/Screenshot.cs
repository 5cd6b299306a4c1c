using SkiaSharp;

namespace Vantor.Desktop;

/// <summary>The picture of a window.</summary>
/// <param name="pixels">Four bytes each, row by row from the bottom.</param>
public sealed class Screenshot(Int2 size, byte[] pixels)
{
    /// <summary>The colour at a position from the bottom left.</summary>
    public Color this[int x, int y]
    {
        get
        {
            var pixel = pixels.AsSpan((y * size.X + x) * 4);
            return new Color(pixel[0] / 255f, pixel[1] / 255f, pixel[2] / 255f);
        }
    }

    /// <summary>Writes a PNG file, making its folder if need be.</summary>
    public void Save(string path)
    {
        var fromTop = pixels.Chunk(size.X * 4).Reverse().SelectMany(row => row).ToArray();
        var format = new SKImageInfo(size.X, size.Y, SKColorType.Rgb888x, SKAlphaType.Opaque);
        using var image = SKImage.FromPixelCopy(format, fromTop);
        using var png = image.Encode(SKEncodedImageFormat.Png, quality: 100);
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, png.AsSpan());
    }
}
