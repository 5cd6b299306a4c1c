/*
 * Loads one projectile in a routine started by BeginPlay, launches it at the field below, shows
 * the effect and removes itself.
 */
using System.Collections;

namespace Vantor;

/// <summary>One incendiary, dropped on the field straight below its gear.</summary>
public class Napalm : ActionSupportObjectBase
{
    private const float SCATTER = 2;

    /// <summary>The address of the projectile.</summary>
    public required string m_spawnMe;

    /// <summary>Shown at the launch.</summary>
    public SceneObject? m_vfx;

    public override void BeginPlay(Item a_supportItem, Unit a_playerCommander)
    {
        base.BeginPlay(a_supportItem, a_playerCommander);
        StartRoutine(LaunchRoutine());
    }

    public override void EndPlay() => Owner.CustomDestroy();

    /// <summary>
    /// Only Y is scattered: with the field at Y 1, the aim falls between -1 and 3.
    /// </summary>
    public Vector3 GetAimPosition() => ActionGameMode.Ready?.Combat.Env.Transform.Position is { } field
        ? new Vector3(Transform.Position.X, field.Y + Rng.Range(-SCATTER, SCATTER), field.Z)
        : Vector3.Zero;

    private IEnumerator LaunchRoutine()
    {
        var projectile = LoadProjectile(m_spawnMe);
        // The load ends with the strike, so the strike must wait here before it removes itself.
        yield return projectile;
        Launch(projectile, GetAimPosition());
        m_vfx?.SetActive(true);
        EndPlay();
    }
}
