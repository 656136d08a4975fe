namespace Tovrena.Tests;

/// <summary>The highest level that the tables hold, whatever a retune makes it.</summary>
internal static class TopLevel
{
    /// <summary>Stands for the top level in a row of cases, which cannot read the tables.</summary>
    public const int Marker = -1;

    /// <summary>Of a unit or a hero; an enemy may stand at it.</summary>
    public static int OfUnit(string id) => Tables.Read.AllUnits.GetUnitMaxLevel(id);

    /// <summary>Of a squad, which a merge cannot raise.</summary>
    public static int OfSquad(string id) => Tables.Read.AllUnits.Entries!.Where(squad => squad.UID == id).Max(squad => squad.Level);

    /// <summary>The level of a row of cases, with the marker read as the unit's top level.</summary>
    public static int OfUnitOr(int level, string id) => level == Marker ? OfUnit(id) : level;
}
