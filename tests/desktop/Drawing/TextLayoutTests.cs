/*
 * Checks how text is fitted into a box of 250 by 100 units at size 40. Lay builds a lone element
 * and returns its layout, which the tests read for lines, size, glyph runs and missing parts. A
 * stage is started first, as its language decides the typeface for ideographs.
 */
namespace Vantor.Desktop.Tests;

public class TextLayoutTests
{
    /// <summary>
    /// Wrapping needs a place to break: a single long word stays on one line and shrinks even where
    /// wrapping is allowed. Overflow is what remains when shrinking is not enough.
    /// </summary>
    [Theory]
    [InlineData("Go", false, 1, false, false)]
    [InlineData("Go\non", false, 2, false, false)]
    [InlineData("Reinforcements", false, 1, true, false)]
    [InlineData("Reinforcements", true, 1, true, false)]
    [InlineData("Send in all the reinforcements", false, 1, true, true)]
    [InlineData("Send in all the mechs", true, 2, false, false)]
    [InlineData("ギアを置いて戦おう", true, 2, false, false)]
    [InlineData("把齿轮放在引擎旁边", true, 2, false, false)]
    public void A_text_wraps_then_shrinks_then_overflows(string value, bool wraps, int lines, bool shrinks, bool overflows)
    {
        using var stage = TestScene.Start();

        var layout = Lay(value, wraps);

        Assert.Equal((lines, shrinks, overflows), (layout.LineCount, layout.FontSize < 40, layout.Overflows));
    }

    /// <summary>
    /// An even split of eight characters is 4 and 4. In the second case that would start a line
    /// with 。 and in the third cut レベル in two, so only 3 go down.
    /// </summary>
    [Theory]
    [InlineData("歯車を置いて戦う", 4)]
    [InlineData("歯車置く。戦おう", 3)]
    [InlineData("次のレベルへ進む", 3)]
    public void Lines_are_even_but_never_begin_with_closing_punctuation_or_inside_a_loanword(string value, int onSecondLine)
    {
        using var stage = TestScene.Start("ja");

        var secondLine = Lay(value, wraps: true).Runs.Where(placed => placed.Origin.Y < 0);

        Assert.Equal(onSecondLine, secondLine.Sum(placed => placed.Run.Glyphs.Length));
    }

    [Theory]
    [InlineData("ja", "JP")]
    [InlineData("zh", "SC")]
    public void Ideographs_take_the_bold_forms_of_the_language(string language, string family)
    {
        using var stage = TestScene.Start(language);

        var typeface = Lay("直").Runs.Single().Run.Face.Typeface;

        Assert.EndsWith(family, typeface.FamilyName);
        Assert.True(typeface.IsBold);
    }

    [Fact]
    public void Hindi_letters_join()
    {
        using var stage = TestScene.Start("hi");

        // Three code points, joined into one glyph by shaping.
        Assert.Single(Lay("क्ष").Runs.Single().Run.Glyphs);
    }

    [Fact]
    public void Unknown_sprites_and_characters_are_reported()
    {
        using var stage = TestScene.Start();

        var layout = Lay("<sprite name=CURRENCY_SOFT><sprite name=\"CURRENCY_HARD\"> <sprite name=NOTHING>\u0378");

        // The name is accepted with or without quotes.
        Assert.Equal(2, layout.Sprites.Count);
        Assert.Equal(["NOTHING", "\u0378"], layout.Missing);
    }

    private static TextLayout Lay(string value, bool wraps = false) =>
        TextLayout.Of(SceneObject.Element("Text").Sized(250, 100).Add(new Text(value) { Size = 40, Wraps = wraps }));
}
