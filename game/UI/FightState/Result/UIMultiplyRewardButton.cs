/*
 * Offers the fight's reward multiplied, and reports the choice without granting anything itself.
 * BeginPlay raises the saved counter, shows the multiplied reward and keeps the callback. A click
 * offers the ad, whose outcome goes to that callback with the multiplier on show. The counter
 * lives in the saved data, so it carries over from one fight to the next until an ad is watched.
 */
namespace Tovrena;

/// <summary>Offers a fight's reward again, multiplied, for an ad. The multiplier grows each time it is passed over.</summary>
public sealed class UIMultiplyRewardButton : UIButtonClick
{
    private const int InitialCounter = 1;
    private const int CounterStep = 2;

    public Vector2Int MinMaxMultiplier;
    public Label MultiplierText = null!;
    public UIResourceView ResView = null!;
    public int MyMultiplier = 1;
    public OnMultiplyResult? Callback;

    public delegate void OnMultiplyResult(bool bInResult, int InMultiplier);

    /// <summary>
    /// The product is taken as a long and saturated, so 2,000,000,000 times 3 gives int.MaxValue,
    /// not a wrapped number.
    /// </summary>
    public static Item Multiply(Item reward, int multiplier) =>
        new(reward) { Amount = int.CreateSaturating((long)reward.Amount * multiplier) };

    public void BeginPlay(FightController.EFightResult InResult, Item InReward, OnMultiplyResult InCallback)
    {
        if (InResult == FightController.EFightResult.EXIT)
        {
            Owner.SetActive(false);
            return;
        }

        Callback = InCallback;
        Enabled = true;
        Owner.SetActive(true);
        // This call also saves the raised counter, so a second BeginPlay for the same result would
        // raise it again.
        MyMultiplier = GetMultiplier();
        MultiplierText.Text = $"x{MyMultiplier.ToText()}";
        ResView.BeginPlay(Multiply(InReward, MyMultiplier));
    }

    /// <summary>Raises the saved counter and answers it.</summary>
    public int GetMultiplier()
    {
        long raised = (long)Persistence.GetEncrypted(Constants.SaveKeys.LastFightRewardMultiplier, InitialCounter) + CounterStep;
        // With a range of 3 to 9, a saved 1 gives 3, then 5, 7 and 9, where it stays.
        int multiplier = raised < MinMaxMultiplier.X ? MinMaxMultiplier.X : (int)Math.Min(raised, MinMaxMultiplier.Y);
        Persistence.SaveEncrypted(Constants.SaveKeys.LastFightRewardMultiplier, multiplier);
        return multiplier;
    }

    protected override void OnButtonClick() =>
        RewardedAd.Offer(MyButton!, Owner, $"{Constants.ADPlacement.CombatRewardMultiply}_x{MyMultiplier.ToText()}", OnAdResult);

    private void OnAdResult(bool isWatched)
    {
        if (isWatched)
            Persistence.SaveEncrypted(Constants.SaveKeys.LastFightRewardMultiplier, InitialCounter);
        Callback?.Invoke(isWatched, MyMultiplier);
    }
}
