/*
 * Runs the game scene from start to end: it finds the user, camera, environment and state
 * controllers, then asks for the merge state. SwitchState is the path between board and fight,
 * ending the old controller before it makes the next one current and activates it. The
 * controllers' events come back through OnStateActivated and OnStateDeactivated, which hook or
 * unhook the events of the state in question and then relay the change to outside listeners. A
 * finished fight arrives in FGSControllerOnEventOnFightComplete, which hands the reward to the
 * user and has the result panel shown after a delay.
 */
using Dravelle;

namespace Tovrena;

/// <summary>
/// Starts the game scene, switches between the board and the fight, grants the reward and relays the game's events.
/// </summary>
public sealed class TheGameMode : AManager<TheGameMode>
{
    public enum EState
    {
        NONE = 0,
        MERGE = 1,
        FIGHT = 2,
    }

    public delegate void OnNewEntry(FightEntryData NewEntry, bool a_levelUp, bool bFristMet);

    public delegate void OnCellUnlocked(Vector2Int CellPos);

    public const string StateControllersName = "GameStateControllers";

    private const float ResultPanelDelay = 2;

    public event GameStateController.OnStateResult? EventOnStateActivated;
    public event GameStateController.OnStateResult? EventOnStateDeactivated;
    public event OnNewEntry? EventOnNewEntry;
    public event OnCellUnlocked? EventOnCellUnlocked;
    public event ItemStore.OnItemChanged? EventOnItemChanged;
    public event DragAndDrop.OnDragNDropEvent? EventOnDrag;
    public event FightController.OnFightComplete? EventOnFightComplete;
    public event FightPlayerController.OnSkillUse? EventOnSkillUse;

    /// <summary>The board's squads and hero, as the merge state hands them to the fight.</summary>
    public List<MergeEntry>? AllMergeEntries;
    public PlayerFightUnit? playerFightUnit;
    public UI UI = null!;

    private readonly List<GameStateController> GameStateCTRs = [];
    private CameraController? CamCTR;
    private Environment? Env;
    /// <summary>
    /// Set while the controllers change over. CanSwitch refuses as long as it is set, so a second
    /// switch cannot begin halfway through the first.
    /// </summary>
    private bool m_bSwitching;

    // Shortcuts for code that also runs without a game mode.
    public static FightGameStateController? CurrentFight => Exist ? I.FightStateCtr : null;
    public static MergeGameStateController? CurrentMerge => Exist ? I.MergeStateCtr : null;
    public static UI? CurrentUI => Exist ? I.UI : null;
    public static UserController? CurrentUser => Exist ? I.User : null;

    public UserController User { get; set; } = null!;

    /// <summary>
    /// Set as soon as a switch begins, while <see cref="CurrentStateCTR"/> follows once the old state has ended.
    /// </summary>
    public EState CurrentState { get; set; }
    public GameStateController? CurrentStateCTR { get; private set; }
    public FightGameStateController? FightStateCtr => GetCurrentStateController<FightGameStateController>();
    public MergeGameStateController? MergeStateCtr => GetCurrentStateController<MergeGameStateController>();

    /// <summary>A token that the next state switch cancels.</summary>
    public static CancellationToken GetCancellationToken() => Exist ? I.CurrentStateCTR?.CToken ?? default : default;

    /// <summary>
    /// Answers null when the current controller is of another type, so MergeStateCtr is null during
    /// a fight and both shortcuts are null until the first switch has picked a controller.
    /// </summary>
    public T? GetCurrentStateController<T>() where T : GameStateController => CurrentStateCTR as T;

    public GameStateController? GetController(EState InState) => GameStateCTRs.Find(ctr => ctr.ResponsibleForState == InState);

    public void FightStatePlease() => SwitchState(EState.FIGHT).Forget();

    public void MergeStatePlease() => SwitchState(EState.MERGE).Forget();

    /// <summary>
    /// The first switch goes from NONE to MERGE, while FIGHT can only follow MERGE. Since
    /// CurrentState changes early, asking for FIGHT again halfway through a switch to FIGHT logs
    /// the error, whereas asking for MERGE at that moment is refused silently.
    /// </summary>
    public bool CanSwitch(EState NewState)
    {
        if (NewState == CurrentState)
        {
            Log.Error($"Already in State! {NewState}");
            return false;
        }

        // Nothing could ever end a fight without squads.
        return !m_bSwitching && NewState switch
        {
            EState.FIGHT => CurrentState == EState.MERGE && MergeStateCtr is not { HasSquads: false },
            EState.MERGE => true,
            _ => false,
        };
    }

