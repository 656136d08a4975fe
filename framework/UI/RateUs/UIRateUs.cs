/*
 * Adds the answer buttons to a pop-up. Toggle binds the callbacks before showing and unbinds them
 * before closing, so a button tapped during the closing animation gives no second answer.
 */
namespace Quorvik;

/// <summary>The pop-up that asks the player to rate the game.</summary>
public class UIRateUs : PopupPanel
{
    public Button? YesButton;
    public Button? NoButton;

    private Action? CurrentYesCallback;
    private Action? CurrentNoCallback;
    private Action? CurrentCloseCallback;

    /// <summary>Binds the three answers, or unbinds those that were bound.</summary>
    public void ToggleListeners(bool bOn, Action? yes = null, Action? no = null, Action? close = null)
    {
        Rebind(YesButton, ref CurrentYesCallback, bOn ? yes : null);
        Rebind(NoButton, ref CurrentNoCallback, bOn ? no : null);
        // PopupPanel.OnStart binds Close to this button too; whichever handler comes second finds
        // the panel closing, and its Close is dropped.
        Rebind(CloseButton, ref CurrentCloseCallback, bOn ? close : null);
    }

    public void Toggle(bool bShow, Action? yes = null, Action? no = null, Action? close = null)
    {
        ToggleListeners(bShow, yes, no, close);
        if (bShow)
            Show();
        else
            Close();
    }

    private static void Rebind(Button? button, ref Action? current, Action? next)
    {
        button?.Clicked -= current;
        current = next;
        button?.Clicked += next;
    }
}
