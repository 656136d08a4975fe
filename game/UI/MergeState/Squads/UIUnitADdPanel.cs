namespace Tovrena;

/// <summary>Offers one more of the squad that was just merged, for an ad.</summary>
public sealed class UIUnitADdPanel : UIFightEntryButtonPanel
{
    public Button m_button = null!;

    protected override Button MainButton => m_button;

    protected override void OnButtonClick() => RewardedAd.Offer(m_button, Owner, Constants.ADPlacement.UnitOfferAdd, OnAdResult);

    private void OnAdResult(bool isWatched)
    {
        if (!isWatched)
            return;

        TheGameMode.CurrentMerge?.AddEntry(m_entryId, m_entryLvl);
        Hide();
    }
}
