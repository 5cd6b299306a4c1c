/*
 * Turns an image into textured quads or triangles in the shared list. Paint works out the size and
 * chooses between PaintSliced, which keeps the borders in proportion, and PaintWhole, which
 * stretches the sprite and passes a partial clockwise fill on to PaintSector. Both look up the
 * sprite's cached picture and ask the atlas for a raster of the size needed.
 */
namespace Vantor.Desktop;

/// <summary>Paints sprites: fitted, stretched or sliced, whole or partly filled.</summary>
internal sealed class ImagePainter(Atlas atlas, QuadList quads)
{
    /// <summary>
    /// Sprites are compared by reference, so two with equal contents have a picture each.
    /// </summary>
    private readonly IdleCache<Sprite, SpritePicture> _pictures = new(idleFrames: 18_000, ReferenceEqualityComparer.Instance);

    public void NextFrame() => _pictures.NextFrame();

    public void Paint(Image image, in Placement place, Color color)
    {
        if (image is not { Sprite: { } sprite, FillAmount: > 0 })
        {
            return;
        }

        var room = image.Rect.Size;
        var fill = new Fill(image.FillDirection, image.FillAmount);
        // A partial clockwise fill is an angle, which the slices cannot express as a share of
        // width and height, so such a sprite is stretched whole instead.
        if (sprite.IsSliced && fill is not { Direction: FillDirection.Clockwise, Amount: < 1 })
        {
            // Borders that do not fit shrink all alike, so that round corners stay round.
            var fit = room / Vector2.Max(sprite.Border.Total, new Vector2(1e-3f));
            // Borders totalling 40 by 40 in a room of 20 by 100 fit 0.5 and 2.5 times, so at a
            // border scale of 1 both axes use 0.5. The tiny floor above avoids dividing by zero
            // where there is no border.
            PaintSliced(sprite, place, place.Scale * MathF.Min(image.BorderScale, MathF.Min(fit.X, fit.Y)), color, fill);
        }
        else
        {
            var fit = room / sprite.Size;
            // A sprite of 100 by 50 in a room of 200 by 200 fits 2 and 4 times; the smaller factor
            // gives 200 by 100, centred.
            var size = image.KeepsAspect && !sprite.IsSliced ? sprite.Size * MathF.Min(fit.X, fit.Y) : room;
            PaintWhole(sprite, place with { Area = Rect.Around(place.Area.Center, size * place.Scale) }, color, fill);
        }
    }

    /// <summary>Stretches a sprite over the placement's area.</summary>
    public void PaintWhole(Sprite sprite, in Placement place, Color color, Fill fill)
    {
        var raster = atlas.Find(PictureOf(sprite), place.Area.Size, place.Zoom);
        // An upright raster of exactly the right size is moved to whole pixels and drawn at its
        // own size, so that its texels meet the screen's pixels and stay sharp.
        var area = place.IsUpright && raster.IsExactAt(place.Area.Size) && raster.Size.X < Atlas.LargestSide
            ? new Rect(place.Area.Min.Snapped(), raster.Area.Size)
            : place.Area;
        if (fill is { Direction: FillDirection.Clockwise, Amount: < 1 })
        {
            PaintSector(raster, place.ToScreen, area, color, fill.Amount);
            return;
        }

        // A turned or scaled sprite takes half of its gutter along, where its edge fades out.
        var fringe = area == place.Area ? new Vector2(0.5f * AtlasPage.Gutter) / raster.Area.Size : Vector2.Zero;
        // The same shares cut the area and the texture, so a partial fill uncovers the picture
        // rather than squeezing it: 0.25 to the right shows the first quarter of the width. The
        // filled end gets no fringe.
        var shares = Rects.Between(-fringe, fill.Amount < 1 ? fill.Share : Vector2.One + fringe);
        quads.Add(raster.Page.Texture, place.ToScreen, area.Part(shares), raster.Uv.Part(shares), new Ink(color));
    }

    private void PaintSliced(Sprite sprite, in Placement place, Vector2 scale, Color color, Fill fill)
    {
        // The raster is sought at the size that gives the borders their scale, not at the size of
        // the area, which only the slices cover.
        var size = sprite.Size * scale;
        var raster = atlas.Find(PictureOf(sprite), size, place.Zoom);
        var isExact = place.IsUpright && raster.IsExactAt(size);
        var slices = new NineSlice(
            isExact ? place.Area.Snapped() : place.Area,
            isExact ? raster.Area.Size : size,
            new Vector2(sprite.Border.Left, sprite.Border.Bottom) / sprite.Size,
            new Vector2(sprite.Border.Right, sprite.Border.Top) / sprite.Size);
        slices.Paint(quads, raster, place.ToScreen, color, fill.Share);
    }

    /// <summary>A fan from twelve o'clock, an eighth at a time so that no triangle cuts a corner off.</summary>
    private void PaintSector(Raster raster, in Matrix3x2 toScreen, Rect area, Color color, float amount)
    {
        const float Eighth = 0.125f;
        Span<QuadVertex> triangle = stackalloc QuadVertex[3];
        // An amount of 0.3 gives three triangles, ending at 0.125, 0.25 and 0.3. The corners lie
        // at odd eighths, so each falls on a boundary between steps.
        for (var from = 0f; from < amount; from += Eighth)
        {
            ReadOnlySpan<Vector2> shares = [Anchor.Center, OnEdge(from), OnEdge(MathF.Min(from + Eighth, amount))];
            for (var i = 0; i < triangle.Length; i++)
            {
                var position = Vector2.Transform(area.Min + area.Size * shares[i], toScreen);
                triangle[i] = new QuadVertex(position, raster.Uv.Min + raster.Uv.Size * shares[i], new Ink(color));
            }

            quads.AddTriangles(raster.Page.Texture, triangle);
        }

        static Vector2 OnEdge(float turns)
        {
            // Sine as x and cosine as y start at the top and run clockwise. Dividing by twice the
            // larger one pushes the point from the circle out to the square: an eighth of a turn
            // gives an offset of 0.5 on both axes, a corner.
            var (x, y) = MathF.SinCos(turns * MathF.Tau);
            return Anchor.Center + new Vector2(x, y) / (2 * MathF.Max(MathF.Abs(x), MathF.Abs(y)));
        }
    }

    private SpritePicture PictureOf(Sprite sprite) =>
        _pictures.TryGet(sprite, out var picture) ? picture : _pictures.Add(sprite, new SpritePicture(sprite));
}

/// <summary>How much of an image is shown.</summary>
internal readonly record struct Fill(FillDirection Direction, float Amount)
{
    /// <summary>
    /// With an amount of 1 the share is the full width and height, whatever the direction.
    /// </summary>
    public static Fill Full => new(FillDirection.Right, 1);

    /// <summary>Of the width and the height.</summary>
    public Vector2 Share => Direction == FillDirection.Up ? new Vector2(1, Amount) : new Vector2(Amount, 1);
}
