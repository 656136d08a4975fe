namespace Quorvik;

/// <summary>The authored weighted boxes and multi-boxes.</summary>
public sealed class GachaConfigSO
{
    public List<GachaMultiBox>? MultiBoxes;
    public List<BoxData>? Boxes;
    public Dictionary<string, BoxData>? Table;

    /// <summary>Builds the table; call it once the lists are filled in. The first of equal ids wins.</summary>
    public void OnEnable()
    {
        if (Boxes is not { Count: > 0 })
        {
            Log.Error("GACHA boxes config is empty!");
            return;
        }

        Table = [];
        foreach (var box in Boxes)
            Table.TryAdd(box.BoxUID ?? "", box);
    }

    public BoxData? Get(string? BoxUID) => BoxUID is null ? null : Table?.GetValueOrDefault(BoxUID);

    public GachaMultiBox? GetMultiBox(string? UID) => GachaMultiBox.Find(MultiBoxes, UID);
}
