namespace Tovrena;

/// <summary>Gives up the fight, from the settings panel.</summary>
public sealed class UILeaveFightButton : UIButtonClick
{
    protected override void OnButtonClick()
    {
        UIFight.RunningFight?.LeaveTheFight();
        TheGameMode.CurrentUI?.Settings.Hide();
    }
}
