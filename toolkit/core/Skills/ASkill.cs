namespace Kitwright;

/// <summary>A skill at run time, with its own copy of the record.</summary>
public class ASkill(SkillData? a_data)
{
    public readonly SkillData data = new(a_data);

    public float RemainedCooldown { get; set; }

    /// <summary>The share of the cooldown that is left; 0 for a skill that has none.</summary>
    public float CooldownRemainedPercent => data.cooldown == 0 ? 0 : RemainedCooldown / data.cooldown;

    public string ID => data.id;

    /// <summary>Starts the cooldown and the effects. Whether the skill is ready is the caller's to check.</summary>
    public void Use(SceneObject? a_instigator, EffectsController? a_allyController, EffectsController? a_enemyController)
    {
        RemainedCooldown = data.cooldown;
        data.allyEffects.ForEach(a_id => a_allyController?.ActivateEffect(a_instigator, a_id));
        data.enemyEffects.ForEach(a_id => a_enemyController?.ActivateEffect(a_instigator, a_id));
    }

    public void Update(float a_deltaTime)
    {
        if (RemainedCooldown > 0)
        {
            RemainedCooldown -= a_deltaTime;
        }
    }
}
