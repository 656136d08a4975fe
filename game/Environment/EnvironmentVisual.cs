namespace Tovrena;

/// <summary>Marks the root of a backdrop with the id that it is loaded for.</summary>
public sealed class EnvironmentVisual : Component
{
    public int EnvID;
}
