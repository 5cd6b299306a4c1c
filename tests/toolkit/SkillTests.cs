/*
 * Checks the share of cooldown left after a use: 1 of 4 seconds waited leaves 0.75, and a cooldown
 * of 0 gives 0 instead of the NaN of a division by zero.
 */
namespace Kitwright.Tests;

public class SkillTests
{
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(4, 1, 0.75f)]
    public void The_share_of_cooldown_left_is_a_number_even_for_a_skill_without_one(float cooldown, float waited, float share)
    {
        var skill = new ASkill(new SkillData { cooldown = cooldown });
        skill.Use(null, null, null);
        skill.Update(waited);

        Assert.Equal(share, skill.CooldownRemainedPercent, 3);
    }
}
