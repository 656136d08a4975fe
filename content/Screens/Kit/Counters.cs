using static Tovrena.Content.Pictures;
using static Tovrena.Content.Texts;

namespace Tovrena.Content;

/// <summary>Read-outs that several screens share: sums of coins and a toy's strengths.</summary>
internal static class Counters
{
    public const string Coin = Constants.Path.RESOURCE_SPRITE_PREFIX + Constants.Inv.RES_SOFT;

    /// <summary>A coin with a sum beside it.</summary>
    public static SceneObject Coins(float width, float height, out UIResourceView view)
    {
        var coins = Layout.Box("Coins", width, height).Holding(
            Pill(width - height / 4, height * 0.8f).At(height / 8, 0),
            Icon(Coin, height).At((height - width) / 2, 0).Out(out Image icon),
            Text("0", height * 0.54f, width - height * 1.3f).At(height * 0.38f, 0).Out(out Label amount));
        view = coins.Add(new UIResourceView { Icon = icon, Amount = amount });
        return coins;
    }

    /// <summary>Level, health and damage in a row. The count of units is shown wherever its label stands.</summary>
    public static SceneObject Stats(Label unitCount, out UIFightEntryStats stats)
    {
        var row = Layout.Row(16,
            Stat("Icon_Star", out _, out var level),
            Stat("Icon_Health", out _, out var health),
            Stat("Icon_Melee", out var weapon, out var damage));
        stats = row.Add(new UIFightEntryStats
        {
            m_entryLevel = level,
            m_healthValue = health,
            m_damageValue = damage,
            m_damageIcon = weapon,
            m_damageIcons = [SpriteLibrary.Get("Icon_Melee"), SpriteLibrary.Get("Icon_Ranged")],
            m_unitsAmount = unitCount,
        });
        return row;
    }

    private static SceneObject Stat(string sprite, out Image icon, out Label value) =>
        Recess(262, 96).Holding(Icon(sprite, 72).At(-82, 0).Out(out icon), Text("", 42, 156).At(40, 0).Out(out value));
}
