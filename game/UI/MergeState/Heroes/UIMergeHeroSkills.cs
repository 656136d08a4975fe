/*
 * Fills the skill buttons from the hero's configured skills and sends a press on one to the shared
 * hint.
 */
namespace Tovrena;

/// <summary>The row of a hero's skills in the hero view.</summary>
public sealed class UIMergeHeroSkills : Component
{
    /// <summary>
    /// Lies below level 0, so a hero not owned has each skill with an unlock level above 0 locked.
    /// </summary>
    private const int NotOwned = -1;

    public List<UIMergeHeroSkillButton> m_skillButtons = [];
    public UIMergeHeroSkillHint m_skillHint = null!;

    public void Refresh(string a_heroId)
    {
        int level = GerPlayerHeroAsItem(a_heroId)?.Amount ?? NotOwned;
        int index = 0;
        foreach (string id in Configs.I.heroes.GetHeroData(a_heroId)?.skills ?? [])
        {
            // The index moves on only for a skill that has data, so an unknown id leaves no empty
            // button in the row.
            if (Configs.I.skills.GetData(id, true) is { } skill)
                m_skillButtons.GetSafe(index++)?.Refresh(skill, level, OnButtonClickCallback);
        }
    }

    private static Item? GerPlayerHeroAsItem(string a_heroId) => TheGameMode.CurrentUser?.GetHero(a_heroId);

    private void OnButtonClickCallback(string a_skillId) => m_skillHint.Show(a_skillId);
}
