namespace Stage;

/// <summary>A collider's shape at one moment: an upright box grown by a radius, for rectangles and circles alike.</summary>
internal readonly record struct Footprint(Vector2 Center, Vector2 HalfSize, float Radius)
{
    /// <summary>Of the upright box around it, which holds every shape that it overlaps.</summary>
    public (Vector2 Min, Vector2 Max) Corners =>
        (Center - HalfSize - new Vector2(Radius), Center + HalfSize + new Vector2(Radius));

    public bool Overlaps(in Footprint other)
    {
        var gap = Vector2.Abs(Center - other.Center) - HalfSize - other.HalfSize;
        var reach = Radius + other.Radius;
        return gap.X < reach && gap.Y < reach && Vector2.Max(gap, Vector2.Zero).LengthSquared() <= reach * reach;
    }

    /// <summary>The shortest move that takes it clear of a shape that it overlaps.</summary>
    public Vector2 WayOutOf(in Footprint other)
    {
        var way = Center - other.Center;
        var gap = Vector2.Abs(way) - HalfSize - other.HalfSize;
        var outside = Vector2.Max(gap, Vector2.Zero);
        var (direction, distance) = outside.Length() is var length and > 0
            ? (outside / length, length)
            : gap.X > gap.Y ? (Vector2.UnitX, gap.X) : (Vector2.UnitY, gap.Y);
        return Vector2.CopySign(direction * (Radius + other.Radius - distance), way);
    }
}
