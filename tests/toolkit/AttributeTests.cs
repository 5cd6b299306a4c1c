/*
 * Checks how text such as 1|ADD|2 becomes an AttributeModifier and changes an AttributeSet, and
 * how EffectsController applies modifiers for a time and takes them back. NewSet supplies
 * attribute 1 at 5 within 0 to 100. Boost activates an effect on the given sets, which turns 5
 * into (5 + 2) * 2 = 14.
 */
namespace Kitwright.Tests;

public class AttributeTests
{
    /// <summary>
    /// Without flags the range widens to hold the result: 5 + 125 = 130 lifts max to 130. CLAMP
    /// pulls the result back to 100, while OVERFLOW keeps 130 and leaves max at 100. ROUND takes
    /// 2.5 to 2. A type given as a number or in lower case, or an unreadable amount, changes
    /// nothing and logs no error; an unknown flag is ignored.
    /// </summary>
    [Theory]
    [InlineData("1|ADD|-150", -145, 100, -145)]
    [InlineData("1|ADD|125", 0, 130, 130)]
    [InlineData("1|ADD|125|CLAMP,UNKNOWN", 0, 100, 100)]
    [InlineData("1|ADD|125|OVERFLOW", 0, 100, 130)]
    [InlineData("1|SET|-5|CLAMP", 0, 100, 0)]
    [InlineData("1|MULTIPLY|0.5|ROUND", 0, 100, 2)]
    [InlineData("1|ADD|much", 0, 100, 5)]
    [InlineData("1|1|125", 0, 100, 5)]
    [InlineData("1|7|125", 0, 100, 5)]
    [InlineData("1|ADD|125|1", 0, 130, 130)]
    [InlineData("1|add|125", 0, 100, 5)]
    public void A_modifier_changes_the_value_and_the_range_by_its_flags(string modifier, float min, float max, float current)
    {
        using var stage = Kit.Start();
        var set = NewSet();
        set.ApplyAttributeModifier(Parse(modifier));

        Assert.Equal((new Attribute(1, min, max, current), 0), (set.GetAttribute(1), stage.Log.Errors.Count));
    }

    [Fact]
    public void A_multiplication_by_zero_is_refused_without_an_event()
    {
        using var stage = Kit.Start();
        var set = NewSet();
        set.e_onAttributeChange += (_, _) => Assert.Fail("Nothing has changed.");

        Assert.False(set.ApplyAttributeModifier(Parse("1|MULTIPLY|0")));
        Assert.Equal(5, set.GetAttributeValue(1));
    }

    [Theory]
    [InlineData("1|ADD|2", "1|ADD|3|CRIT", "1|ADD|5|CRIT")]
    [InlineData("1|ADD|2", "1|MULTIPLY|3", "1|ADD|6")]
    [InlineData("1|ADD|2", "1|SET|3", "")]
    [InlineData("1|ADD|2", "2|ADD|3", "")]
    public void Modifiers_combine(string one, string two, string expected)
    {
        using var stage = Kit.Start();
        Assert.Equal(Parse(expected), Parse(one).Combine(Parse(two)));
    }

    [Fact]
    public void A_repeated_effect_only_adds_time_and_leaves_no_trace()
    {
        using var stage = Kit.Start();
        var set = NewSet();
        var effects = Boost(set);
        effects.Tick(3);
        // Activating again with 2 seconds left gives 2 + 5 = 7 and does not apply the payload
        // twice. So 6.5 seconds later the value is still 14, and the last 0.5 reverts it.
        effects.ActivateEffect(null, "Boost");
        effects.Tick(6.5f);
        Assert.Equal(14, set.GetAttributeValue(1));

        effects.Tick(0.5f);
        Assert.Equal(5, set.GetAttributeValue(1));
    }

    [Fact]
    public void An_effect_is_reverted_on_exactly_the_sets_that_received_it()
    {
        using var stage = Kit.Start();
        var (leaver, joiner, lateFilled) = (NewSet(), NewSet(), Kit.Live(new AttributeSet()));
        var effects = Boost(leaver, lateFilled);
        effects.Tick(3);
        effects.RemoveSetFromList(leaver);
        effects.AddNewSet(joiner);
        // The second add of the same set must not apply the payload again.
        effects.AddNewSet(joiner);
        // The attribute arrives after the payload ran, so this set received nothing and expiry
        // must leave its 5 alone.
        lateFilled.AddAttribute(new Attribute(1, 0, 100, 5));
        Assert.Equal([5, 14, 5], Values());

        effects.Tick(2);
        Assert.Equal([5, 5, 5], Values());

        IEnumerable<float> Values() => new[] { leaver, joiner, lateFilled }.Select(set => set.GetAttributeValue(1));
    }

    private static AttributeModifier Parse(string text) => AModifierEffect.GetMFFromString(text);

    private static AttributeSet NewSet()
    {
        var set = Kit.Live(new AttributeSet());
        set.AddAttribute(new Attribute(1, 0, 100, 5));
        return set;
    }

    private static EffectsController Boost(params AttributeSet[] sets)
    {
        var effects = Kit.Live(new EffectsController());
        var boost = new EffectData { id = "Boost", duration = 5, payload = ["1|ADD|2", "1|MULTIPLY|2"] };
        effects.BeginPlay(new EffectsConfig { allEffects = [boost] }, sets);
        effects.ActivateEffect(null, "Boost");
        return effects;
    }
}
