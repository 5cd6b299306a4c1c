namespace Vantor;

/// <summary>Turns a part of a gear a little with each tick, against its neighbours.</summary>
public class RotateGearOnTick : OnGearTick
{
    public Vector3 m_rotationAngle;
    public float m_rotationDuration = 0.25f;
    public required Transform m_rotateMe;

    protected override void OnGearTickEvent()
    {
        m_rotateMe.StopTweens();
        var sense = int.IsOddInteger(m_gear.ManhattanDistanceToTheEngine) ? 1 : -1;
        m_rotateMe.TweenTurnBy(m_rotationAngle * sense, m_rotationDuration);
    }
}
