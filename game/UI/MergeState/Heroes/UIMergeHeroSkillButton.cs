/*
 * Shows one skill's icon and lock and hands its id to the callback given by Refresh when pressed.
 */
namespace Tovrena;

/// <summary>One skill in the hero view; locked or not, a press explains it.</summary>
public sealed class UIMergeHeroSkillButton : UIButtonClick
{
    public Image m_icon = null!;
    public SceneObject m_lockIcon = null!;
    public Label m_unlockLevel = null!;
    public SkillData? m_skillData;
    public Action<string>? m_clickCallback;
    public Sprite? m_prevLoadedSprite;

    public void Refresh(SkillData a_data, int a_unitLevel, Action<string> a_clickCallback)
    {
        m_skillData = a_data;
        m_clickCallback = a_clickCallback;
        // Levels count from zero. A skill with unlock level 2 is locked at level 1 and open at 2;
        // unlock level 0 is open even for a hero not owned.
        m_lockIcon.SetActive(a_data.unlockLevel != 0 && a_unitLevel < a_data.unlockLevel);
        // Players see levels from one, so unlock level 2 reads 3.
        m_unlockLevel.Text = (a_data.unlockLevel + 1).ToText();
        RefreshSkillIcon(a_data.id).Forget();
    }

    protected override void OnButtonClick()
    {
        if (m_skillData?.id is { } id)
            m_clickCallback?.Invoke(id);
    }

    private async Task RefreshSkillIcon(string? a_id)
    {
        // The button may be destroyed while the sprite loads, hence the check after the wait.
        if (await Assets.LoadSpriteAsync(IconAddresses.Skill(a_id)) is { } sprite && m_icon.IsAlive())
            m_icon.Sprite = m_prevLoadedSprite = sprite;
    }
}
