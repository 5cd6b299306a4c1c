using Silk.NET.OpenGL;

namespace Vantor.Desktop;

/// <summary>Draws the running world into the window: the cameras' textures, the main camera's view, then the canvases.</summary>
internal sealed class Renderer : IDisposable
{
    private static readonly Color Surround = Color.Hex(0x0a0e1f);
    private static readonly Color SurroundEdge = Color.Hex(0x1e2748);

    private readonly GL _gl;
    private readonly TextureStore _textures;
    private readonly MeshBatcher _batcher = new();
    private readonly MeshPass _meshes;
    private readonly QuadList _quads = new();
    private readonly QuadPass _quadPass;
    private readonly CanvasPainter _canvases;
    private readonly SmoothingPass? _smoothing;
    private RenderTarget? _view;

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
        using var backstage = new RenderTarget(gl, new Int2(8, 8), isMultisampled: _smoothing is null);
        _meshes.Draw(Rehearsal.Batches(), Rehearsal.Lens, backstage);
    }

    public int MeshDrawCalls => _meshes.DrawCalls;

    /// <param name="isStill">Makes every picture sharp at once, as a screenshot needs, whatever time that takes.</param>
    public void Draw(Int2 window, PixelArea screen, bool isStill)
    {
        _textures.NextFrame();
        _batcher.NextFrame();
        _meshes.NextFrame();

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
            _gl.Fill(new PixelArea(0, 0, window.X, window.Y), Surround);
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
        _canvases.Dispose();
        _meshes.Dispose();
        _textures.Dispose();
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
