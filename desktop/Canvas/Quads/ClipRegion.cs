namespace Vantor.Desktop;

/// <summary>The pixels open to drawing: inside every clip so far, and inside the corners of the innermost round one.</summary>
internal readonly record struct ClipRegion(Rect Bounds, Rect Rounded = default, float Radius = 0)
{
    public bool IsEmpty => !(Bounds.Size.X > 0 && Bounds.Size.Y > 0);

    public ClipRegion Within(Rect area, float radius)
    {
        area = area.Snapped();
        radius = MathF.Min(radius, MathF.Min(area.Size.X, area.Size.Y) / 2);
        return radius >= 1 ? new ClipRegion(Bounds.Overlap(area), area, radius) : this with { Bounds = Bounds.Overlap(area) };
    }

    public bool Shows(Rect area) => !new ClipRegion(Bounds.Overlap(area)).IsEmpty;
}
