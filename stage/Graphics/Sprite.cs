namespace Stage;

/// <summary>A picture for the interface, which the host rasterises at whatever size the screen needs.</summary>
/// <param name="Size">The authored size; for an SVG, that of its view box.</param>
public abstract record Sprite(string Name, Vector2 Size)
{
    /// <summary>The edges that keep their size when the sprite is stretched, in the units of its size.</summary>
    public Insets Border { get; init; }

    public bool IsSliced => Border != default;
}

public sealed record SvgSprite(string Name, Vector2 Size, string Svg) : Sprite(Name, Size);

/// <param name="Paint">Makes the picture at a width and a height in pixels.</param>
public sealed record PaintedSprite(string Name, Vector2 Size, Func<int, int, PixelTexture> Paint) : Sprite(Name, Size);
