#if DEBUG
using static Tovrena.Content.Buttons;

namespace Tovrena.Content;

/// <summary>Shortcuts for developers: free coins, and a replay of the trophy road's animation.</summary>
internal static class DebugButtons
{
    public static void AddTo(UIMerge merge, UITrophyRoad road)
    {
        var coins = new UIDEBUG_AddItemButton { AddMe = new Item(Constants.Inv.TYPE_RES, Constants.Inv.RES_SOFT, 10000, 0) };
        var replay = new UIDEBUG_RefreshTrophyRoad { TR = road, StartIndex = 1 };
        merge.Owner.Holding(
            Layout.Row(16, IconButton(Grey, Counters.Coin, 88).With(coins), IconButton(Grey, "Icon_Trophy", 88).With(replay))
                .AtTop(260, Layout.TopRow).Pops(out var row));
        merge.StateElements.Add(row);
        merge.m_hideItWhenHeroViewIsActive.Add(row);
    }
}
#endif
