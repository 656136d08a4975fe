/*
 * Builds the dialog in which the player picks one of two armies. Build makes the UIChangeTeamPanel
 * first, since both the shade and the close button call its Hide, and then fills its fields
 * through out arguments while the cards are laid out. Each card shows either its ad mark or its
 * tick.
 */
using static Tovrena.Content.Buttons;
using static Tovrena.Content.Pictures;
using static Tovrena.Content.Texts;

namespace Tovrena.Content;

/// <summary>The choice between the plastic and the plush army.</summary>
internal static class TeamPanel
{
    public static SceneObject Build()
    {
        var panel = new UIChangeTeamPanel { m_buttonBGs = [Palette.Green, Palette.Blue] };
        return Layout.Layer("TeamPanel").Inactive().With(panel).Holding(
            Panels.Shade(out _).OnClick(panel.Hide),
            Panels.Dialog("SID_TEAM_TITLE", Palette.Blue, 800).Holding(
                    CloseButton().AtCorner(24).OnClick(panel.Hide),
                    Card("Team_Plastic", "SID_TEAM_PLASTIC", out panel.m_plasticAdIcon)
                        .At(-208, 36).Out(out panel.m_plasticTeamButton),
                    Card("Team_Plushy", "SID_TEAM_PLUSHY", out panel.m_plushyAdIcon)
                        .At(208, 36).Out(out panel.m_plushyTeamButton),
                    Paragraph("SID_TEAM_NOTE", 36, 780, lines: 2, Mist).Localised().AtBottom(0, 116))
                .Slides(new Vector2(0, -160), out panel.m_showHide));
    }

    private static SceneObject Card(string art, string sid, out SceneObject adMark)
    {
        // A lambda can't capture an out parameter, so the badge is kept in a local as well.
        var badge = adMark = AdBadge(104);
        var tick = Icon("Icon_Check", 110).AtCorner(26);
        // The tick is derived each frame from the badge, so code that switches the ad mark needs
        // no call to update the tick.
        return PushButton(White, 384, 490, Icon(art, 320).At(0, 48), Caption(sid, 52, 320).At(0, -168)).Named(sid)
            .Holding(badge, tick).EachFrame(() => tick.SetActive(!badge.ActiveSelf));
    }
}
