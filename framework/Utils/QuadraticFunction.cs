namespace Quorvik;

/// <summary>The curve A·X² + B·X + C.</summary>
public struct QuadraticFunction(float a, float b, float c)
{
    public float A = a;
    public float B = b;
    public float C = c;

    public readonly float Value(float X) => C + (A * X * X + B * X);

    /// <summary>The X at which the curve reaches a value; its turning point when it never does.</summary>
    public readonly float GetPositiveRootFor(float Value)
    {
        if (A == 0)
            return B == 0 ? Value : (Value - C) / B;

        float discriminant = B * B + -4 * A * (C - Value);
        if (discriminant <= 0)
            return -B / (A + A);

        float root = MathF.Sqrt(discriminant);
        float first = (root - B) / (A + A);
        return first >= 0 ? first : (-B - root) / (A + A);
    }
}
