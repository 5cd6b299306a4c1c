/*
 * Turns a shade into quads, by one of two ways. Without holes it is a single quad or, with round
 * corners, a nine-slice of a disc, and it may be turned. With holes it becomes upright cells
 * between them, and each hole's corners are then filled in to look round. The hole and edge lists
 * are scratch space that Paint refills, and PaintBetweenHoles and PaintCorners both rely on the
 * holes being collected first.
 */
namespace Vantor.Desktop;

/// <summary>Paints plain colour, with round corners or with holes.</summary>
internal sealed class ShadePainter(Atlas atlas, QuadList quads)
{
    /// <summary>
    /// A picture carries its own rasters, so sharing one instance among shades lets the atlas reuse
    /// them.
    /// </summary>
    private readonly DiscPicture _disc = new(isHole: false);
    private readonly DiscPicture _hole = new(isHole: true);
    private readonly List<Rect> _holes = [];
    private readonly List<float> _columns = [];
    private readonly List<float> _rows = [];

    public void Paint(Shade shade, in Placement place, Color color, in Matrix4x4 worldToScreen)
    {
        var radius = shade.CornerRadius * place.LargerScale;
        if (shade.Holes.Count == 0)
        {
            // Only an upright area is snapped, because a turned one has units that do not line up
            // with the screen's pixels.
            PaintSolid(place.IsUpright ? place.Area.Snapped() : place.Area, place.ToScreen, radius, color);
            return;
        }

        var area = place.ScreenBounds.Snapped();
        _holes.Clear();
        foreach (var hole in shade.Holes)
        {
            // Size is tested before snapping, so a hole less than a pixel wide or high is left
            // out. A turned hole counts as its upright bounds.
            if (hole.Owner.IsActive && Placement.Of(hole, worldToScreen).ScreenBounds is { Size: { X: >= 1, Y: >= 1 } } bounds)
            {
                _holes.Add(bounds.Snapped());
            }
        }

        PaintBetweenHoles(area, color);
        var outerClip = quads.Clip;
        // Cells are cut to the area but corner pieces are not, so a hole that sticks out would
        // paint beyond it. A radius of 0 keeps the outer clip's round corners.
        quads.Clip = outerClip.Within(area, radius: 0);
        foreach (var hole in _holes)
        {
            PaintCorners(hole, RadiusIn(hole, radius), color);
        }

        quads.Clip = outerClip;
    }

    /// <summary>
    /// Rounds to whole pixels but stays within half the shorter side: 7.6 gives 8, or 5 in an area
    /// 10 pixels high.
    /// </summary>
    private static float RadiusIn(Rect area, float radius) =>
        MathF.Floor(MathF.Min(radius + 0.5f, MathF.Min(area.Size.X, area.Size.Y) / 2));

    private void PaintSolid(Rect area, in Matrix3x2 toScreen, float radius, Color color)
    {
        if (radius == 0)
        {
            quads.Add(null, toScreen, area, default, new Ink(color));
            return;
        }

        // The disc has two more pixels across than its corners need: solid ones for the middle to stretch.
        var corner = RadiusIn(area, radius);
        var size = new Vector2(2 * corner + 2);
        // For a corner of 8 the disc is 18 across and the border 8/18, which the nine-slice turns
        // back into 8 pixels.
        var border = new Vector2(corner) / size;
        new NineSlice(area, size, border, border).Paint(quads, atlas.Find(_disc, size, zoom: 1), toScreen, color, Vector2.One);
    }

    /// <summary>Cuts the area along every edge of every hole, and paints the cells that lie in none.</summary>
    private void PaintBetweenHoles(Rect area, Color color)
    {
        FindEdges(_columns, area, axis: 0);
        FindEdges(_rows, area, axis: 1);
        for (var row = 1; row < _rows.Count; row++)
        {
            for (var column = 1; column < _columns.Count; column++)
            {
                var cell = Rects.Between(new(_columns[column - 1], _rows[row - 1]), new(_columns[column], _rows[row]));
                // No hole's edge crosses a cell, so its centre answers for all of it.
                if (HolesAt(cell.Center) == 0)
                {
                    quads.Add(null, Matrix3x2.Identity, cell, default, new Ink(color));
                }
            }
        }
    }

    private void FindEdges(List<float> edges, Rect area, int axis)
    {
        var (min, max) = (area.Min[axis], area.Max[axis]);
        edges.Clear();
        edges.Add(min);
        edges.Add(max);
        foreach (var hole in _holes)
        {
            // Clamping keeps cells inside the area: for 0 to 100, a hole from 80 to 120 gives 0,
            // 80, 100, 100. The empty last cell is dropped by the quad list.
            edges.Add(Math.Clamp(hole.Min[axis], min, max));
            edges.Add(Math.Clamp(hole.Max[axis], min, max));
        }

        edges.Sort();
    }

    private void PaintCorners(Rect hole, float radius, Color color)
    {
        for (var i = 0; i < 4 && radius > 0; i++)
        {
            var corner = new Vector2(i & 1, i >> 1);
            // A higher count means that another hole reaches this corner, and filling it would put
            // colour into that opening.
            if (HolesAt(hole.Min + hole.Size * corner) <= 1)
            {
                var raster = atlas.Find(_hole, new Vector2(2 * radius), zoom: 1);
                // In a hole 40 wide with radius 8, the right-hand pieces start 32 from its left
                // edge.
                var area = new Rect(hole.Min + (hole.Size - new Vector2(radius)) * corner, new Vector2(radius));
                var uv = raster.Uv.Part(new Rect(corner / 2, Anchor.Center));
                quads.Add(raster.Page.Texture, Matrix3x2.Identity, area, uv, new Ink(color));
            }
        }
    }

    private int HolesAt(Vector2 point)
    {
        var count = 0;
        foreach (var hole in _holes)
        {
            count += hole.Contains(point) ? 1 : 0;
        }

        return count;
    }
}
