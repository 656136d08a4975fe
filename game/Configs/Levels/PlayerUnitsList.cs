namespace Tovrena;

/// <summary>The saved snapshot of the army from which the next level is sized.</summary>
public sealed class PlayerUnitsList
{
    public List<Item>? PlayerUnits;
}
