/*
 * Builds the rating dialog and, separately, the controller that brings it up. The controller is
 * given the panel's address and a parent to put it under, not the panel itself. Build collects the
 * dialog's parts through out variables and hands them to UIRateUs, which runs the prompt.
 */
using static Tovrena.Content.Buttons;

namespace Tovrena.Content;

/// <summary>The request for a rating.</summary>
internal static class RateUsPrompt
{
    /// <summary>
    /// The stars are mere decoration with no click handler here; the answer comes from the two
    /// buttons.
    /// </summary>
    private const int Stars = 5;

    public static SceneObject Controller(Transform parent) => new SceneObject("RateUs")
        .With(new TovrenaRateUsController { RateUsPanelParent = parent, UIInfoPanelRef = ScreenTemplates.RateUsAddress });

    public static SceneObject Build()
    {
        var group = new CanvasGroup();
        // Holding comes before With because its arguments fill the out variables that UIRateUs
        // needs. The buttons, 380 wide and centred at -206 and 206, leave a gap of 32.
        return Layout.Layer("RateUsPrompt")
            .Holding(
                Panels.Shade(out var shade),
                Panels.Dialog("SID_RATE_TITLE", Palette.Orange, 700).With(group).Out(out SceneObject dialog).Holding(
                    CloseButton().AtCorner(24).Out(out Button close),
                    Layout.Row(14, Enumerable.Range(0, Stars).Select(_ => Pictures.Icon("Icon_Star", 132).Breathing()))
                        .AtTop(0, 200),
                    Texts.Paragraph("SID_RATE_TEXT", 42, 760, lines: 3, Color.White).Localised().AtTop(0, 380),
                    TextButton(Grey, "SID_RATE_NO", 380).AtBottom(-206, 130).Out(out Button no),
                    TextButton(Green, "SID_RATE_YES", 380).AtBottom(206, 130).Out(out Button yes)))
            .With(new UIRateUs
            {
                InnerCGroup = group,
                ScalableRect = dialog.Rect,
                Background = shade,
                CloseButton = close,
                YesButton = yes,
                NoButton = no,
            });
    }
}
