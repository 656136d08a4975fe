/*
 * Builds the settings dialog, whose rows come and go while its height follows. Build creates the
 * UISettingsPanel first, because the rows write their toggles and buttons straight into its
 * fields. Each frame FitHeight measures the active rows and resizes the dialog. Switch makes one
 * row and keeps its look in step with its toggle.
 */
using Dravelle;
using static Tovrena.Content.Buttons;
using static Tovrena.Content.Layout;
using static Tovrena.Content.Pictures;

namespace Tovrena.Content;

/// <summary>The switches for sound and vibration, which double as the fight's pause menu.</summary>
internal static class SettingsPanel
{
    private const float RowWidth = 760;
    private const float Gap = 20;
    /// <summary>
    /// Used by the stack and by FitHeight, which have to agree for the frame to fit the rows.
    /// </summary>
    private const float HeadRoom = 120;
    private const float FootRoom = 70;
    /// <summary>
    /// Half of what the 160 wide track leaves beside the 84 wide knob, so the knob stops flush with
    /// either end.
    /// </summary>
    private const float KnobTravel = 38;

    public static SceneObject Opener() => IconButton(Blue, "Icon_Settings", 116).AtTop(452, TopRow).With(new UISettingsButton());

    public static SceneObject Build()
    {
        var panel = new UISettingsPanel();
        var rows = Box("Rows", 0, 0).AtTop(0, HeadRoom).With(new Stack { IsVertical = true, Gap = Gap, Align = 0 }).Holding(
            Switch("Icon_Music", "SID_MUSIC").Out(out panel.MusicToggle),
            Switch("Icon_Sound", "SID_SOUNDS").Out(out panel.SoundEffectsToggle),
            Switch("Icon_Vibration", "SID_VIBRATION").Out(out panel.VibroToggle),
            Box("Space", 0, 0),
            TextButton(Green, "SID_CONTINUE", RowWidth).OnClick(panel.Hide),
            WideButton(Red, "Icon_Leave", "SID_LEAVE", RowWidth).With(new UILeaveFightButton()).Out(out panel.LeaveFightButton),
            TextButton(Grey, "SID_CONSENT_SETTINGS", RowWidth, 104)
                .With(new UIUMPSettingsButton()).Inactive().Out(out panel.m_umpButton),
            TextButton(Grey, "SID_PRIVACY", RowWidth, 104).Out(out panel.m_termsButton));
        var dialog = Panels.Dialog("SID_SETTINGS", Palette.Blue, 0).Holding(rows, CloseButton().AtCorner(24).OnClick(panel.Hide));

        return Layer("SettingsPanel").Inactive().With(panel).Holding(
            Panels.Shade(out panel.Background).OnClick(panel.Hide),
            dialog.EachFrame(() => FitHeight(dialog.Rect, rows.Transform)).Pops(out panel.InnerPanelShowHide));
    }

    // Which buttons there are depends on the game's state and the player's region.
    private static void FitHeight(UIRect dialog, Transform rows)
    {
        // One gap is taken off in advance because n rows have n - 1 gaps between them. Three
        // switches of 132 give 170 + 3 × 152 = 626. The empty Space row adds no height of its own
        // but still brings a gap.
        float height = HeadRoom + FootRoom - Gap;
        for (int i = 0; i < rows.Children.Count; i++)
        {
            // Hidden rows are left out, so the dialog closes up when a button is switched off.
            if (rows.Children[i] is UIRect { Owner.ActiveSelf: true } row)
                height += row.Size.Y + Gap;
        }

        dialog.SizeDelta = new Vector2(Panels.Width, height);
    }

    private static SceneObject Switch(string icon, string sid)
    {
        // Starts switched on, matching the green track and the knob's place on the right below.
        var toggle = new Toggle { IsOn = true };
        var row = Recess(RowWidth, 132).Named(sid).Solid().With(toggle).Holding(
            Icon(icon, 88).At(-306, 0),
            Texts.Caption(sid, 50, 400, align: 0).At(-36, 0),
            Picture("Switch_Track", 160, 84, Palette.Green).At(270, 0).Out(out Image track)
                .Holding(Icon("Switch_Knob", 84).At(KnobTravel, 0).Out(out SceneObject knob)));
        // Stops a slide still under way before starting the next, so quick taps do not leave two
        // pulling at the knob. The slide runs on unscaled time because the panel also serves as
        // the pause menu. The click is heard only while the row is visible, so a toggle set from
        // code behind a closed panel stays silent.
        toggle.Changed += isOn =>
        {
            track.Color = isOn ? Palette.Green : Palette.Grey;
            knob.Rect.KillTweens();
            knob.Rect.AnchorTo(new Vector2(isOn ? KnobTravel : -KnobTravel, 0), 0.12f).Unscaled();
            if (row.ActiveInHierarchy)
                GameInstance.PlaySound(Constants.Sounds.CLICK);
        };
        return row;
    }
}
