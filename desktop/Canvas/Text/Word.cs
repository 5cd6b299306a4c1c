namespace Vantor.Desktop;

/// <summary>A piece of text that is never split across lines. Lengths are in ems from its start.</summary>
internal sealed class Word
{
    public List<(GlyphRun Run, float X)> Runs { get; } = [];

    public List<(Sprite Sprite, Rect Bounds)> Sprites { get; } = [];

    public float Width { get; set; }

    /// <summary>The spaces after it, which take no room at the end of a line.</summary>
    public float Gap { get; set; }

    public bool EndsLine { get; set; }
}
