/*
 * Finds the card's counterpart of a texture, making it on first use. Pictures are drawn into a
 * sheet and uploaded, while a camera's texture gets a RenderTarget; each kind has its own
 * IdleCache, which disposes what has rested too long. NextFrame must be called once a frame, as it
 * ages both caches and forgets which camera pictures were asked for.
 */
using Silk.NET.OpenGL;
using Texture = Stage.Texture;

namespace Vantor.Desktop;

/// <summary>Stage's textures on the graphics card.</summary>
internal sealed class TextureStore(GL gl) : IDisposable
{
    /// <summary>
    /// At 60 frames a second this is five minutes, against five seconds for the targets below.
    /// </summary>
    private readonly IdleCache<Texture, GpuTexture> _pictures = new(idleFrames: 18_000);
    private readonly IdleCache<RenderTexture, RenderTarget> _targets = new(idleFrames: 300);
    private readonly HashSet<RenderTexture> _shown = [];

    public GpuTexture this[Texture texture]
    {
        get
        {
            if (texture is RenderTexture rendered)
            {
                // Only this path marks a camera's picture as shown; calling TargetOf directly does
                // not.
                _shown.Add(rendered);
                return TargetOf(rendered).Texture;
            }

            return _pictures.TryGet(texture, out var picture) ? picture : _pictures.Add(texture, Upload(texture));
        }
    }

    /// <summary>Uploads a picture that is not on the card yet, and holds it there for another while. A camera's is left.</summary>
    public void Keep(Texture? texture)
    {
        if (texture is not (null or RenderTexture))
        {
            // The lookup is wanted for its effect: it uploads the picture or renews its time in
            // the cache.
            _ = this[texture];
        }
    }

    /// <summary>Whether anything has asked for a camera's picture in this frame.</summary>
    public bool IsShown(RenderTexture texture) => _shown.Contains(texture);

    public RenderTarget TargetOf(RenderTexture texture) => _targets.TryGet(texture, out var target)
        ? target
        : _targets.Add(texture, new RenderTarget(gl, new Int2(texture.Width, texture.Height)));

    public void NextFrame()
    {
        _shown.Clear();
        _pictures.NextFrame();
        _targets.NextFrame();
    }

    public void Dispose()
    {
        _pictures.Dispose();
        _targets.Dispose();
    }

    private GpuTexture Upload(Texture texture)
    {
        var size = new Int2(texture.Width, texture.Height);
        using var sheet = new Sheet(size, gutter: 0);
        if (texture is SvgTexture drawing)
        {
            sheet.DrawSvg(drawing.Svg);
        }
        else
        {
            // A texture that is neither an SvgTexture nor a PixelTexture makes this cast throw.
            sheet.DrawPixels((PixelTexture)texture);
        }

        var uploaded = new GpuTexture(gl, size, repeats: true, texture.IsSmooth);
        uploaded.Write(new PixelArea(0, 0, size.X, size.Y), sheet.Pixels);
        // Building mipmaps also sets a linear filter, which would blur a texture meant to keep
        // hard pixels.
        if (texture.IsSmooth)
        {
            uploaded.BuildMipmaps();
        }

        return uploaded;
    }
}
