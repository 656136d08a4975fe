/*
 * Builds two dialogs that show a squad posing on a PreviewStage. NewSquad and Offer each make
 * their buttons and their panel component, then pass both to the shared Build, which adds the
 * shade, the stage's picture, the name and the stats. Build also fills the component's fields as
 * it goes. Both layers start inactive, and the name is read anew each frame because the squad is
 * chosen after the panel is built.
 */
using static Tovrena.Content.Buttons;
using static Tovrena.Content.Layout;
using static Tovrena.Content.Pictures;
using static Tovrena.Content.Texts;

namespace Tovrena.Content;

/// <summary>The two panels that present a squad: one met for the first time, and one on offer.</summary>
internal static class SquadPanels
{
    private const float Height = 1160;
    private const float ButtonWidth = 520;
    private const float ButtonHeight = 156;
    private const float ButtonUp = 130;

    // The offer is a row of buttons taller, upwards, so that its refusal stands where GREAT stands, and its ad above that:
    // a player who taps GREAT's place out of habit closes the offer and never starts an ad.
    private const float OfferRise = 176;

    /// <summary>
    /// The text ids are joined once here, so the lookup made each frame builds no strings.
    /// ToDictionary throws on a repeated key, so the four entry ids must differ.
    /// </summary>
    private static readonly Dictionary<string, string> s_nameIds =
        new[] { Constants.FightEntry.ONE, Constants.FightEntry.TWO, Constants.FightEntry.THREE, Constants.FightEntry.FOUR }
            .ToDictionary(id => id, id => "SID_SQUAD_NAME_" + id);

    public static SceneObject NewSquad(PreviewStage stage)
    {
        var ok = TextButton(Green, "SID_GREAT", ButtonWidth, ButtonHeight).AtBottom(0, ButtonUp).Pops(out _).Out(out Button button);
        return Build(new UINewUnitPanel { OkButton = button }, stage, "SID_NEW_SQUAD", Palette.Orange, 0, ok).Named("NewSquadPanel");
    }

    public static SceneObject Offer(PreviewStage stage)
    {
        // The rise of 176 is the button's height of 156 plus a gap of 20, which puts this button
        // at 306 and the refusal below it at 130, the height of the other panel's only button.
        var take = WideButton(Green, "Icon_Ad", "SID_TAKE", ButtonWidth, ButtonHeight).AtBottom(0, ButtonUp + OfferRise)
            .Pops(out _).Out(out Button button);
        // The panel is made before the refusal is wired, because that button's click is bound to
        // this instance's Hide.
        var panel = new UIUnitADdPanel { m_button = button };
        var refuse = PushButton(Grey, ButtonWidth, ButtonHeight, Caption("SID_NO_THANKS", 52, ButtonWidth - 70))
            .Named("SID_NO_THANKS").AtBottom(0, ButtonUp);
        return Build(panel, stage, "SID_ONE_MORE", Palette.Purple, OfferRise, take, refuse.OnClick(panel.Hide)).Named("OfferPanel");
    }

    private static SceneObject Build(
        UIFightEntryPanelBase panel,
        PreviewStage stage,
        string titleSid,
        Color color,
        float rise,
        params SceneObject[] buttons)
    {
        panel.UnitParent = stage.Spot;
        panel.m_entryPrefab = BoardTemplates.Squad;
        return Layer("SquadPanel").Inactive().With(panel).Holding(
            Panels.Shade(out panel.BGOverlay),
            Panels.Dialog(titleSid, color, Height + rise).At(0, 20 + rise / 2).Holding(
                    Icon("Glow", 880, color.WithAlpha(0.75f)).AtTop(0, 440),
                    Sunburst(820, Color.White.WithAlpha(0.4f)).AtTop(0, 440),
                    stage.View(840, 640).AtTop(0, 420),
                    Text("", 84, 180, Palette.Gold).AtTop(320, 190).Out(out Label count),
                    SquadName(panel).AtTop(0, 760),
                    Counters.Stats(count, out panel.m_stats).AtTop(0, 868))
                .Holding(buttons)
                .Pops(out panel.MainPanel));
    }

    /// <summary>
    /// An id outside the four falls back to an empty text id instead of throwing, but the id itself
    /// must not be null, since a dictionary lookup throws on a null key.
    /// </summary>
    private static SceneObject SquadName(UIFightEntryPanelBase panel) => Text("", 60, 780).Out(out Label name)
        .EachFrame(() => name.Text = Locale.GetText(s_nameIds.GetValueOrDefault(panel.m_entryId, "")));
}
