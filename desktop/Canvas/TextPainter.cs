namespace Vantor.Desktop;

/// <summary>Paints a text as one quad, and one more for each inline sprite. Equal texts share their layout and pixels.</summary>
internal sealed class TextPainter(Atlas atlas, QuadList quads, ImagePainter images)
{
    /// <summary>
    /// The smallest size, in pixels, at which a text is drawn. In a small window a text reaches a little beyond its rectangle
    /// rather than become unreadable.
    /// </summary>
    public const float SmallestPixels = 10;

    /// <summary>Below this share of its canvas's scale, a text is taken to be popping in or shrinking away, and keeps its size.</summary>
    private const float SettledZoom = 0.5f;

    private readonly IdleCache<(TextBlock, TextStroke), TextPicture> _pictures = new(idleFrames: 900);
    private string _language = "";

    /// <summary>The size of the smallest settled text drawn since the frame began, in pixels.</summary>
    public float SmallestDrawn { get; private set; } = float.PositiveInfinity;

    public void NextFrame()
    {
        _pictures.NextFrame();
        _language = TextLayout.SystemLanguage;
        SmallestDrawn = float.PositiveInfinity;
    }

    public void Paint(Text text, in Placement place, Color color)
    {
        if (string.IsNullOrEmpty(text.Value))
        {
            return;
        }

        var picture = PictureOf(text);
        var layout = picture.Layout;
        var em = layout.FontSize * place.Scale;
        if (place.Zoom >= SettledZoom)
        {
            em *= MathF.Max(1, SmallestPixels / MathF.Min(em.X, em.Y));
            SmallestDrawn = MathF.Min(SmallestDrawn, MathF.Min(em.X, em.Y));
        }

        var detail = new Vector2(MathF.Min(MathF.Max(em.X, em.Y), picture.LargestEm) * TextPicture.StepsPerPixel);
        var raster = atlas.Find(picture, detail, place.Zoom);
        var isExact = place.IsUpright && raster.IsExactAt(em * TextPicture.StepsPerPixel);
        var stretch = isExact ? Vector2.One : em * TextPicture.StepsPerPixel / raster.Size.X;

        var origin = place.Area.Min + (place.Area.Size - layout.Extent * em) * text.Alignment + layout.FirstBaseline * em;
        origin = isExact ? origin.Snapped() : origin;
        var area = new Rect(origin - raster.Origin * stretch, raster.Area.Size * stretch);
        quads.Add(raster.Page.Texture, place.ToScreen, area, raster.Uv, new Ink(color, text.OutlineColor.ToVector().AsVector3()));
        foreach (var (sprite, bounds) in layout.Sprites)
        {
            var inline = place with { Area = new Rect(origin + bounds.Min * em, bounds.Size * em) };
            images.PaintWhole(sprite, inline, Color.White.WithAlpha(color.A), Fill.Full);
        }
    }

    private TextPicture PictureOf(Text text)
    {
        var block = TextBlock.Of(text, _language);
        var stroke = new TextStroke(text.OutlineWidth, text.ShadowDrop, text.OutlineColor.A);
        return _pictures.TryGet((block, stroke), out var picture)
            ? picture
            : _pictures.Add((block, stroke), new TextPicture(new TextLayout(block), stroke));
    }
}
