namespace Tovrena;

/// <summary>Opens the team choice, once the player has a few combats behind them.</summary>
public sealed class UIChangeTeamButton : UIButtonClick
{
    private const int CombatsNeeded = 3;

    protected override void OnEnableRoutine()
    {
        base.OnEnableRoutine();
        if (TovrenaStatics.PlayerTotalCombats() < CombatsNeeded)
            Owner.SetActive(false);
    }

    protected override void OnButtonClick() => TheGameMode.CurrentUI?.Merge.changeTeam.Show();
}
