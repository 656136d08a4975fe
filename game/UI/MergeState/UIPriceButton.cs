namespace Tovrena;

/// <summary>Base of the board's buttons that take money when the player has enough, and offer an ad when not.</summary>
public abstract class UIPriceButton : UIButtonClick
{
    public UIResourceView ResourceView = null!;
    public Image BGImage = null!;
    public Image m_icon = null!;
    public List<Color> m_enableDisableColors = [];
    public List<Color> m_iconColors = [];
    public SceneObject? ADSBG;

    protected abstract bool IsAffordable { get; }

    /// <summary>Whether the ad's reward could be given now: an ad is never offered for nothing.</summary>
    protected virtual bool CanReward => true;

    public void BeginPlay(Item? InCost)
    {
        ResourceView.BeginPlay(InCost);
        Refresh(InCost);
    }

    public void Refresh(Item? InNewCost)
    {
        if (InNewCost is null)
            return;

        ResourceView.RefreshAmount(InNewCost.Amount);
        int look = IsAffordable ? 0 : 1;
        BGImage.Color = m_enableDisableColors.GetSafe(look);
        m_icon.Color = m_iconColors.GetSafe(look);
        bool offersAd = look == 1 && CanReward;

        // A tap that bought asks for an ad from now on, or the other way round: the taps going on were meant for the other.
        if (ADSBG is not null && ADSBG.ActiveSelf != offersAd)
            ClickGates.Renew(Owner);
        ADSBG.SwitchPopIn(offersAd);
    }

    protected abstract void OnADResult(bool bResult);

    protected void OfferAd(string placement)
    {
        if (ADSBG is { ActiveSelf: true })
            RewardedAd.Offer(MyButton!, Owner, placement, OnADResult);
    }
}
