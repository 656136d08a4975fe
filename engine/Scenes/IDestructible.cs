namespace Engine;

/// <summary>Something that a reference can outlive.</summary>
public interface IDestructible
{
    bool IsDestroyed { get; }
}
