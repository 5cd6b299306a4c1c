using Silk.NET.OpenGL;

namespace Vantor.Desktop;

/// <summary>Draws the running world into the window: the cameras' textures, the main camera's view, then the canvases.</summary>
internal sealed class Renderer : IDisposable
{
    private static readonly Color Surround = Color.Hex(0x0a0e1f);
    private static readonly Color SurroundEdge = Color.Hex(0x1e2748);

    /// <summary>In pixels: a pattern repeated more finely than this would cost more quads than it is worth.</summary>
    private const float SmallestRepeat = 8;

    /// <summary>How often what the scene prepared is marked as still wanted: far more often than a cache lets go of it.</summary>
    private const int KeepInterval = 60;

    private readonly GL _gl;
    private readonly TextureStore _textures;
    private readonly MeshBatcher _batcher = new();
    private readonly MeshPass _meshes;
    private readonly QuadList _quads = new();
    private readonly QuadList _surroundQuads = new();
    private readonly QuadPass _quadPass;
    private readonly CanvasPainter _canvases;
    private readonly SmoothingPass? _smoothing;
    private readonly Rehearsal _rehearsal = new();
    private readonly RenderTarget _backstage;
    private RenderTarget? _view;
    private long _frame;

    public Renderer(GL gl)
    {
        _gl = gl;
        _textures = new TextureStore(gl);
        _meshes = new MeshPass(gl, _textures);
        _quadPass = new QuadPass(gl);
        _canvases = new CanvasPainter(gl, _textures, _quads);
        _smoothing = SmoothingPass.IsNeededBy(gl) ? new SmoothingPass(gl) : null;
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        gl.Disable(EnableCap.Dither);
        _backstage = new RenderTarget(gl, new Int2(8, 8), isMultisampled: _smoothing is null);
        _meshes.Draw(Rehearsal.Basics(), Rehearsal.Lens, _backstage);
    }

    public int MeshDrawCalls => _meshes.DrawCalls;

    /// <summary>The size of the smallest text in the last frame, in pixels.</summary>
    public float SmallestText => _canvases.SmallestText;

    /// <param name="isStill">Makes every picture sharp at once, as a screenshot needs, whatever time that takes.</param>
    public void Draw(Int2 window, PixelArea screen, bool isStill)
    {
        _textures.NextFrame();
        _batcher.NextFrame();
        _meshes.NextFrame();
        ReadyPrepared();

        // The canvases are painted first, to learn which cameras' textures anything shows.
        _canvases.Paint(isStill);
        for (var i = 0; i < Camera.All.Count; i++)
        {
            if (Camera.All[i] is { IsActiveAndEnabled: true, Target: { } texture } camera && _textures.IsShown(texture))
            {
                _meshes.Draw(_batcher.Collect(camera), Lens.Of(camera), _textures.TargetOf(texture));
            }
        }

        var view = DrawMainCamera(new Int2(screen.Width, screen.Height));
        _gl.BindFramebuffer(GLEnum.Framebuffer, 0);
        if (window != new Int2(screen.Width, screen.Height))
        {
            DrawSurround(window, screen);
            _gl.Fill(new PixelArea(screen.X - 2, screen.Y - 2, screen.Width + 4, screen.Height + 4), SurroundEdge);
        }

        if (view is null)
        {
            _gl.Fill(screen, Camera.Main?.Background.WithAlpha(1) ?? Surround);
        }
        else if (_smoothing is null)
        {
            view.CopyToWindow(screen);
        }
        else
        {
            _smoothing.Draw(view.Texture, screen);
        }

        _quadPass.Draw(_quads, screen);
    }

    /// <summary>The window's pixels as last drawn, row by row from the bottom.</summary>
    public byte[] ReadPixels(Int2 window)
    {
        var pixels = new byte[window.X * window.Y * 4];
        _gl.BindFramebuffer(GLEnum.Framebuffer, 0);
        _gl.ReadPixels(0, 0, (uint)window.X, (uint)window.Y, GLEnum.Rgba, GLEnum.UnsignedByte, pixels.AsSpan());
        return pixels;
    }

    public void Dispose()
    {
        _view?.Dispose();
        _backstage.Dispose();
        _canvases.Dispose();
        _meshes.Dispose();
        _textures.Dispose();
    }

