/*
 * Uploads a frame's triangles once and draws them with one call for each run of the quad list. The
 * constructor builds the four shader variants and ties the vertex layout to the buffer, which Draw
 * then refills. For each run, Draw picks the variant by whether there is a texture and whether the
 * clip has a radius.
 */
using Silk.NET.OpenGL;

namespace Vantor.Desktop;

/// <summary>Draws a quad list over the game's screen.</summary>
internal sealed class QuadPass
{
    private readonly GL _gl;
    private readonly ShaderProgram _plain;
    private readonly ShaderProgram _mapped;
    private readonly ShaderProgram _plainRounded;
    private readonly ShaderProgram _mappedRounded;
    private readonly uint _layout;
    private readonly uint _buffer;

    public QuadPass(GL gl)
    {
        _gl = gl;
        _plain = new ShaderProgram(gl, "Quad", []);
        _mapped = new ShaderProgram(gl, "Quad", ["MAP"]);
        _plainRounded = new ShaderProgram(gl, "Quad", ["ROUND_CLIP"]);
        _mappedRounded = new ShaderProgram(gl, "Quad", ["MAP", "ROUND_CLIP"]);
        (_layout, _buffer) = (gl.GenVertexArray(), gl.GenBuffer());
        gl.BindVertexArray(_layout);
        gl.BindBuffer(GLEnum.ArrayBuffer, _buffer);
        // The counts follow the fields of QuadVertex in order, Position, Uv, then Light and Dark
        // of its Ink, so a change there must be matched here.
        gl.DescribeFloats<QuadVertex>(2, 2, 4, 3);
    }

    public void Draw(QuadList quads, PixelArea screen)
    {
        _gl.Viewport(screen);
        _gl.Enable(EnableCap.Blend);
        _gl.Enable(EnableCap.ScissorTest);
        _gl.BindVertexArray(_layout);
        _gl.BindBuffer(GLEnum.ArrayBuffer, _buffer);
        _gl.BufferData(GLEnum.ArrayBuffer, quads.Vertices, GLEnum.StreamDraw);
        foreach (ref readonly var run in quads.Runs)
        {
            var (bounds, rounded, radius) = run.Clip;
            var (square, round) = run.Texture is null ? (_plain, _plainRounded) : (_mapped, _mappedRounded);
            var program = radius > 0 ? round : square;
            program.Use();
            program.Set("screenSize", screen.Size);
            if (radius > 0)
            {
                program.Set("clipCenter", rounded.Center);
                // The corners' own centres lie this far from the middle: a 100 by 60 area with
                // radius 10 gives (40, 20).
                program.Set("clipReach", rounded.Size / 2 - new Vector2(radius));
                program.Set("clipRadius", radius);
            }

            run.Texture?.Bind();
            // Scissoring counts from the window's corner, unlike the clip, so the screen's offset
            // is added.
            _gl.Scissor(screen.X + (int)bounds.Min.X, screen.Y + (int)bounds.Min.Y, (uint)bounds.Size.X, (uint)bounds.Size.Y);
            _gl.DrawArrays(GLEnum.Triangles, run.First, (uint)run.Count);
        }

        _gl.Disable(EnableCap.ScissorTest);
    }
}
