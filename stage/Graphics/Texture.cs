namespace Stage;

/// <summary>A picture of fixed size for materials and raw images. (0, 0) is its bottom left corner, and it repeats.</summary>
public abstract class Texture(int width, int height)
{
    public int Width => width;

    public int Height => height;

    /// <summary>False keeps the pixels hard-edged, as a palette needs.</summary>
    public bool IsSmooth { get; init; } = true;
}

/// <param name="pixels">Red, green, blue and straight alpha, row by row from the top.</param>
public sealed class PixelTexture(int width, int height, byte[] pixels) : Texture(width, height)
{
    public byte[] Pixels => pixels;

    /// <summary>Asks for the colour of each pixel by its column and its row from the top.</summary>
    public static PixelTexture Paint(int width, int height, Func<int, int, Color> colorAt, bool smooth = true)
    {
        var pixels = new byte[width * height * 4];
        for (var i = 0; i < width * height; i++)
        {
            var color = Vector4.Clamp(colorAt(i % width, i / width).ToVector(), Vector4.Zero, Vector4.One);
            for (var channel = 0; channel < 4; channel++)
            {
                pixels[i * 4 + channel] = (byte)(color[channel] * 255 + 0.5f);
            }
        }

        return new PixelTexture(width, height, pixels) { IsSmooth = smooth };
    }
}

public sealed class SvgTexture(int width, int height, string svg) : Texture(width, height)
{
    public string Svg => svg;
}

/// <summary>What a camera draws into, for a raw image to show.</summary>
public sealed class RenderTexture(int width, int height) : Texture(width, height);
