/*
 * Gives the game one spelling for the texts and numbers that tie separate things together, such as
 * item types, id prefixes, save keys, teams and content addresses. UserData takes its save key,
 * its item type and its default team from here, while TovrenaStatics sorts units by id prefix and
 * joins folders, team names and prefixes into addresses. The text is the contract, not the
 * constant's name: a constant can be renamed freely, but a changed text no longer matches saved
 * records, configured items or content. Several texts differ from their names, so refer to the
 * constant instead of retyping it.
 */
namespace Tovrena;

/// <summary>The game's ids, keys and content addresses.</summary>
public static class Constants
{
    public static class Units
    {
        public const string PREFIX = "U_";
        public const string ONE = "U_ONE";
        public const string TWO = "U_TWO";
        public const string THREE = "U_THREE";
        public const string FOUR = "U_FOUR";
        public const string BOSS = "U_BOSS";
        /// <summary>
        /// Compared with the start of an id, case included, so U_HER covers a longer id such as
        /// U_HERO_1. GetUnitVisualPrefabPath files such a unit under Heroes, whatever its team.
        /// </summary>
        public const string HERO_PREFIX = "U_HER";
        public const string CASTLE_PREFIX = "U_CASTLE";
        /// <summary>
        /// Has the same text as BOSS, so the plain boss id passes the prefix test as well as longer
        /// ones.
        /// </summary>
        public const string BOSS_PREFIX = "U_BOSS";
    }

    public static class FightEntry
    {
        /// <summary>
        /// Given this prefix, WithPrefix turns ONE into FE_ONE and leaves FE_ONE as it is.
        /// </summary>
        public const string PREFIX = "FE_";
        public const string ONE = "FE_ONE";
        public const string TWO = "FE_TWO";
        public const string THREE = "FE_THREE";
        public const string FOUR = "FE_FOUR";
    }

    /// <summary>
    /// Item types that decide how an item is read: AsUnitData accepts only Unit, and
    /// AsFightEntryData only FightEntry. TYPE_UNIT and TYPE_FIGHT_ENTRY in Inv repeat these texts,
    /// so each pair has to change together.
    /// </summary>
    public static class IDS
    {
        public const string Unit = "Unit";
        public const string FightEntry = "FightEntry";
    }

    public static class Inv
    {
        /// <summary>
        /// Also the fallback look of a reward: GetRewardSpritePath answers T_SOFT for one that is
        /// not a resource.
        /// </summary>
        public const string RES_SOFT = "SOFT";
        public const string TYPE_FIGHT_ENTRY = "FightEntry";
        public const string TYPE_UNIT = "Unit";
        public const string TYPE_RES = "Resource";
    }

    public static class Skills
    {
        /// <summary>
        /// An item of this type is what IsConsumable accepts.
        /// </summary>
        public const string ResType = "Skill";
    }

    public static class Teams
    {
        /// <summary>
        /// Equal to TEAM_1_ID, so a new profile starts on the first team and EnemyTeamID then
        /// answers the second.
        /// </summary>
        public const int PLAYER_DEFAULT_TEAM = 1;
        /// <summary>
        /// Also what an int field such as UserData.teamId holds before it is set, so an unset team
        /// reads as no team.
        /// </summary>
        public const int TEAM_NO_VALID_ID = 0;
        public const int TEAM_1_ID = 1;
        public const int TEAM_2_ID = 2;
        /// <summary>
        /// Doubles as a folder name in the addresses of ordinary units, so the content folder has
        /// to carry the same text.
        /// </summary>
        public const string TEAM_1_NAME = "Plastic";
        public const string TEAM_2_NAME = "Plushy";
    }

    /// <summary>
    /// A struct cannot be a const, so the cell is a static readonly field and cannot serve as a
    /// case label or a default argument.
    /// </summary>
    public static class Grid
    {
        /// <summary>Stands for no cell at all.</summary>
        public static readonly Vector2Int NonValidPos = new(-99, -99);
    }

    public static class UserStats
    {
        public const string CombatsTotal = "CombatsTotal";
        public const string CombatsWin = "CombatsWin";
    }

    public static class Scenes
    {
        public const string Loading = "Loading";
        public const string Game = "Game";
    }

    /// <summary>
    /// Keys under which values are stored between runs. With a changed UserData text, UserData.Load
    /// would not find the existing record and would start a new profile.
    /// </summary>
    public static class SaveKeys
    {
        public const string UserData = "UserDataSave";
        public const string LastFightRewardMultiplier = "LastFightRewardMultiplier";
        public const string PrevFightLevelData = "PrevFightLevelData";
        public const string PrevFightResult = "PrevFightResult";
        /// <summary>
        /// The text has a small u where the name has a capital one. Stored values are found by the
        /// text, so keep it.
        /// </summary>
        public const string PlayerUnitsForFightGeneration = "PlayerunitsForFightGeneration";
        public const string ABTestGroup = "ABTestGroupKEY";
    }

