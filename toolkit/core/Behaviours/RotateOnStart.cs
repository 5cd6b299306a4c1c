namespace Kitwright;

/// <summary>Turns its object once, by fixed or random angles.</summary>
public class RotateOnStart : Component
{
    /// <summary>Draws each angle between 0, or its negative, and the authored one.</summary>
    public bool bRandomBetween;
    public bool bUseNegativesInRandom;
    public Vector3 Angles;
    public Space Space;

    protected override void OnStart() =>
        Transform.Turn(bRandomBetween ? new Vector3(Draw(Angles.X), Draw(Angles.Y), Draw(Angles.Z)) : Angles, Space);

    private float Draw(float a_angle) => Jitter.Range(bUseNegativesInRandom ? -a_angle : 0, a_angle);
}
