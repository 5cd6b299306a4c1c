/*
 * Looks skills up by id through a table that OnEnable fills from the authored list; GetData calls
 * Enable first, so a lookup does not depend on earlier setup.
 */
namespace Kitwright;

/// <summary>The authored skills. The first record of an id stays.</summary>
public class SkillsConfig : ConfigAsset
{
    public List<SkillData?> data = [];

    private readonly Dictionary<string, SkillData> dataTable = [];

    public SkillData? GetData(string? a_id, bool a_copy = false)
    {
        Enable();
        var skill = dataTable.Find(a_id);
        // Without a copy the caller holds the table's own record, and changing it alters every
        // later lookup.
        return a_copy && skill is not null ? new SkillData(skill) : skill;
    }

    protected override void OnEnable()
    {
        foreach (var skill in data ?? [])
        {
            if (skill is not null && !dataTable.TryAdd(skill.id, skill))
            {
                Log.Error("Duplicates consumable info in config! " + skill.id);
            }
        }
    }
}
