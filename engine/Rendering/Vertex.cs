namespace Engine;

/// <summary>A mesh vertex. Gloss runs from 0, matt like plush, to 1, polished like plastic.</summary>
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, Color Color, float Gloss = 0, Vector2 UV = default);
