namespace Vantor;

/// <summary>Points a chassis the way its unit walks.</summary>
public class RotateTowardMoveDirection : RotateTowardBase
{
    private Move? m_move;

    protected override void OnEnable() => m_move = Owner.GetInParents<Move>();

    protected override Vector2? GetDirection() => m_move is { IsMoving: true } ? m_move.Direction : null;
}
