/*
 * Builds the wall behind the gears as one static mesh, with a row of animated lamps on its beam.
 * BodyMesh passes one builder through the Add methods below, each of which adds a region and
 * returns the builder. Positions are in world units and build on shared constants, so plates,
 * rivets, clamps and lamps line up with one grid. The lamps are separate objects because their
 * colours change while the mesh stays fixed.
 */
using static Stage.Shapes;
using static Vantor.Content.Finishes;
using static Vantor.Content.Looks;

namespace Vantor.Content;

/// <summary>The wall that the gears are mounted on, from behind the conveyor to the top of the screen.</summary>
public static partial class Machine
{
    private const float Width = 7.8f;
    private const float Top = 6.7f;
    /// <summary>
    /// The grid's step. Around GridMiddle it puts rivets in columns at 0, 1.05 and 2.1 to either
    /// side, and in rows at 1.3, 2.35 and 3.4.
    /// </summary>
    private const float Pitch = 1.05f;
    private const float GridMiddle = 2.35f;
    private const float BeamHeight = 4.66f;
    private const float PillarMiddle = 3.56f;

    /// <summary>
    /// Must be declared above BodyMesh: static fields are set in the order they are written, and
    /// AddFrame reads this array while that mesh is built. The places must also stay one Pitch
    /// apart, as AddFrame repeats the lamps' dark surrounds by that step.
    /// </summary>
    private static readonly float[] LampPlaces = [-2.1f, -1.05f, 0, 1.05f, 2.1f];

    private static readonly Mesh BodyMesh = new MeshBuilder().AddPlate().AddHood().AddFrame().AddPipes().AddSkirt().Build();

    /// <summary>
    /// The colours are neutral, so the lamp's hue comes from the tint that Lamps sets.
    /// </summary>
    private static readonly Mesh LampMesh = new MeshBuilder()
        .Add(Color.Hex(0xD8D8D8), Disc(0.062f, 10))
        .Add(Color.White, Disc(0.036f, 6).At(-0.012f, 0.012f, -0.01f))
        .Build();

    /// <summary>To be placed at the world's origin.</summary>
    public static SceneObject Body() =>
        new SceneObject("Machine").Child(Solid("Wall", BodyMesh).At(0, 0, Depths.Machine).Child(Lamps()));

    private static SceneObject Lamps()
    {
        var (dim, bright) = (Color.Hex(0x2C8C84), Color.Hex(0x9CFFE4));
        // Each lamp has its own renderer, so that it can have its own tint, while the mesh is
        // shared. The animation below changes these same renderers.
        var lamps = Array.ConvertAll(LampPlaces, _ => new MeshRenderer(LampMesh, Unlit));
        var chase = new Animation("Chase", 2.4f, time =>
        {
            for (var i = 0; i < lamps.Length; i++)
            {
                // Each lamp trails its left neighbour by a fifth of a cycle, so the light runs to
                // the right: lamp 0 is brightest at time 0.25, lamp 1 at 0.45. Without the cast,
                // integer division would give 0 for each lamp and they would pulse together.
                lamps[i].Tint = Color.Lerp(dim, bright, 0.5f + 0.5f * float.SinPi(2 * (time - (float)i / lamps.Length)));
            }
        });
        return new SceneObject("Lamps")
            .With(new Animator { States = [chase with { Loops = true }] })
            .Child(lamps.Select((lamp, i) => new SceneObject("Lamp").With(lamp).At(LampPlaces[i], BeamHeight, -0.4f)));
    }

    /// <summary>
    /// Six plates of two steps square cover x from -3.15 to 3.15 and y from 0.25 to 4.45. They are
    /// repeated before the fading is applied, so the colour runs up the whole wall instead of
    /// starting afresh on each plate. The dark quads lie behind, at z = 0.02, and show as seams.
    /// </summary>
    private static MeshBuilder AddPlate(this MeshBuilder builder) => builder
        .AddFading(
            (0.2f, Color.Lerp(Plate, Steel, 0.15f)),
            (4.6f, Color.Lerp(Plate, DarkSteel, 0.3f)),
            Slab(2 * Pitch, 2 * Pitch, 0.025f).At(-2 * Pitch, GridMiddle - Pitch)
                .Repeated(3, 2 * Pitch, 0, 0)
                .Repeated(2, 0, 2 * Pitch, 0))
        .Add(Steel, Rivet(0.05f).At(-2 * Pitch, GridMiddle - Pitch, -0.03f).Repeated(5, Pitch, 0, 0).Repeated(3, 0, Pitch, 0))
        .Add(Pit, Quad(Width, 0.16f).At(0, 4.5f, 0.02f))
        .AddPair(Pit, Quad(0.2f, 4.3f).At(3.22f, GridMiddle, 0.02f));

