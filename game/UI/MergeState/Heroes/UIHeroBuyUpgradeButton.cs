/*
 * Works out what the button offers for the hero on show and carries it out on a press. Refresh
 * gets the state and the cost from RefreshState and draws the button from them. A press acts on
 * the stored state: buying and upgrading go through the merge player controller, and the ad states
 * do so only after a successful ad. The hero data that comes back goes into Refresh again, which
 * moves the button on to its next state.
 */
namespace Tovrena;

/// <summary>Buys or upgrades the hero on show, for money or for an ad.</summary>
public sealed class UIHeroBuyUpgradeButton : UIButtonClick
{
    private const int PlaceholderCost = 999999;

    public Label m_buttonText = null!;
    public SceneObject m_costGO = null!;
    public Label m_upgradeCost = null!;
    public Image m_bg = null!;
    public List<Color> m_bgColors = [];

    /// <summary>An owned hero below this level may be upgraded for an ad.</summary>
    public int m_maxLevelForAd = 3;
    public SceneObject m_adIcon = null!;
    public UnitData? m_currentSelectedUnit;
    public EState m_currentState;

    /// <summary>
    /// The numbers are also indexes into m_bgColors, so a changed order or a new state needs the
    /// colour list changed with it.
    /// </summary>
    public enum EState
    {
        BUY = 0,
        UPGRADE = 1,
        AD_BUY = 2,
        AD_UPGRADE = 3,
        NOT_ENOUGH_RESS = 4,
        MAX = 5,
    }

    private static MergePlayerController? HeroOnBoard => TheGameMode.CurrentMerge?.PlayerController;

    private string HeroId => m_currentSelectedUnit?.UID ?? "";

    public void Refresh(UnitData? a_data)
    {
        // A purchase that returns no hero data ends here and leaves the button as it was.
        if (a_data is null)
            return;

        Item? cost = null;
        var state = RefreshState(a_data, ref cost);

        // Such as an upgrade that now asks for an ad: the taps going on were meant for what the button did before.
        if (state != m_currentState)
            ClickGates.Renew(Owner);
        m_currentState = state;
        m_buttonText.Text = Locale.GetText(m_currentState switch
        {
            EState.BUY or EState.AD_BUY => "SID_GET",
            EState.MAX => "SID_MAX",
            _ => "SID_UPGRADE",
        });
        // At the top level the cost is still the placeholder, so it is hidden.
        m_costGO.SetActive(m_currentState != EState.MAX);
        m_adIcon.SwitchPopIn(m_currentState is EState.AD_BUY or EState.AD_UPGRADE);
        m_bg.Color = m_bgColors.GetSafe((int)m_currentState);
        RefreshCost(cost);
    }

    /// <summary>
    /// Checks run from the strongest condition down: not owned, at the top level, affordable, cheap
    /// enough in level for an ad. It also stores the hero, and o_cost leaves with the price that
    /// the chosen state refers to.
    /// </summary>
    public EState RefreshState(UnitData? a_data, ref Item? o_cost)
    {
        o_cost = new Item(Constants.Inv.TYPE_RES, Constants.Inv.RES_SOFT, PlaceholderCost, 0);
        if (a_data is null)
            return EState.BUY;

        // Must precede the level and upgrade checks, which read HeroId from this field.
        m_currentSelectedUnit = a_data;
        Item? owned = null;
        if (!HasUnit(a_data, ref owned))
            return HasResForBuy(ref o_cost) ? EState.BUY : EState.AD_BUY;

        if (a_data.Level >= Configs.I.AllUnits.GetUnitMaxLevel(HeroId))
            return EState.MAX;

        if (HasResForUpgrade(ref o_cost))
            return EState.UPGRADE;

        // The owned item's amount is the hero's level. With a limit of 3, a hero at 2 gets the ad
        // offer and one at 3 is told that money is short.
        return owned?.Amount < m_maxLevelForAd ? EState.AD_UPGRADE : EState.NOT_ENOUGH_RESS;
    }

    protected override void OnButtonClick()
    {
        switch (m_currentState)
        {
            case EState.BUY:
                BuyHero(false);
                break;
            case EState.UPGRADE:
                UpgradeHero(false);
                break;
            case EState.AD_BUY:
                RewardedAd.Offer(MyButton!, Owner, Constants.ADPlacement.HeroBuy, OnAdResult);
                break;
            case EState.AD_UPGRADE:
                RewardedAd.Offer(MyButton!, Owner, Constants.ADPlacement.HeroUpgrade, OnAdResult);
                break;
            case EState.NOT_ENOUGH_RESS:
                TheGameMode.CurrentUI?.ShowPopupMessage("SID_NOT_ENOUGH_RESS");
                break;
        }
    }

    private void RefreshCost(Item? a_cost)
    {
        // Without a cost, such as when there is no merge controller to ask, the label keeps its
        // last text.
        if (a_cost is not null)
            m_upgradeCost.Text = a_cost.Amount.ToShortText();
    }

    private static bool HasUnit(UnitData a_data, ref Item? o_item)
    {
        o_item = TheGameMode.CurrentUser?.GetHero(a_data.UID);
        return o_item is not null;
    }

    private static bool HasResForBuy(ref Item? o_cost)
    {
        // The price is looked up without the hero's id, so it is the same whichever hero is on
        // show.
        o_cost = Configs.I.heroes.GetCost(0);
        return CanPay(o_cost);
    }

    private bool HasResForUpgrade(ref Item? o_cost)
    {
        o_cost = HeroOnBoard?.GetHeroUpgradeCost(HeroId);
        return CanPay(o_cost);
    }

    /// <summary>
    /// Without a user nothing can be paid for.
    /// </summary>
    private static bool CanPay(Item? cost) => TheGameMode.CurrentUser?.HasItem(cost) ?? false;

    private void OnAdResult(bool a_result)
    {
        // The state is read when the ad ends, not when it was offered; if it is no longer an ad
        // state, nothing is given.
        if (a_result && m_currentState == EState.AD_UPGRADE)
            UpgradeHero(true);
        else if (a_result && m_currentState == EState.AD_BUY)
            BuyHero(true);
    }

    private void BuyHero(bool a_free) => Refresh(HeroOnBoard?.BuyHero(HeroId, a_free));

    private void UpgradeHero(bool a_free) => Refresh(HeroOnBoard?.UpgradeHero(HeroId, a_free));
}
