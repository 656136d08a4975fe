namespace Tovrena;

/// <summary>What is known about one fight; made anew for each.</summary>
public sealed class FightStateData
{
    public bool isRunning;
    public bool leaveFlag;

    /// <summary>The living units by team id. Teams stand in the order of their arrival, the player's first.</summary>
    public readonly Dictionary<int, List<FightUnit>> units = [];
    public PlayerFightUnit? playerUnit;

    /// <summary>The player's units (x) and the enemies (y) at the start; later arrivals are not counted.</summary>
    public Vector2Int initialUnitsAmount;
    public float ElapsedTime;
}
