/*
 * Shows or hides the bar through a UIShowHideElement, which is looked up on first use unless one
 * is already assigned.
 */
namespace Tovrena;

/// <summary>The bar of buttons under the board.</summary>
public sealed class UIMergeBottomButtons : Component
{
    public UIShowHideElement? m_showHide;

    public UIShowHideElement ShowHide => m_showHide ??= Get<UIShowHideElement>()!;

    public void Toggle(bool a_on)
    {
        if (a_on)
            ShowHide.Show(true);
        else
            ShowHide.Hide(true);
    }
}
