using Silk.NET.OpenGL;

namespace Tovrena.Desktop;

/// <summary>Draws the opaque meshes of a pass, all instances of one mesh in one call.</summary>
internal sealed class MeshPainter
{
    private readonly GL _gl;
    private readonly ShaderProgram _shader;
    private readonly int _viewProjection, _toLight, _toEye, _halfway, _lit;
    private readonly Dictionary<(Mesh Mesh, bool IsLit, bool IsMirrored), MeshBatch> _batches = [];
    private readonly List<MeshBatch> _waiting = [];

    public MeshPainter(GL gl)
    {
        _gl = gl;
        _shader = new ShaderProgram(gl, "mesh");
        _viewProjection = _shader.Uniform("viewProjection");
        _toLight = _shader.Uniform("toLight");
        _toEye = _shader.Uniform("toEye");
        _halfway = _shader.Uniform("halfway");
        _lit = _shader.Uniform("lit");
    }

    public unsafe void Draw(ScenePass pass, Matrix4x4 toClip, Vector3 toLight)
    {
        foreach (var draw in pass.Meshes)
            BatchFor(draw).Add(draw);

        // Small things stand in front of large ones, so the floor is shaded only where it shows.
        _waiting.Sort((a, b) => a.Mesh.Radius.CompareTo(b.Mesh.Radius));

        _shader.Use();
        _gl.Disable(EnableCap.Blend);
        _gl.Enable(EnableCap.CullFace);
        _gl.UniformMatrix4(_viewProjection, 1, false, (float*)&toClip);
        _gl.Uniform3(_toLight, toLight);
        _gl.Uniform3(_toEye, -pass.Forward);
        _gl.Uniform3(_halfway, Vector3.Normalize(toLight - pass.Forward));
        foreach (var batch in _waiting)
        {
            _gl.Uniform1(_lit, batch.IsLit ? 1f : 0);
            batch.Flush();
        }

        _waiting.Clear();
    }

    private MeshBatch BatchFor(in MeshDraw draw)
    {
        var key = (draw.Mesh, draw.Material.IsLit, IsMirrored: draw.ToWorld.GetDeterminant() < 0);
        if (!_batches.TryGetValue(key, out var batch))
            _batches[key] = batch = new MeshBatch(_gl, key.Mesh) { IsLit = key.IsLit, IsMirrored = key.IsMirrored };
        if (batch.IsEmpty)
            _waiting.Add(batch);
        return batch;
    }
}