    public async Task SwitchState(EState NewState)
    {
        if (!CanSwitch(NewState))
            return;

        var previous = CurrentState;
        CurrentState = NewState;
        if (GetController(NewState) is not { } next)
        {
            Log.Error($"Unable to switch state: {previous} -> {NewState}!", Owner);
            return;
        }

        m_bSwitching = true;
        try
        {
            // Null only on the first switch, when there is no old state to end. The old controller
            // stays current until its Deactivate has finished, so code that runs during it still
            // finds it through CurrentStateCTR.
            if (CurrentStateCTR is not null)
                await CurrentStateCTR.Deactivate();
            // Must come before Activate: ToggleSubsToFight, reached through the activation event,
            // looks for the fight controller through CurrentStateCTR and would hook nothing if the
            // old one were still there.
            CurrentStateCTR = next;
            await next.Activate();
        }
        finally
        {
            // Cleared even when a controller throws; otherwise each later switch would be refused.
            m_bSwitching = false;
        }
    }

    public void AddNewEntryRoutine(FightEntryData? InNewEntry, int InCostCounterDelta)
    {
        // Asked before the user takes the entry, because afterwards the unit could already count
        // as met. LevelUpEntry keeps the same order.
        bool bFirstMet = TovrenaStatics.IsUserFirstMetThisUnit(InNewEntry);
        if (User.AddNewEntryRoutine(InNewEntry, InCostCounterDelta))
            SendOnNewUnitEvent(InNewEntry, false, bFirstMet);
    }

    public void LevelUpEntry(FightEntry InUpgradeMe)
    {
        var data = TovrenaStatics.LevelUp(InUpgradeMe, 1);
        bool bFirstMet = TovrenaStatics.IsUserFirstMetThisUnit(data);
        if (User.EntryLevelIUp(data))
            SendOnNewUnitEvent(data, true, bFirstMet);
    }

    public void SendOnNewUnitEvent(FightEntryData InNewData, bool a_levelUp, bool bFirstMet)
    {
        GameInstance.PlaySound(Constants.Sounds.NewUnit);
        GameInstance.HapticPositiveLight();
        EventOnNewEntry?.Invoke(InNewData, a_levelUp, bFirstMet);
    }

    public void GridCellUnlock(Vector2Int InGridPos)
    {
        if (!User.GridCellUnlock(InGridPos))
            return;

        GameInstance.HapticPositiveLight();
        EventOnCellUnlocked?.Invoke(InGridPos);
    }

    public void AddUnitsToCamTargetGroup(List<FightUnit>? InEnemies) => CamCTR?.AddUnitsToTheTargetGroup(InEnemies);

    protected override void OnStart() => BeginPlay().Forget();

    protected override void OnDestroy() => EndPlay();

    private async Task BeginPlay()
    {
        // The configuration may already be loaded, and then nothing is awaited here. Otherwise
        // this object can be destroyed during the wait, before User is set, which is the case that
        // EndPlay checks for.
        if (!Configs.Exist)
            await Configs.Load(LifetimeToken);

        if (Get<UserController>() is { } user)
        {
            User = user;
            User.EventOnItemChanged += ItemsOnEventOnItemChanged;
            User.BeginPlay();
        }

        // The camera, the environment and the controllers' parent are all required: if one is
        // missing, start-up stops there and the merge state is never requested.
        CamCTR = FindBelow<CameraController>();
        if (CamCTR is null)
            return;
        CamCTR.ToggleSubsToGameMode(true);

        Env = FindBelow<Environment>();
        if (Env is null)
            return;
        Env.BeginPlay();

        if (Transform.Find(StateControllersName) is not { } controllers)
            return;
        InitControllersList(controllers);
        // Hooked before MergeStatePlease below, so that the very first activation is heard.
        foreach (var controller in GameStateCTRs)
        {
            controller.EventOnStateActivated += OnStateActivated;
            controller.EventOnStateDeactivated += OnStateDeactivated;
        }

        UI.BeginPlay();
        // Follows UI.BeginPlay because OnStateActivated reaches into the UI. The switch is not
        // awaited, so the ad calls below do not wait for the board to be ready.
        MergeStatePlease();
        AdsManager.CancelAllAds(true, false);
        AdsManager.ToggleBanner(true, BannerPosition.BottomCenter);
    }

