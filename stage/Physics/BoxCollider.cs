namespace Stage;

/// <summary>A box around its object's origin that rays and the pointer can hit while it is enabled.</summary>
public sealed class BoxCollider : Component
{
    public required Vector3 Size { get; init; }

    /// <summary>How far along the ray it enters the box, or null when it misses.</summary>
    internal float? Intersect(Ray ray)
    {
        if (!Matrix4x4.Invert(Transform.WorldMatrix, out var toLocal))
        {
            return null;
        }

        var origin = Vector3.Transform(ray.Origin, toLocal);
        var direction = Vector3.TransformNormal(ray.Direction, toLocal);
        var (enter, leave) = (0f, float.PositiveInfinity);
        for (var axis = 0; axis < 3; axis++)
        {
            var half = Size[axis] / 2;
            if (MathF.Abs(direction[axis]) > 1e-8f)
            {
                var (a, b) = ((-half - origin[axis]) / direction[axis], (half - origin[axis]) / direction[axis]);
                (enter, leave) = (MathF.Max(enter, MathF.Min(a, b)), MathF.Min(leave, MathF.Max(a, b)));
            }
            else if (MathF.Abs(origin[axis]) > half)
            {
                return null;
            }
        }

        return enter <= leave ? enter : null;
    }

    protected override void OnEnable() => Physics3D.Colliders.Add(this);

    protected override void OnDisable() => Physics3D.Colliders.RemoveSame(this);
}
