namespace Tovrena.Content;

/// <summary>A place or a size in a recipe, written (across, forward, height) or as one number for all three.</summary>
public readonly record struct Xyz(Vector3 Value)
{
    /// <summary>The same place in the world, where the sky is negative z.</summary>
    public Vector3 InWorld => Value with { Z = -Value.Z };

    public Xyz Mirrored => new(Value with { X = -Value.X });

    public static implicit operator Xyz((double X, double Y, double Z) v) => new(new Vector3((float)v.X, (float)v.Y, (float)v.Z));

    public static implicit operator Xyz(double all) => new(new Vector3((float)all));

    public static Xyz operator +(Xyz a, Xyz b) => new(a.Value + b.Value);

    public static Xyz operator *(Xyz a, double factor) => new(a.Value * (float)factor);
}
