/*
 * Turns each configured entry into a box that can be drawn from, then serves draws and reward
 * previews by id; Init must run before any box can be found.
 */
namespace Quorvik;

/// <summary>Opens weighted boxes and multi-boxes by their exact ids.</summary>
public sealed class Gacha : Component
{
    public List<GachaMultiBox>? MultiBoxes;
    public List<GachaBox> GachaBoxes = [];

    public void Init(GachaConfigSO GConfig)
    {
        // The multi-box list is the config's own, not a copy, while the boxes are rebuilt, so a
        // repeated Init adds no duplicates.
        MultiBoxes = GConfig.MultiBoxes;
        GachaBoxes = [];
        foreach (var data in GConfig.Boxes ?? [])
        {
            var box = new GachaBox();
            box.InitBoxWithData(data);
            GachaBoxes.Add(box);
        }
    }

    public List<Item>? OpenBox(string? BoxUID, int Amount) => FindBox(BoxUID)?.OpenBox(Amount);

    public List<Item> OpenMultiBox(string? UID)
    {
        var boxes = GetMultiBox(UID)?.GachaBoxes ?? [];
        // An entry that names an unknown box adds nothing, and the others still open.
        return [.. boxes.SelectMany(box => OpenBox(box.UID, Rng.Range(box.Amount, box.MaxAmount)) ?? [])];
    }

    public GachaMultiBox? GetMultiBox(string? UID) => GachaMultiBox.Find(MultiBoxes, UID);

    public List<Item>? GetPossibleReward(string? BoxUID) => FindBox(BoxUID)?.GetPossibleRewards();

    private GachaBox? FindBox(string? uid) => GachaBoxes.Find(box => box.UID == uid);
}
