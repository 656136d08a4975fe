namespace Tovrena.Content;

/// <summary>A row of squads.json: the squad's unit, and how many of them it holds at each level.</summary>
internal sealed record SquadRow(string Id, string Unit, int[] Sizes)
{
    public IEnumerable<FightEntryData> Expand() => Sizes.Select((size, level) => new FightEntryData
    {
        UID = Id,
        Level = level,
        Units = [.. Enumerable.Range(0, size).Select(_ => new Item(Constants.IDS.Unit, Unit, level, 0))],
    });
}
