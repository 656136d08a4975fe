/*
 * Builds the addresses of unit and reward looks from ids and levels, and holds small animation
 * helpers. Missing input is tolerated: an empty id gets a default look, and a null transform or
 * list is passed over.
 */
using System.Diagnostics.CodeAnalysis;

namespace Tovrena;

// Addresses of looks, and the animations that every screen uses.
public static partial class TovrenaStatics
{
    /// <summary>
    /// For team 1, U_ONE at level 7, with 5 as the last level that has a look, the address is
    /// UnitVisuals/Plastic/UnitVisual_U_ONE_5.
    /// </summary>
    public static string GetUnitVisualPrefabPath(int a_teamId, string? a_unitId, int a_level)
    {
        if (string.IsNullOrEmpty(a_unitId))
            return Constants.Path.DEFAULT_UNIT_VISUAL;

        // Heroes, bosses and castles look the same for both teams, so the team is asked only for
        // the rest. Any team id other than 1 gets the second team's folder.
        string category = a_unitId switch
        {
            _ when a_unitId.HasPrefix(Constants.Units.HERO_PREFIX) => "Heroes",
            _ when a_unitId.HasPrefix(Constants.Units.BOSS_PREFIX) => "Bosses",
            _ when a_unitId.HasPrefix(Constants.Units.CASTLE_PREFIX) => "Castles",
            _ => a_teamId == Constants.Teams.TEAM_1_ID ? Constants.Teams.TEAM_1_NAME : Constants.Teams.TEAM_2_NAME,
        };
        int level = Math.Min(a_level, AllUnitsConfig.GetMaxVisualLevelFor(a_unitId));
        return $"{Constants.Path.UNIT_VISUALS_FOLDER}/{category}/UnitVisual_{a_unitId}_{level.ToText()}";
    }

    /// <summary>How many levels a unit stands above the last level that has a look of its own: 0 at or below it.</summary>
    public static int GetLevelsPastLastLook(string? a_unitId, int a_level) =>
        Math.Max(0, a_level - AllUnitsConfig.GetMaxVisualLevelFor(a_unitId));

    public static string GetRewardSpritePath(Item? InReward) =>
        Constants.Path.RESOURCE_SPRITE_PREFIX + (InReward.IsResource() ? InReward?.UID : Constants.Inv.RES_SOFT);

    [return: NotNullIfNotNull(nameof(InTransform))]
    public static Tween? DODefaultPunchScale(this Transform? InTransform) =>
        InTransform?.PunchScale(new Vector3(0.25f), 0.25f, 1, 1);

    public static void Toggle(List<UIShowHideElement>? InList, bool bShow)
    {
        // The filter runs lazily, so an element destroyed by an earlier one's Show or Hide is
        // still skipped when its turn comes.
        foreach (var element in InList?.Where(element => element.IsAlive()) ?? [])
        {
            if (bShow)
                element.Show(true);
            else
                element.Hide(false);
        }
    }
}
