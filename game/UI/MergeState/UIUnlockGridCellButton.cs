/*
 * Unlocks a cell at once when the player can pay, and otherwise offers an ad that unlocks one.
 */
namespace Tovrena;

/// <summary>Unlocks the next cell of the board.</summary>
public sealed class UIUnlockGridCellButton : UIPriceButton
{
    protected override bool IsAffordable => TovrenaStatics.UserHasResForCellUnlock();

    protected override void OnButtonClick()
    {
        if (TheGameMode.CurrentMerge is not { } merge)
            Log.Error("Something went wrong here! Please fix it!", Owner);
        else if (IsAffordable)
            merge.UnlockCell(false);
        else
            OfferAd(Constants.ADPlacement.CellUnlockButton);
    }

    /// <summary>
    /// Passes true to UnlockCell, where the paid way passes false; a failed ad changes nothing.
    /// </summary>
    protected override void OnADResult(bool InbResult)
    {
        if (InbResult)
            TheGameMode.CurrentMerge?.UnlockCell(true);
    }
}
