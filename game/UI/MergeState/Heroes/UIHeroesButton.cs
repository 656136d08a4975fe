namespace Tovrena;

/// <summary>Opens the hero view.</summary>
public sealed class UIHeroesButton : UIButtonClick
{
    protected override void OnButtonClick() => TheGameMode.CurrentMerge?.ToggleHeroView(true);
}
