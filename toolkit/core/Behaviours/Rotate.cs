namespace Kitwright;

/// <summary>Turns its object steadily. With no speed at its start, it switches itself off.</summary>
public class Rotate : Component
{
    /// <summary>Degrees a second about x, y and z.</summary>
    public Vector3 RotateSpeed;
    public Space Space;
    public bool ignoreTimescale;

    /// <summary>How close to zero each component of the speed must be for the object to count as still.</summary>
    private const float STILL_SPEED = 1e-5f;

    protected override void OnStart() =>
        Enabled = MathF.Abs(RotateSpeed.X) > STILL_SPEED || MathF.Abs(RotateSpeed.Y) > STILL_SPEED || MathF.Abs(RotateSpeed.Z) > STILL_SPEED;

    protected override void OnUpdate() => Transform.Turn(RotateSpeed * Time.DeltaIn(ignoreTimescale), Space);
}
