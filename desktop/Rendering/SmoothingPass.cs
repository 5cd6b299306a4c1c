using Silk.NET.OpenGL;

namespace Vantor.Desktop;

/// <summary>Copies a picture to the window and smooths its edges, for a driver on which multisampling is dear.</summary>
internal sealed class SmoothingPass(GL gl)
{
    private readonly ShaderProgram _program = new(gl, "Smoothing", []);
    private readonly uint _layout = gl.GenVertexArray();

    public static bool IsNeededBy(GL gl) => gl.GetStringS(StringName.Renderer).Contains("llvmpipe");

    public void Draw(GpuTexture picture, PixelArea screen)
    {
        gl.Viewport(screen);
        gl.Disable(EnableCap.Blend);
        _program.Use();
        _program.Set("size", screen.Size);
        picture.Bind();
        gl.BindVertexArray(_layout);
        gl.DrawArrays(GLEnum.Triangles, 0, 3);
    }
}
