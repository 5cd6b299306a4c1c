/*
 * Offers the battlefields to the asset catalog and paints them when they are first asked for.
 * Register ties a path to each entry of All, whose Lazy runs the painter behind it. A painter
 * makes a Terrain with its own seed and shade, lays the ground from the broadest layer to the
 * finest, sets props along the border and returns what Finish makes of it. Layers go over those
 * before them, so the order of calls is part of the picture.
 */
using static Stage.Color;
using static Vantor.Constants.Environments;

namespace Vantor.Content;

/// <summary>The four battlefields. Muted grounds, and props that keep to the edges, let the mechs stand out.</summary>
public static partial class Environments
{
    /// <summary>
    /// A Lazy made from a function runs it once, even when threads ask together, and hands out the
    /// same template from then on. It also keeps an exception, so a painter that throws is not
    /// tried again.
    /// </summary>
    private static readonly (string Id, Lazy<Template> Template)[] All =
        [(FOREST, new(Forest)), (DESERT, new(Desert)), (WINTER, new(Winter)), (MILITARY, new(Military))];

    public static void Register(AssetCatalog catalog)
    {
        foreach (var (id, template) in All)
        {
            // The template is read inside the function, not here, so registering paints nothing.
            // Each pass of the loop has its own variable for the function to hold.
            catalog.Add($"{Constants.Path.ACTION_ENVIRONMENT_VISUAL_FOLDER}{id}.prefab", () => template.Value);
        }
    }

    /// <summary>
    /// Patches beside the lane come before Lane, which trims them where they reach in; those in the
    /// lane have to come after it, or it would hide them.
    /// </summary>
    private static Template Forest()
    {
        var land = new Terrain(seed: 11, shade: Hex(0x14382E));
        land.Ground.Band(Terrain.Top, Terrain.Bottom, Hex(0x7DBB4C), Hex(0x69AE48));
        land.Patches(Hex(0x5BA043, 0.7f), 0.8f, land.BesideLane(20));
        land.Patches(Hex(0x96CC58, 0.7f), 0.5f, land.BesideLane(20));
        land.Lane(fringe: Hex(0xA5C55E), bank: Hex(0x9C8350), floor: Hex(0xCDB27A));
        land.Patches(Hex(0xDAC38D, 0.7f), 0.7f, land.InLane(12));
        land.Patches(Hex(0xBB9E68, 0.5f), 0.4f, land.InLane(12));
        land.Treads(Hex(0x9C8050, 0.32f), -2.5f);
        land.Treads(Hex(0x9C8050, 0.26f), -3.6f);
        land.Crater(Hex(0xDFC994), Hex(0x977848), Hex(0xB0925E), new(1.7f, -3.05f), 0.24f);
        // Grass at three chosen places within the lane, laid over the treads so that it breaks
        // them up.
        land.Patches(Hex(0x9DC25B), 0.36f, new(-0.9f, -1.95f), new(2.6f, -4.15f), new(-1.7f, -4.05f));
        land.Specks(Hex(0xA58856, 0.5f), land.InLane(70));
        land.Pebbles(Hex(0xD9D2BE), land.Anywhere(36));
        land.Tufts(Hex(0x4A9140), land.BesideLane(90));
        land.Tufts(Hex(0xB2DC6C), land.BesideLane(50));
        land.Tufts(Hex(0x86AE4C), land.InLane(12));
        land.Flowers(White, Hex(0xFFC83C), land.BesideLane(22));
        land.Flowers(Hex(0xFFDC50), Hex(0xF08A2C), land.BesideLane(14));

        var (bush, rock) = (Props.Bush(Hex(0x2F8238)), Props.Rock(Hex(0xA4ACB4)));
        // The bush and the rock are built once and named twice, which gives them a larger share of
        // the low props.
        land.Border(
            tall: [Props.Pine(Hex(0x146046)), Props.Pine(Hex(0x1F7444)), Props.Oak(Hex(0x3C8C30))],
            low: [bush, rock, Props.Toadstools(), bush, Props.Stump(), rock]);
        return land.Finish("Forest", new Light());
    }

