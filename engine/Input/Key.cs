namespace Engine;

/// <summary>The keys that the game reads, by their place on the keyboard whatever its layout.</summary>
public enum Key
{
    W,
    A,
    S,
    D,
}
