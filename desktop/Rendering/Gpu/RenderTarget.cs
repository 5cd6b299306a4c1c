/*
 * Gives a camera a framebuffer with colour and depth, and brings the result into a texture. With
 * multisampling, drawing goes to _sampled, and End resolves it into _resolved, to which the
 * texture is attached. Without it both fields name one framebuffer, and End has nothing to copy.
 * The order is Begin, draw, End; only then do Texture and CopyToWindow give the new picture.
 */
using Silk.NET.OpenGL;

namespace Vantor.Desktop;

/// <summary>A surface with depth for a camera to draw on, and the texture that its picture ends up in.</summary>
internal sealed class RenderTarget : IDisposable
{
    private const uint SmoothSamples = 4;

    private readonly GL _gl;
    private readonly uint _samples;
    private readonly uint _sampled;
    private readonly uint _resolved;
    private readonly uint _color;
    private readonly uint _depth;

    public RenderTarget(GL gl, Int2 size, bool isMultisampled = true)
    {
        _gl = gl;
        _samples = isMultisampled ? SmoothSamples : 0;
        Texture = new GpuTexture(gl, size);
        _resolved = gl.GenFramebuffer();
        gl.BindFramebuffer(GLEnum.Framebuffer, _resolved);
        gl.FramebufferTexture2D(GLEnum.Framebuffer, GLEnum.ColorAttachment0, GLEnum.Texture2D, Texture.Handle, 0);
        // New texture storage has undefined content; this makes it transparent until something is
        // drawn.
        gl.Fill(Area, Color.Clear);
        _sampled = isMultisampled ? gl.GenFramebuffer() : _resolved;
        // Attach works on the bound framebuffer, so this comes before both calls.
        gl.BindFramebuffer(GLEnum.Framebuffer, _sampled);
        _color = isMultisampled ? Attach(GLEnum.ColorAttachment0, GLEnum.Rgba8) : 0;
        _depth = Attach(GLEnum.DepthAttachment, GLEnum.DepthComponent24);
    }

    public GpuTexture Texture { get; }

    private PixelArea Area => new(0, 0, Texture.Size.X, Texture.Size.Y);

    public void Begin(Color background)
    {
        _gl.BindFramebuffer(GLEnum.Framebuffer, _sampled);
        _gl.Viewport(Area);
        // Clearing depth obeys the depth mask, which drawing blended batches leaves off.
        _gl.DepthMask(true);
        _gl.ClearColor(background.R, background.G, background.B, background.A);
        _gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
    }

    public void End()
    {
        if (_sampled != _resolved)
        {
            Copy(_sampled, _resolved, Area);
        }
    }

    public void CopyToWindow(PixelArea area) => Copy(_resolved, 0, area);

    public void Dispose()
    {
        // Without multisampling the same framebuffer is named twice and _color is 0; OpenGL
        // ignores both the repeated name and the zero.
        _gl.DeleteFramebuffers([_sampled, _resolved]);
        _gl.DeleteRenderbuffers([_color, _depth]);
        Texture.Dispose();
    }

    private void Copy(uint from, uint to, PixelArea area)
    {
        var (x, y, width, height) = area;
        _gl.BindFramebuffer(GLEnum.ReadFramebuffer, from);
        _gl.BindFramebuffer(GLEnum.DrawFramebuffer, to);
        // Copies without scaling, from the source's lower left corner. An area at (100, 50) of 640
        // by 360 takes 0 to 640 and 0 to 360, and fills 100 to 740 and 50 to 410.
        _gl.BlitFramebuffer(0, 0, width, height, x, y, x + width, y + height, ClearBufferMask.ColorBufferBit, GLEnum.Nearest);
    }

    private uint Attach(GLEnum attachment, GLEnum format)
    {
        var buffer = _gl.GenRenderbuffer();
        _gl.BindRenderbuffer(GLEnum.Renderbuffer, buffer);
        // Zero samples give ordinary storage. Colour and depth must have the same number of
        // samples for the framebuffer to be complete.
        _gl.RenderbufferStorageMultisample(GLEnum.Renderbuffer, _samples, format, (uint)Area.Width, (uint)Area.Height);
        _gl.FramebufferRenderbuffer(GLEnum.Framebuffer, attachment, GLEnum.Renderbuffer, buffer);
        return buffer;
    }
}
