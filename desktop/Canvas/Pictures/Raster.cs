namespace Vantor.Desktop;

/// <summary>A picture at one size, somewhere on an atlas page.</summary>
/// <param name="Size">The size that the picture was asked to paint itself at.</param>
/// <param name="Origin">See <see cref="Sheet.Origin"/>.</param>
internal sealed record Raster(Int2 Size, AtlasPage Page, PixelArea Area, Vector2 Origin)
{
    public Rect Uv { get; } = new(Area.Min / Page.Size, Area.Size / Page.Size);

    /// <summary>Whether it meets the screen pixel for pixel when shown at a size.</summary>
    public bool IsExactAt(Vector2 size) => Size == Atlas.Whole(size);
}
