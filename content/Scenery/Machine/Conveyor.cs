/*
 * Builds the conveyor's frame, belt and rollers, and the crates that travel on it. The meshes and
 * the belt material are made once and shared by the objects that Body and Crate create. Body hands
 * out the belt's renderer and the rollers, so that its caller can set them in motion. Smaller z is
 * nearer the camera, which decides what covers what throughout.
 */
using static Stage.Shapes;
using static Vantor.Content.Finishes;
using static Vantor.Content.Looks;

namespace Vantor.Content;

/// <summary>The belt along the foot of the machine, and the crates that ride it leftwards.</summary>
public static class Conveyor
{
    /// <summary>Belt links a second.</summary>
    public const float ScrollSpeed = 4;

    /// <summary>Degrees a second, counter-clockwise.</summary>
    public const float RollerSpeed = 420;

    private const float Left = -2;
    private const float Right = 3.9f;
    private const float Length = Right - Left;
    private const float Middle = (Left + Right) / 2;
    private const float LinkLength = 0.4f;
    private const float AxleHeight = -0.3f;
    /// <summary>
    /// Rollers stand 0.7 apart, from -2 to 3.6. The frame's plates and rivets use the same spacing,
    /// shifted by half, so there is one fewer of them; change the spacing in all three places.
    /// </summary>
    private const int RollerCount = 9;

    /// <summary>
    /// The texture holds a single link, so it is repeated 5.9 / 0.4 = 14.75 times along the belt.
    /// </summary>
    private static readonly Mesh BeltMesh = Picture(Length, 0.2f, Length / LinkLength);

    /// <summary>
    /// 64 by 32 pixels match a link of 0.4 by 0.2 units, which keeps the pixels square.
    /// </summary>
    private static readonly Material BeltMaterial = Unlit with { BaseMap = PixelTexture.Paint(64, 32, BeltAt) };

    private static readonly Mesh FrameMesh = new MeshBuilder()
        .Add(Pit, Quad(Length, 0.36f).At(Middle, AxleHeight, 0.1f), Disc(0.215f, 14).At(Left, -0.265f, 0.1f))
        .Add(Yellow, Slab(Length, 0.07f, 0.02f).At(Middle, -0.15f, -0.05f), Slab(Length, 0.11f, 0.03f).At(Middle, -0.48f, -0.05f))
        .Add(Plate, Slab(0.26f, 0.28f, 0.03f).At(Left + 0.35f, AxleHeight, 0.05f).Repeated(RollerCount - 1, 0.7f, 0, 0))
        .Add(Chrome, Rivet(0.035f).At(Left + 0.35f, AxleHeight, 0.02f).Repeated(RollerCount - 1, 0.7f, 0, 0))
        .AddFading(
            (-0.7f, Chrome),
            (-0.1f, Plate),
            Flat([(-2.05f, -0.1f), (-2.5f, -0.1f), (-2.42f, -0.66f), (-1.85f, -0.66f)]).At(0, 0, 0.25f))
        .Add(Yellow, Rod(new(-2.52f, 0.02f, 0.1f), new(-2.43f, -0.68f, 0.1f), 0.05f))
        .Add(Yellow, Rod(new(-1.9f, -0.45f, 0.15f), new(-1.84f, -0.68f, 0.15f), 0.05f))
        .AddStripes(4, 0.08f, new(-2.135f, -0.68f, 0))
        .Build();

    /// <summary>
    /// The three dark discs sit off the centre, which makes the turning visible; a plain round disc
    /// would look still.
    /// </summary>
    private static readonly Mesh RollerMesh = new MeshBuilder()
        .Add(Chrome, Disc(0.135f))
        .Add(DarkSteel, Disc(0.028f, 5).At(0.078f, 0, -0.01f).Around(Vector3.UnitZ, 3))
        .Add(Copper, Disc(0.036f, 6).At(0, 0, -0.01f))
        .Build();

