/*
 * Builds a program in its constructor, from two resource texts with their includes filled in. A
 * failed compile or link throws CannotStartException with the driver's log, which DesktopHost
 * reports before it returns exit code 1.
 */
using System.Text.RegularExpressions;
using Silk.NET.OpenGL;

namespace Tovrena.Desktop;

/// <summary>A vertex and a fragment shader of one name, compiled and linked.</summary>
internal sealed class ShaderProgram
{
    private readonly GL _gl;
    private readonly uint _handle;

    public ShaderProgram(GL gl, string name)
    {
        _gl = gl;
        _handle = gl.CreateProgram();
        Attach(ShaderType.VertexShader, $"{name}.vert");
        Attach(ShaderType.FragmentShader, $"{name}.frag");
        gl.LinkProgram(_handle);
        if (gl.GetProgram(_handle, ProgramPropertyARB.LinkStatus) == 0)
            throw Refusal(name, gl.GetProgramInfoLog(_handle));
    }

    public void Use() => _gl.UseProgram(_handle);

    /// <summary>
    /// GL answers -1 for a name the linked program does not use, and ignores values set there, so
    /// shaders with fewer inputs can share MeshShader.
    /// </summary>
    public int Uniform(string name) => _gl.GetUniformLocation(_handle, name);

    private static CannotStartException Refusal(string name, string log) =>
        new($"The graphics driver refused the shader {name}: {log.ReplaceLineEndings(" ")}");

    // GLSL has no includes of its own.
    private static string Source(string file) =>
        Regex.Replace(Resources.ReadText(file), @"#include (\S+)", include => Resources.ReadText(include.Groups[1].Value));

    private void Attach(ShaderType type, string file)
    {
        uint shader = _gl.CreateShader(type);
        // Includes are filled in one level deep: an include inside an included text is not
        // replaced.
        _gl.ShaderSource(shader, Source(file));
        _gl.CompileShader(shader);
        if (_gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw Refusal(file, _gl.GetShaderInfoLog(shader));

        _gl.AttachShader(_handle, shader);
        // Only marks the shader; GL keeps it for as long as it is attached to the program.
        _gl.DeleteShader(shader);
    }
}
