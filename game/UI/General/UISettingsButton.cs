/*
 * Relays a press to the current UI's settings panel, if there is a UI.
 */
namespace Tovrena;

/// <summary>Opens the settings.</summary>
public sealed class UISettingsButton : UIButtonClick
{
    protected override void OnButtonClick() => TheGameMode.CurrentUI?.Settings.Show();
}
