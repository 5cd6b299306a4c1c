/*
 * Rebuilds the frame's quad list from the scene. Paint empties the list, then PaintCanvases picks
 * the canvases of one kind, PaintCanvas sets up the scale and clip, and PaintTree descends through
 * the elements, handing each visible graphic to the painter of its type. Quads are added back to
 * front, so the order of the walk decides what covers what. The transform, the canvas scale and
 * the current clip are shared state that must be set before a tree is walked.
 */
using Silk.NET.OpenGL;

namespace Vantor.Desktop;

/// <summary>Walks the canvases, those in the world under the overlays, and turns their graphics into quads.</summary>
internal sealed class CanvasPainter : IDisposable
{
    /// <summary>
    /// One step of an eight-bit colour channel; anything fainter is skipped.
    /// </summary>
    private const float FaintestAlpha = 1f / 255;

    private readonly TextureStore _textures;
    private readonly QuadList _quads;
    private readonly Atlas _spriteAtlas;
    private readonly Atlas _textAtlas;
    private readonly ImagePainter _images;
    private readonly ShadePainter _shades;
    private readonly TextPainter _texts;
    private readonly List<Color> _beside = [];
    /// <summary>
    /// Set by PaintCanvases for a whole pass, while the scale below changes with each canvas.
    /// </summary>
    private Matrix4x4 _worldToScreen;
    private float _canvasScale;

    public CanvasPainter(GL gl, TextureStore textures, QuadList quads)
    {
        (_textures, _quads) = (textures, quads);

        // Texts come and go all the time; in an atlas of their own they never push the costlier sprites out.
        _spriteAtlas = new Atlas(gl, screensKept: 20);
        _textAtlas = new Atlas(gl, screensKept: 4);
        _images = new ImagePainter(_spriteAtlas, quads);
        _shades = new ShadePainter(_spriteAtlas, quads);
        _texts = new TextPainter(_textAtlas, quads, _images);
    }

    /// <inheritdoc cref="TextPainter.SmallestDrawn"/>
    public float SmallestText => _texts.SmallestDrawn;

    /// <summary>The colours, as painted and in order, of the shades that also reach beside the screen.</summary>
    public IReadOnlyList<Color> Beside => _beside;

    public void Paint(bool isStill)
    {
        _quads.Clear();
        _beside.Clear();
        _spriteAtlas.NextFrame(isStill);
        _textAtlas.NextFrame(isStill);
        _images.NextFrame();
        _texts.NextFrame();
        if (Camera.Main is { } camera)
        {
            PaintCanvases(inWorld: true, WorldToScreen(camera), camera.LayerMask);
        }

        // All bits of the mask are set, so overlays pass the layer test whatever their layer, and
        // they are painted even without a main camera.
        PaintCanvases(inWorld: false, Matrix4x4.Identity, layerMask: ~0);
    }

    /// <summary>
    /// Only the atlases are released, as the constructor made them; the texture store and the quad
    /// list came from the caller.
    /// </summary>
    public void Dispose()
    {
        _spriteAtlas.Dispose();
        _textAtlas.Dispose();
    }

