/*
 * Keeps a mesh's vertices and indices on the graphics card for good, and gathers its instances in
 * a list on the processor's side. Add packs a draw into that list; Flush uploads the list, draws
 * it in one instanced call and empties it. MeshPainter queues a batch when it finds it empty, so a
 * batch that kept its instances after a pass would not be queued again.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Tovrena.Desktop;

/// <summary>One mesh on the graphics card, and the instances of it that wait to be drawn.</summary>
internal sealed class MeshBatch
{
    private readonly GL _gl;
    private readonly uint _layout;
    private readonly uint _instanceBuffer;
    private readonly List<Instance> _instances = [];

    public MeshBatch(GL gl, Mesh mesh)
    {
        _gl = gl;
        Mesh = mesh;
        IsFlat = HasOnlyFlatTriangles(mesh);
        _layout = gl.GenVertexArray();
        gl.BindVertexArray(_layout);
        gl.NewBuffer<int>(BufferTargetARB.ElementArrayBuffer, mesh.Indices);
        gl.NewBuffer<PackedVertex>(BufferTargetARB.ArrayBuffer, Array.ConvertAll(mesh.Vertices, Pack));
        // This must come before the instance buffer is created, because it describes whichever
        // array buffer is bound. The vertex takes locations 0 to 2, the instance 3 to 6.
        gl.DescribeFloats(0, perInstance: false, 3, 3, 4);
        _instanceBuffer = gl.NewBuffer<Instance>(BufferTargetARB.ArrayBuffer, []);
        gl.DescribeFloats(3, perInstance: true, 4, 4, 4, 4);
    }

    public Mesh Mesh { get; }
    public bool IsLit { get; init; }

    /// <summary>A negative scale turns triangles inside out.</summary>
    public bool IsMirrored { get; init; }

    /// <summary>Each triangle has one colour and one normal, as on a floor, so it can be lit once for all its pixels.</summary>
    public bool IsFlat { get; }
    public int Triangles => _instances.Count * Mesh.Indices.Length / 3;
    public bool IsEmpty => _instances.Count == 0;

    public void Add(in MeshDraw draw)
    {
        // Each column of the matrix, dotted with (position, 1), gives one world coordinate. The
        // fourth column is dropped, as it is always (0, 0, 0, 1) when a matrix only moves, turns
        // and scales.
        var columns = Matrix4x4.Transpose(draw.ToWorld);
        var tint = draw.Tint * draw.Material.Tint;
        // Meshes are drawn without blending, so the tint's alpha is left out and its place carries
        // the saturation.
        var paint = new Vector4(tint.R, tint.G, tint.B, draw.Material.Saturation);
        _instances.Add(new Instance(columns.X, columns.Y, columns.Z, paint));
    }

    public unsafe void Flush()
    {
        // MeshPainter culls back faces, and mirroring reverses the order of a triangle's corners.
        // Without the switch, a mirrored mesh would show its inside.
        _gl.FrontFace(IsMirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        _gl.BindVertexArray(_layout);
        _gl.Stream<Instance>(_instanceBuffer, CollectionsMarshal.AsSpan(_instances));
        _gl.DrawElementsInstanced(PrimitiveType.Triangles, (uint)Mesh.Indices.Length, DrawElementsType.UnsignedInt, null,
            (uint)_instances.Count);
        _instances.Clear();
    }

    /// <summary>
    /// Blanks the positions, so that the three corners are compared by everything else they hold.
    /// One triangle with differing corners is enough to make the whole mesh not flat.
    /// </summary>
    private static bool HasOnlyFlatTriangles(Mesh mesh)
    {
        for (int first = 0; first < mesh.Indices.Length; first += 3)
        {
            if (Surface(first) != Surface(first + 1) || Surface(first) != Surface(first + 2))
                return false;
        }

        return true;

        Vertex Surface(int corner) => mesh.Vertices[mesh.Indices[corner]] with { Position = default };
    }

    private static PackedVertex Pack(Vertex vertex) =>
        new(vertex.Position, vertex.Normal, new Vector4(vertex.Color.R, vertex.Color.G, vertex.Color.B, vertex.Gloss));

    /// <summary>
    /// The order and sizes of the fields here and in Instance must match the counts given to
    /// DescribeFloats: 3 + 3 + 4 floats here, four times 4 there.
    /// </summary>
    private readonly record struct PackedVertex(Vector3 Position, Vector3 Normal, Vector4 ColourAndGloss);

    private readonly record struct Instance(Vector4 X, Vector4 Y, Vector4 Z, Vector4 TintAndSaturation);
}
