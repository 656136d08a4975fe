/*
 * Turns a tap into a request to the game mode for the fight state.
 */
namespace Tovrena;

/// <summary>Starts the fight.</summary>
public sealed class UIFightButton : UIButtonClick
{
    protected override void OnButtonClick() => TheGameMode.I.FightStatePlease();
}
