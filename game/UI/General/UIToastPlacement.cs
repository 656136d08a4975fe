namespace Tovrena;

/// <summary>Puts the toasts at a place of their own while the hero view is open, and back where they were once it closes.</summary>
public sealed class UIToastPlacement : Component
{
    public UIMergeHero m_heroView = null!;

    /// <summary>Where the toasts stand while the hero view is open; elsewhere they stand at the middle.</summary>
    public Vector2 m_inHeroView;

    protected override void OnCreate() => m_heroView.e_onToggle += Follow;

    protected override void OnDestroy() => m_heroView.e_onToggle -= Follow;

    private void Follow(bool isHeroViewOpen) => Owner.Rect.AnchoredPosition = isHeroViewOpen ? m_inHeroView : Vector2.Zero;
}
