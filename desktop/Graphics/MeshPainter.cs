using Silk.NET.OpenGL;

namespace Tovrena.Desktop;

/// <summary>Draws the opaque meshes of a pass, all instances of one mesh in one call.</summary>
internal sealed class MeshPainter(GL gl)
{
    private const int TrianglesPerHandOver = 16_000;

    private readonly bool _isSoftware = gl.IsSoftware();
    private readonly MeshShader _byPixel = new(gl, "mesh");
    private readonly MeshShader _byTriangle = new(gl, "flat");
    private readonly Dictionary<(Mesh Mesh, bool IsLit, bool IsMirrored), MeshBatch> _batches = [];
    private readonly List<MeshBatch> _waiting = [];

    public void Draw(ScenePass pass, Matrix4x4 toClip, Vector3 toLight)
    {
        foreach (var draw in pass.Meshes)
            BatchFor(draw).Add(draw);

        // Small things stand in front of large ones, which are then shaded only where they show.
        _waiting.Sort((a, b) => a.Mesh.Radius.CompareTo(b.Mesh.Radius));

        gl.Disable(EnableCap.Blend);
        gl.Enable(EnableCap.CullFace);
        _byTriangle.Use(toClip, toLight, -pass.Forward);
        DrawWaiting(_byTriangle, isFlat: true);
        _byPixel.Use(toClip, toLight, -pass.Forward);
        DrawWaiting(_byPixel, isFlat: false);
        _waiting.Clear();
    }

    private void DrawWaiting(MeshShader shader, bool isFlat)
    {
        int triangles = 0;
        foreach (var batch in _waiting)
        {
            if (batch.IsFlat != isFlat)
                continue;

            triangles += batch.Triangles;
            shader.SetLit(batch.IsLit);
            batch.Flush();
            if (triangles < TrianglesPerHandOver)
                continue;

            HandOver();
            triangles = 0;
        }

        HandOver();
    }

    // A software renderer places triangles on this thread and fills them on others, which idle until it is flushed.
    private void HandOver()
    {
        if (_isSoftware)
            gl.Flush();
    }

    private MeshBatch BatchFor(in MeshDraw draw)
    {
        var key = (draw.Mesh, draw.Material.IsLit, IsMirrored: draw.ToWorld.GetDeterminant() < 0);
        if (!_batches.TryGetValue(key, out var batch))
            _batches[key] = batch = new MeshBatch(gl, key.Mesh) { IsLit = key.IsLit, IsMirrored = key.IsMirrored };
        if (batch.IsEmpty)
            _waiting.Add(batch);
        return batch;
    }
}
