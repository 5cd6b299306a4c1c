namespace Vantor;

/// <summary>Faces the unit's target or, without one, the way it last walked.</summary>
public class RotateTowardMoveOrCurrentEnemy : RotateTowardBase
{
    private Move? m_move;
    private Unit? m_unit;

    protected override void OnEnable()
    {
        m_move = Owner.GetInParents<Move>();
        m_unit = Owner.GetInParents<Unit>();
    }

    // A unit that has never walked has the zero direction, which is yaw 0; every unit walks as soon as it lands.
    protected override Vector2? GetDirection() => DirectionToEnemyOf(m_unit) ?? (m_move.Exists() ? m_move.Direction : null);
}
