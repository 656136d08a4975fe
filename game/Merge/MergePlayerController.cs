/*
 * Loads the hero object asynchronously from BeginPlay, then redraws that one object whenever the
 * hero to show changes. Buying and upgrading pay first, then change the profile, save it and
 * redraw through Show. Until the object has loaded, Show only hands its data back, and
 * InitPlayerFightUnit draws the current hero once loading ends. EndPlay drops the subscription but
 * leaves the object, which PlayerUnit still gives out.
 */
namespace Tovrena;

/// <summary>Keeps the hero beside the board, the same object that then fights, and buys and upgrades heroes.</summary>
public sealed class MergePlayerController : Component
{
    public event Action<UnitData>? e_onPlayerFightUnitUpgrade;

    public Transform? m_parent;

    private PlayerFightUnit? m_playerFightUnit;

    public PlayerFightUnit? PlayerUnit => m_playerFightUnit;

    private static UserController User => TheGameMode.I.User;

    public void BeginPlay()
    {
        if (TheGameMode.Exist)
            InitPlayerFightUnit().Forget();
    }

    public void EndPlay() => m_playerFightUnit?.e_onVisualUpdate -= OnPlayerFightUnitVisualUpdate;

    /// <summary>
    /// Null for a hero that is not owned. Amount counts the upgrades from 0, so a hero just bought
    /// costs GetCost(0) to upgrade, and GetCost(1) after one upgrade.
    /// </summary>
    public Item? GetHeroUpgradeCost(string? a_heroId) =>
        Configs.Exist && User.GetHero(a_heroId) is { } owned ? Configs.I.heroes.GetCost(owned.Amount) : null;

    /// <summary>Without data it returns to the current hero and saves the profile.</summary>
    public void RefreshPlayerUnitVisual(UnitData? a_newUnitData)
    {
        Show(a_newUnitData ?? User.GetCurrentPlayerUnit());
        if (a_newUnitData is null)
            User.UData.Save();
    }

    public UnitData? BuyHero(string a_heroId, bool a_free)
    {
        // Paying comes first, so that a refused payment returns before the profile is touched.
        if (!a_free && !Pay(Configs.I.heroes.GetCost(0)))
            return null;

        var hero = new Item(Constants.IDS.Unit, a_heroId, 0, 0);
        User.AddItem(hero);
        User.CurrentPlayerUnitId = a_heroId;
        User.UData.Save();
        return Show(TovrenaStatics.AsUnitData(hero));
    }

    public UnitData? UpgradeHero(string a_heroId, bool a_free)
    {
        if (User.GetHero(a_heroId) is not { } hero || (!a_free && !Pay(GetHeroUpgradeCost(a_heroId))))
            return null;

        // The price was worked out from the Amount before this step, so going from 2 to 3 costs
        // GetCost(2).
        hero.Amount++;
        User.UData.Save();
        var data = Show(TovrenaStatics.AsUnitData(hero));
        if (data is not null)
            e_onPlayerFightUnitUpgrade?.Invoke(data);
        return data;
    }

    private static bool Pay(Item? InPrice)
    {
        if (User.RemoveItem(InPrice))
            return true;

        Log.Error("Something went wrong here!");
        return false;
    }

    private UnitData? Show(UnitData? InData)
    {
        if (m_playerFightUnit.IsAlive())
            m_playerFightUnit.Refresh(InData, TovrenaStatics.PlayerTeamID());
        return InData;
    }

    private async Task InitPlayerFightUnit()
    {
        var created = await Assets.InstantiateAsync(Constants.Path.PLAYER_FIGHT_UNIT_PREFAB, m_parent);
        if (created?.Get<PlayerFightUnit>() is not { } hero)
            return;

        m_playerFightUnit = hero;
        // Subscribed before the first Show, so that a visual update raised by that refresh already
        // reaches the handler.
        hero.e_onVisualUpdate += OnPlayerFightUnitVisualUpdate;
        if (User.GetCurrentPlayerUnit() is { } data)
            Show(data);
        else
            Log.Error("Unable to find player unit! Please fix it!");
    }

    private void OnPlayerFightUnitVisualUpdate()
    {
        if (m_playerFightUnit.IsAlive())
            m_playerFightUnit.UseSkillAnimationPlease();
    }
}
