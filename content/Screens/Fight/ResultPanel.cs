/*
 * Builds the fight's result layer, which starts inactive, and wires it to a UIFightResultPanel.
 * That component is made first, because the calls that build the tree write labels and buttons
 * straight into its fields. Both outcomes are built at once and handed over as m_winLook and
 * m_loseLook, inside one dialog whose ribbon and reward they share.
 */
using static Tovrena.Content.Buttons;
using static Tovrena.Content.Layout;
using static Tovrena.Content.Pictures;
using static Tovrena.Content.Texts;

namespace Tovrena.Content;

/// <summary>How a fight ended, what it paid, and the offer to multiply that.</summary>
internal static class ResultPanel
{
    // No wider than the fight button that stands in its place on the board, which never costs an ad.
    private const float NextWidth = 400;

    private static readonly Color s_victory = Color.Hex("#fff3b0");

    public static SceneObject Build()
    {
        var panel = new UIFightResultPanel
        {
            m_titleTextColors = [s_victory, Color.White],
            m_ribbonColors = [Palette.Orange, Palette.Danger],
        };
        // The title gets 590 of the ribbon's 760, the same margin of 170 that a captioned ribbon
        // leaves.
        var ribbon = Ribbon(760, Palette.Orange, Text("", 74, 590).Out(out panel.TitleText)).Out(out panel.m_ribbon);
        var triumph = Box("Triumph", 0, 0).AtTop(0, 310).Holding(
            Icon("Glow", 760, Palette.Gold.WithAlpha(0.7f)),
            Sunburst(720, s_victory.WithAlpha(0.6f)),
            Icon("Icon_Star", 110).At(-250, -20).Turned(0, 0, 18).Breathing(0.1f),
            Icon("Icon_Star", 110).At(250, -20).Turned(0, 0, -18).Breathing(0.1f),
            Icon("Icon_Trophy", 340).Breathing(0.03f));
        // Unlike Triumph, whose zero size makes it a point to place things around, this box fills
        // the dialog, so that its children can hang from the dialog's top edge.
        var setback = Box("Setback", 0, 0).Stretched().Holding(
            Icon("Icon_Defeat", 270).AtTop(0, 246),
            Paragraph("SID_LOSE_TIP", 36, 760, lines: 2, Mist).Localised().AtTop(0, 448));
        (panel.m_winLook, panel.m_loseLook) = (triumph, setback);

        // The dialog's foot lies at 70 - 400 = -330, which puts the multiplier's middle at -450,
        // clear of the Next button at -650.
        return Layer("ResultPanel").Inactive().With(panel).Holding(
            Panels.Shade(out panel.DarkOverlay),
            Panels.Dialog(Box("Top", 0, 0), 800).At(0, 70)
                .Holding(
                    triumph,
                    setback,
                    ribbon.AtTop(0, 14),
                    Caption("SID_REWARD", 40, 500, Mist).AtBottom(0, 232),
                    Counters.Coins(460, 136, out panel.ResView).AtBottom(0, 126),
                    Multiplier().AtBottom(0, -120).Out(out panel.MultiplyRewardButton))
                .Pops(out panel.Panel),
            TextButton(Blue, "SID_NEXT", NextWidth, 150).At(0, -650).OnClick(panel.NextButtonClick).Pops(out panel.NextButton));
    }

    /// <summary>
    /// On a face that runs from -380 to 380 the four parts end at -234, -51, 9 and 336, so none
    /// overlaps the next.
    /// </summary>
    private static SceneObject Multiplier() => PushButton(Green, 760, 180,
            Icon("Icon_Ad", 112).At(-290, 0),
            Text("", 84, 170, Palette.Gold).At(-136, 0).Out(out Label factor),
            Text("+", 64, 50).At(-16, 0),
            Counters.Coins(320, 100, out var extra).At(176, 0))
        .Named("Multiplier")
        .With(new UIMultiplyRewardButton { MinMaxMultiplier = new Vector2Int(2, 5), MultiplierText = factor, ResView = extra });
}
