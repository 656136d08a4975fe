namespace Engine;

/// <summary>An authored function: straight lines between keys in ascending order, level beyond the ends.</summary>
public sealed class Curve(params (float At, float Value)[] keys)
{
    public float Evaluate(float at) => Keyframes.Sample(keys, at, float.Lerp);
}
