/*
 * Builds a GL program from embedded GLSL text and sets its uniforms by name. The constructor
 * compiles both stages and links them, throwing LaunchException with the driver's log if either
 * step fails. The setters find their uniform through Locate, which asks the driver once per name
 * and then answers from a dictionary. GL writes uniforms to the program in use, so Use has to come
 * before Set.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Quorral.Desktop.Graphics;

/// <summary>A linked pair of shaders from the embedded sources. Setting a value it does not use does nothing.</summary>
internal sealed class ShaderProgram
{
    private readonly GL _gl;
    private readonly uint _handle;

    // Names are literals, so comparing references is enough and spares hashing their text on every draw.
    private readonly Dictionary<string, int> _locations = new(ReferenceEqualityComparer.Instance);

    public ShaderProgram(GL gl, string name, params IEnumerable<string> defines)
    {
        _gl = gl;
        _handle = _gl.CreateProgram();
        // GLSL wants the version line first, and the defines must precede the shared source for
        // its conditionals to see them. "LIT" becomes the line "#define LIT".
        var header = "#version 330 core\n" + string.Concat(defines.Select(define => $"#define {define}\n"));
        header += SourceOf(name + ".glsl");
        Attach(ShaderType.VertexShader, header, name + ".vert");
        Attach(ShaderType.FragmentShader, header, name + ".frag");
        _gl.LinkProgram(_handle);
        if (_gl.GetProgram(_handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new LaunchException($"the graphics driver cannot link '{name}': {_gl.GetProgramInfoLog(_handle)}");
    }

    public void Use() => _gl.UseProgram(_handle);

    public void Set(string name, float value) => _gl.Uniform1(Locate(name), value);

    public void Set(string name, Vector2 value) => _gl.Uniform2(Locate(name), value.X, value.Y);

    public void Set(string name, Vector3 value) => _gl.Uniform3(Locate(name), value.X, value.Y, value.Z);

    public void Set(string name, Vector4 value) => _gl.Uniform4(Locate(name), value.X, value.Y, value.Z, value.W);

    public void Set(string name, Color value) => _gl.Uniform4(Locate(name), value.R, value.G, value.B, value.A);

    public void SetRgb(string name, Color value) => _gl.Uniform3(Locate(name), value.R, value.G, value.B);

    /// <summary>
    /// The count is in colours, not floats: two colours pass 2 and eight floats. The cast relies on
    /// Color being laid out as four floats in the order R, G, B, A.
    /// </summary>
    public void Set(string name, ReadOnlySpan<Color> values) =>
        _gl.Uniform4(Locate(name), (uint)values.Length, MemoryMarshal.Cast<Color, float>(values));

    /// <summary>
    /// Matrix4x4 lies in memory row by row and GL reads columns, so without a transpose the
    /// shader's matrix * vector equals vector * matrix here.
    /// </summary>
    public void Set(string name, params ReadOnlySpan<Matrix4x4> values) =>
        _gl.UniformMatrix4(Locate(name), (uint)values.Length, false, MemoryMarshal.Cast<Matrix4x4, float>(values));

    /// <summary>Empty when there is no such file, as a pair need not have a shared one.</summary>
    private static string SourceOf(string file)
    {
        using var source = new StreamReader(
            typeof(ShaderProgram).Assembly.GetManifestResourceStream(file) ?? Stream.Null
        );
        return source.ReadToEnd();
    }

    private int Locate(string name)
    {
        // A uniform the program lacks is stored too, as -1, which GL ignores when set.
        if (!_locations.TryGetValue(name, out var location))
            _locations[name] = location = _gl.GetUniformLocation(_handle, name);
        return location;
    }

    private void Attach(ShaderType type, string header, string file)
    {
        var shader = _gl.CreateShader(type);
        _gl.ShaderSource(shader, header + SourceOf(file));
        _gl.CompileShader(shader);
        if (_gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new LaunchException($"the graphics driver cannot compile '{file}': {_gl.GetShaderInfoLog(shader)}");
        _gl.AttachShader(_handle, shader);
        // GL only marks an attached shader for deletion, so the program keeps it while it needs
        // it.
        _gl.DeleteShader(shader);
    }
}
