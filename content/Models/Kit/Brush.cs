namespace Tovrena.Content;

/// <summary>Where and how the next shape is drawn.</summary>
internal readonly record struct Brush(Matrix4x4 Matrix, Color Color, float Gloss, float Detail)
{
    public float Scale => MathF.Cbrt(MathF.Abs(Matrix.GetDeterminant()));
}
