/*
 * Tests how attributes appear on screen: the health bar over a unit, the lines of the item panel,
 * and numbers written in the player's language. The bar is built by hand on a bare stage, while
 * the other tests open the real panel in a running game and refresh its list with chosen values.
 */
using System.Text.RegularExpressions;
using static Vantor.Constants.EAttributes;

namespace Vantor.Tests;

public class AttributeWidgetTests
{
    /// <summary>
    /// The values sit on the edges: 100 hides the bar, 71 is still the first colour, 70 already the
    /// second and 30 the third.
    /// </summary>
    [Theory]
    [InlineData(100, false, 0)]
    [InlineData(71, true, 0)]
    [InlineData(70, true, 1)]
    [InlineData(30, true, 2)]
    [InlineData(0, true, 2)]
    public void A_health_bar_shows_only_when_hurt_and_changes_colour_as_it_drains(float health, bool isShown, int color)
    {
        using var stage = TestStage.Start();
        List<Color> colors = [Palette.Green, Palette.Gold, Palette.Red];
        var bar = Ui.Bar("Bar", Hue.Green, 100).Ref(out Slider slider).Ref("Area/Fill", out Image fill);
        new SceneObject("Unit")
            .With(new AttributeSet(), out var attributes)
            .With(new UIUnitHealth { m_slider = slider, m_attributes = attributes, m_fill = fill, m_colors = colors })
            .Child(bar)
            .Place();

        // Health starts at 50, so setting any of the tested values, 100 included, is a real change
        // that the bar must follow.
        attributes.AddAttributes([new((int)HEALTH, 0, 100, 50)]);
        attributes.ApplyAttributeModifier(new((int)HEALTH, AttributeModifier.EModifierType.SET, health));

        Assert.Equal((isShown, health / 100, colors[color]), (bar.IsActive, slider.Value, fill.Color));
    }

    [Fact]
    public void A_list_reuses_its_lines_and_signs_only_positive_values()
    {
        using var game = Playtest.InLobby();
        UIGeneral.ToggleInventoryItemInfo(true, GameInstance.GetPlayerGears()[0]);
        var list = UIGeneral.InvItemInfo!.m_attributes;
        list.m_showOnly = [HEALTH, DAMAGE, SPEED];

        list.Refresh([new((int)HEALTH, 0, 9, 9), new((int)DAMAGE, 0, 9, 9)], false);
        var damage = list.GetUIEntry((int)DAMAGE, false);
        // HEALTH is gone from this call, DAMAGE stays and must keep its line object, and LIVES is
        // not in m_showOnly. Two lines are left: 2.456 as +2.46, and 0 without a sign.
        list.Refresh([new((int)DAMAGE, 0, 9, 2.456f), new((int)SPEED, 0, 9, 0), new((int)LIVES, 0, 9, 1)], true);

        Assert.Same(damage, list.GetUIEntry((int)DAMAGE, false));
        Assert.Equal(
            ["<sprite name=ATTRIBUTE_DAMAGE> +2.46", "<sprite name=ATTRIBUTE_SPEED> 0"],
            game.Shown<UIAttribute>().Select(line => line.m_text.Value).Order());
    }

    /// <summary>What the player reads follows the language, whatever the culture of the device.</summary>
    [Theory]
    [InlineData("en", ".", "s")]
    [InlineData("de", ",", "s")]
    [InlineData("ru", ",", "с")]
    [InlineData("tr", ",", "sn")]
    [InlineData("ja", ".", "秒")]
    public void Fractions_are_written_as_the_players_language_writes_them(string language, string point, string seconds)
    {
        // The language is set before launch, so the game starts in it.
        using var game = new Playtest { Application = { Language = language } }.LaunchAsVeteran();
        game.EnterLevel();
        var gunner = game.Give("UNIT_1", game.Slot(0, 1));
        UIGeneral.ToggleInventoryItemInfo(true, GameInstance.GetPlayerGears()[0]);
        var list = UIGeneral.InvItemInfo!.m_attributes;
        list.Refresh([new((int)DAMAGE, 0, 9, 2.456f)], false);
        var line = list.GetUIEntry((int)DAMAGE, false)!;
        line.PlayDeltaVFX(new((int)DAMAGE, AttributeModifier.EModifierType.ADD, 0.5f));

        // The same rounding gives two forms: 2.456 keeps two decimals, while 0.5 is written
        // without a trailing zero.
        Assert.Equal(($"<sprite name=ATTRIBUTE_DAMAGE> 2{point}46", $"+0{point}5"), (line.m_text.Value, line.m_deltaVFX.m_text.Value));
        var speed = gunner.Owner.GetInChildren<UIGearFill>()!.m_fillSpeedPerSecond.Value;
        // The fill speed always shows two decimals. The point is escaped because a bare dot in the
        // pattern would accept any character, a comma included.
        Assert.Matches($@"^\d+{Regex.Escape(point)}\d\d/{seconds}$", speed);
    }
}
