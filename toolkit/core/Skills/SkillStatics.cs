namespace Kitwright;

public static class SkillStatics
{
    /// <summary>None before the configuration is loaded; an unknown id gives a skill that does nothing.</summary>
    public static ASkill? GetSkillImplementation(string? a_id, SkillsConfig a_config) =>
        a_id.NotNulAndEmpty() && Configs.Exist ? new ASkill(a_config.GetData(a_id)) : null;
}
