namespace Vantor;

/// <summary>Keeps a turret on its unit's target.</summary>
public class RotateTowardCurrentEnemy : RotateTowardBase
{
    private Unit? m_unit;

    protected override void OnEnable() => m_unit = Owner.GetInParents<Unit>();

    protected override Vector2? GetDirection() => DirectionToEnemyOf(m_unit);
}
