/*
 * Looks up a mesh program's inputs once and sets them for a pass. Use comes before SetLit, since
 * GL sets a uniform on the program in use.
 */
using Silk.NET.OpenGL;

namespace Tovrena.Desktop;

/// <summary>A program that places and lights meshes, and its inputs.</summary>
internal sealed class MeshShader
{
    private readonly GL _gl;
    private readonly ShaderProgram _program;
    private readonly int _viewProjection, _toLight, _toEye, _halfway, _lit;

    public MeshShader(GL gl, string name)
    {
        _gl = gl;
        _program = new ShaderProgram(gl, name);
        _viewProjection = _program.Uniform("viewProjection");
        _toLight = _program.Uniform("toLight");
        _toEye = _program.Uniform("toEye");
        _halfway = _program.Uniform("halfway");
        _lit = _program.Uniform("lit");
    }

    public unsafe void Use(Matrix4x4 toClip, Vector3 toLight, Vector3 toEye)
    {
        _program.Use();
        // No transposing: GL reads the row-vector matrix by columns, which suits a shader that
        // multiplies matrix by column vector.
        _gl.UniformMatrix4(_viewProjection, 1, false, (float*)&toClip);
        _gl.Uniform3(_toLight, toLight);
        _gl.Uniform3(_toEye, toEye);
        // Both directions are the same for the whole pass, so their halfway vector is worked out
        // once here.
        _gl.Uniform3(_halfway, Vector3.Normalize(toLight + toEye));
    }

    public void SetLit(bool isLit) => _gl.Uniform1(_lit, isLit ? 1f : 0);
}