    /// <summary>
    /// Beside the game's screen, the scene's own backdrop, as <see cref="Stage.Surround"/> describes it, under the shades that
    /// reach beside the screen.
    /// </summary>
    private void DrawSurround(Int2 window, PixelArea screen)
    {
        var whole = new PixelArea(0, 0, window.X, window.Y);
        var surround = Stage.Surround.Current;
        _gl.Fill(whole, surround?.Color.WithAlpha(1) ?? Surround);
        _surroundQuads.Clear();
        _surroundQuads.Clip = new ClipRegion(new Rect(Vector2.Zero, whole.Size));
        var height = (float)screen.Height;
        if (surround?.Ground is { } ground)
        {
            // From the middle of the first row of pixels to that of the last, so that the top does not blend into the bottom.
            var inset = new Vector2(0.5f / ground.Width, 0.5f / ground.Height);
            var uv = new Rect(inset, new Vector2(0, 1 - 2 * inset.Y));
            var band = new Rect(new Vector2(0, screen.Y), new Vector2(window.X, height));
            _surroundQuads.Add(_textures[ground], Matrix3x2.Identity, band, uv, new Ink(Color.White));
        }

        if (surround?.Pattern is { } pattern)
        {
            var (origin, repeat) = surround.PatternInWorld is { } area && Camera.Main is { } camera
                ? InWindow(camera, surround.Transform, area, screen)
                : (screen.Min + surround.PatternOffset * height, surround.PatternSize * height);
            AddPattern(_textures[pattern], new Ink(surround.PatternTint), whole.Size, origin, repeat, surround);
        }

        foreach (var shade in _canvases.Beside)
        {
            _surroundQuads.Add(null, Matrix3x2.Identity, new Rect(Vector2.Zero, whole.Size), default, new Ink(shade));
        }

        _quadPass.Draw(_surroundQuads, whole);
        _gl.Disable(EnableCap.Blend);
    }

    /// <summary>Covers the window, or a row across it, with repeats of a texture, one of whose corners is at the origin.</summary>
    private void AddPattern(GpuTexture texture, Ink ink, Vector2 window, Vector2 origin, Vector2 repeat, Stage.Surround surround)
    {
        if (!(repeat.X >= SmallestRepeat && repeat.Y >= SmallestRepeat))
        {
            return;
        }

        var whole = new Rect(Vector2.Zero, window);
        if (!surround.MirrorsPattern && surround.RepeatsPatternUpAndDown)
        {
            _surroundQuads.Add(texture, Matrix3x2.Identity, whole, new Rect(-origin / repeat, window / repeat), ink);
            return;
        }

        // Each repeat is a quad of its own, sampled between the middles of the edge pixels so that no neighbour bleeds in.
        var inset = new Vector2(0.5f / texture.Size.X, 0.5f / texture.Size.Y);
        var first = -origin / repeat;
        var (firstRow, rowEnd) = surround.RepeatsPatternUpAndDown ? ((int)MathF.Floor(first.Y), int.MaxValue) : (0, 1);
        for (var row = firstRow; row < rowEnd && origin.Y + row * repeat.Y < window.Y; row++)
        {
            for (var column = (int)MathF.Floor(first.X); origin.X + column * repeat.X < window.X; column++)
            {
                var flip = surround.MirrorsPattern ? new Vector2(column & 1, row & 1) : Vector2.Zero;
                var uv = new Rect(inset + flip * (Vector2.One - 2 * inset), (Vector2.One - 2 * flip) * (Vector2.One - 2 * inset));
                _surroundQuads.Add(texture, Matrix3x2.Identity, new Rect(origin + new Vector2(column, row) * repeat, repeat), uv, ink);
            }
        }
    }

    /// <summary>The bottom left corner and the size, in the window's pixels, of a rectangle in an object's plane.</summary>
    private static (Vector2 Origin, Vector2 Size) InWindow(Camera camera, Transform plane, Rect area, PixelArea screen)
    {
        var min = camera.WorldToScreen(plane.ToWorld(area.Min.WithZ(0))).XY();
        var max = camera.WorldToScreen(plane.ToWorld(area.Max.WithZ(0))).XY();
        return (screen.Min + min, max - min);
    }

    /// <summary>Draws what the scene has newly prepared out of sight, and keeps all that it has prepared on the card.</summary>
    private void ReadyPrepared()
    {
        if (_rehearsal.Due() is { IsEmpty: false } due)
        {
            _meshes.Draw(due, Rehearsal.Lens, _backstage);
        }

        if (_frame++ % KeepInterval != 0)
        {
            return;
        }

        foreach (var (mesh, material) in Preparation.Meshes)
        {
            _meshes.Keep(mesh);
            _textures.Keep(material.BaseMap);
            _textures.Keep(material.EmissionMap);
        }

        foreach (var effect in Preparation.Particles)
        {
            _textures.Keep(effect.Texture);
        }
    }

    /// <summary>Null when there is nothing to see but the background.</summary>
    private RenderTarget? DrawMainCamera(Int2 size)
    {
        if (Camera.Main is not { } camera || _batcher.Collect(camera) is not { IsEmpty: false } batches)
        {
            return null;
        }

        if (_view?.Texture.Size != size)
        {
            _view?.Dispose();
            _view = new RenderTarget(_gl, size, isMultisampled: _smoothing is null);
        }

        _meshes.Draw(batches, Lens.Of(camera), _view);
        return _view;
    }
}
