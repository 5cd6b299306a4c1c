namespace Vantor.Content;

/// <summary>The machine's paints and metals. Its plate is dark and cool, for the bright gears to stand out on.</summary>
internal static class Finishes
{
    public static Color Pit => Color.Hex(0x11172E);

    public static Color DarkSteel => Color.Hex(0x26325A);

    public static Color Plate => Color.Hex(0x41558A);

    public static Color Steel => Color.Hex(0x7A8DB8);

    public static Color Chrome => Color.Hex(0xC4D2EA);

    public static Color Yellow => Color.Hex(0xFFBE2E);

    public static Color Copper => Color.Hex(0xE08444);

    public static Color Red => Color.Hex(0xE8493C);

    public static Shape Rivet(float radius) =>
        Shapes.Cone(radius, radius * 0.7f, 5).At(0, radius * 0.35f).FacingCamera().Smoothed(80);

    /// <summary>Adds a flat band of warning stripes.</summary>
    public static MeshBuilder AddStripes(this MeshBuilder builder, int count, float height, Vector3 centre)
    {
        var (half, width) = (height / 2, count * 2 * height);
        var stripe = Shapes.Flat([(0, -half), (height, -half), (2 * height, half), (height, half)]);
        return builder
            .Add(Yellow, Shapes.Quad(width, height).At(centre))
            .Add(Pit, stripe.Repeated(count, 2 * height, 0, 0).At(centre + new Vector3(-width / 2, 0, -0.01f)));
    }
}
