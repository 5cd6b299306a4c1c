/*
 * Scatters spots over the battlefield and paints flat marks on them into Ground. Spots come from
 * Anywhere, InLane or BesideLane, and the painting methods turn them into outlines or strokes,
 * each covering what was painted before it. Nearly all of them draw on the one random sequence
 * behind Range, so adding, removing or reordering a call changes what follows for the same seed.
 * Marks must be painted before Finish, which copies Ground and makes the textures.
 */
namespace Vantor.Content;

internal sealed partial class Terrain
{
    /// <summary>How much flatter than wide a round thing on the ground looks.</summary>
    private const float Squash = 0.55f;

    /// <summary>Random points all over the ground.</summary>
    public Vector2[] Anywhere(int count) => Spots(count, _ => true);

    /// <summary>
    /// Gives y from -4.15 to -1.85. Together with BesideLane's 1.55 this leaves a strip along the
    /// lane's ragged edge where neither puts a spot.
    /// </summary>
    public Vector2[] InLane(int count) => Spots(count, spot => MathF.Abs(spot.Y - Middle) < 1.15f);

    public Vector2[] BesideLane(int count) => Spots(count, spot => MathF.Abs(spot.Y - Middle) > 1.55f);

    /// <summary>An uneven round outline that lies on the ground.</summary>
    public Vector2[] Blot(Vector2 centre, float radius, int corners = 9) =>
    [
        .. Enumerable.Range(0, corners)
            .Select(i => float.SinCosPi(2f * i / corners))
            .Select(angle => centre + new Vector2(angle.CosPi, angle.SinPi * Squash) * radius * Range(0.7f, 1.2f)),
    ];

    /// <summary>
    /// Size varies twice, per patch here and per corner in Blot, so a corner lies 0.35 to 1.44
    /// radii out before squashing.
    /// </summary>
    public void Patches(Color color, float radius, params Vector2[] spots) =>
        Ground.Blobs(color, spots.Select(spot => Blot(spot, radius * Range(0.5f, 1.2f))));

    /// <summary>The strip that the fighting has worn bare, sunk below a bank that shades its far side.</summary>
    public void Lane(Color fringe, Color bank, Color floor)
    {
        Ground.Blobs(fringe, LaneOutline(1.62f));
        // One outline serves bank and floor. The floor covers the bank except for the 0.07 by
        // which the bank is raised, which shows along the far edge; two random outlines would not
        // match up.
        var outline = LaneOutline(1.4f);
        Ground.Blobs(bank, Moved(outline, 0, 0.07f));
        Ground.Blobs(floor, outline);
    }

    /// <summary>The prints of a pair of caterpillar tracks across the field.</summary>
    public void Treads(Color color, float y)
    {
        // Rolled once, so that both tracks follow the same curve and break off at the same places.
        // The sine test below leaves a gap about 1 unit wide every 4.8 units.
        var phase = Range(0, MathF.Tau);
        Ground.Lines(color, 0.045f,
            from step in Enumerable.Range(0, 72)
            let x = step * 0.11f - HalfWidth
            from side in new[] { -0.15f, 0.15f }
            let at = new Vector2(x, y + side + 0.22f * MathF.Sin(x * 0.7f + phase))
            where MathF.Sin(x * 1.3f + phase * 3) < 0.8f
            select new[] { at + new Vector2(0.012f, 0.035f), at - new Vector2(0.012f, 0.035f) });
    }

    public void Crater(Color rim, Color wall, Color floor, Vector2 centre, float radius)
    {
        Ground.Smudge(wall.WithAlpha(0.3f), centre, radius * 3.8f, radius * 3.8f * Squash);
        Ground.Blobs(rim, Blot(centre, radius * 1.35f, 14));
        Ground.Oval(wall, centre, radius * 1.9f, radius * 1.9f * Squash);
        // Shifted down and to the right, the floor leaves about 0.29 radii of wall showing at the
        // top but only 0.01 at the bottom, which makes the hole look deep.
        Ground.Oval(floor, centre + new Vector2(0.08f, -0.14f) * radius, radius * 1.55f, radius * 1.35f * Squash);
    }

    public void Tufts(Color color, params Vector2[] spots) => Ground.Polygons(color,
        from spot in spots
        let height = Range(0.08f, 0.15f)
        from lean in new[] { -1, 0, 1 }
        let root = spot + new Vector2(lean * 0.028f, 0)
        select new Vector2[]
        {
            root - new Vector2(0.022f, 0),
            root + new Vector2(0.022f, 0),
            root + new Vector2(lean * 0.045f, height * (lean == 0 ? 1 : 0.7f)),
        });

