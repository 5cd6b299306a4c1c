/*
 * Paints the military battlefield and furnishes it. Military lays the ground in layers on one
 * Terrain, has Apron pave the lane part-way through and Depot stand the props at the end, and then
 * finishes the template. Both helpers change the Terrain they are given and return nothing, so
 * their place in the order of calls decides what they cover.
 */
using static Stage.Color;

namespace Vantor.Content;

public static partial class Environments
{
    private static Template Military()
    {
        var land = new Terrain(seed: 41, shade: Hex(0x1E2434));
        land.Ground.Band(Terrain.Top, Terrain.Bottom, Hex(0x8E9668), Hex(0x7E8A5E));
        land.Patches(Hex(0xA39C74, 0.8f), 0.7f, land.BesideLane(22));
        land.Pebbles(Hex(0xB8B8AC), land.BesideLane(40));
        // Paved after the patches and pebbles at the sides, so that it covers what strays inwards,
        // and before the stains, cracks and treads that must lie on the concrete.
        Apron(land);
        land.Patches(Hex(0x6C7480, 0.2f), 0.55f, land.InLane(12));
        land.Patches(Hex(0x39404E, 0.28f), 0.2f, land.InLane(5));
        land.Cracks(Hex(0x626A78, 0.7f), land.InLane(12));
        land.Treads(Hex(0x4A5160, 0.2f), -3.7f);
        land.Crater(Hex(0xC2C6CA), Hex(0x596070), Hex(0x7C838E), new(2, -2.2f), 0.24f);
        land.Specks(Hex(0x6C7480, 0.45f), land.Anywhere(110));
        land.Pebbles(Hex(0xC8CCD0), land.InLane(14));
        land.Tufts(Hex(0x66803E), land.BesideLane(50));
        Depot(land);
        return land.Finish("Military", new Light { Key = new(0.7f, 0.65f, 0.56f) });
    }

    /// <summary>Concrete slabs between two warning stripes, with a ring for the commander and a centre line.</summary>
    private static void Apron(Terrain land)
    {
        // Far is the greater y. Four rows of slabs fill the space between: (-1.4 + 4.68) / 4 =
        // 0.82 each.
        const float Far = -1.4f, Near = -4.68f, SlabWidth = 1.3f, SlabHeight = (Far - Near) / 4;
        var commanderPost = new Vector2(-2.75f, -2.07f);
        var (ground, paint) = (land.Ground, Hex(0xF4F0E0, 0.5f));
        // The dark bed shows through the joints between the slabs.
        ground.Band(Far + 0.15f, Near - 0.21f, Hex(0x747C88), Hex(0x666E7C));
        for (var slab = 0; slab < 28; slab++)
        {
            // Seven columns of four rows, with odd rows shifted by half a slab. Slab 5 is in
            // column 1 and row 1: x = (1 - 3.5 + 0.5) * 1.3 = -2.6 and y = -4.68 + 0.82 = -3.86.
            var (x, y) = ((slab / 4 - 3.5f + slab % 2 * 0.5f) * SlabWidth, Near + slab % 4 * SlabHeight);
            var tone = Lerp(Hex(0x9EA5AE), Hex(0xB2B7BC), land.Range(0, 1));
            // The lighter tile goes first; the one over it leaves 0.015 free on the left and 0.025
            // at the far edge as a highlight.
            ground.Polygons(Lerp(tone, White, 0.25f), Tile(x, y + 0.03f, SlabWidth - 0.03f, SlabHeight - 0.03f));
            ground.Polygons(tone, Tile(x + 0.015f, y + 0.03f, SlabWidth - 0.045f, SlabHeight - 0.055f));
        }

        foreach (var y in new[] { Far + 0.02f, Near - 0.13f })
        {
            ground.Band(y + 0.13f, y, Hex(0x474C58), Hex(0x474C58));
            var stripes = Enumerable.Range(0, 21).Select(i => Tile(i * 0.4f - 4.1f, y, 0.2f, 0.13f, lean: 0.1f));
            ground.Polygons(Hex(0xE2BC48), stripes);
        }

        ground.Polygons(paint, Enumerable.Range(0, 6).Select(i => Tile(i * 0.95f - 1.5f, Terrain.Middle - 0.14f, 0.55f, 0.09f)));
        // The 41st point falls on the first again, which closes the ring.
        var ring = Enumerable.Range(0, 41).Select(i => new Vector2(float.CosPi(i / 20f) * 0.68f, float.SinPi(i / 20f) * 0.4f));
        ground.Lines(paint, 0.07f, ring.Select(at => at + commanderPost).ToArray());

        static Vector2[] Tile(float x, float y, float width, float height, float lean = 0) =>
            [new(x, y), new(x + width, y), new(x + width + lean, y + height), new(x + lean, y + height)];
    }

    private static void Depot(Terrain land)
    {
        // Both the length of the strands and the step between the posts, so that the wire runs on
        // unbroken.
        const float Span = 0.65f;
        var (wood, olive) = (Hex(0xCE9A56), Hex(0x6E8C48));
        var (stack, crate, trap) = (Props.CrateStack(olive, wood), Props.SupplyCrate(wood), Props.TankTrap());
        var (red, blue, wire, bags) = (Props.Drum(Hex(0xD65440)), Props.Drum(Hex(0x4682BE)), Props.Wire(Span), Props.Sandbags());
        for (var i = 0; i < 9; i++)
        {
            land.Stand(wire, i * Span - 1.7f, -1, yaw: 0);
        }

        land.Stand(Props.Floodlight(), -2.6f, -1.15f, 0.9f, yaw: -20);
        land.Row(new(-3.3f, -1.2f), new(-3.55f, -1.8f), 3, 1, stack, red, crate);
        land.Row(new(-3.5f, -4.2f), new(-2.7f, -5.45f), 4, 1, blue, crate, stack, red);
        land.Row(new(2.85f, -1.2f), new(3.35f, -1.3f), 2, 0.9f, blue, crate);
        land.Row(new(2.7f, -5.4f), new(3.3f, -5.35f), 2, 1, red, stack);
        land.Row(new(-1.1f, -5.35f), new(1.9f, -5.35f), 3, 0.9f, trap);
        land.Row(new(-3.4f, -6.25f), new(3.4f, -6.25f), 8, 1.15f, crate, trap, blue, stack);
        // Steps of 1.5 from -1.85 set the sandbags between evenly spaced places of the row of tank
        // traps, which runs from -1.1 to 1.9.
        foreach (var x in new[] { -1.85f, -0.35f, 1.15f })
        {
            land.Stand(bags, x, -5.35f, yaw: land.Range(-15, 15));
        }
    }
}
