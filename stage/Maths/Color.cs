namespace Stage;

/// <summary>A colour as the screen shows it, with straight alpha; each part runs from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);

    public static Color Black => new(0, 0, 0);

    public static Color Clear => default;

    /// <summary>From 0xRRGGBB.</summary>
    public static Color Hex(int rgb, float alpha = 1) =>
        new((rgb >> 16 & 0xFF) / 255f, (rgb >> 8 & 0xFF) / 255f, (rgb & 0xFF) / 255f, alpha);

    public static Color Lerp(Color from, Color to, float t) => new(
        float.Lerp(from.R, to.R, t), float.Lerp(from.G, to.G, t), float.Lerp(from.B, to.B, t), float.Lerp(from.A, to.A, t));

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    public Vector4 ToVector() => new(R, G, B, A);
}
