using static Tovrena.Content.Buttons;
using static Tovrena.Content.Layout;
using static Tovrena.Content.Pictures;
using static Tovrena.Content.Texts;

namespace Tovrena.Content;

/// <summary>What lies over a running fight.</summary>
internal static class FightScreen
{
    /// <summary>Where the stick rests, from the middle of the frame.</summary>
    public static readonly Vector2 StickHome = new(-330, -670);

    private const float BarsDown = 232;
    private const float SkillsX = 224;
    private const float SkillsY = BannerHeight + 130;

    // The offer to revive comes up when the hero falls, perhaps while the player is still pressing skills: it stands in the
    // middle, clear of the skill bar that it replaces and of the help button, so that no such press starts an ad.
    private const float ReviveY = SkillsY + 380;

    public static SceneObject Build() => Layer("FightScreen")
        .Holding(
            Stick(),
            Frame().Holding(
                Heading().AtTop(0, TopRow).Slides(Entrances.FromAbove, out var heading),
                TeamBars().AtTop(0, BarsDown).Slides(Entrances.FromAbove, out var bars).Out(out UIFightTeamBar teams),
                BossBar().AtTop(0, BarsDown).Slides(Entrances.FromAbove, out _).Out(out UIFightBossHealthBar boss),
                SkillBar.ActiveEffects().AtTop(-450, 330).Out(out UIFightActiveEffects effects),
                SkillBar.Build().AtBottom(SkillsX, SkillsY).Out(out UIFightSkills skills),
                Revive().AtBottom(0, ReviveY).Out(out UIFightHeroRevive revive),
                Help().AtBottom(400, SkillsY + 210).Out(out UIFightHelpButton help)))
        .With(new UIFight
        {
            StateElements = [heading, bars],
            m_skills = skills,
            m_revivePanel = revive,
            TeamsBar = teams,
            m_bossHealth = boss,
            helpButton = help,
            m_activeEffects = effects,
        });

    private static SceneObject Stick() => Cover(Color.Clear).Named("Joystick").Inactive()
        .Holding(Icon("Joystick_Base", 290).At(StickHome.WithZ()).Out(out SceneObject ring)
            .Holding(Icon("Joystick_Knob", 140).Out(out SceneObject knob)))
        .With(new Joystick { Base = ring.Rect, Knob = knob.Rect });

    private static SceneObject Heading() => Box("Heading", 0, 0).Holding(
        Pill(200, 76).At(-400, 0).Holding(
            Icon("Icon_Timer", 92).At(-72, 4),
            Text("0", 46, 110).At(28, 0).Out(out Label seconds).With(new UIFightElapsedTime { m_timer = seconds })),
        Pill(440, 100).Holding(Text("", 58, 380).Out(out Label level).With(new UIFightLevelLabel { Text = level })));

    private static SceneObject TeamBars() => Box("TeamBars", 0, 0)
        .Holding(
            TeamBar(side: -1, "Icon_Plastic", Palette.Plastic, out var plastic, out var plasticCount),
            TeamBar(side: 1, "Icon_Plushy", Palette.Plushy, out var plushy, out var plushyCount),
            Icon("Icon_Fight", 96))
        .With(new UIFightTeamBar
        {
            UserTeamSlider = plastic,
            UserUnitsRemainedAmount = plasticCount,
            EnemyTeamSlider = plushy,
            EnemyUnitsRemainedAmount = plushyCount,
        });

    // The right half is mirrored, so that each bar drains towards its own emblem.
    private static SceneObject TeamBar(int side, string emblem, Color color, out Slider slider, out Label count)
    {
        var bar = Bar(390, 60, color, out slider);
        bar.Transform.LocalScale = new Vector3(-side, 1, 1);
        return Box(emblem, 0, 0).At(side * 250, 0)
            .Holding(bar, Icon(emblem, 112).At(side * 206, 4), Text("", 40, 200).At(side * -16, 0).Out(out count));
    }

    private static SceneObject BossBar() => Box("BossBar", 0, 0)
        .Holding(
            Bar(900, 68, Palette.Danger, out var slider).At(40, 0),
            Icon("Disc", 128, Palette.Purple).At(-440, 0).Holding(Icon("Icon_Boss", 88).At(0, 4).Out(out Image icon)))
        .With(new UIFightBossHealthBar
        {
            m_slider = slider,
            m_icon = icon,
            m_iconInitialColor = Color.Hex("#ffe3e3"),
            m_bossCastleIcons = [SpriteLibrary.Get("Icon_Boss"), SpriteLibrary.Get("Icon_Castle")],
        });

    private static SceneObject Revive() => Box("Revive", 0, 0)
        .Holding(WideButton(Green, "Icon_Revive", "SID_REVIVE", 540, 170).Holding(AdBadge()).Out(out Button button))
        .Pops(out var motion)
        .With(new UIFightHeroRevive { m_reviveButton = button, m_showHide = motion });

    // Left switched on: the button hides itself when it starts, which must not be the moment it is first offered.
    private static SceneObject Help() =>
        TileButton(Green, "Icon_Help", "SID_HELP").Holding(AdBadge(68)).PopsAway(out _).Scaled(0).With(new UIFightHelpButton());
}
