/*
 * Each update takes the way from the object to the aim point and, unless that point is reached,
 * steps along it by speed times frame time. MoveTo and Stop only set the aim; the step itself
 * comes in OnUpdate. BeginPlay comes first, since it takes the speed from the unit and enables the
 * component.
 */
namespace Vantor;

/// <summary>Walks its object straight toward an aim point.</summary>
public class Move : Component
{
    /// <summary>
    /// Compared with a squared length, so the object counts as arrived within about 0.045, the root
    /// of 0.002.
    /// </summary>
    private const float ON_POINT_SQR_DISTANCE = 0.002f;

    private float m_speed = 1;
    private Vector3 m_aimPosition;

    /// <summary>The direction of the last step.</summary>
    public Vector2 Direction { get; private set; }

    public bool IsMoving { get; private set; }

    public void BeginPlay(Unit a_unit)
    {
        Stop();
        FollowAttributes(a_unit);
        Enabled = true;
        IsMoving = false;
    }

    public void EndPlay()
    {
        Enabled = false;
        IsMoving = false;
    }

    public void FollowAttributes(Unit a_unit) => m_speed = a_unit.GetAttributeValue(Constants.EAttributes.SPEED);

    public void MoveTo(Vector3 a_aimPos) => m_aimPosition = a_aimPos;

    /// <summary>
    /// With the aim at its own position the way is zero, so OnPoint is true and no step follows.
    /// </summary>
    public void Stop() => m_aimPosition = Transform.Position;

    public bool OnPoint(out Vector3 a_moveDirection)
    {
        var way = m_aimPosition - Transform.Position;
        var isOnPoint = way.LengthSquared() < ON_POINT_SQR_DISTANCE;
        a_moveDirection = isOnPoint ? Vector3.Zero : way.Normalized();
        return isOnPoint;
    }

    protected override void OnUpdate()
    {
        IsMoving = !OnPoint(out var direction);
        if (IsMoving)
        {
            Transform.Position += direction * (m_speed * Time.Delta);
            Direction = direction.XY();
        }
    }
}
