namespace Vantor.Content;

/// <summary>The small pieces that scenery and effects are put together from.</summary>
internal static class Looks
{
    /// <summary>The turn about x that shows what stands on the field from above, as the mechs are shown.</summary>
    public const float Tilt = -30;

    public static Material Unlit => new() { IsLit = false };

    public static SceneObject Solid(string name, Mesh mesh) => Solid(name, mesh, new Material());

    public static SceneObject Solid(string name, Mesh mesh, Material material) =>
        new SceneObject(name).With(new MeshRenderer(mesh, material));

    /// <summary>A root that is free to be moved, whose parts are drawn in front of the machine and the fight.</summary>
    public static SceneObject InFront(string name, params SceneObject[] parts) =>
        new SceneObject(name).Child(new SceneObject("Front").With(new PinnedDepth(Depths.Effects)).Child(parts));

    public static SceneObject OnGround(params SceneObject[] parts) =>
        new SceneObject("Ground").With(new PinnedDepth(Depths.GroundMarks)).Child(parts);

    /// <summary>A quad that shows a texture once from bottom to top, and so many times from left to right.</summary>
    public static Mesh Picture(float width, float height, float repeats = 1) => new MeshBuilder()
        .Add(
            corner => corner with { Uv = new((corner.Position.X / width + 0.5f) * repeats, corner.Position.Y / height + 0.5f) },
            Shapes.Quad(width, height))
        .Build();

    /// <summary>Paints shapes in a colour that changes from one height to another.</summary>
    public static MeshBuilder AddFading(
        this MeshBuilder builder, (float Y, Color Color) from, (float Y, Color Color) to, params Shape[] shapes) => builder.Add(
        corner => corner with
        {
            Color = Color.Lerp(from.Color, to.Color, Math.Clamp((corner.Position.Y - from.Y) / (to.Y - from.Y), 0, 1)),
        },
        shapes);

    /// <summary>Lays a shape that was made upright so that its top faces the camera.</summary>
    public static Shape FacingCamera(this Shape shape) => shape.Turned(-90, 0, 0);

    /// <summary>A flat ring that faces the camera.</summary>
    public static Shape Ring(float inner, float outer, int sides)
    {
        var (sin, cos) = float.SinCosPi(1f / sides);
        return Shapes.Flat([At(inner, -1), At(outer, -1), At(outer, 1), At(inner, 1)]).Around(Vector3.UnitZ, sides);

        (float, float) At(float radius, int side) => (radius * cos, radius * sin * side);
    }

    /// <summary>A plate with sloping edges that rises from z = 0 towards the camera. It has no back, which nobody sees.</summary>
    public static Shape Slab(float width, float height, float bevel)
    {
        var (foot, face) = (Corners(0), Corners(bevel));
        return Shape.FromPolygons([face, .. Enumerable.Range(0, 4).Select(i => Side(i, (i + 1) % 4))]);

        Vector3[] Side(int from, int to) => [foot[from], foot[to], face[to], face[from]];

        Vector3[] Corners(float inset)
        {
            var (x, y) = (width / 2 - inset, height / 2 - inset);
            return [new(-x, -y, -inset), new(-x, y, -inset), new(x, y, -inset), new(x, -y, -inset)];
        }
    }
}
