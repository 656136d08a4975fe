using static Tovrena.Content.Layout;
using static Tovrena.Content.Pictures;
using static Tovrena.Content.Texts;

namespace Tovrena.Content;

/// <summary>The hero's skill buttons, and the list of effects that are running.</summary>
internal static class SkillBar
{
    public static SceneObject Build()
    {
        var row = Row(18).Named("SkillBar").Pops(out var motion);
        return row.With(new UIFightSkills { m_buttonsParent = row.Rect, m_showHide = motion });
    }

    public static SceneObject SkillButton()
    {
        var button = Buttons.PushButton(Buttons.White, 180, 188,
                Icon("Icon_Star", 128, Palette.Ink.WithAlpha(0.55f)).Out(out Image shadow),
                Icon("Icon_Star", 128).Out(out Image icon),
                Text("", 72, 140).Inactive().Out(out Label seconds))
            .Named("Skill").Holding(Padlock(out var level).Inactive().Out(out SceneObject padlock)).Out(out Image plate);
        icon.FillsUpwards = true;
        return button.With(new UIFightSkillButton
        {
            m_skillIconBG = shadow,
            m_skillIcon = icon,
            m_lockIcon = padlock,
            m_unlockLevel = level,
            m_buttonBG = plate,
            m_enableDisableBGColors = [Palette.Purple, Palette.Grey],
            m_cooldownTimer = seconds,
        });
    }

    /// <summary>A tag at the foot of a skill: the hero level that unlocks it.</summary>
    public static SceneObject Padlock(out Label level) => Capsule("Bar_Back", 164, 56).Named("Padlock").AtBottom(6, 14).Holding(
        Icon("Icon_Lock", 68).At(-68, 6),
        Caption("SID_LVL", 28, 60).At(-2, 0),
        Text("", 34, 40, Palette.Gold).At(48, 0).Out(out level));

    public static SceneObject ActiveEffects()
    {
        var column = Box("ActiveEffects", 0, 0).Inactive().With(new Stack { IsVertical = true, Gap = 18, Align = 0 });
        return column.With(new UIFightActiveEffects
        {
            m_indicationParent = column.Transform,
            m_indicationPrefab = ScreenTemplates.EffectIndicationAddress,
        });
    }

    // The seconds stand beside the badge, for an icon may carry a number of its own, as the "x3" of triple damage does.
    public static SceneObject EffectIndication()
    {
        var badge = Icon("Circle", 120, Palette.Ink).Named("Effect").Holding(
            Icon("Circle", 106, Palette.Green).Out(out Image time),
            Icon("Icon_Star", 84).Out(out Image icon),
            Text("", 50, 80, align: 0).At(108, 0).Out(out Label seconds));
        time.FillsUpwards = true;
        return badge.With(new UIFightEffectIndication { m_icon = icon, m_timer = seconds, m_sliderBG = time });
    }
}
