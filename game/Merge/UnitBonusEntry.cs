namespace Tovrena;

/// <summary>A gift on the board that offers one squad and two squads in turn, for a rewarded ad.</summary>
public sealed class UnitBonusEntry : Component
{
    /// <summary>Holds the amount that the next showing offers.</summary>
    public const string SaveKey = "LastShownMultiplier";

    public Button MyButton = null!;
    public SceneObject DefaultObject = null!;
    public SceneObject MultipliedObject = null!;
    public SceneObject MultiplierText = null!;
    public int BonusUnitsAmount = 1;

    public GridObject GridObject => Get<GridObject>()!;

    public void OnButtonClick() => RewardedAd.Offer(MyButton, Owner, Constants.ADPlacement.AddBonusUnit, OnAdResult);

    protected override void OnCreate() => MyButton.Clicked += OnButtonClick;

    protected override void OnEnable() => RefreshState();

    private void RefreshState()
    {
        BonusUnitsAmount = Persistence.GetEncrypted(SaveKey, 1);
        bool isSingle = BonusUnitsAmount == 1;
        Persistence.SaveEncrypted(SaveKey, isSingle ? 2 : 1);
        DefaultObject.SetActive(isSingle);
        MultipliedObject.SetActive(!isSingle);
        MultiplierText.SetActive(!isSingle);
    }

    private void OnAdResult(bool bInResult)
    {
        if (!bInResult)
            return;

        Persistence.SaveEncrypted(SaveKey, 1);
        TheGameMode.CurrentMerge?.AddBonusFightEntry(BonusUnitsAmount);
    }
}