    /// <summary>The counters lie over this, so it is kept dark and quiet.</summary>
    private static MeshBuilder AddHood(this MeshBuilder builder) => builder
        .AddFading(
            (4.7f, Color.Hex(0x2E3D6E)),
            (Top, Color.Hex(0x1C254A)),
            Slab(2.6f, 2, 0.04f).At(-2.6f, 5.72f).Repeated(3, 2.6f, 0, 0))
        .Add(Color.Hex(0x182042), Quad(0.09f, 0.34f).At(-3.35f, 5.1f, -0.05f).Repeated(8, 0.215f, 0, 0).Repeated(3, 2.6f, 0, 0))
        .AddPair(Plate, Rivet(0.045f).At(1.15f, 4.95f, -0.04f).Repeated(2, 0.3f, 0, 0).Repeated(3, 0, 0.55f, 0));

    /// <summary>
    /// Parts are stacked towards the camera: pillars, beam, lamp surrounds, then the yellow end
    /// pieces and their rivets. The chrome rivets start half a step outside the first lamp, so the
    /// six of them alternate with the five lamps.
    /// </summary>
    private static MeshBuilder AddFrame(this MeshBuilder builder) => builder
        .AddPair(DarkSteel, Slab(0.68f, 4.6f, 0.04f).At(PillarMiddle, GridMiddle, -0.05f))
        .Add(Steel, Slab(Width, 0.24f, 0.05f).At(0, BeamHeight, -0.3f))
        .Add(Pit, Disc(0.088f, 10).At(LampPlaces[0], BeamHeight, -0.37f).Repeated(LampPlaces.Length, Pitch, 0, 0))
        .Add(Chrome, Rivet(0.04f).At(-2.5f * Pitch, BeamHeight, -0.35f).Repeated(6, Pitch, 0, 0))
        .AddPair(Yellow, Slab(0.9f, 0.36f, 0.05f).At(3.45f, BeamHeight, -0.45f))
        .AddPair(Copper, Rivet(0.06f).At(3.17f, BeamHeight, -0.5f).Repeated(2, 0.22f, 0, 0));

    /// <summary>
    /// The pipes run from y = 0.1 to 4.6, so their upper ends are hidden behind the beam, whose
    /// lower edge is at 4.54. The chrome clamps are wider than the copper pipe they enclose, 0.115
    /// against 0.085, and sit at the heights of the grid's rows.
    /// </summary>
    private static MeshBuilder AddPipes(this MeshBuilder builder) => builder
        .AddPair(Copper, Cylinder(0.085f, 4.5f).Smoothed().At(3.38f, GridMiddle, -0.2f))
        .AddPair(Steel, Cylinder(0.06f, 4.5f, 6).Smoothed(70).At(3.6f, GridMiddle, -0.2f))
        .AddPair(Chrome, Cylinder(0.115f, 0.11f).Smoothed().At(3.38f, GridMiddle - Pitch, -0.2f).Repeated(3, 0, Pitch, 0));

    /// <summary>The foot of the wall: a dark bay for the conveyor, and a boiler front beside its chute.</summary>
    private static MeshBuilder AddSkirt(this MeshBuilder builder) => builder
        .AddFading((-0.3f, Pit), (0.3f, DarkSteel), Quad(Width, 0.62f).At(0, -0.04f, 0.03f))
        .Add(Steel, Slab(1.4f, 0.6f, 0.05f).At(-3.24f, -0.12f, -0.35f))
        .AddStripes(6, 0.11f, new(-3.26f, -0.3f, -0.41f))
        .Add(Pit, Disc(0.17f).At(-2.85f, -0.03f, -0.42f), Quad(0.05f, 0.22f).At(-3.6f, -0.03f, -0.42f).Repeated(5, 0.11f, 0, 0))
        .Add(Color.White, Disc(0.135f).At(-2.85f, -0.03f, -0.43f))
        .Add(Red, Flat([(-0.025f, -0.03f), (0.025f, -0.03f), (0, 0.125f)]).Turned(0, 0, -40).At(-2.85f, -0.03f, -0.44f));
}
