/*
 * Plays the same short game under the invariant culture and under one that writes numbers
 * differently, and compares the results. PlayUnder returns figures that depend on saved values and
 * on numbers read from text, so a culture-dependent conversion shows up as a difference.
 */
using System.Globalization;

namespace Vantor.Tests;

public class CultureTests
{
    /// <summary>Both write a decimal comma, and Turkish has its own upper and lower case of the letter I.</summary>
    [Theory]
    [InlineData("de-DE")]
    [InlineData("tr-TR")]
    public void Numbers_and_saves_are_the_same_under_any_culture(string name)
    {
        var culture = CultureInfo.GetCultureInfo(name);
        // Makes sure that the culture data is really there; with a decimal point the comparison
        // would prove nothing.
        Assert.Equal(",", culture.NumberFormat.NumberDecimalSeparator);

        Assert.Equal(PlayUnder(CultureInfo.InvariantCulture), PlayUnder(culture));
    }

    /// <summary>Saves, loads, runs the engine boost, whose strength is a text, and loads under another culture.</summary>
    private static (int Coins, float Fill, float BoostedTick) PlayUnder(CultureInfo culture)
    {
        var before = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = culture;
        try
        {
            using var game = new Playtest { Application = { Culture = culture } }
                .LaunchAsVeteran(boxes: ["LB_EPIC"], items: Staging.FullHangar);
            // Saves and loads under the same culture first, before any change.
            game.Restart();
            game.EnterLevel();
            var boost = game.Give("G_ENGINE_BOOST", game.Slot(0, 1));
            var fill = boost.GetAttributeValue(Constants.EAttributes.BASE_FILL_PERCENT);
            var engine = game.Grid.Engine!;
            game.OpenArena();
            // Waits for the boost to take effect, so the tick that is read next is a boosted one.
            game.WaitUntil(() => engine.TickDuration < 0.9f, timeoutSeconds: 20);
            var boostedTick = engine.TickDuration;

            // The switch must come before the restart, so that the save is read under a culture
            // other than the one it was made in.
            CultureInfo.CurrentCulture = game.Application.Culture = CultureInfo.GetCultureInfo("en-US");
            game.Restart(after: TimeSpan.FromHours(1));
            Assert.Contains(game.Shown<UILobbyLootBoxEntry>(), slot => slot.BoxId == "LB_EPIC");
            game.AssertNoErrors();
            return (game.Soft, fill, boostedTick);
        }
        finally
        {
            // The game is already disposed here, as it was declared inside the try block.
            // Restoring the culture keeps later tests on this thread unaffected.
            CultureInfo.CurrentCulture = before;
        }
    }
}
