using SkiaSharp;

namespace Vantor.Desktop;

/// <summary>The outline and its shadow, in shares of the font size.</summary>
internal readonly record struct TextStroke(float Width, float ShadowDrop, float Alpha);

/// <summary>
/// White letters in a black outline, which an <see cref="Ink"/> colours, so that a fade or a change of colour costs nothing.
/// Its size is the font size, in steps finer than a pixel.
/// </summary>
internal sealed class TextPicture(TextLayout layout, TextStroke stroke) : Picture
{
    public const int StepsPerPixel = 4;

    /// <summary>How far accents, descenders and overhangs may reach beyond the layout's extent, in ems.</summary>
    private static readonly Vector2 Overhang = new(0.12f, 0.36f);

    public TextLayout Layout => layout;

    /// <summary>The font size in pixels beyond which the picture would not fit a texture.</summary>
    public float LargestEm { get; } = Atlas.LargestSide / (MathF.Max(layout.Extent.X, layout.Extent.Y) + 2) / 2;

    public override Sheet Paint(Int2 size)
    {
        var em = MathF.Min((float)size.X / StepsPerPixel, 2 * LargestEm);
        var margin = Overhang + new Vector2(stroke.Width);
        var before = Vector2.Round((layout.FirstBaseline + margin + new Vector2(0, stroke.ShadowDrop)) * em) + Vector2.One;
        var after = (layout.Extent - layout.FirstBaseline + margin) * em + Vector2.One;
        var sheet = new Sheet(Atlas.Whole(before + after)) { Origin = before };
        using var letters = Letters(em);
        if (letters is null)
        {
            return sheet;
        }

        var (x, y) = (before.X, sheet.Size.Y - before.Y);
        using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        paint.StrokeWidth = 2 * stroke.Width * em;
        if (stroke.Width > 0 || stroke.ShadowDrop > 0)
        {
            paint.Style = stroke.Width > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill;
            sheet.Canvas.DrawText(letters, x, y + MathF.Ceiling(stroke.ShadowDrop * em - 0.25f), paint);
            sheet.Canvas.DrawText(letters, x, y, paint);
            sheet.Canvas.DrawColor(new SKColorF(0, 0, 0, stroke.Alpha), SKBlendMode.DstIn);
        }

        (paint.Style, paint.Color) = (SKPaintStyle.Fill, SKColors.White);
        sheet.Canvas.DrawText(letters, x, y, paint);
        return sheet;
    }

    private SKTextBlob? Letters(float em)
    {
        using var builder = new SKTextBlobBuilder();
        foreach (var (run, origin) in layout.Runs)
        {
            using var font = new SKFont(run.Face.Typeface, em) { Subpixel = true, Hinting = SKFontHinting.None };
            var points = Array.ConvertAll(run.Offsets, at => new SKPoint((origin.X + at.X) * em, (at.Y - origin.Y) * em));
            builder.AddPositionedRun(run.Glyphs, font, points);
        }

        return builder.Build();
    }
}
