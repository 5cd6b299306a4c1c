namespace Stage;

/// <param name="Direction">Of length 1.</param>
public readonly record struct Ray(Vector3 Origin, Vector3 Direction);

public readonly record struct RayHit(BoxCollider Collider, Vector3 Point, float Distance);

/// <summary>Ray casts against box colliders.</summary>
public static class Physics3D
{
    public const int AllLayers = ~0;

    internal static readonly List<BoxCollider> Colliders = [];

    static Physics3D() => ProcessState.OnReset(Colliders.Clear);

    /// <summary>The nearest hit on the layers whose bits the mask has, among the colliders that the filter accepts.</summary>
    public static RayHit? Raycast(
        Ray ray, float maxDistance = float.PositiveInfinity, int layerMask = AllLayers, Predicate<BoxCollider>? filter = null)
    {
        RayHit? nearest = null;
        foreach (var collider in Colliders)
        {
            if ((layerMask >> collider.Owner.Layer & 1) != 0
                && collider.Intersect(ray) is { } distance
                && distance < (nearest?.Distance ?? maxDistance)
                && filter?.Invoke(collider) != false)
            {
                nearest = new RayHit(collider, ray.Origin + ray.Direction * distance, distance);
            }
        }

        return nearest;
    }
}
