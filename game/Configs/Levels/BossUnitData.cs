namespace Tovrena;

/// <summary>A boss of the campaign; a scale of 1 is a unit's normal size.</summary>
public sealed class BossUnitData
{
    public string UnitUID = "";
    public int UnitLevel;
    public float Scale = 1;
}
