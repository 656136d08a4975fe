namespace Tovrena;

/// <summary>Starts the fight.</summary>
public sealed class UIFightButton : UIButtonClick
{
    protected override void OnButtonClick()
    {
        if (TheGameMode.CurrentUI is { Merge.IsBoardShown: true })
            TheGameMode.I.FightStatePlease();
    }
}
