namespace Tovrena.Playtest;

/// <summary>The ways in which the monkey can catch the game out.</summary>
public enum FaultKind
{
    Exception,
    Stuck,
    Violation,
}