    /// <summary>
    /// The factors apply from left to right: move the camera to the origin, undo its turn, scale to
    /// pixels, move to the middle of the screen. Size is half the visible height: at 1080 pixels
    /// and size 5 the scale is 108, so a point 5 units above the camera lands 540 pixels above the
    /// middle, on the edge.
    /// </summary>
    private static Matrix4x4 WorldToScreen(Camera camera) =>
        Matrix4x4.CreateTranslation(-camera.Transform.Position)
        * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(camera.Transform.Rotation))
        * Matrix4x4.CreateScale(Screen.Height / (2 * camera.Size))
        * Matrix4x4.CreateTranslation((Screen.Size / 2).WithZ(0));

    private static float AlphaOf(SceneObject element) => element.Get<CanvasGroup>() is { Enabled: true } group ? group.Alpha : 1;

    private void PaintCanvases(bool inWorld, in Matrix4x4 worldToScreen, int layerMask)
    {
        _worldToScreen = worldToScreen;
        for (var i = 0; i < Canvas.All.Count; i++)
        {
            var canvas = Canvas.All[i];
            // The shift binds before the mask, so a root on layer 3 is tested against bit 3. The
            // root's layer counts, not the canvas's own.
            if (canvas.IsWorldSpace == inWorld && (layerMask >> canvas.Transform.Root.Owner.Layer & 1) != 0)
            {
                PaintCanvas(canvas);
            }
        }
    }

    /// <summary>A canvas inside another fades with it, but is not cut by its clips.</summary>
    private void PaintCanvas(Canvas canvas)
    {
        // Starts at the parent, because PaintTree multiplies in the canvas's own alpha; counting
        // it here would fade it twice.
        var (outermost, alpha) = (canvas.Transform, 1f);
        for (var above = canvas.Transform.Parent; above is not null; above = above.Parent)
        {
            alpha *= AlphaOf(above.Owner);
            outermost = above.Owner.Get<Canvas>() is null ? outermost : above;
        }

        // The length of the transformed x axis is the number of pixels to a unit of the outermost
        // canvas, so nested canvases share its scale.
        _canvasScale = (outermost.WorldMatrix * _worldToScreen).X.AsVector3().Length();
        _quads.Clip = new ClipRegion(new Rect(Vector2.Zero, Screen.Size));
        PaintTree(canvas.Owner, alpha);
    }

    private void PaintTree(SceneObject element, float alpha)
    {
        alpha *= AlphaOf(element);
        if (alpha < FaintestAlpha)
        {
            return;
        }

        // Kept so that the clip can be put back at the end; otherwise this element's clip would
        // also cut its later siblings.
        var outerClip = _quads.Clip;
        if (element.Transform is RectTransform rect)
        {
            // The graphic is painted before the element's own clip is applied, so that clip cuts
            // only the children, which are painted over it.
            if (element.Get<Graphic>() is { Enabled: true } graphic && graphic.Alpha * alpha >= FaintestAlpha)
            {
                PaintGraphic(graphic, Placement.Of(rect, _worldToScreen, _canvasScale), alpha);
            }

            if (element.Get<Clip>() is { Enabled: true } clip)
            {
                var place = Placement.Of(rect, _worldToScreen);
                _quads.Clip = outerClip.Within(place.ScreenBounds, clip.CornerRadius * place.LargerScale);
            }
        }

        // A child with a canvas of its own is left to the loop over Canvas.All; painting it here
        // too would draw it twice.
        foreach (var child in _quads.Clip.IsEmpty ? [] : element.Transform.Children)
        {
            if (child.Owner.IsActive && child.Owner.Get<Canvas>() is null)
            {
                PaintTree(child.Owner, alpha);
            }
        }

        _quads.Clip = outerClip;
    }

    private void PaintGraphic(Graphic graphic, in Placement place, float alpha)
    {
        // A text may reach beyond its rectangle. An element scaled to nothing has undefined bounds, which no clip shows.
        var margin = graphic is Text label ? new Vector2(2 * label.Size * place.LargerScale) : Vector2.Zero;
        var bounds = place.ScreenBounds;
        // The margin is shared by both sides: a text of size 20 at scale 1.5 adds 60 pixels, 30 on
        // each side.
        if (!_quads.Clip.Shows(Rect.Around(bounds.Center, bounds.Size + margin)))
        {
            return;
        }

        var color = graphic.Color.WithAlpha(MathF.Min(graphic.Alpha * alpha, 1));
        switch (graphic)
        {
            case Image image:
                _images.Paint(image, place, color);
                break;
            case Text text:
                _texts.Paint(text, place, color);
                break;
            case Shade shade:
                _shades.Paint(shade, place, color, _worldToScreen);
                if (shade.ReachesBeside)
                {
                    _beside.Add(color);
                }

                break;
            // A raw image without a texture matches no case and paints nothing.
            case RawImage { Texture: { } texture } raw:
                _quads.Add(_textures[texture], place.ToScreen, place.Area, raw.UvRect, new Ink(color));
                break;
        }
    }
}
