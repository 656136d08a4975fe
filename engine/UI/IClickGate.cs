namespace Engine;

/// <summary>A component that can hold back the clicks of the controls on its object and below it, for a while.</summary>
public interface IClickGate
{
    bool HoldsClicks { get; }
}
