using HarfBuzzSharp;
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Vantor.Desktop;

/// <summary>Letters of one face as the shaper placed them. Lengths are in ems, and y runs down.</summary>
internal sealed record GlyphRun(FontFace Face, ushort[] Glyphs, SKPoint[] Offsets, float Width);

/// <summary>A typeface with its shaper.</summary>
internal sealed class FontFace(SKTypeface typeface)
{
    private readonly SKShaper _shaper = new(typeface);
    private readonly SKFont _oneEm = new(typeface, size: 1);

    public SKTypeface Typeface => typeface;

    public bool Has(int codePoint) => _oneEm.ContainsGlyph(codePoint);

    public GlyphRun Shape(string text, string language)
    {
        using var buffer = new HarfBuzzSharp.Buffer();
        buffer.AddUtf16(text);
        buffer.Language = new Language(language);
        buffer.GuessSegmentProperties();
        var shaped = _shaper.Shape(buffer, _oneEm);
        return new GlyphRun(this, Array.ConvertAll(shaped.Codepoints, glyph => (ushort)glyph), shaped.Points, shaped.Width);
    }
}
