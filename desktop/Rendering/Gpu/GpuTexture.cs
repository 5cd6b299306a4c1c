/*
 * Wraps one texture with eight bits a channel, whose size is fixed when it is made. The
 * constructor only reserves storage; Write fills areas of it, and BuildMipmaps derives the smaller
 * levels from what is there, so it belongs after Write. All three bind the texture to unit 0 and
 * leave it there in place of what was bound before.
 */
using Silk.NET.OpenGL;

namespace Vantor.Desktop;

/// <summary>Red, green, blue and premultiplied alpha on the graphics card.</summary>
internal sealed unsafe class GpuTexture : IDisposable
{
    private readonly GL _gl;

    public GpuTexture(GL gl, Int2 size, bool repeats = false, bool isSmooth = true)
    {
        _gl = gl;
        Size = size;
        Handle = gl.GenTexture();
        Bind();
        gl.TexImage2D(
            GLEnum.Texture2D, 0, InternalFormat.Rgba8, (uint)size.X, (uint)size.Y, 0, GLEnum.Rgba, GLEnum.UnsignedByte, null);
        // OpenGL's default filter expects mipmaps, and without them the texture would be
        // incomplete.
        Set(GLEnum.TextureMinFilter, isSmooth ? GLEnum.Linear : GLEnum.Nearest);
        Set(GLEnum.TextureMagFilter, isSmooth ? GLEnum.Linear : GLEnum.Nearest);
        Set(GLEnum.TextureWrapS, repeats ? GLEnum.Repeat : GLEnum.ClampToEdge);
        Set(GLEnum.TextureWrapT, repeats ? GLEnum.Repeat : GLEnum.ClampToEdge);
    }

    public uint Handle { get; }

    public Int2 Size { get; }

    public void Bind(int unit = 0)
    {
        _gl.ActiveTexture(TextureUnit.Texture0 + unit);
        _gl.BindTexture(GLEnum.Texture2D, Handle);
    }

    /// <param name="pixels">Row by row from the bottom.</param>
    public void Write(PixelArea area, ReadOnlySpan<byte> pixels)
    {
        Bind();
        _gl.TexSubImage2D(
            GLEnum.Texture2D, 0, area.X, area.Y, (uint)area.Width, (uint)area.Height, GLEnum.Rgba, GLEnum.UnsignedByte, pixels);
    }

    /// <summary>Keeps the picture calm where it is shown much smaller than it is.</summary>
    public void BuildMipmaps()
    {
        Bind();
        _gl.GenerateMipmap(GLEnum.Texture2D);
        // Only possible now that the smaller levels exist.
        Set(GLEnum.TextureMinFilter, GLEnum.LinearMipmapNearest);
    }

    public void Dispose() => _gl.DeleteTexture(Handle);

    /// <summary>
    /// Changes the texture bound to the active unit, so callers bind this one first.
    /// </summary>
    private void Set(GLEnum parameter, GLEnum value) => _gl.TexParameter(GLEnum.Texture2D, parameter, (int)value);
}
