/*
 * Follows its squad on each update and turns a tap into an ad offer that levels the squad up.
 * BeginPlay sets the target and shows the button, and EndPlay hides it. The click handler is
 * attached only while the component is enabled.
 */
namespace Tovrena;

/// <summary>Floats over one squad on the board and offers its next level for an ad.</summary>
public sealed class UILevelUpUnitButton : Component
{
    public Button MyButton = null!;
    public FightEntry? EntryToUpgrade;

    public void BeginPlay(FightEntry? InFEntry)
    {
        // Over another squad it is another offer, in another place.
        if (InFEntry != EntryToUpgrade)
            ClickGates.Renew(Owner);
        EntryToUpgrade = InFEntry;
        if (!EntryToUpgrade.IsAlive())
            return;

        // Placed before it is activated, so that it does not first appear at its former spot.
        FollowEntry();
        Owner.SetActive(true);
    }

    public void EndPlay() => Owner.SetActive(false);

    protected override void OnEnable() => MyButton.Clicked += OnUpButtonClick;

    protected override void OnDisable() => MyButton.Clicked -= OnUpButtonClick;

    protected override void OnUpdate() => FollowEntry();

    private void FollowEntry()
    {
        if (EntryToUpgrade.IsAlive())
            Transform.Position = EntryToUpgrade.Transform.Position;
    }

    private void OnUpButtonClick() => RewardedAd.Offer(MyButton, Owner, Constants.ADPlacement.UnitLevelUpButton, OnAdResult);

    private void OnAdResult(bool bInResult)
    {
        if (!bInResult)
            return;

        // The squad or the merge may have gone while the ad ran, so both are checked again.
        if (TheGameMode.CurrentMerge is not null && EntryToUpgrade.IsAlive())
            TheGameMode.I.LevelUpEntry(EntryToUpgrade);
        EndPlay();
    }
}
