using static Tovrena.Content.Buttons;
using static Tovrena.Content.Layout;
using static Tovrena.Content.Pictures;

namespace Tovrena.Content;

/// <summary>The offers that float over the board.</summary>
public static class BoardLabels
{
    /// <summary>
    /// The button sits in the front left corner of its squad's cell, where the toys' feet leave the floor bare: the heads lean
    /// the other way, into the cell behind, and the front right corner holds the squad's "+N".
    /// </summary>
    public static UILevelUpUnitButton LevelUp() => WorldCanvas("LevelUpOffer", order: 2).Inactive()
        .Holding(Box("Corner", 0, 0).At(-100, -40).Breathing()
            .Holding(IconButton(Purple, "Icon_LevelUp", 112).Holding(AdBadge(64)).Out(out Button button)))
        .Add(new UILevelUpUnitButton { MyButton = button });

    public static BonusLabel Bonus()
    {
        var root = WorldCanvas("BonusOffer", order: 1).Holding(
            PushButton(Green, 270, 112, Icon("Icon_Ad", 76).At(-80, 2), Texts.Caption("SID_TAKE", 46, 150).At(38, 0))
                .At(0, -50).Out(out Button button),
            Texts.Text("x2", 70, 110, Palette.Gold).At(72, 50).Turned(0, 0, -10).Breathing().Out(out SceneObject doubled));
        return new BonusLabel(root, button, doubled);
    }
}
