namespace Tovrena.Playtest;

/// <summary>A squad and its cell, as a script sets it up or finds it.</summary>
public readonly record struct Squad(string Id, int Level, int X, int Y)
{
    public (int X, int Y) Cell => (X, Y);

    public static Squad Of(FightEntryData data) => new(data.UID ?? "", data.Level, data.XPos, data.YPos);
}
