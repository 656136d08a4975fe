using static Tovrena.Content.Buttons;
using static Tovrena.Content.Layout;
using static Tovrena.Content.Pictures;

namespace Tovrena.Content;

/// <summary>The offers that float over the board.</summary>
public static class BoardLabels
{
    /// <summary>The button sits on the cell's corner, which leaves the squad free to be dragged.</summary>
    public static UILevelUpUnitButton LevelUp() => WorldCanvas("LevelUpOffer", order: 2).Inactive()
        .Holding(Box("Corner", 0, 0).At(104, 150).Breathing()
            .Holding(IconButton(Purple, "Icon_LevelUp", 140).Holding(AdBadge(84)).Out(out Button button)))
        .Add(new UILevelUpUnitButton { MyButton = button });

    public static BonusLabel Bonus()
    {
        var root = WorldCanvas("BonusOffer", order: 1).Holding(
            PushButton(Green, 290, 124, Icon("Icon_Ad", 84).At(-86, 2), Texts.Caption("SID_TAKE", 50, 160).At(42, 0))
                .At(0, -100).Out(out Button button),
            Texts.Text("x2", 96, 170, Palette.Gold).At(96, 130).Turned(0, 0, -10).Breathing().Out(out SceneObject doubled));
        return new BonusLabel(root, button, doubled);
    }
}
