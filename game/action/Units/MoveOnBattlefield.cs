namespace Vantor;

/// <summary>Steers a unit to well within range of its target. It comes before <see cref="Move"/> on its object.</summary>
public class MoveOnBattlefield : Component
{
    private const float STOP_SHARE_OF_RANGE = 0.9f;

    /// <summary>From this far away a unit keeps to its lane and only closes the horizontal gap.</summary>
    public float m_xDistanceForAimMoving = 2;

    private Unit m_unit = null!;
    private Move m_move = null!;

    protected override void OnCreate()
    {
        m_unit = Require<Unit>();
        m_move = Require<Move>();
    }

    protected override void OnUpdate()
    {
        if (m_unit.CurrentEnemy is not { } enemy)
        {
            m_move.Stop();
            return;
        }

        var position = Transform.Position;
        var stopDistance = STOP_SHARE_OF_RANGE * m_unit.GetAttributeValue(Constants.EAttributes.ATTACK_RANGE);
        var way = enemy.Transform.Position - position;
        if (way.Length() <= stopDistance)
        {
            m_move.Stop();
            return;
        }

        if (MathF.Abs(way.X) >= m_xDistanceForAimMoving)
        {
            way.Y = 0;
        }

        m_move.MoveTo(position + stopDistance * way.Normalized());
    }
}
