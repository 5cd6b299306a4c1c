namespace Vantor.Content;

/// <summary>The colours of the interface's texts and tints, matching those its sprites are drawn in.</summary>
public static class Palette
{
    /// <summary>Every outline, and text on a white bubble.</summary>
    public static Color Ink => Color.Hex(0x141A33);

    public static Color Navy => Color.Hex(0x2B3D78);

    public static Color DeepNavy => Color.Hex(0x1A2550);

    /// <summary>What a dialog lays over the screen behind it.</summary>
    public static Color Dim => Color.Hex(0x070F30, 0.84f);

    /// <summary>Secondary text on navy.</summary>
    public static Color Muted => Color.Hex(0xB9C8E6);

    public static Color Green => Color.Hex(0x86E544);

    public static Color Gold => Color.Hex(0xFFD23E);

    public static Color Violet => Color.Hex(0xC583FF);

    public static Color Teal => Color.Hex(0x3FE0CC);

    public static Color Red => Color.Hex(0xFF5F54);

    public static Color Grey => Color.Hex(0xAAB3C8);

    public static Color Blue => Color.Hex(0x58B4FF);

    public static Color Orange => Color.Hex(0xFF9D38);

    /// <summary>From common to unique.</summary>
    public static IReadOnlyList<Color> Rarities { get; } = [Grey, Green, Blue, Violet, Orange, Red];
}
