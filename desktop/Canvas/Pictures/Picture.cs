using SkiaSharp;

namespace Vantor.Desktop;

/// <summary>Something that can be rasterised at any size, with the rasters that it has in an atlas.</summary>
internal abstract class Picture
{
    public List<Raster> Rasters { get; } = [];

    public abstract Sheet Paint(Int2 size);
}

internal sealed class SpritePicture(Sprite sprite) : Picture
{
    public override Sheet Paint(Int2 size)
    {
        var sheet = new Sheet(size);
        if (sprite is SvgSprite drawing)
        {
            sheet.DrawSvg(drawing.Svg);
        }
        else
        {
            sheet.DrawPixels(((PaintedSprite)sprite).Paint(size.X, size.Y));
        }

        return sheet;
    }
}

/// <summary>A white disc, or all of the square but the disc: the round corners of shades and of their holes.</summary>
internal sealed class DiscPicture(bool isHole) : Picture
{
    public override Sheet Paint(Int2 size)
    {
        var sheet = new Sheet(size);
        using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White, BlendMode = SKBlendMode.Xor };
        sheet.Canvas.DrawColor(isHole ? SKColors.White : SKColors.Transparent);
        sheet.Canvas.DrawOval(sheet.Bounds, paint);
        return sheet;
    }
}
