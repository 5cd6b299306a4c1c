namespace Vantor;

/// <summary>Turns a part of a model about its up axis, at a limited pace, toward a direction of the battlefield.</summary>
public abstract class RotateTowardBase : Component
{
    /// <summary>Degrees a second.</summary>
    public float m_rotateSpeed = 360;

    /// <summary>Where to face this frame; null keeps the part as it is.</summary>
    protected abstract Vector2? GetDirection();

    protected Vector2? DirectionToEnemyOf(Unit? a_unit) =>
        a_unit?.CurrentEnemy is { } enemy ? (enemy.Transform.Position - Transform.Position).XY().Normalized() : null;

    protected override void OnUpdate()
    {
        if (GetDirection() is { } direction)
        {
            var goal = Rotations.FromAngles(0, direction.Angle(), 0);
            Transform.LocalRotation = Rotations.Toward(Transform.LocalRotation, goal, m_rotateSpeed * Time.Delta);
        }
    }
}
