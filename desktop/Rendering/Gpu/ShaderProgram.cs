/*
 * Builds an OpenGL program from two embedded sources and sets its uniforms by name. The
 * constructor puts a common header before both sources, compiles and links them, and throws with
 * the driver's message if a step fails. Use must come before Set, because a value goes to the
 * program in use, not to the one whose Set is called.
 */
using Silk.NET.OpenGL;

namespace Vantor.Desktop;

internal sealed class ShaderProgram
{
    private readonly GL _gl;
    private readonly uint _handle;
    private readonly Dictionary<string, int> _uniforms = [];

    /// <summary>Compiles the embedded pair name.vert and name.frag, with some of their optional features switched on.</summary>
    /// <param name="shared">Code that both begin with.</param>
    public ShaderProgram(GL gl, string name, IEnumerable<string> features, string shared = "")
    {
        _gl = gl;
        _handle = gl.CreateProgram();
        // GLSL wants the version before all other code. Features A and B add "#define A" and
        // "#define B" on lines of their own, and the shared code can already test them.
        var header = "#version 330 core\n" + string.Concat(features.Select(feature => $"#define {feature}\n")) + shared;
        Attach(ShaderType.VertexShader, header + Embedded.Text($"{name}.vert"));
        Attach(ShaderType.FragmentShader, header + Embedded.Text($"{name}.frag"));
        gl.LinkProgram(_handle);
        if (gl.GetProgram(_handle, ProgramPropertyARB.LinkStatus) == 0)
        {
            throw new InvalidOperationException($"The shader {name} does not link: {gl.GetProgramInfoLog(_handle)}");
        }
    }

    public void Use() => _gl.UseProgram(_handle);

    public void Set(string uniform, int value) => _gl.Uniform1(Locate(uniform), value);

    public void Set(string uniform, float value) => _gl.Uniform1(Locate(uniform), value);

    public void Set(string uniform, Vector2 value) => _gl.Uniform2(Locate(uniform), value);

    public void Set(string uniform, Vector3 value) => _gl.Uniform3(Locate(uniform), value);

    /// <summary>
    /// Passes red, green and blue only; alpha is dropped.
    /// </summary>
    public void Set(string uniform, Color value) => Set(uniform, value.ToVector().AsVector3());

    /// <summary>
    /// Asks the driver once per name. A name that the program does not use gives -1, which is
    /// remembered too, and OpenGL ignores values set there, so callers may set uniforms that a
    /// choice of features leaves out.
    /// </summary>
    private int Locate(string uniform) => _uniforms.TryGetValue(uniform, out var location)
        ? location
        : _uniforms[uniform] = _gl.GetUniformLocation(_handle, uniform);

    private void Attach(ShaderType type, string source)
    {
        var shader = _gl.CreateShader(type);
        _gl.ShaderSource(shader, source);
        _gl.CompileShader(shader);
        if (_gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
        {
            throw new InvalidOperationException($"A shader does not compile: {_gl.GetShaderInfoLog(shader)}");
        }

        _gl.AttachShader(_handle, shader);
        // Only marks the shader for deletion; it lives on while it is attached to the program.
        _gl.DeleteShader(shader);
    }
}
