namespace Tovrena;

/// <summary>A squad as it is saved and as it is authored: its id, level, cell and one item for each unit.</summary>
public sealed class FightEntryData
{
    public string? UID;
    public int Level;
    public int XPos;
    public int YPos;
    public List<Item>? Units;

    public FightEntryData() { }

    public FightEntryData(FightEntryData? InOther)
    {
        if (InOther is null)
            return;

        (UID, Level, XPos, YPos) = (InOther.UID, InOther.Level, InOther.XPos, InOther.YPos);
        Units = InOther.Units?.ConvertAll(unit => new Item(unit));
    }

    // Methods, because a property would be saved with the record.
    public Vector2Int GetCell() => new(XPos, YPos);

    public void SetCell(Vector2Int InCell) => (XPos, YPos) = InCell;

    public FightEntryData CopyAt(Vector2Int InCell) => new(this) { XPos = InCell.X, YPos = InCell.Y };

    public bool SamePos(FightEntryData? InOther) => InOther?.GetCell() == GetCell();
}
