/*
 * Turns a tap into a purchase or an ad offer, and adds one squad when the ad succeeds.
 */
namespace Tovrena;

/// <summary>Buys the next squad.</summary>
public sealed class UIAddUnitButton : UIPriceButton
{
    protected override bool IsAffordable => TovrenaStatics.UserHasResForUnitFromButton();

    protected override bool CanReward => TheGameMode.CurrentMerge?.HasRoom ?? false;

    /// <summary>
    /// A full board also leads to BuyEntry, even when the price is out of reach, because an ad
    /// could then give nothing.
    /// </summary>
    protected override void OnButtonClick()
    {
        if (!TheGameMode.Exist)
            Log.Error("Somethign went wrong here! Please fix it!", Owner);
        else if (IsAffordable || !CanReward)
            TheGameMode.CurrentMerge?.BuyEntry();
        else
            OfferAd(Constants.ADPlacement.AddUnitButton);
    }

    protected override void OnADResult(bool bResult)
    {
        if (bResult)
            TheGameMode.CurrentMerge?.AddBonusFightEntry(1);
    }
}
