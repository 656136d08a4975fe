namespace Engine;

/// <summary>Colours, alpha included, blended between keys in ascending order.</summary>
public sealed class Gradient(params (float At, Color Value)[] keys)
{
    public Color Evaluate(float at) => Keyframes.Sample(keys, at, Color.Lerp);
}
