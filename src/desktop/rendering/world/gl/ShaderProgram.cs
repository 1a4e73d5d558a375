/*
 * Builds a program by compiling the same source text once per stage and linking the two, throwing
 * with the driver's log if a step fails. Callers make it current with Use and then pass values
 * through Set, whose overloads find the uniform by name through Location. Uniforms go to whichever
 * program is current, so Use must come before Set, and again after another program has been used.
 */
using Silk.NET.OpenGL;

namespace DugoutLive.Desktop.Rendering;

/// <summary>
/// A linked pair of shaders. One embedded file holds both, under <c>#ifdef VERTEX</c> and its <c>#else</c>, and is
/// compiled after a shared header. Setting a uniform that the program lacks does nothing.
/// </summary>
internal sealed class ShaderProgram : IDisposable
{
    private readonly GL _gl;
    private readonly uint _id;
    private readonly Dictionary<string, int> _locations = [];

    /// <param name="prelude">Definitions that go before the file.</param>
    public ShaderProgram(GL gl, string header, string file, string prelude = "")
    {
        _gl = gl;
        _id = gl.CreateProgram();
        var source = $"{Read(header)}\n{prelude}\n{Read(file)}";
        // The version line must come before any other code, so it is added here, ahead of the
        // header. The word "between" becomes "out" here and "in" for the fragment stage, so one
        // declaration can serve both ends.
        Attach(ShaderType.VertexShader, $"#version 330\n#define VERTEX\n#define between out\n{source}", file);
        Attach(ShaderType.FragmentShader, $"#version 330\n#define between in\nout vec4 pixel;\n{source}", file);
        gl.LinkProgram(_id);
        if (gl.GetProgram(_id, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"{file}.glsl does not link: {gl.GetProgramInfoLog(_id)}");
    }

    public ShaderProgram Use()
    {
        _gl.UseProgram(_id);
        return this;
    }

    public void Set(string name, int value) => _gl.Uniform1(Location(name), value);

    public void Set(string name, float value) => _gl.Uniform1(Location(name), value);

    public void Set(string name, Vector2 value) => _gl.Uniform2(Location(name), value);

    public void Set(string name, Vector3 value) => _gl.Uniform3(Location(name), value);

    public void Set(string name, Vector4 value) => _gl.Uniform4(Location(name), value);

    public void Set(string name, Colour value) => Set(name, new Vector4(value.R, value.G, value.B, value.A));

    /// <summary>
    /// The matrix is stored by rows but read by columns, which transposes it: a translation in M41
    /// to M43 lands in the last column, as GLSL's matrix * vector expects.
    /// </summary>
    public unsafe void Set(string name, Matrix4x4 value) =>
        _gl.UniformMatrix4(Location(name), 1, false, (float*)&value);

    public void Dispose() => _gl.DeleteProgram(_id);

    private static string Read(string file)
    {
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream($"{file}.glsl")
            ?? throw new FileNotFoundException($"The shader {file}.glsl is not embedded."));
        return reader.ReadToEnd();
    }

    private void Attach(ShaderType type, string source, string file)
    {
        var shader = _gl.CreateShader(type);
        _gl.ShaderSource(shader, source);
        _gl.CompileShader(shader);
        if (_gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"{file}.glsl does not compile: {_gl.GetShaderInfoLog(shader)}");

        _gl.AttachShader(_id, shader);
        // An attached shader is only marked for deletion, and goes when the program does.
        _gl.DeleteShader(shader);
    }

    private int Location(string name)
    {
        // A missing uniform gives -1, which is remembered as well and which OpenGL ignores when
        // setting.
        if (!_locations.TryGetValue(name, out var location))
            _locations[name] = location = _gl.GetUniformLocation(_id, name);
        return location;
    }
}