    /// <summary>
    /// Drifts are laid twice: large ones before the lane, which cuts them off at its edge, and
    /// small ones after the crater, so that sand can lie over it and the treads.
    /// </summary>
    private static Template Desert()
    {
        var land = new Terrain(seed: 23, shade: Hex(0x6A3226));
        land.Ground.Band(Terrain.Top, Terrain.Bottom, Hex(0xF0C271), Hex(0xE8AE5E));
        land.Patches(Hex(0xF8D488, 0.6f), 0.9f, land.BesideLane(16));
        land.Drifts(Hex(0xFCE0A0), Hex(0xD6964E, 0.75f), 1.5f, land.BesideLane(20));
        land.Lane(fringe: Hex(0xF6D592), bank: Hex(0xB87A48), floor: Hex(0xDDAE78));
        land.Patches(Hex(0xE8C08C, 0.8f), 0.8f, land.InLane(12));
        land.Patches(Hex(0xCE9A66, 0.5f), 0.45f, land.InLane(10));
        land.Cracks(Hex(0xA66E44, 0.55f), land.InLane(18));
        land.Treads(Hex(0xAE7648, 0.3f), -3.2f);
        land.Crater(Hex(0xF0CE9C), Hex(0xA66E44), Hex(0xC28E5C), new(0.6f, -2.3f), 0.22f);
        land.Drifts(Hex(0xF6D8A0), Hex(0xC8925C, 0.6f), 0.6f, land.InLane(8));
        land.Specks(Hex(0xB87A48, 0.45f), land.Anywhere(130));
        land.Pebbles(Hex(0xD9916A), land.Anywhere(40));
        land.Tufts(Hex(0xA89440), land.BesideLane(34));

        var (cactus, rock) = (Props.Cactus(Hex(0x4AA45A)), Props.Rock(Hex(0xCC7E54)));
        land.Border(
            tall: [Props.Butte(Hex(0xBE603E), Hex(0xE4925C)), cactus, cactus],
            low: [rock, Props.CactusClump(Hex(0x62B05A)), rock, Props.Bush(Hex(0xA8A04C))]);
        // The key light is stronger in red than in blue, and the ambient light nearly even, so lit
        // sides look warmer than shaded ones.
        return land.Finish("Desert", new Light { Key = new(0.76f, 0.66f, 0.5f), Ambient = new(0.52f, 0.5f, 0.53f) });
    }

    private static Template Winter()
    {
        var land = new Terrain(seed: 37, shade: Hex(0x2C4682));
        land.Ground.Band(Terrain.Top, Terrain.Bottom, Hex(0xEAF3FC), Hex(0xDDEAF9));
        land.Patches(Hex(0xCBDDF4, 0.6f), 0.8f, land.BesideLane(16));
        land.Drifts(White, Hex(0xB4CBEC, 0.75f), 1.3f, land.BesideLane(22));
        land.Lane(fringe: Hex(0xFAFDFF), bank: Hex(0x8CA8D2), floor: Hex(0xBCD0E8));
        land.Patches(Hex(0xD2E1F3, 0.8f), 0.7f, land.InLane(14));
        land.Patches(Hex(0xA8BEDC, 0.5f), 0.4f, land.InLane(10));
        land.Treads(Hex(0x7F9AC4, 0.34f), -2.7f);
        // The ponds follow the treads at y -2.7, which pass close to both shores, so that ice and
        // snow cover the tracks and not the reverse. The specks come later and may fall on the
        // ice.
        FrozenPond(land, new(1.5f, -3.7f), 0.95f);
        FrozenPond(land, new(-1.1f, -2.1f), 0.5f);
        land.Crater(Hex(0xE6F0FB), Hex(0x7F9AC4), Hex(0xA0B6D8), new(-1.2f, -3.75f), 0.2f);
        land.Specks(White.WithAlpha(0.8f), land.Anywhere(150));
        land.Pebbles(Hex(0xF4F9FF), land.InLane(16));
        land.Pebbles(Hex(0x9AA8C0), land.BesideLane(16));
        land.Tufts(Hex(0x93A6B4), land.BesideLane(26));

        var snow = Hex(0xF0F6FF);
        var (rock, ice) = (Props.SnowyRock(Hex(0x8492AE), snow), Props.Crystals(Hex(0x6CCBF4)));
        land.Border(
            tall: [Props.SnowyPine(Hex(0x1F6E66), snow), Props.SnowyPine(Hex(0x2C8268), snow)],
            low: [rock, ice, rock, Props.Stump(), ice]);
        return land.Finish("Winter", new Light { Key = new(0.64f, 0.62f, 0.56f), Ambient = new(0.5f, 0.54f, 0.63f) });
    }

    /// <summary>
    /// The outline is made once and reused at three sizes, largest first, so that snow, water's
    /// edge and ice keep the same shape.
    /// </summary>
    private static void FrozenPond(Terrain land, Vector2 centre, float radius)
    {
        var shore = land.Blot(centre, radius, 11);
        // Lerp does not stop at 1: a share of 1.16 puts a point 16 percent farther from the centre
        // than the shore.
        land.Ground.Blobs(Hex(0xEEF6FF), Array.ConvertAll(shore, at => Vector2.Lerp(centre, at, 1.16f)));
        land.Ground.Blobs(Hex(0x74AEDC), shore);
        // The small shift towards the viewer leaves more of the blue at the far shore. At radius
        // 0.95 the strip is about 0.0475 + 0.025 = 0.0725 wide there and 0.0225 at the near one.
        land.Ground.Blobs(Hex(0x9CD6F2), Array.ConvertAll(shore, at => Vector2.Lerp(centre, at, 0.95f) - new Vector2(0, 0.025f)));
        land.Ground.Lines(White.WithAlpha(0.55f), 0.05f * radius, Glint(-0.35f, 0.16f), Glint(-0.18f, 0.1f));
        land.Cracks(White.WithAlpha(0.7f), centre + new Vector2(0.25f * radius, 0));

        // A slanting stroke, given in shares of the radius so that it fits a pond of either size.
        // Glint(-0.35, 0.16) runs from (-0.51, -0.16) to (-0.19, 0.16).
        Vector2[] Glint(float x, float length) =>
            [centre + new Vector2(x - length, -length) * radius, centre + new Vector2(x + length, length) * radius];
    }
}
