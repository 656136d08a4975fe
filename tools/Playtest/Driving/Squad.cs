namespace Tovrena.Playtest;

/// <summary>A squad and its cell, as a script sets it up or finds it.</summary>
public readonly record struct Squad(string Id, int Level, int X, int Y)
{
    /// <summary>Every kind of squad, in the order of the tables.</summary>
    public static IReadOnlyList<string> Kinds { get; } =
        [Constants.FightEntry.ONE, Constants.FightEntry.TWO, Constants.FightEntry.THREE, Constants.FightEntry.FOUR];

    public (int X, int Y) Cell => (X, Y);

    public static Squad Of(FightEntryData data) => new(data.UID ?? "", data.Level, data.XPos, data.YPos);
}
