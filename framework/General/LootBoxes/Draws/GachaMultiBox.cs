namespace Quorvik;

/// <summary>Several boxes that are opened at once.</summary>
public sealed class GachaMultiBox
{
    public string? UID;

    /// <summary>Each names a box, and gives it from its amount up to, but not including, its maximum of draws.</summary>
    public List<Item>? GachaBoxes;

    internal static GachaMultiBox? Find(List<GachaMultiBox>? boxes, string? uid) =>
        string.IsNullOrEmpty(uid) ? null : boxes?.Find(box => box.UID == uid);
}
