/*
 * Lets the player pick one of two teams, each with its own button and ad icon. Show redraws both
 * pairs from the player's current team before the panel appears. A tap goes through Choose to an
 * ad offer, whose callback hands the new team to the current merge, redraws the pairs and hides
 * the panel.
 */
namespace Tovrena;

/// <summary>Lets the player go over to the other toy team for an ad.</summary>
public sealed class UIChangeTeamPanel : Component
{
    public UIShowHideElement m_showHide = null!;
    public Button m_plasticTeamButton = null!;
    public SceneObject m_plasticAdIcon = null!;
    public Button m_plushyTeamButton = null!;
    public SceneObject m_plushyAdIcon = null!;
    public List<Color> m_buttonBGs = [];

    public void Show()
    {
        RefreshButtons();
        Owner.SetActive(true);
        m_showHide.Show(true);
    }

    public void Hide() => Owner.SetActive(false);

    protected override void OnCreate()
    {
        m_plasticTeamButton.Clicked += () => Choose(m_plasticTeamButton, Constants.Teams.TEAM_1_ID);
        m_plushyTeamButton.Clicked += () => Choose(m_plushyTeamButton, Constants.Teams.TEAM_2_ID);
    }

    // Unlike every other offer, this one also holds when its ad is closed early.
    private void Choose(Button button, int teamId) =>
        RewardedAd.Offer(button, Owner, Constants.ADPlacement.ChangeTeam, _ => ChangeTeamRoutine(teamId));

    private void ChangeTeamRoutine(int a_newTeamId)
    {
        // With no merge in progress the choice is dropped and the panel stays open.
        if (TheGameMode.CurrentMerge is not { } merge)
            return;

        merge.ChangeTeamRoutine(a_newTeamId);
        RefreshButtons();
        Hide();
    }

    private void RefreshButtons()
    {
        RefreshButton(m_plasticTeamButton, m_plasticAdIcon, Constants.Teams.TEAM_1_ID);
        RefreshButton(m_plushyTeamButton, m_plushyAdIcon, Constants.Teams.TEAM_2_ID);
    }

    private void RefreshButton(Button button, SceneObject adIcon, int teamId)
    {
        // The player's own team is the one not offered: its button takes colour 0, cannot be
        // pressed and loses its ad icon.
        bool isOffered = TovrenaStatics.PlayerTeamID() != teamId;
        button.Owner.GetBelow<Image>()?.Color = m_buttonBGs.GetSafe(isOffered ? 1 : 0);
        button.Interactable = isOffered;
        adIcon.SetActive(isOffered);
    }
}
