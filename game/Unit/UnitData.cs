namespace Tovrena;

/// <summary>A unit's attributes at one level.</summary>
public sealed class UnitData
{
    public string UID = "";
    public int Level;
    public List<Attribute>? AttributesList;

    public UnitData() { }

    public UnitData(UnitData? Other)
    {
        if (Other is not null)
            (UID, Level, AttributesList) = (Other.UID, Other.Level, [.. Other.AttributesList ?? []]);
    }

    /// <summary>The base value; 0 for an attribute that the unit lacks.</summary>
    public float GetAttributeValue(Attribute.EType InUID) =>
        AttributesList?.Find(attribute => attribute.id == InUID).baseValue ?? 0;
}
