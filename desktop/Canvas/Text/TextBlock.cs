/*
 * Gathers by value what shapes a layout, so that TextPainter can use it as part of a cache key.
 */
namespace Vantor.Desktop;

/// <summary>All that decides how a text is laid out.</summary>
internal readonly record struct TextBlock(
    string Value, string Language, FontWeight Weight, float Size, float ShrinkLimit, bool Wraps, Vector2 Room, float Alignment)
{
    public static TextBlock Of(Text text, string language)
    {
        // Sizes that round alike give equal blocks.
        var room = Vector2.Round(text.Rect.Size);
        return new TextBlock(text.Value, language, text.Weight, text.Size, text.ShrinkLimit, text.Wraps, room, text.Alignment.X);
    }
}
