namespace Vantor.Desktop;

/// <summary>A text shaped, wrapped and shrunk to fit its rectangle, just as it is drawn. It needs no window.</summary>
public sealed class TextLayout
{
    /// <summary>In ems. A line is centred on its capitals.</summary>
    internal const float CapHeight = 0.714f;

    private const float LinePitch = 1.2f;
    private const float TallScriptLinePitch = 1.32f;
    private const float ShrinkStep = 0.025f;
    private const float BalanceStep = 0.5f;

    /// <summary>Half a canvas unit too much is rounding, not an overflow.</summary>
    private const float Tolerance = 0.5f;

    private readonly List<Word> _words;
    private readonly List<(Range Words, float Width)> _lines = [];
    private readonly float _pitch;

    internal TextLayout(TextBlock block)
    {
        var reader = new WordReader(block);
        (_words, Missing) = (reader.Words, reader.Missing);
        _pitch = block.Language is "hi" or "ja" or "zh" or "ko" ? TallScriptLinePitch : LinePitch;
        var least = Math.Clamp(block.ShrinkLimit, ShrinkStep, 1);
        for (var share = 1f; ; share = MathF.Max(least, share - ShrinkStep))
        {
            FontSize = block.Size * share;
            BreakLines(block.Wraps ? (block.Room.X + Tolerance) / FontSize : float.PositiveInfinity);
            var excess = Extent * FontSize - block.Room;
            Overflows = block.Value.Length > 0 && MathF.Max(excess.X, excess.Y) > Tolerance;
            if (!Overflows || !(share > least))
            {
                break;
            }
        }

        BalanceLines();
        Place(block.Alignment);
    }

    /// <summary>In canvas units, after shrinking.</summary>
    public float FontSize { get; }

    /// <summary>Whether it is too large for its rectangle even at its smallest.</summary>
    public bool Overflows { get; }

    /// <summary>The characters that no font has, and the names of the inline sprites that the atlas lacks.</summary>
    public IReadOnlyList<string> Missing { get; }

    public int LineCount => _lines.Count;

    internal static string SystemLanguage => Services.Find<IApplication>()?.Language ?? "en";

    /// <summary>The size of all lines together, in ems.</summary>
    internal Vector2 Extent { get; private set; }

    /// <summary>From the extent's bottom left corner. Runs and sprites are placed from here, in ems.</summary>
    internal Vector2 FirstBaseline => new(0, Extent.Y - (1 + CapHeight) / 2);

    internal List<(GlyphRun Run, Vector2 Origin)> Runs { get; } = [];

    internal List<(Sprite Sprite, Rect Bounds)> Sprites { get; } = [];

    /// <summary>Lays a text of the running world out, for the language of the player's system.</summary>
    public static TextLayout Of(Text text) => new(TextBlock.Of(text, SystemLanguage));

    private void BreakLines(float room)
    {
        _lines.Clear();
        var (first, x, widest) = (0, 0f, 0f);
        for (var i = 0; i < _words.Count; i++)
        {
            var end = x + _words[i].Width;
            x = end + _words[i].Gap;
            if (i == _words.Count - 1 || _words[i].EndsLine || x + _words[i + 1].Width > room)
            {
                _lines.Add((first..(i + 1), end));
                (first, x, widest) = (i + 1, 0, MathF.Max(widest, end));
            }
        }

        Extent = new Vector2(widest, 1 + (_lines.Count - 1) * _pitch);
    }

    /// <summary>Narrows a paragraph as far as it keeps its number of lines, so that no lone word dangles from it.</summary>
    private void BalanceLines()
    {
        var (count, room) = (_lines.Count, Extent.X);
        if (count < 2)
        {
            return;
        }

        for (var narrower = room - BalanceStep; narrower > 0; narrower -= BalanceStep)
        {
            BreakLines(narrower);
            if (_lines.Count > count)
            {
                break;
            }

            room = narrower;
        }

        BreakLines(room);
    }

    private void Place(float alignment)
    {
        for (var line = 0; line < _lines.Count; line++)
        {
            var pen = new Vector2((Extent.X - _lines[line].Width) * alignment, -line * _pitch);
            foreach (var word in _words[_lines[line].Words])
            {
                Runs.AddRange(word.Runs.Select(part => (part.Run, pen with { X = pen.X + part.X })));
                Sprites.AddRange(word.Sprites.Select(part => (part.Sprite, part.Bounds with { Min = pen + part.Bounds.Min })));
                pen.X += word.Width + word.Gap;
            }
        }
    }
}
