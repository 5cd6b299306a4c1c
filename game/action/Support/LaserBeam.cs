/*
 * Shows a muzzle flash and a beam at the strike's position, then places a strip on the field that
 * carries the commander's team and the strike's damage. BeginPlay only starts the task; the
 * strip's load begins once the beam's has finished. The strike stays alive until the task ends, as
 * both loads hang on its lifetime.
 */
namespace Vantor;

/// <summary>A beam fired straight down from its gear, which leaves a damaging strip across the field.</summary>
public class LaserBeam : ActionSupportObjectBase
{
    private const float BEAM_LIFETIME = 1;
    private const float BEAM_TRAVEL_SECONDS = 0.1f;
    private const float BEAM_OVERSHOOT = 10;

    /// <summary>The address of the strip.</summary>
    public required string m_laserOnFieldPrefab;

    /// <summary>The middle of the field, straight below the laser.</summary>
    private Vector3? PointOnTheField =>
        ActionGameMode.Ready?.Combat.Env.Transform.Position is { } center ? center with { X = Transform.Position.X } : null;

    public override void BeginPlay(Item a_supportItem, Unit a_playerCommander)
    {
        base.BeginPlay(a_supportItem, a_playerCommander);
        VFXAndBeamRoutineTask().Forget();
    }

    public override void EndPlay() => Owner.CustomDestroy();

    public async Task VFXAndBeamRoutineTask()
    {
        try
        {
            await SpawnVFX();
            await SpawnBeamOnTheField();
        }
        finally
        {
            // Runs even when a load is cancelled or throws, so the strike is removed on every
            // path.
            EndPlay();
        }
    }

    public async Task SpawnVFX()
    {
        var position = Transform.Position;
        VantorStatics.PlayVFXAsync(Constants.VFX.LASER_BEAM_MUZZLE, position, GameMode.DestroyCancellationToken, -1).Forget();
        var beam = await VantorStatics.PlayVFXAsync(Constants.VFX.LASER_BEAM, position, LifetimeToken, BEAM_LIFETIME);
        if (beam.Exists() && PointOnTheField is { } point)
        {
            // The beam runs past the middle of the field: with the middle at Y 2 it goes to Y -8
            // in 0.1 seconds.
            beam.Transform.TweenPosition(point with { Y = point.Y - BEAM_OVERSHOOT }, BEAM_TRAVEL_SECONDS);
        }
    }

    public async Task SpawnBeamOnTheField()
    {
        if (PointOnTheField is not { } point)
        {
            return;
        }

        var strip = await Assets.Instantiate(m_laserOnFieldPrefab, point, Quaternion.Identity, token: LifetimeToken);
        strip.SetTeamTag(m_instigator);
        // Damage is stored as a negative change of health: 25 becomes -25.
        strip.Get<DeltaHealth>()?.delta = -GetAttributeValue(Constants.EAttributes.DAMAGE);
    }
}