    public static class VFX
    {
        public const string UnitAppear = "VFX_UnitAppear";
        public const string Hit = "VFX_Hit";
        public const string PlushyPoof = "VFX_Poof";
        public const string FightHelp = "VFX_ExtraForce";
        public const string PlasticPartsBlow = "VFX_LegoPartsBlow";
        public const string PowerUp = "VFX_PowerUp";
        public const string Invulnerability = "VFX_Invulnerability";
    }

    /// <summary>
    /// When a placement is passed to ShowRewardedWithSubstitution and an interstitial stands in,
    /// the ad is recorded with _i added, as in hero_buy_i.
    /// </summary>
    public static class ADPlacement
    {
        public const string UnitLevelUpButton = "unit_lvl_up";
        public const string AddBonusUnit = "unit_add_bonus";
        public const string CombatRewardMultiply = "combat_reward_multiply";
        public const string CombatHelpUnits = "combat_reward_help";
        public const string CellUnlockButton = "cell_unlock";
        public const string AddUnitButton = "unit_add_button";
        public const string UnitOfferAdd = "unit_offer_add";
        public const string ChangeTeam = "change_team";
        public const string PostCombat = "inter_postcombat";
        public const string HeroUpgrade = "hero_upgrade";
        public const string HeroBuy = "hero_buy";
        public const string HeroRevive = "hero_revive";
    }

    public static class Sounds
    {
        public const string CLICK = "Click";
        public const string CollectSound = "CollectSound";
        public const string NewUnit = "NewUnit";
        public const string FightStart = "FightStart";
        public const string NextLocation = "NextLocation";
        public const string Hit = "Hit";
        public const string Swoosh = "Swoosh";
        public const string WinSound = "WinSound";
        public const string LoseSound = "LoseSound";
        public const string UIPositivePopup = "PositivePopupUI";
        public const string Notification = "Notification";
        public const string UseConsumREINFORCEMENT = "UseConsumREINFORCEMENT";
        public const string PickUp = "PickUp";
    }

    public static class LocalNotifications
    {
        public const string NOTIF_ID = "tvra";
        public const string Day_1_Title = "SID_NOTIF_DAY1_T";
        public const string Day_1_Description = "SID_NOTIF_DAY1_D";
        public const string Day_2_Title = "SID_NOTIF_DAY2_T";
        public const string Day_2_Description = "SID_NOTIF_DAY2_D";
        public const string Day_3_Title = "SID_NOTIF_DAY3_T";
        public const string Day_3_Description = "SID_NOTIF_DAY3_D";
        public const string Day_7_Title = "SID_NOTIF_DAY7_T";
        public const string Day_7_Description = "SID_NOTIF_DAY7_D";
    }

    /// <summary>Content addresses. They carry no file ending, and a sprite's address is its name.</summary>
    public static class Path
    {
        public const string CONFIGS_PREFAB = "General/Configs";
        /// <summary>
        /// Ends without a slash, because GetUnitVisualPrefabPath puts one in when it joins the
        /// parts.
        /// </summary>
        public const string UNIT_VISUALS_FOLDER = "UnitVisuals";
        /// <summary>
        /// The answer of GetUnitVisualPrefabPath for a null or empty unit id, which names no look
        /// to search for.
        /// </summary>
        public const string DEFAULT_UNIT_VISUAL = "UnitVisuals/Blue/UnitVisual_ONE_0";
        public const string BONUS_ENTRY_PREFAB = "Merge/UnitBonusEntry";
        public const string FIGHT_UNIT_PREFAB = "Fight/FightUnit";
        public const string PLAYER_FIGHT_UNIT_PREFAB = "Fight/PlayerFightUnit";
        public const string FIGHT_LEVEL_PREFAB = "Level/FightLevel";
        public const string ENEMY_PRESET_PREFAB = "Level/EnemyPreset";
        /// <summary>
        /// Ends in an underscore, so an id is appended directly, unlike SKILL_ICONS_PREFIX, which
        /// needs one added.
        /// </summary>
        public const string PROJECTILE_PREFIX = "Fight/Projectile_";
        public const string PICKUP_PREFIX = "Fight/Pickup_";
        public const string ENVIRONMENT_PREFIX = "Environment/EnvironmentVisual_";
        public const string UI_FIGHT_SKILL_BUTTON_PREFAB = "UI/UIFightSkillButton";
        public const string UI_MAX_VISUAL_LEVEL_PREFAB = "UI/UIMaxVisualLevelReachedIndication";
        public const string UI_RES_VFX_BUNCH_PREFAB = "UI/UIResVFXBunch";

        /// <summary>Followed by an effect's id.</summary>
        public const string EFFECT_ICONS_ATLAS = "T_";

        /// <summary>Followed by a resource's id.</summary>
        public const string RESOURCE_SPRITE_PREFIX = "T_";

        /// <summary>Followed by an underscore and a skill's id.</summary>
        public const string SKILL_ICONS_PREFIX = "T_Icon_Skill";
    }
}
