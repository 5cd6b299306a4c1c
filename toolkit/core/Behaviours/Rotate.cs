namespace Kitwright;

/// <summary>Turns its object steadily. With no speed at its start, it switches itself off.</summary>
public class Rotate : Component
{
    /// <summary>Degrees a second about x, y and z.</summary>
    public Vector3 RotateSpeed;
    public Space Space;
    public bool ignoreTimescale;

    protected override void OnStart() => Enabled = RotateSpeed.Normalized() != Vector3.Zero;

    protected override void OnUpdate() => Transform.Turn(RotateSpeed * Time.DeltaIn(ignoreTimescale), Space);
}