    /// <summary>
    /// The ink shell reaches 0.21 from the centre, beyond the planks at about 0.186, so a dark rim
    /// shows around the crate. The blue rings lie 0.005 outside the box's faces, clear of the
    /// surface behind them.
    /// </summary>
    private static readonly Mesh CrateMesh = new MeshBuilder()
        .Add(Swatch.Ink, Shape.FromPolygons([.. InsideOfCube(0.21f)]))
        .Add(Color.Hex(0xF2B45A), Box(0.33f, 0.33f, 0.33f))
        .Add(Color.Hex(0xA8642C), Box(0.075f, 0.3f, 0.075f).At(0.145f, 0, 0.145f).Around(Vector3.UnitY, 4))
        .Add(
            Color.Hex(0xC27A36),
            Box(0.37f, 0.065f, 0.075f).At(0, 0.152f, 0.148f).Around(Vector3.UnitY, 4).Repeated(2, 0, -0.304f, 0))
        .Add(Color.Hex(0x2F8CF0), Ring(0.035f, 0.09f, 6).At(0, 0, -0.17f).Around(Vector3.UnitY, 4))
        .Build();

    /// <summary>Where the centre of a crate is as it enters on the right.</summary>
    public static Vector3 Start => new(3.4f, 0.13f, 0);

    /// <summary>Where the centre of a crate is as it tips into the chute.</summary>
    public static Vector3 DropPoint => Start with { X = Left };

    /// <summary>To be placed at the world's origin.</summary>
    public static SceneObject Body(out MeshRenderer belt, out SceneObject[] rollers)
    {
        var axles = Enumerable.Range(0, RollerCount).Select(i => new Vector3(Left + i * 0.7f, AxleHeight, -0.1f));
        // Stored as an array so that the rollers handed out are the very objects added to the
        // scene below; a lazy query would create new ones on each pass.
        rollers = [.. axles.Select(axle => Solid("Roller", RollerMesh).At(axle))];
        return new SceneObject("Conveyor").At(0, 0, Depths.Conveyor)
            .Child(Solid("Frame", FrameMesh))
            .Child(new SceneObject("Belt").With(new MeshRenderer(BeltMesh, BeltMaterial), out belt).At(Middle, -0.03f, 0.05f))
            .Child(rollers);
    }

    /// <summary>
    /// Tilt and scale belong to the inner box, which leaves the root's own transform free for
    /// whoever moves the crate.
    /// </summary>
    public static SceneObject Crate() => InFront("Crate", Solid("Box", CrateMesh).Turned(-18, 14, -4).Scaled(0.9f));

    /// <summary>Only its far faces show, which outlines what stands inside it.</summary>
    private static IEnumerable<Vector3[]> InsideOfCube(float half) =>
        from normal in (Vector3[])[Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ, -Vector3.UnitX, -Vector3.UnitY, -Vector3.UnitZ]
        let u = new Vector3(normal.Y, normal.Z, normal.X)
        let v = Vector3.Cross(u, normal)
        select Array.ConvertAll([u + v, v - u, -u - v, u - v], corner => (normal + corner) * half);

    /// <summary>One link: rubber with a chevron that points the way.</summary>
    private static Color BeltAt(int column, int row)
    {
        // Distance in pixels outside a chevron whose tip is near column 24 and whose arms reach
        // column 39.5 at the edges. In row 15, column 24 gives -5.5, all chevron; column 31 gives
        // 0.5, an even blend that softens the edge; column 32 gives 1.5, all rubber.
        var offChevron = MathF.Abs(column - 24 - MathF.Abs(row - 15.5f)) - 6;
        var rubber = Color.Lerp(Color.Hex(0x343B52), Color.Hex(0x525C7A), row / 31f);
        // The first three columns form the dark gap between links, and the first two rows a dark
        // line along the belt's edge.
        return column < 3 || row < 2 ? Pit : Color.Lerp(Color.Hex(0xA4B2D2), rubber, Math.Clamp(offChevron, 0, 1));
    }
}
