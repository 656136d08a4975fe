/*
 * Builds the hero close-up as an inactive layer and hands its parts to a UIMergeHero. Build puts
 * the tree together from the spin area, the skills and the buy button, each made by its own method
 * with its own component. Out picks those components from the finished pieces, even from inactive
 * ones, so the tree has to exist before UIMergeHero is filled in.
 */
using static Tovrena.Content.Buttons;
using static Tovrena.Content.Layout;
using static Tovrena.Content.Pictures;
using static Tovrena.Content.Texts;

namespace Tovrena.Content;

/// <summary>The close-up in which heroes are browsed, spun, bought and upgraded.</summary>
internal static class HeroView
{
    private const int SkillsPerHero = 3;
    private const float ArrowX = 440;
    /// <summary>
    /// Measured up from the foot of the layer, while ArrowX counts from its middle to either side.
    /// </summary>
    private const float ArrowY = 1050;

    /// <summary>
    /// The heroSpot needs a child named Turntable, which is the object that a drag turns.
    /// </summary>
    public static SceneObject Build(Transform heroSpot)
    {
        // The spin area comes first, so it lies behind the controls and gets the drags that they
        // leave. Stats asks for a label for the unit count, which has no place in this view, so it
        // is given an inactive one.
        var view = Layer("HeroView").Holding(
            SpinArea(heroSpot.Find("Turntable")!.Owner),
            Picture("Panel_Dark", 940, 200, borderScale: 0.7f).AtTop(0, 372)
                .Holding(Paragraph("", 36, 860, lines: 2, Mist).At(0, -12).Out(out Label description)),
            Ribbon(800, Palette.Purple, Text("", 60, 630).Out(out Label title)).AtTop(0, 256),
            CloseButton().AtTop(452, TopRow).Out(out Button close),
            IconButton(Blue, "Arrow_Left", 128).AtBottom(-ArrowX, ArrowY).Out(out Button left),
            IconButton(Blue, "Arrow_Right", 128).AtBottom(ArrowX, ArrowY).Out(out Button right),
            Picture("Panel_Dark", 940, 480).Solid().AtBottom(0, BannerHeight + 320).Holding(
                Text("", 1, 1).Inactive().Out(out Label unusedCount),
                Counters.Stats(unusedCount, out var stats).AtTop(0, 84),
                Skills().AtTop(0, 238).Out(out UIMergeHeroSkills skills),
                BuyButton().AtBottom(0, 20).Out(out UIHeroBuyUpgradeButton buy)));
        return view.Inactive().With(new UIMergeHero
        {
            m_playerPos = heroSpot,
            m_heroTitle = title,
            m_heroDescription = description,
            m_buyUpgradeButton = buy,
            m_closeButton = close,
            m_leftButton = left,
            m_rightButton = right,
            m_skills = skills,
            m_stats = stats,
        });
    }

    /// <summary>
    /// The cover is clear but still solid, so it catches drags over the whole layer. When the view
    /// is hidden, the Dresser sets the turntable back to no rotation, and the next visit starts
    /// from the front.
    /// </summary>
    private static SceneObject SpinArea(SceneObject turntable) => Cover(Color.Clear).Named("SpinArea").With(
        new DragRotateTag
        {
            HeroVisual = turntable,
            bUseCanvasRaycater = true,
            RotationAxis = Rotations.Sky,
            RotationSpeed = 330,
            ROTATE_THRESHOLD = 0.005f,
        },
        new Dresser { Hidden = () => turntable.Turned(0, 0, 0) });

    private static SceneObject Skills()
    {
        // The list is needed because the buttons are read twice, for the row and for
        // m_skillButtons. A lazy sequence would build a second set, and the component would hold
        // buttons that are not on screen.
        var buttons = Enumerable.Range(0, SkillsPerHero).Select(_ => SkillButton()).ToList();
        return Box("Skills", 0, 0)
            .Holding(Row(48, buttons), SkillHint().At(0, 216).Out(out UIMergeHeroSkillHint hint))
            .With(new UIMergeHeroSkills
            {
                m_skillButtons = [.. buttons.Select(button => button.Get<UIMergeHeroSkillButton>()!)],
                m_skillHint = hint,
            });
    }

    /// <summary>
    /// The element that Pops adds stays on the bubble though it is not kept here, and the bubble
    /// starts hidden. Skills can place it afterwards, since popping changes the scale and not the
    /// position.
    /// </summary>
    private static SceneObject SkillButton() =>
        PushButton(Blue, 172, 176, Icon("Icon_Star", 120).Out(out Image icon)).Named("HeroSkill")
            .Holding(SkillBar.Padlock(out var level).Out(out SceneObject padlock))
            .With(new UIMergeHeroSkillButton { m_icon = icon, m_lockIcon = padlock, m_unlockLevel = level });

    private static SceneObject SkillHint() => Panels.Bubble(880, 230).Named("SkillHint")
        .Holding(
            Text("", 48, 780, Palette.Gold).AtTop(0, 56).Out(out Label title),
            Paragraph("", 38, 800, lines: 2, Palette.Ink).AtBottom(0, 80).Out(out Label description))
        .Pops(out _)
        .With(new UIMergeHeroSkillHint { m_title = title, m_description = description, m_showTime = 3.5f });

    private static SceneObject BuyButton()
    {
        // The plate is white because its colour comes from m_bgColors. Caption and price take 330
        // + 16 + 270 = 616 of the 700.
        var button = PushButton(White, 700, 160, Row(16,
                Text("", 52, 330).Out(out Label caption),
                Counters.Coins(270, 84, out var price)))
            .Named("BuyHero").Holding(ArrivingAdBadge(84).Out(out SceneObject badge)).Out(out Image plate);
        // The cost object is the whole counter with its coin, while m_upgradeCost is only the
        // number in it.
        return button.With(new UIHeroBuyUpgradeButton
        {
            m_buttonText = caption,
            m_costGO = price.Owner,
            m_upgradeCost = price.Amount,
            m_bg = plate,
            m_bgColors = [Palette.Green, Palette.Green, Palette.Orange, Palette.Orange, Palette.Grey, Palette.Purple],
            m_adIcon = badge,
        });
    }
}
