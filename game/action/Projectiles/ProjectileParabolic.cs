namespace Vantor;

/// <summary>Flies a curve to its aim point, where its follow-up object does the damage.</summary>
public class ProjectileParabolic : ProjectileBase
{
    /// <summary>How far the middle of the path is pushed off the straight line.</summary>
    public float m_middlePointHeight = 5;

    public bool m_orientTowardTheMoveDirection;

    /// <summary>Bends the path up the screen; otherwise it bends in depth.</summary>
    public bool m_rocketOnTheField = true;

    public float m_aimPointZOffset;

    private Vector3 m_prevPos;

    public override void BeginPlay(BeginPlayData a_data)
    {
        base.BeginPlay(a_data);
        m_prevPos = Transform.Position;
        var path = GetPath(a_data.aim);
        Transform.TweenPath(path, Vector3.Distance(path[0], path[^1]) / a_data.speed)
            .WithEase(Ease.Linear)
            .OnComplete(Owner.CustomDestroy);
    }

    public override void EndPlay()
    {
        Transform.StopTweens();
        base.EndPlay();
    }

    /// <summary>The start, the middle and the end of the flight.</summary>
    public Vector3[] GetPath(Vector3 a_aim)
    {
        var start = Transform.Position;
        var end = a_aim with { Z = a_aim.Z + m_aimPointZOffset };
        var bend = m_rocketOnTheField ? Vector3.UnitY : Vector3.Cross(Vector3.UnitX, end - start).Normalized();
        return [start, (start + end) / 2 + bend * m_middlePointHeight, end];
    }

    protected override void OnUpdateRoutine(float a_deltaTime)
    {
        if (m_orientTowardTheMoveDirection)
        {
            Transform.Up = Transform.Position - m_prevPos;
            m_prevPos = Transform.Position;
        }
    }
}
