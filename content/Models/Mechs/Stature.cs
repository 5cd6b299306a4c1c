namespace Vantor.Content;

/// <summary>A mech's size, which it tells the <see cref="MechHolder"/> that it is put on.</summary>
/// <param name="height">From its feet to the top of its turret.</param>
/// <param name="radius">That of the ground which it covers.</param>
internal sealed class Stature(float height, float radius) : Component
{
    public float Height => height;

    public float Radius => radius;

    protected override void OnEnable() => Owner.GetInParents<MechHolder>()?.Fit(this);
}