    public void Pebbles(Color color, params Vector2[] spots)
    {
        // Made into an array because three layers use the same stones; a lazy query would roll new
        // outlines for each layer.
        var stones = Array.ConvertAll(spots, spot => Blot(spot, Range(0.035f, 0.085f), 6));
        Ground.Polygons(shade.WithAlpha(0.22f), stones.Select(stone => Moved(stone, 0.02f, -0.015f)));
        Ground.Polygons(Color.Lerp(color, shade, 0.3f), stones);
        Ground.Polygons(color, stones.Select(stone => Moved(stone, -0.004f, 0.02f)));
    }

    public void Flowers(Color petal, Color heart, params Vector2[] spots)
    {
        // Two crossed strokes with round caps make four petals. The hearts follow in a second
        // path, so they lie on top.
        Ground.Lines(petal, 0.042f, spots.SelectMany(spot => new[] { Dash(spot, 0.028f, 0), Dash(spot, 0, 0.024f) }));
        Ground.Lines(heart, 0.032f, spots.Select(spot => Dash(spot, 0.002f, 0)));
    }

    public void Specks(Color color, params Vector2[] spots) =>
        Ground.Lines(color, 0.03f, spots.Select(spot => Dash(spot, Range(0.004f, 0.04f), 0)));

    /// <summary>
    /// The arms are 2.1 radians apart, nearly a third of a turn, and spot.X turns the whole star.
    /// The first point has no stray, so the arms meet.
    /// </summary>
    public void Cracks(Color color, params Vector2[] spots) => Ground.Lines(color, 0.018f,
        from spot in spots
        from arm in Enumerable.Range(0, 3)
        let way = new Vector2(MathF.Cos(arm * 2.1f + spot.X), MathF.Sin(arm * 2.1f + spot.X) * Squash) * Range(0.06f, 0.14f)
        select new[] { spot, spot + way + Stray(), spot + 2 * way + Stray(), spot + 3 * way + Stray() });

    /// <summary>Ridges that the wind has heaped up, each with a bright crest over its sheltered side.</summary>
    public void Drifts(Color crest, Color lee, float width, params Vector2[] spots)
    {
        // Fixed in an array so that lee and crest share the same random arches. The negative
        // thickness hangs the lee below the arch, and the positive one puts the crest above it.
        var crests = Array.ConvertAll(spots, spot => Arch(spot, width * Range(0.6f, 1.2f)));
        Ground.Polygons(lee, crests.Select(arch => Crescent(arch, -0.13f * width)));
        Ground.Polygons(crest, crests.Select(arch => Crescent(arch, 0.05f * width)));
    }

    /// <summary>
    /// The second sine makes the arch lopsided: a quarter of the way along it is 0.11 widths high,
    /// at three quarters only 0.03.
    /// </summary>
    private static Vector2[] Arch(Vector2 centre, float width) =>
    [
        .. Enumerable.Range(0, 15)
            .Select(i => i / 14f)
            .Select(t => centre + new Vector2(t - 0.5f, 0.1f * float.SinPi(t) + 0.04f * float.SinPi(2 * t)) * width),
    ];

    /// <summary>
    /// Runs out along the arch and back along a shifted copy. The shift is zero at both ends, so
    /// the shape tapers to points; it needs at least two points to divide by.
    /// </summary>
    private static Vector2[] Crescent(Vector2[] arch, float thickness) =>
    [
        .. arch,
        .. arch.Select((point, i) => point + new Vector2(0, thickness * float.SinPi(i / (arch.Length - 1f)))).Reverse(),
    ];

    private static Vector2[] Dash(Vector2 centre, float x, float y) => [centre - new Vector2(x, y), centre + new Vector2(x, y)];

    private static Vector2[] Moved(Vector2[] outline, float x, float y) =>
        Array.ConvertAll(outline, at => at + new Vector2(x, y));

    private Vector2 Stray() => new(Range(-0.04f, 0.04f), Range(-0.03f, 0.03f));

    /// <summary>
    /// Goes along the upper edge to the right and back along the lower one, forming a closed ring.
    /// Points run from x = -4.5 to 4.5, past the field's 3.9, so the ends stay out of the picture.
    /// </summary>
    private Vector2[] LaneOutline(float halfHeight)
    {
        return [.. Edge(1), .. Edge(-1).Reverse()];

        IEnumerable<Vector2> Edge(int side) => Enumerable.Range(0, 31).Select(i => i * 0.3f - 4.5f).Select(x => new Vector2(
            x, Middle + side * (halfHeight + 0.035f * x + 0.13f * MathF.Sin(x * 1.2f + side) + Range(-0.09f, 0.09f))));
    }

    /// <summary>
    /// Rolls points until enough of them fit. Rejected points use up random numbers too, and a test
    /// that nothing passes would keep this rolling for int.MaxValue tries.
    /// </summary>
    private Vector2[] Spots(int count, Func<Vector2, bool> fits) =>
    [
        .. Enumerable.Range(0, int.MaxValue)
            .Select(_ => new Vector2(Range(-HalfWidth, HalfWidth), Range(Bottom, -0.5f)))
            .Where(fits)
            .Take(count),
    ];
}
