namespace Tovrena;

/// <summary>One unit at each of its levels, from level 0.</summary>
public sealed class UnitLevelsData
{
    public string UID = "";
    public List<UnitData>? Data;

    public UnitData? Get(int Level)
    {
        if (Level < 0 || Data is not [_, ..])
            return null;
        if (Level < Data.Count)
            return Data[Level];

        Log.Error("Unit level reached -> please update the config file.");
        return new UnitData(Data[^1]) { Level = Level };
    }
}
