namespace Tovrena;

/// <summary>Covers the unlock button once no cell is left locked, so that it asks neither a price nor an ad for nothing.</summary>
public sealed class UICellsSoldOut : Component
{
    public SceneObject m_cover = null!;
    public Image? m_adBadge;

    protected override void OnLateUpdate()
    {
        bool isSoldOut = TheGameMode.CurrentUser?.LockedCellsAmount == 0;
        m_cover.SetActive(isSoldOut);
        m_adBadge?.Enabled = !isSoldOut;
    }
}
