/*
 * Builds what belongs to the gear slots and the scrap hopper: recess, plus sign, tutorial marker,
 * bin and display sign. The meshes are static and shared, while each method returns a new object
 * that wraps one in a child with its own depth. The root is left unplaced for the caller. Smaller
 * z is nearer the camera, so the recess at 0.8 lies behind the plus at 0.45, and the marker at
 * -0.5 in front of both.
 */
using static Stage.Shapes;
using static Vantor.Content.Finishes;
using static Vantor.Content.Looks;

namespace Vantor.Content;

public static partial class Machine
{
    /// <summary>
    /// Ring and disc both darken towards the top, as if the upper rim shaded a hollow. The disc is
    /// 0.005 wider than the ring's opening, so no gap shows between them.
    /// </summary>
    private static readonly Mesh SocketMesh = new MeshBuilder()
        .AddFading((-0.4f, Color.Hex(0x7488BE)), (0.3f, Color.Hex(0x182040)), Ring(0.385f, 0.43f, 20))
        .AddFading((-0.3f, Color.Hex(0x2C3A68)), (0.4f, Color.Hex(0x1D274C)), Disc(0.39f, 20).At(0, 0, 0.01f))
        .Build();

    private static readonly Mesh EmptyIconMesh = new MeshBuilder()
        .Add(Color.Hex(0x5870AC), Quad(0.26f, 0.075f), Quad(0.075f, 0.26f))
        .Build();

    /// <summary>
    /// The triangles have their tips at 0.49 and bases at 0.63, so they point inwards from the four
    /// diagonals, just outside the ring.
    /// </summary>
    private static readonly Mesh MarkerMesh = new MeshBuilder()
        .Add(Color.Hex(0xFFE45C), Ring(0.39f, 0.46f, 24))
        .Add(Color.White, Flat([(0, 0.49f), (0.1f, 0.63f), (-0.1f, 0.63f)]).Turned(0, 0, 45).Around(Vector3.UnitZ, 4))
        .Build();

    private static readonly Mesh HopperMesh = BuildHopper();

    /// <summary>
    /// An arrow pointing down and a six-sided ring, together about 0.75 wide, which fits the
    /// hopper's display of 1 by 0.48.
    /// </summary>
    private static readonly Mesh HopperIconMesh = new MeshBuilder()
        .Add(Color.Hex(0x9CF25A), Quad(0.12f, 0.16f).At(-0.21f, 0.09f))
        .Add(Color.Hex(0x9CF25A), Flat([(0.16f, 0.02f), (0, -0.17f), (-0.16f, 0.02f)]).At(-0.21f, 0))
        .Add(Color.Hex(0xA8D4FF), Ring(0.08f, 0.18f, 6).At(0.2f, 0))
        .Build();

    /// <summary>The recess that a gear sits in.</summary>
    public static SceneObject Socket() => new SceneObject("Socket").Child(Solid("Recess", SocketMesh, Unlit).At(0, 0, 0.8f));

    /// <summary>The plus in a socket, which a placed gear hides.</summary>
    public static SceneObject EmptyIcon() =>
        new SceneObject("EmptyIcon").Child(Solid("Plus", EmptyIconMesh, Unlit).At(0, 0, 0.45f));

    /// <summary>The pulsing ring with which the tutorial points a slot out.</summary>
    public static SceneObject SlotMarker() => new SceneObject("SlotMarker").Child(
        Solid("Ring", MarkerMesh, Unlit).At(0, 0, -0.5f).With(new TweenPlayer(ring =>
            ring.TweenScale(1.14f, 0.45f).WithEase(Ease.InOutSine).Looping(alternate: true).InRealTime())));

    /// <summary>The scrap hopper that sold gears are dropped into. Its display is at (0, -0.25).</summary>
    public static SceneObject Hopper() => new SceneObject("Hopper").Child(
        Solid("Bin", HopperMesh).At(0, 0, -0.3f),
        OnGround(Effects.Shadow(2, 0.7f).At(0.08f, -0.6f)));

    /// <summary>
    /// The display's face ends up at z = -0.3 - 0.11 - 0.03 = -0.44, so the sign at -0.9 is well in
    /// front of it.
    /// </summary>
    public static SceneObject HopperIcon() =>
        new SceneObject("HopperIcon").Child(Solid("Sign", HopperIconMesh, Unlit).At(0, -0.25f, -0.9f));

    private static Mesh BuildHopper()
    {
        // One tooth serves both jaws. Six stand on the lower lip from x = -0.5, and five hang
        // turned over from x = -0.4, so each upper tooth falls between two lower ones. Their tips,
        // at 0.35 and 0.4, stay 0.05 apart.
        var tooth = Flat([(-0.075f, 0), (0.075f, 0), (0, 0.15f)]);
        return new MeshBuilder()
            .AddPair(DarkSteel, Slab(0.26f, 0.2f, 0.04f).At(0.42f, -0.58f, 0.1f))
            .AddFading(
                (-0.6f, Color.Hex(0xB8322E)),
                (0.2f, Red),
                Extrude([(-0.58f, -0.56f), (0.58f, -0.56f), (0.72f, 0.14f), (-0.72f, 0.14f)], 0.2f, 0.05f))
            .Add(Steel, Extrude([(-0.76f, 0.12f), (0.76f, 0.12f), (0.64f, 0.64f), (-0.64f, 0.64f)], 0.24f, 0.04f))
            .AddFading(
                (0.2f, Color.Hex(0x8A3418)),
                (0.5f, Pit),
                Flat([(-0.64f, 0.2f), (0.64f, 0.2f), (0.56f, 0.55f), (-0.56f, 0.55f)]).At(0, 0, -0.13f))
            .Add(Chrome, tooth.At(-0.5f, 0.2f, -0.15f).Repeated(6, 0.2f, 0, 0))
            .Add(Steel, tooth.Turned(0, 0, 180).At(-0.4f, 0.55f, -0.14f).Repeated(5, 0.2f, 0, 0))
            .AddStripes(6, 0.125f, new(0, 0.12f, -0.17f))
            .Add(Pit, Slab(1, 0.48f, 0.03f).At(0, -0.25f, -0.11f))
            .AddPair(Chrome, Rivet(0.035f).At(0.59f, -0.05f, -0.1f))
            .Build();
    }
}
