/*
 * Builds an OpenGL program from two shaders embedded in the assembly and sets its uniforms by
 * name. The Set overloads write to whichever program is current, so Use has to come before them.
 * Construction, use and disposal all need the GL context current on the calling thread.
 */
using Silk.NET.OpenGL;

namespace Bralvent.Desktop;

/// <summary>A pair of the embedded shaders, linked.</summary>
internal sealed unsafe class ShaderProgram : IDisposable
{
    private readonly GL _gl;
    private readonly uint _program;
    /// <summary>
    /// Filled by Location on first use of a name. An unknown name is kept as -1, which OpenGL
    /// ignores when set.
    /// </summary>
    private readonly Dictionary<string, int> _locations = [];

    public ShaderProgram(GL gl, string vertex, string fragment, string defines = "")
    {
        _gl = gl;
        _program = gl.CreateProgram();
        Attach(ShaderType.VertexShader, $"{vertex}.vert", defines);
        Attach(ShaderType.FragmentShader, $"{fragment}.frag", defines);
        gl.LinkProgram(_program);
        // A shader that did not compile makes the link fail too, so this one check covers both.
        if (gl.GetProgram(_program, ProgramPropertyARB.LinkStatus) == 0)
            throw new DisplayException(
                $"The graphics driver refused the {fragment} shader: {gl.GetProgramInfoLog(_program).ReplaceLineEndings(" ")}");
    }

    public void Use() => _gl.UseProgram(_program);

    public void Set(string name, float value) => _gl.Uniform1(Location(name), value);

    public void Set(string name, Vector2 value) => _gl.Uniform2(Location(name), value.X, value.Y);

    public void Set(string name, Vector3 value) => _gl.Uniform3(Location(name), value.X, value.Y, value.Z);

    public void Set(string name, Vector4 value) => _gl.Uniform4(Location(name), value.X, value.Y, value.Z, value.W);

    /// <summary>
    /// Matrix4x4 lies in memory row by row and OpenGL reads columns, so without transposing, the
    /// shader multiplies matrix by column vector.
    /// </summary>
    public void Set(string name, Matrix4x4 value) => _gl.UniformMatrix4(Location(name), 1, false, (float*)&value);

    public void Dispose() => _gl.DeleteProgram(_program);

    private int Location(string name)
    {
        if (!_locations.TryGetValue(name, out int location))
        {
            location = _gl.GetUniformLocation(_program, name);
            _locations[name] = location;
        }
        return location;
    }

    private void Attach(ShaderType type, string file, string defines)
    {
        using var source = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(file)!);
        uint shader = _gl.CreateShader(type);
        // GLSL wants #version ahead of everything else, so the embedded files must not carry their
        // own.
        _gl.ShaderSource(shader, $"#version 330 core\n{defines}\n{source.ReadToEnd()}");
        _gl.CompileShader(shader);
        _gl.AttachShader(_program, shader);
        // Only marks the shader; OpenGL frees it once the program it is attached to goes.
        _gl.DeleteShader(shader);
    }
}
