namespace Vantor.Content;

/// <summary>Turns a mech that looks across the field a little towards the camera, so that its face and both arms show.</summary>
internal sealed class ThreeQuarterStance(Transform turretPivot) : Component
{
    private const float Degrees = 24;

    protected override void OnLateUpdate()
    {
        var sideways = Vector3.Transform(Vector3.UnitZ, turretPivot.LocalRotation).X;
        Transform.LocalAngles = new Vector3(0, Degrees * sideways, 0);
    }
}
