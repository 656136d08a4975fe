using static Tovrena.Content.Buttons;
using static Tovrena.Content.Layout;
using static Tovrena.Content.Pictures;

namespace Tovrena.Content;

/// <summary>The offers that float over the board.</summary>
public static class BoardLabels
{
    // On the front left corner of the cell, half over the gap: however many toys a squad has, none of its own or of the squads
    // beside and in front of it stands there on the screen, and the corner still reads as its own. Its "+N" stands by the right edge.
    private const float LevelUpHeight = 0.5f;
    private static readonly Vector2 s_levelUpSpot = new(-(Arena.CellSize / 2) + 0.325f, -0.9f);

    /// <summary>The button stands by its squad's toys, and leaves the squad free to be dragged.</summary>
    public static UILevelUpUnitButton LevelUp() => new SceneObject("LevelUpOffer").Inactive()
        .Holding(WorldCanvas("LevelUpButton", order: 2).At(s_levelUpSpot.WithZ() + (Rotations.Sky * LevelUpHeight))
            .Holding(Box("Breath", 0, 0).Breathing()
                .Holding(IconButton(Purple, "Icon_LevelUp", 112).Holding(AdBadge(64)).Out(out Button button))))
        .Add(new UILevelUpUnitButton { MyButton = button });

    public static BonusLabel Bonus()
    {
        var root = WorldCanvas("BonusOffer", order: 1).Holding(
            PushButton(Green, 240, 100, Icon("Icon_Ad", 68).At(-72, 2), Texts.Caption("SID_TAKE", 42, 136).At(34, 0))
                .At(0, 0).Out(out Button button),
            Texts.Text("x2", 56, 90, Palette.Gold).At(96, 54).Turned(0, 0, -10).Breathing().Out(out SceneObject doubled));
        return new BonusLabel(root, button, doubled);
    }
}
