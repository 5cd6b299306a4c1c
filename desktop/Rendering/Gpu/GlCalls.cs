/*
 * Adds extension methods to GL that set up vertex attributes, switch features and clear areas.
 * They act on whatever is bound at the time, so the caller binds its vertex array, buffer or
 * framebuffer first.
 */
using Silk.NET.OpenGL;

namespace Vantor.Desktop;

/// <summary>Short forms of what several passes ask of OpenGL.</summary>
internal static unsafe class GlCalls
{
    /// <summary>Declares the bound array buffer to hold vertices whose attributes are these many floats each.</summary>
    public static void DescribeFloats<TVertex>(this GL gl, params ReadOnlySpan<int> attributes)
        where TVertex : unmanaged
    {
        // Offsets add up in bytes: the attributes 3, 3, 2, 4 start at 0, 12, 24 and 32.
        var offset = 0;
        for (var i = 0; i < attributes.Length; i++)
        {
            gl.EnableVertexAttribArray((uint)i);
            gl.VertexAttribPointer((uint)i, attributes[i], GLEnum.Float, false, (uint)sizeof(TVertex), (void*)offset);
            offset += attributes[i] * sizeof(float);
        }
    }

    public static void Switch(this GL gl, EnableCap feature, bool on)
    {
        if (on)
        {
            gl.Enable(feature);
        }
        else
        {
            gl.Disable(feature);
        }
    }

    public static void Viewport(this GL gl, PixelArea area) => gl.Viewport(area.X, area.Y, (uint)area.Width, (uint)area.Height);

    public static void Scissor(this GL gl, PixelArea area) => gl.Scissor(area.X, area.Y, (uint)area.Width, (uint)area.Height);

    public static void Fill(this GL gl, PixelArea area, Color color)
    {
        // A clear ignores the viewport but keeps to the scissor box. The test is off afterwards,
        // even if the caller had it on, so later clears reach the whole surface.
        gl.Enable(EnableCap.ScissorTest);
        gl.Scissor(area);
        gl.ClearColor(color.R, color.G, color.B, color.A);
        gl.Clear(ClearBufferMask.ColorBufferBit);
        gl.Disable(EnableCap.ScissorTest);
    }
}
