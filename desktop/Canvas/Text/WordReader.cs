/*
 * Turns a text block into unbreakable words, measured in ems, which TextLayout then arranges in
 * lines. The constructor does all the work, so the results are complete once it returns.
 * Characters gather in a pending buffer while their font stays the same; a change of font, a
 * space, a sprite, a line end or a possible break shapes them into a run of the last word. That
 * must happen before the word's width is used or another word is added.
 */
using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace Vantor.Desktop;

/// <summary>Splits a text into words, and shapes each with the fonts that have its characters.</summary>
internal sealed partial class WordReader
{
    private const float SpaceWidth = 0.26f;
    private const float SpriteHeight = 1.15f;
    private const float SpriteMargin = 0.05f;
    private const int ObjectMark = 0xFFFC;

    private readonly TextBlock _block;
    private readonly StringBuilder _pending = new();
    private FontFace? _face;
    /// <summary>
    /// Starts as a line end, so that a first ideograph does not leave an empty word before it.
    /// </summary>
    private int _previous = '\n';

    public WordReader(TextBlock block)
    {
        _block = block;

        // The split leaves the names of the sprites at the odd places.
        var pieces = SpriteTag().Split(block.Value);
        for (var i = 0; i < pieces.Length; i++)
        {
            if (i % 2 == 1)
            {
                ReadSprite(pieces[i]);
                continue;
            }

            foreach (var rune in pieces[i].EnumerateRunes())
            {
                Read(rune);
            }
        }

        ShapePending();
    }

    public List<Word> Words { get; } = [new()];

    public List<string> Missing { get; } = [];

    private Word Current => Words[^1];

    [GeneratedRegex("""<sprite name="?([^">]*)"?>""")]
    private static partial Regex SpriteTag();

    private void Read(Rune rune)
    {
        if (rune.Value == '\n')
        {
            ShapePending();
            Current.EndsLine = true;
            Words.Add(new Word());
            // The next word exists already, so Advance must not add another. A text that ends here
            // keeps an empty last line.
            _previous = rune.Value;
        }
        else if (rune.Value is ' ' or '\t')
        {
            ShapePending();
            Current.Gap += SpaceWidth;
            _previous = ' ';
        }
        else if (!Rune.IsControl(rune))
        {
            Advance(rune.Value);
            var face = FaceFor(rune);
            if (face != _face)
            {
                ShapePending();
                _face = face;
            }

            _pending.Append(rune.ToString());
        }
    }

    private void ReadSprite(string name)
    {
        // An unknown sprite leaves the pending letters and the previous character alone, so the
        // text on both sides joins.
        if (Assets.InlineSprite(name) is not { } sprite)
        {
            Missing.Add(name);
            return;
        }

        // The sprite's place is taken from the width, which must include the letters before it.
        ShapePending();
        Advance(ObjectMark);
        var size = sprite.Size * (SpriteHeight / sprite.Size.Y);
        // Centred on the capitals: (0.714 - 1.15) / 2 puts its bottom 0.218 em below the baseline.
        Current.Sprites.Add((sprite, new Rect(new(Current.Width + SpriteMargin, (TextLayout.CapHeight - size.Y) / 2), size)));
        Current.Width += size.X + 2 * SpriteMargin;
    }

    /// <summary>Begins a new word where a line may break; elsewhere the spaces so far become part of the word.</summary>
    private void Advance(int next)
    {
        // In "a b" the gap stays with "a"; in "a !" no break is allowed, so 0.26 em joins the
        // word's width.
        if (_previous != '\n' && Scripts.MayBreak(_previous, next))
        {
            ShapePending();
            Words.Add(new Word());
        }

        (Current.Width, Current.Gap) = (Current.Width + Current.Gap, 0);
        _previous = next;
    }

    private FontFace FaceFor(Rune rune)
    {
        // Joiners have no glyph, and steer the shaping of the letters around them.
        if (Rune.GetUnicodeCategory(rune) == UnicodeCategory.Format)
        {
            // Keeping the current font leaves the run whole.
            return _face ?? Fonts.Own(_block.Weight);
        }

        if (Fonts.For(rune.Value, _block.Weight, _block.Language) is { } face)
        {
            return face;
        }

        Missing.Add(rune.ToString());
        return Fonts.Own(_block.Weight);
    }

    private void ShapePending()
    {
        if (_pending.Length > 0)
        {
            // The font is set by now, since Read chooses it before it appends.
            var run = _face!.Shape(_pending.ToString(), _block.Language);
            Current.Runs.Add((run, Current.Width));
            Current.Width += run.Width;
            _pending.Clear();
        }
    }
}
