namespace Tovrena;

/// <summary>Presents a squad that the player meets for the first time.</summary>
public sealed class UINewUnitPanel : UIFightEntryButtonPanel
{
    public Button OkButton = null!;

    protected override Button MainButton => OkButton;

    protected override void OnButtonClick() => Hide();
}
