namespace Engine;

/// <summary>One moving part. Its mesh and its pivot are both in the space of the whole model at rest.</summary>
/// <param name="Parent">The index of the part that carries it, or -1.</param>
public sealed record RigPart(string Name, int Parent, Vector3 Pivot, Mesh? Mesh);
