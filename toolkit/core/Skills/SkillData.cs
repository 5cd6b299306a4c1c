namespace Kitwright;

/// <summary>A skill as authored: effect ids for both sides, and a cooldown in seconds.</summary>
public class SkillData
{
    public string id = "";
    public int unlockLevel;
    public float cooldown;
    public List<string> allyEffects = [];
    public List<string> enemyEffects = [];

    public SkillData()
    {
    }

    public SkillData(SkillData? a_other)
    {
        if (a_other is not null)
        {
            (id, unlockLevel, cooldown) = (a_other.id, a_other.unlockLevel, a_other.cooldown);
            allyEffects = [.. a_other.allyEffects ?? []];
            enemyEffects = [.. a_other.enemyEffects ?? []];
        }
    }
}
