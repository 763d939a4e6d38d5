/*
 * Builds a shader program from two embedded source files and sets its uniforms by name. The
 * constructor reads each file with its includes, compiles it behind a shared preamble and links
 * the two, throwing a FatalException with the driver's log if any step is refused. Afterwards a
 * caller calls Use, then the setters, which find their uniforms through Locate.
 */
using Silk.NET.OpenGL;

namespace Hearthmarch.Desktop.Gl;

/// <summary>A vertex and a fragment shader, linked. The setters act on the program in use.</summary>
internal sealed unsafe class ShaderProgram : IDisposable
{
    private readonly GL _gl;
    private readonly uint _handle;
    /// <summary>
    /// Locations stay fixed once the program is linked, so each name is looked up in the driver
    /// only once.
    /// </summary>
    private readonly Dictionary<string, int> _locations = [];

    /// <param name="vertexFile">The name of a shader file anywhere in this project; they are all embedded.</param>
    /// <param name="defines">Names to define before both sources, which choose a variant.</param>
    public ShaderProgram(GL gl, string vertexFile, string fragmentFile, params IEnumerable<string> defines)
    {
        _gl = gl;
        _handle = gl.CreateProgram();
        // GLSL wants the version before all else but comments and blanks, so the shader files must
        // not state their own.
        var preamble = "#version 330 core\n" + string.Concat(defines.Select(name => $"#define {name}\n"));
        Attach(ShaderType.VertexShader, vertexFile, preamble);
        Attach(ShaderType.FragmentShader, fragmentFile, preamble);
        gl.LinkProgram(_handle);
        if (gl.GetProgram(_handle, ProgramPropertyARB.LinkStatus) == 0)
        {
            throw Refusal(fragmentFile, gl.GetProgramInfoLog(_handle));
        }
    }

    public void Use() => _gl.UseProgram(_handle);

    public void Set(string name, int value) => _gl.Uniform1(Locate(name), value);

    public void Set(string name, float value) => _gl.Uniform1(Locate(name), value);

    public void Set(string name, Vector2 value) => _gl.Uniform2(Locate(name), value.X, value.Y);

    public void Set(string name, Vector3 value) => _gl.Uniform3(Locate(name), value.X, value.Y, value.Z);

    public void Set(string name, Vector4 value) => _gl.Uniform4(Locate(name), value.X, value.Y, value.Z, value.W);

    /// <summary>
    /// The matrix goes over untransposed: its rows in memory become the shader's columns, so a row
    /// vector times the matrix here is the matrix times a column vector there.
    /// </summary>
    public void Set(string name, Matrix4x4 value) => _gl.UniformMatrix4(Locate(name), 1, false, (float*)&value);

    /// <summary>Binds a texture to a unit and points a sampler at it.</summary>
    public void SetTexture(string name, int unit, uint texture)
    {
        _gl.ActiveTexture(TextureUnit.Texture0 + unit);
        _gl.BindTexture(TextureTarget.Texture2D, texture);
        // Back to unit 0, so that later binds, such as those in GpuTexture, do not displace the
        // texture just put on another unit.
        _gl.ActiveTexture(TextureUnit.Texture0);
        Set(name, unit);
    }

    public void Dispose() => _gl.DeleteProgram(_handle);

    private static string Read(string file)
    {
        using var reader = new StreamReader(
            typeof(ShaderProgram).Assembly.GetManifestResourceStream(file) ?? throw new FileNotFoundException(file));
        var lines = reader.ReadToEnd().Split('\n');
        // A line such as #include "a.glsl" splits at its quotes into three pieces, and the middle
        // one names the file to put in its place. An indented include does not match and stays as
        // it is.
        return string.Join('\n', lines.Select(line => line.Split('"') is ["#include ", var other, _] ? Read(other) : line));
    }

    private static FatalException Refusal(string file, string log) =>
        new($"The graphics driver refused the shader {file}: {log.ReplaceLineEndings(" ")}");

    private void Attach(ShaderType type, string file, string preamble)
    {
        var shader = _gl.CreateShader(type);
        _gl.ShaderSource(shader, preamble + Read(file));
        _gl.CompileShader(shader);
        if (_gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
        {
            throw Refusal(file, _gl.GetShaderInfoLog(shader));
        }

        _gl.AttachShader(_handle, shader);
        // The driver keeps an attached shader until its program is deleted, so this only gives up
        // our hold on it.
        _gl.DeleteShader(shader);
    }

    private int Locate(string name)
    {
        if (!_locations.TryGetValue(name, out var location))
        {
            // A name the linked program does not use gives -1, which is remembered too; OpenGL
            // silently ignores setting that location.
            _locations[name] = location = _gl.GetUniformLocation(_handle, name);
        }

        return location;
    }
}
