/*
 * Checks separate helpers for number and time texts, curves, links and teams, mostly as tables of
 * inputs and expected results.
 */
namespace Kitwright.Tests;

public class UtilityTests
{
    /// <summary>
    /// Digits are cut off, not rounded: 1239 gives 1.23K, and 123456 gives 123.4K. An empty text
    /// gives -1, and two-letter suffixes begin at 10 to the power of 15.
    /// </summary>
    [Theory]
    [InlineData("", "-1")]
    [InlineData("999", "999")]
    [InlineData("1239", "1.23K")]
    [InlineData("123456", "123.4K")]
    [InlineData("1234567", "1.2M")]
    [InlineData("1000000000000000", "1.0AA")]
    public void Big_numbers_are_truncated(string digits, string expected) => Assert.Equal(expected, digits.GetBigNumWithPrefix());

    /// <summary>
    /// Negative time counts as zero, and 3599.9996 seconds become a full hour. A huge value is held
    /// at 2147483647 seconds, which is 24855 days, 3 hours, 14 minutes and 7 seconds.
    /// </summary>
    [Theory]
    [InlineData(-5, "00m 00s|00h 00m 00s|0m 0s|0s|00:00")]
    [InlineData(429, "07m 09s|00h 07m 09s|7m 9s|7m|07:09")]
    [InlineData(3599.9996, "01h 00m|01h 00m 00s|1h 0m|1h|01:00:00")]
    [InlineData(86404, "01d 00h|01d 00h 00m 04s|1d 0h|1d|01:00:00:04")]
    [InlineData(1e300, "24855d 03h|24855d 03h 14m 07s|24855d 3h|24855d|24855:03:14:07")]
    public void Durations_are_written_in_five_forms(double seconds, string expected)
    {
        using var stage = Kit.Start();
        Func<double, string>[] forms =
        [
            TimerFormat.ShortTime, TimerFormat.LongTime, TimerFormat.ShortTime_ZeroesFree, TimerFormat.OneDigitTime,
            TimerFormat.TimeWithoutLocale,
        ];

        Assert.Equal(expected, string.Join('|', forms.Select(form => form(seconds))));
    }

    /// <summary>
    /// The parts are the factors of x², x and 1, and a decimal comma is accepted: 0.5x + 1 reaches
    /// 5 at x = 8. A constant curve gives back the value itself, and x² + 9 never reaches 4, hence
    /// NaN.
    /// </summary>
    [Theory]
    [InlineData("1|0|0", 4, 2)]
    [InlineData("0|0|7", 5, 5)]
    [InlineData("0|0,5|1", 5, 8)]
    [InlineData("1|0|9", 4, float.NaN)]
    public void A_curve_finds_where_it_reaches_a_value(string curve, float value, float root) =>
        Assert.Equal(root, curve.AsQuadraticFunction()!.GetPositiveRootFor(value));

    [Theory]
    [InlineData("https://example.com/privacy", 1)]
    [InlineData("http://example.com/", 1)]
    [InlineData("file:///bin/sh", 0)]
    [InlineData("/bin/sh", 0)]
    [InlineData("javascript:alert(1)", 0)]
    [InlineData("", 0)]
    public void Only_web_links_are_opened(string link, int opened)
    {
        using var stage = Kit.Start();
        Utils.OpenURL(link);

        // A refused link logs exactly one error, and an opened one logs none.
        Assert.Equal((opened, 1 - opened), (stage.Application.OpenedLinks.Count, stage.Log.Errors.Count));
    }

    [Fact]
    public void An_enemy_id_narrows_enmity_from_one_side_and_is_inherited_by_a_shot_whose_collider_takes_the_side()
    {
        var picky = new SceneObject("Picky").With(new TeamTag { teamId = 1, enemyId = 3 });
        var other = new SceneObject("Other").With(new TeamTag { teamId = 2 });
        var shot = new SceneObject("Shot").With(new TeamTag()).With(new CircleCollider { Radius = 1, IsTrigger = true });
        shot.SetTeamTag(picky);

        // The shot inherits team 1 and enemy 3 from Picky, so team 2 is no enemy to it. Other has
        // no enemy id, so to it the shot is an enemy.
        Assert.Equal((true, false, true), (shot.IsFriendlyTeam(picky), shot.IsEnemyTeam(other), other.IsEnemyTeam(shot)));
        Assert.Equal(1, shot.Require<Collider2D>().Side);
    }
}
