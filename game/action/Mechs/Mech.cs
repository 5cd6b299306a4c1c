namespace Vantor;

/// <summary>A unit's model: a turret on a chassis, each with an animator that follows what the unit does.</summary>
public class Mech : Component
{
    public const string ATTACK_TRIGGER = "Attack";
    public const string MOVING_FLAG = "Moving";
    public const string ALIVE_FLAG = "Alive";

    public Transform? m_topRotationObject;
    public Transform? m_bottomRotationObject;

    /// <summary>Where shots leave. Its object is the flash: it is switched on at each shot and switches itself off.</summary>
    public required Transform m_muzzle;

    public IReadOnlyList<Skin> m_skins = [];
    public Animator? m_topAnimator;
    public Animator? m_bottomAnimator;
    public EAttackAnimationSequence m_attackSequence;

    private readonly int m_attackAnimatorKey = Animator.Key(ATTACK_TRIGGER);
    private readonly int m_moveAnimatorKey = Animator.Key(MOVING_FLAG);
    private readonly int m_aliveAnimatorKey = Animator.Key(ALIVE_FLAG);
    private Unit? m_unit;
    private Move? m_move;

    public enum EAttackAnimationSequence
    {
        /// <summary>The shot waits for an event of the attack animation.</summary>
        PRE_ATTACK,

        /// <summary>The attack animation follows the shot.</summary>
        POST_ATTACK,
    }

    public Transform Muzzle => m_muzzle;

    public void BeginPlay(Unit a_unit)
    {
        m_unit = a_unit;
        m_move = a_unit.Get<Move>();
        if (a_unit.Get<TeamTag>() is { } tag)
        {
            var yaw = tag.teamId == Constants.Unit.Team.PLAYER ? 90 : -90;
            Face(m_topRotationObject, yaw);
            Face(m_bottomRotationObject, yaw);
        }

        SetSkin(VantorStatics.GetSkin(a_unit));
    }

    /// <summary>Sets a pivot's yaw and keeps the tilt and roll it was authored with.</summary>
    private static void Face(Transform? a_pivot, float a_yaw)
    {
        if (a_pivot is not null)
        {
            var angles = a_pivot.LocalAngles;
            a_pivot.LocalAngles = new Vector3(angles.X, a_yaw, angles.Z);
        }
    }

    public void EndPlay(Unit.EDestroyReason a_reason)
    {
        if (a_reason == Unit.EDestroyReason.KILL)
        {
            TheObjectPool.Get(Constants.VFX.MECH_EXPLOSION, Transform.Position, Quaternion.Identity);
            SetAlive(false);
        }
    }

    public void Revive()
    {
        SetAlive(true);
        SetSkin(VantorStatics.GetSkin(m_unit));
    }

    /// <summary>True when the animation takes the attack over and will release the shot itself.</summary>
    public bool OnAttackRequest() => PlayAttackIf(EAttackAnimationSequence.PRE_ATTACK);

    public void OnShot()
    {
        m_muzzle.Owner.SetActive(true);
        PlayAttackIf(EAttackAnimationSequence.POST_ATTACK);
    }

    public void SetSkin(Skin.ESkin a_skin)
    {
        foreach (var skin in m_skins)
        {
            skin.SetSkin(a_skin);
        }
    }

    public void ToggleAnimators(bool a_on)
    {
        m_topAnimator?.Enabled = a_on;
        m_bottomAnimator?.Enabled = a_on;
    }

    protected override void OnUpdate()
    {
        if (m_move.Exists())
        {
            m_bottomAnimator?.SetBool(m_moveAnimatorKey, m_move.IsMoving);
        }
    }

    private bool PlayAttackIf(EAttackAnimationSequence a_sequence)
    {
        if (m_attackSequence != a_sequence || !m_topAnimator.Exists())
        {
            return false;
        }

        m_topAnimator.SetTrigger(m_attackAnimatorKey);
        return true;
    }

    private void SetAlive(bool a_alive)
    {
        m_topAnimator?.SetBool(m_aliveAnimatorKey, a_alive);
        m_bottomAnimator?.SetBool(m_aliveAnimatorKey, a_alive);
    }
}
