/*
 * Wires the scene's panels to the game mode. BeginPlay starts the panels and then subscribes to
 * three game mode events; EndPlay takes those subscriptions off again. State events start the
 * fight or merge screen and close the merge one, while item events keep the top counter on the
 * current balance. Many public methods simply forward to a panel, so callers need to know this
 * class rather than the panel behind it.
 */
namespace Tovrena;

/// <summary>The root of the game scene's screens: it relays the game mode's events and owns the soft-currency counter.</summary>
public sealed class UI : Component
{
    private const float TrophyRoadDelay = 0.5f;

    public UIMerge Merge = null!;
    public UIFight Fight = null!;
    public UIShowHideElement ResPanel = null!;
    public UIResourceView ResourceView = null!;
    public UISettingsPanel Settings = null!;
    public UITrophyRoad TrophyRoad = null!;
    public UIPopUps? PopUps;

    public UILoaderBetween? LoaderOverlay { get; set; }

    public void BeginPlay()
    {
        // The search includes inactive objects, so the overlay is found even while it is switched
        // off.
        LoaderOverlay = Scene.Find<UILoaderBetween>(includeInactive: true);
        PopUps = Owner.GetBelow<UIPopUps>();
        Fight.Init();
        Merge.Init();

        // A profile that holds no money at all still needs a counter that follows its first reward.
        var soft = TheGameMode.CurrentUser?.GetItem(Constants.Inv.TYPE_RES, Constants.Inv.RES_SOFT);
        // The counter takes its resource id from this item, and OnItemChanged compares against
        // that id; with no item, no reward would ever match.
        ResourceView.BeginPlay(soft ?? new Item(Constants.Inv.TYPE_RES, Constants.Inv.RES_SOFT, 0, 0));
        TrophyRoad.BeginPlay();
        Settings.BeginPlay();
        // Without a game mode the panels above are still set up, but there are no events to relay.
        if (!TheGameMode.Exist)
            return;

        TheGameMode.I.EventOnStateActivated += OnStateActivated;
        TheGameMode.I.EventOnStateDeactivated += OnStateDeactivated;
        TheGameMode.I.EventOnItemChanged += OnItemChanged;
    }

    public void EndPlay()
    {
        // The game mode may already be gone at teardown; the panels below are closed either way.
        if (TheGameMode.Exist)
        {
            TheGameMode.I.EventOnStateActivated -= OnStateActivated;
            TheGameMode.I.EventOnStateDeactivated -= OnStateDeactivated;
            TheGameMode.I.EventOnItemChanged -= OnItemChanged;
        }

        Fight.UnInit();
        TrophyRoad.EndPlay();
    }

    public void ShowFightEndPanel(Item Reward, FightController.EFightResult InResult)
    {
        Fight.ShowFightEndPanel(Reward, InResult);
        TrophyRoad.Get<UIShowHideElement>()?.Show(true);
        bool isWin = InResult == FightController.EFightResult.WIN;
        // Needs a loaded user, since the level index is read from it without a null check.
        TrophyRoad.CombatAnimation(isWin, TheGameMode.CurrentUser!.CurrentLevelIndex, TrophyRoadDelay);
        ResPanel.Show(true);
        Fight.ToggleBossHealthBar(false, null);
    }

    /// <summary>Counts the top counter from one value to another, if the item is the soft currency.</summary>
    public void AnimRess(Item? InRes, int InFrom, int InTo, int InSteps, float Duration)
    {
        // The id alone is not enough: the item must also be of the resource kind. The count runs
        // on without being awaited.
        if (InRes is { UID: Constants.Inv.RES_SOFT } && InRes.IsResource())
            ResourceView.AnimateFromTo(InFrom, InTo, InSteps, Duration, false).Forget();
    }

    /// <summary>Sends a bunch of the item's icons from a world position to the top counter.</summary>
    public async Task ShowResVFX(Item? InItem, Vector3 StartPos)
    {
        string iconPath = TovrenaStatics.GetRewardSpritePath(InItem);
        // The load is tied to this component's lifetime, and without a bunch there is nothing to
        // place or start.
        if (await Assets.InstantiateAsync(Constants.Path.UI_RES_VFX_BUNCH_PREFAB, Transform, LifetimeToken) is not { } bunch)
            return;

        bunch.Transform.Position = StartPos;
        bunch.Get<UIResVFXBunchAsync>()?.Init(InItem, iconPath, ResourceView.Transform, StartPos, 1).Forget();
    }

    public void ShowPopupMessage(string SIDText)
    {
        // With no live pop-up panel both the sound and the message are skipped, so a sound is not
        // heard without its text.
        if (!PopUps.IsAlive())
            return;

        GameInstance.PlaySound(Constants.Sounds.Notification);
        PopUps.ShowInfoPanel(SIDText);
    }

    public void OnResPanelClick() => Log.Warning("On Res panel click!");

    public void ToggleSettings(bool bShow)
    {
        if (bShow)
            Settings.Show();
        else
            Settings.Hide();
    }

    public void ToggleFightHelpButton(bool a_on) => Fight.ToggleHelpButton(a_on);

    public void ToggleFightHeroRevive(bool a_on) => Fight.ToggleHeroRevive(a_on);

    public void ToggleFightBossHealthBar(bool a_on, FightUnit? a_unit) => Fight.ToggleBossHealthBar(a_on, a_unit);

    public void ToggleHeroView(bool a_on) => Merge.ToggleHeroView(a_on);

    public void ToggleChageTeamPanel(bool a_on) => Merge.ToggleChangeTeamPanel(a_on);

    private void OnStateActivated(TheGameMode.EState state)
    {
        if (state == TheGameMode.EState.FIGHT)
        {
            Fight.BeginPlay();
        }
        else if (state == TheGameMode.EState.MERGE)
        {
            Merge.BeginPlay();
            TrophyRoad.RefreshCurrentState();
        }

        // Settings opened in the middle of a switch have the buttons and the pause of the wrong state.
        if (Settings.IsOpen)
            Settings.Show();
    }

    private void OnStateDeactivated(TheGameMode.EState state)
    {
        // Leaving a fight needs nothing here; Fight.UnInit runs in EndPlay.
        if (state != TheGameMode.EState.MERGE)
            return;

        ResPanel.Hide(false);
        Merge.EndPlay();
    }

    private void OnItemChanged(Item? current, int delta, bool bInstant)
    {
        // The counter is set to the item's total, not moved by the delta: an amount of 150 after a
        // gain of 50 shows 150. RefreshAmount also makes a count that is still running stop.
        if (current is not null && current.IsResource() && current.UID == ResourceView.ResUID)
            ResourceView.RefreshAmount(current.Amount);
    }
}
