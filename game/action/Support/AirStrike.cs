/*
 * Fires rockets one at a time from a routine that BeginPlay starts: each is loaded, aimed only
 * when its load is done, launched and followed by a pause. The item's attributes set the count,
 * the pause and the scatter. The strike removes itself after the last pause.
 */
using System.Collections;

namespace Vantor;

/// <summary>A salvo of rockets, each scattered about a random enemy.</summary>
public class AirStrike : ActionSupportObjectBase
{
    /// <summary>The address of the rocket.</summary>
    public required string m_spawnMe;

    /// <summary>Shown when the first rocket leaves.</summary>
    public SceneObject? m_vfx;

    public override void BeginPlay(Item a_supportItem, Unit a_playerCommander)
    {
        base.BeginPlay(a_supportItem, a_playerCommander);
        StartRoutine(SalvoRoutine());
    }

    public override void EndPlay() => Owner.CustomDestroy();

    public Vector3 GetAimPosition()
    {
        // Chosen anew for each rocket; with no enemy to aim at, the scatter is centred on a point
        // of the enemies' spawn area.
        var enemy = ActionGameMode.Current?.Combat.GetANYUnit(Constants.Unit.Team.ENEMY);
        var center = enemy.Exists() ? enemy.Transform.Position : GetRandomPointInsideEnemySpawnArea();
        return center.NearInCircleRaidus(GetAttributeValue(Constants.EAttributes.ATTACK_RANGE));
    }

    public Vector3 GetRandomPointInsideEnemySpawnArea() =>
        ActionGameMode.Current?.Combat.Env.EnemyUnitRndSpawnPosition ?? Vector3.Zero;

    private IEnumerator SalvoRoutine()
    {
        // LIVES serves as the rocket count; at zero the loop is skipped and the strike ends at
        // once.
        var rockets = GetAttributeValue(Constants.EAttributes.LIVES).RoundToInt();
        var pause = Wait.Seconds(GetAttributeValue(Constants.EAttributes.ATTACK_COOLDOWN));
        for (var i = 0; i < rockets; i++)
        {
            var rocket = LoadProjectile(m_spawnMe);
            yield return rocket;
            Launch(rocket, GetAimPosition());
            m_vfx?.SetActive(true);
            yield return pause;
        }

        EndPlay();
    }
}
