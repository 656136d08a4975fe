namespace Tovrena.Content;

/// <summary>Collects the triangles of one mesh, giving each shape as many segments as its size earns.</summary>
internal sealed class Tessellator(float detail, bool isCoarse)
{
    private const float FineSegments = 17;
    private const float CoarseSegments = 10;
    private const float SmallestCoarsePiece = 0.15f;
    private const float WeldDistance = 1e-4f;
    private const int MostSegments = 48;

    private readonly List<Vertex> _vertices = [];
    private readonly List<int> _indices = [];
    private Matrix4x4 _normals;

    public bool IsCoarse => isCoarse;

    public Brush Brush
    {
        get;
        set
        {
            field = value;
            Matrix4x4.Invert(value.Matrix, out var inverse);
            _normals = Matrix4x4.Transpose(inverse);
        }
    } = new(Matrix4x4.CreateScale(1, 1, -1), Color.White, 0, detail);

    public bool Shows(Vector3 size) =>
        !isCoarse || MathF.Max(size.X, MathF.Max(size.Y, size.Z)) * Brush.Scale * Brush.Detail >= SmallestCoarsePiece;

    public int Segments(float radius)
    {
        float earned = (isCoarse ? CoarseSegments : FineSegments) * Brush.Detail * MathF.Sqrt(radius * Brush.Scale);
        return Math.Clamp((int)MathF.Round(earned), isCoarse ? 4 : 5, MostSegments);
    }

    /// <summary>Whether an edge rounded by so much is worth its triangles.</summary>
    public bool Rounds(float radius) => radius * Brush.Scale * Brush.Detail >= (isCoarse ? 0.13f : 0.035f);

    public int Add(Vector3 position, Vector3 normal)
    {
        normal = Vector3.Normalize(Vector3.TransformNormal(normal, _normals));
        _vertices.Add(new Vertex(Vector3.Transform(position, Brush.Matrix), normal, Brush.Color, Brush.Gloss));
        return _vertices.Count - 1;
    }

    /// <summary>The winding follows the normals, so mirroring needs no care; triangles without area are dropped.</summary>
    public void Triangle(int a, int b, int c)
    {
        var (first, second, third) = (_vertices[a], _vertices[b], _vertices[c]);
        var face = Vector3.Cross(second.Position - first.Position, third.Position - first.Position);
        if (face.LengthSquared() < 1e-12f)
            return;

        bool isOutwards = Vector3.Dot(face, first.Normal + second.Normal + third.Normal) > 0;
        _indices.AddRange(a, isOutwards ? b : c, isOutwards ? c : b);
    }

    /// <summary>Joins rows of vertices, added one row after another from the first, into a tube.</summary>
    public void Stitch(int first, int rows, int columns)
    {
        for (int row = first; row < first + (rows - 1) * columns; row += columns)
        {
            for (int i = 0; i < columns; i++)
            {
                int next = (i + 1) % columns;
                Triangle(row + i, row + next, row + columns + next);
                Triangle(row + i, row + columns + next, row + columns + i);
            }
        }
    }

    public int Count => _vertices.Count;

    /// <summary>Keeps only the vertices that triangles use, and one of each that coincide, as at a ball's poles.</summary>
    public Mesh ToMesh(Mesh? coarse)
    {
        var kept = new List<Vertex>();
        var places = new Dictionary<Vertex, int>();
        int[] indices = [.. _indices];
        foreach (ref int index in indices.AsSpan())
        {
            var vertex = _vertices[index];
            var rounded = vertex with { Position = Snap(vertex.Position), Normal = Snap(vertex.Normal) };
            if (places.TryAdd(rounded, kept.Count))
                kept.Add(vertex);
            index = places[rounded];
        }

        return new Mesh([.. kept], indices) { Coarse = coarse };
    }

    private static Vector3 Snap(Vector3 value) => Vector3.Round(value / WeldDistance);
}
