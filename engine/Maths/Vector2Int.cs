namespace Engine;

/// <summary>A pair of integers, such as a cell of a grid.</summary>
public readonly record struct Vector2Int(int X, int Y)
{
    public float Magnitude => MathF.Sqrt((float)X * X + (float)Y * Y);

    public override string ToString() => FormattableString.Invariant($"({X}, {Y})");
}
