using static Tovrena.Content.Layout;
using static Tovrena.Content.Pictures;
using static Tovrena.Content.Texts;

namespace Tovrena.Content;

/// <summary>The UI that stands over units and pickups.</summary>
public static class UnitLabels
{
    /// <summary>The bar's object is the caller's to put under the unit.</summary>
    public static UIFightUnit HealthBar(FightUnit unit, float height)
    {
        var root = WorldCanvas("HealthBar").At(Rotations.Sky * height).Inactive().Out(out Canvas canvas)
            .Holding(Bar(HealthBarWidth, HealthBarHeight, Color.White, out var slider).At(0, 24));
        slider.Value = 1;
        var bar = new UIFightUnit
        {
            bShow = true,
            MyUnit = unit,
            MySlider = slider,
            SliderFill = slider.Fill!,
            TeamColors = [Palette.Grey, Palette.Plastic, Palette.Plushy],
        };
        root.Add(new UIWoundedOnlyHealthBar { m_bar = bar, m_canvas = canvas });
        return root.Add(bar);
    }

    /// <summary>The plate is the part that another pickup's label must leave in view.</summary>
    public static SceneObject Pickup(string effectId, out UIRect plate)
    {
        var label = WorldCanvas("PickupLabel", order: 1)
            .Holding(Pill(520, 116).Scaled(1.15f).Out(out SceneObject pill).Holding(
                Icon("Icon_Star", 150).At(-230, 0).Out(out Image icon),
                Text("", 68, 380).At(44, 0).Out(out Label description)))
            .With(new UIPickupEffectVFX { m_effectId = effectId, m_icon = icon, m_description = description });
        plate = pill.Rect;
        return label;
    }

    /// <summary>
    /// A toy's own "+N", a quiet mark at its feet: a late army reads as toys first, and each toy's level is there for whoever
    /// looks for it. It keeps to its toy's size, and fades away when the camera draws back so far that it could not be read.
    /// </summary>
    internal static SceneObject ExtraLevels() => WorldCanvas("ExtraLevels", fadesBelow: MarkFadesBelow, standoff: ToyRadius).Out(out Canvas canvas)
        .Holding(Text("", 40, 110, s_quietMark, outline: s_quietMarkEdge).At(0, -6).Out(out Label levels))
        .With(new UIMaxVisualLevelReachedIndication { DeltaText = levels }, new UIUnitExtraLevels { m_canvas = canvas });

    /// <summary>One "+N" for a whole squad, in its own cell, so that it never covers another squad's.</summary>
    internal static SceneObject SquadExtraLevels(FightEntry squad)
    {
        var root = WorldCanvas("SquadExtraLevels", order: 1).Out(out Canvas canvas)
            .Holding(Pill(SquadBadgeWidth, SquadBadgeHeight).Holding(Text("", 72, SquadBadgeWidth, Palette.Gold).At(0, 2).Out(out Label levels)));
        var label = new UIMaxVisualLevelReachedIndication { DeltaText = levels };
        return root.With(label, new UISquadExtraLevels { m_squad = squad, m_canvas = canvas, m_label = label });
    }

    private static readonly Color s_quietMark = Color.White.WithAlpha(0.85f);
    private static readonly Color s_quietMarkEdge = Palette.Ink.WithAlpha(0.5f);

    // Narrower than a toy, so that the bars of a crowd pressed against a castle read one by one rather than as a stripe.
    private const float HealthBarWidth = 64;
    private const float HealthBarHeight = 18;

    // Below half the size of the screen's own texts, a line of 10 pixels on a window of 540x960, a mark fades: the toys
    // are specks there, as in a fight's first wide view, and marks would strew the crowd with what nobody reads.
    private const float MarkFadesBelow = 0.5f;

    // A mark at a toy's feet stands out this far, in world units, so that its own toy hides none of it.
    private const float ToyRadius = 0.45f;

    private const float SquadBadgeWidth = 112;
    private const float SquadBadgeHeight = 84;
}
