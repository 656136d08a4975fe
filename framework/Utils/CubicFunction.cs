namespace Quorvik;

/// <summary>The curve A·X³ + B·X² + C·X + D.</summary>
public struct CubicFunction(float a, float b, float c, float d)
{
    public float A = a;
    public float B = b;
    public float C = c;
    public float D = d;

    public readonly float Value(float X) => D + (A * MathF.Pow(X, 3) + B * X * X + C * X);
}
