namespace Vantor.Content;

/// <summary>The paints of the models. Four come from the skin's palette; the rest are the same in every skin.</summary>
internal static class Swatch
{
    public static readonly Color Ink = Color.Hex(0x141A2E);

    public static readonly Paint Armour = Paint.FromPalette(Texel(1));
    public static readonly Paint Plating = Paint.FromPalette(Texel(2));
    public static readonly Paint Trim = Paint.FromPalette(Texel(3));

    /// <summary>Brighter than white, so that it glows on the shaded side too.</summary>
    public static readonly Paint Eye = new(new Color(1.6f, 1.6f, 1.6f), Texel(4));

    public static readonly Paint Dark = Plain(0x252B3D);
    public static readonly Paint Iron = Plain(0x4C566E);
    public static readonly Paint Steel = Plain(0xAEBBD0);
    public static readonly Paint Chalk = Plain(0xF4F6F8);
    public static readonly Paint Gold = Plain(0xFFC533);
    public static readonly Paint Ember = new(new Color(1.7f, 0.85f, 0.15f), Texel(0));
    public static readonly Paint Plasma = new(new Color(0.55f, 1.6f, 1.8f), Texel(0));

    // A unit's gear and the accents of its mech share one of these.
    public static readonly Paint Sky = Plain(0x38A8FF);
    public static readonly Paint Orange = Plain(0xFF8A24);
    public static readonly Paint Lime = Plain(0xA8E62E);
    public static readonly Paint Teal = Plain(0x2A9DB0);
    public static readonly Paint Violet = Plain(0x9560FF);
    public static readonly Paint Yellow = Plain(0xFFD92E);
    public static readonly Paint Red = Plain(0xF2433A);
    public static readonly Paint Magenta = Plain(0xF04CC0);

    /// <summary>In the order of the skins: red, green, blue, yellow, pink, black.</summary>
    public static readonly Texture[] Palettes =
    [
        Palette(armour: 0xEE4136, plating: 0x9C2230, trim: 0xF5DCC0, eye: 0xFFD23C),
        Palette(armour: 0x1FDB9B, plating: 0x0B8A6E, trim: 0xF6FAF4, eye: 0x8CF4FF),
        Palette(armour: 0x3F6BF2, plating: 0x2839A0, trim: 0xC9D4F0, eye: 0xFF8A2A),
        Palette(armour: 0xFFB81F, plating: 0xB8621A, trim: 0x5E5058, eye: 0xFF3A26),
        Palette(armour: 0xFF62B0, plating: 0xA82C80, trim: 0xFBDDEB, eye: 0xFFF04A),
        Palette(armour: 0x666A84, plating: 0x3E4156, trim: 0xE0452F, eye: 0xFF5A2A),
    ];

    private const int PaletteWidth = 8;

    public static Paint Plain(int rgb) => new(Color.Hex(rgb), Texel(0));

    public static Paint Darker(this Paint paint, float share) => paint with { Color = Color.Lerp(paint.Color, Ink, share) };

    public static Paint Lighter(this Paint paint, float share) =>
        paint with { Color = Color.Lerp(paint.Color, Color.White, share) };

    private static Vector2 Texel(int column) => new((column + 0.5f) / PaletteWidth, 0.5f);

    private static PixelTexture Palette(int armour, int plating, int trim, int eye) => PixelTexture.Paint(
        PaletteWidth,
        1,
        (column, _) => Color.Hex(column switch { 1 => armour, 2 => plating, 3 => trim, 4 => eye, _ => 0xFFFFFF }),
        smooth: false);
}
