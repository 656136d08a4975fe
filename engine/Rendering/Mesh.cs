namespace Engine;

/// <summary>
/// Immutable triangles, meant to be built once and shared. For a triangle (a, b, c), Cross(b - a, c - a) points out of
/// its visible side.
/// </summary>
public sealed class Mesh(Vertex[] vertices, int[] indices)
{
    public Vertex[] Vertices { get; } = vertices;
    public int[] Indices { get; } = indices;

    /// <summary>The distance of the farthest vertex from the origin.</summary>
    public float Radius { get; } = vertices.Length == 0 ? 0 : vertices.Max(vertex => vertex.Position.Length());

    /// <summary>A stand-in with fewer triangles, drawn when the mesh is small on the screen.</summary>
    public Mesh? Coarse { get; init; }
}
