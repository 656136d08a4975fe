namespace Tovrena;

/// <summary>Opens the hero view.</summary>
public sealed class UIHeroesButton : UIButtonClick
{
    protected override void OnButtonClick()
    {
        if (TheGameMode.CurrentUI is { Merge.IsBoardShown: true })
            TheGameMode.CurrentMerge?.ToggleHeroView(true);
    }
}