    private void EndPlay()
    {
        // A second game mode, or one that was destroyed while the configuration loaded, began nothing.
        if (!User.IsAlive())
            return;

        User.EventOnItemChanged -= ItemsOnEventOnItemChanged;
        User.EndPlay();
        // The camera and the environment may be null here, since BeginPlay can return before it
        // has found them.
        CamCTR?.ToggleSubsToGameMode(false);
        Env?.EndPlay();
        UI.EndPlay();
        foreach (var controller in GameStateCTRs)
        {
            controller.EventOnStateActivated -= OnStateActivated;
            controller.EventOnStateDeactivated -= OnStateDeactivated;
        }
    }

    private T? FindBelow<T>() where T : Component
    {
        var found = Owner.GetBelow<T>();
        if (found is null)
            Log.Error($"Unable to find {typeof(T).Name} component in Children!", Owner);
        return found;
    }

    private void InitControllersList(Transform InParent)
    {
        foreach (var controller in InParent.ChildrenWith<GameStateController>())
        {
            GameStateCTRs.Add(controller);
            controller.Init(this);
        }

        if (GameStateCTRs.Count == 0)
            Log.Error("Unable to init GameStateControllers list!", Owner);
    }

    /// <summary>
    /// The relay comes last, so outside listeners are told only after the state's own events are
    /// hooked and the music has changed.
    /// </summary>
    private void OnStateActivated(EState InActivatedState)
    {
        if (InActivatedState == EState.FIGHT)
        {
            ToggleSubsToFight(true);
            GameInstance.SwithBGMusic(true);
            GameInstance.PlaySound(Constants.Sounds.FightStart);
        }
        else if (InActivatedState == EState.MERGE)
        {
            if (UI.LoaderOverlay is { IsActiveAndEnabled: true } overlay)
                overlay.Hide(null, false);
            ToggleSubsToDragEvents(true);
            GameInstance.SwithBGMusic(false);
        }

        EventOnStateActivated?.Invoke(InActivatedState);
    }

    private void OnStateDeactivated(EState InDeactivatedState)
    {
        // Only the board is unhooked here; a fight's handlers are dropped as soon as it completes.
        if (InDeactivatedState == EState.MERGE)
            ToggleSubsToDragEvents(false);
        EventOnStateDeactivated?.Invoke(InDeactivatedState);
    }

    private void ToggleSubsToDragEvents(bool bSubs)
    {
        // Looks the controller up by state and not through CurrentStateCTR, so the result does not
        // depend on how far a switch has come.
        var board = GetController(EState.MERGE)?.Get<MergeController>();
        board?.EventOnDrag -= MCOnEventOnDrag;
        if (bSubs)
            board?.EventOnDrag += MCOnEventOnDrag;
    }

    private void ToggleSubsToFight(bool bSubs)
    {
        var hero = FightStateCtr?.Get<FightPlayerController>();
        // Removing first keeps each handler attached at most once, however often this is called
        // with true. Removing a handler that is not attached does nothing.
        FightStateCtr?.EventOnFightComplete -= FGSControllerOnEventOnFightComplete;
        hero?.EventOnSkillUse -= OnSkillUse;
        if (!bSubs)
            return;

        FightStateCtr?.EventOnFightComplete += FGSControllerOnEventOnFightComplete;
        hero?.EventOnSkillUse += OnSkillUse;
    }

    private void FGSControllerOnEventOnFightComplete(FightController.EFightResult InResult)
    {
        // Unhooked before anything else, so a repeated completion event from the same fight cannot
        // grant the reward twice.
        ToggleSubsToFight(false);
        // Worked out before User.FightComplete runs, so the reward belongs to the level index as
        // it stood when the fight ended.
        var reward = Configs.I.AllLevels.GetFightReward(User.CurrentLevelIndex, InResult);
        User.FightComplete(InResult, reward);
        FightCompleteTask(reward, InResult).Forget();
        EventOnFightComplete?.Invoke(InResult);
    }

    private async Task FightCompleteTask(Item InReward, FightController.EFightResult InResult)
    {
        // The token is fetched when the task starts, so it is that of the state in which the fight
        // ended, and leaving that state cancels the delay.
        await Wait.Seconds(ResultPanelDelay, GetCancellationToken());
        UI.ShowFightEndPanel(InReward, InResult);
    }

    private void MCOnEventOnDrag(SceneObject GO, DragAndDrop.EDragEvent InEType) => EventOnDrag?.Invoke(GO, InEType);

    private void OnSkillUse(string a_skillId) => EventOnSkillUse?.Invoke(a_skillId);

    private void ItemsOnEventOnItemChanged(Item current, int delta, bool binstant) =>
        EventOnItemChanged?.Invoke(current, delta, binstant);
}
