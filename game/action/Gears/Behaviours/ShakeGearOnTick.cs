namespace Vantor;

/// <summary>Makes a part of a gear judder with each tick.</summary>
public class ShakeGearOnTick : OnGearTick
{
    private const int VIBRATO = 30;

    public Vector2 m_shakePositionDelta;
    public float m_shakeDuration;
    public required Transform m_shakeMe;

    protected override void OnGearTickEvent() => m_shakeMe.ShakePosition(m_shakePositionDelta.WithZ(0), m_shakeDuration, VIBRATO);

    protected override void OnGearEndPlay(GearBase a_gear) => m_shakeMe.StopTweens();
}
