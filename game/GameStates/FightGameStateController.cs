/*
 * Carries a fight from setup to result. Activation gathers the board's units and the hero, loads
 * the enemy level, starts the FightController and then hands the hero to the player controller.
 * While it runs, unit deaths can bring up the help button, and SpawnFightHelp sends in the squads.
 * The end of the fight stores the result and passes it to listeners, and deactivation takes
 * everything down. The stored level and result decide whether the next fight replays a lost level
 * with weaker enemies or takes a fresh one.
 */
using static Tovrena.FightController;

namespace Tovrena;

/// <summary>Runs the FIGHT state: builds the fight from the board's units and a level, and passes its result on.</summary>
public sealed class FightGameStateController : GameStateController
{
    /// <summary>
    /// The bound is inclusive: help is offered as soon as the player's remaining share is at this
    /// value or below.
    /// </summary>
    private const float HelpOfferShare = 0.5f;

    private static readonly string[] s_helpSquads =
        [Constants.FightEntry.ONE, Constants.FightEntry.TWO, Constants.FightEntry.THREE, Constants.FightEntry.FOUR];

    /// <summary>A level to look at while debugging; nothing reads it.</summary>
    public FightLevelData? DEBUG_LeveData;

    /// <summary>Each loss in a row multiplies the replayed level's enemy damage by this; it comes from the fight table.</summary>
    public float ReduceDamageCoef => Configs.I.Fight.ReduceDamageCoef;

    private FightController FController = null!;
    private FightPlayerController m_playerController = null!;
    private FightStateData stateData = new();
    private FightLevel? CurrentFLevel;

    public event OnFightComplete? EventOnFightComplete;

    public override TheGameMode.EState ResponsibleForState => TheGameMode.EState.FIGHT;
    public FightPlayerController PController => m_playerController;
    public FightController FCTR => FController;
    public FightStateData StateData => stateData;
    public bool IsPaused => FController.IsPaused;

    public List<FightUnit>? GetUnitsByTeam(int InTeamID) => FController.GetAllUnitsByTeam(InTeamID);

    public FightUnit? GetNearestEnemy(Vector3 InPos, int InTeamID) => FController.GetNearestEnemy(InPos, InTeamID);

    public FightUnit? GetNearestEnemy(FightUnit? InUnit) => FController.GetNearestEnemy(InUnit);

    public void TogglePause(bool bPause) => FController.TogglePause(bPause);

    public void LeaveTheFight() => FController.LeaveTheFight();

    /// <summary>Sends one squad of each kind, at the player's best level of it, in a row across the middle of the army.</summary>
    public void SpawnFightHelp()
    {
        if (!TheGameMode.Exist || !Configs.Exist)
            return;

        var heights = (GetUnitsByTeam(TovrenaStatics.PlayerTeamID()) ?? []).ConvertAll(unit => unit.Transform.Position.Y);
        // The middle between the lowest and highest unit, not the average: heights of -4, 1 and 2
        // give -1. An empty army uses 0, as Min and Max need at least one value.
        float y = heights.Count == 0 ? 0 : (heights.Min() + heights.Max()) / 2;
        TheObjectPool.Get(Constants.VFX.FightHelp, new Vector3(0, y, 0), Quaternion.Identity, true);

        // An entry that the table does not have adds no units and leaves no gap in the row.
        var items = s_helpSquads.SelectMany(
            id => Configs.I.AllUnits.GetFightEntry(id, TovrenaStatics.MaxPlayerEntryLevel(id))?.Units ?? []);
        foreach (var (k, item) in items.Index())
        {
            GameInstance.PlaySound(Constants.Sounds.UseConsumREINFORCEMENT);
            // Even positions go right and odd ones left, so the row fills as 0, -1, 2, -3, 4.
            FController.SpawnAlly(TovrenaStatics.AsUnitData(item), new Vector3(k % 2 == 0 ? k : -k, y, 0));
        }
    }

    protected override async Task InternalActivateRoutine()
    {
        // A new object for each activation, so elapsed time and flags from the last fight do not
        // carry over.
        stateData = new FightStateData();
        FController = Get<FightController>()!;
        m_playerController = Get<FightPlayerController>()!;

        var hero = TheGameMode.I.playerFightUnit;
        if (TheGameMode.I.AllMergeEntries is { Count: > 0 } squads)
        {
            List<FightUnit> allies = [.. squads.SelectMany(squad => squad.FEntry.Units)];
            // The hero is not part of a squad and joins the allies separately, if it is alive.
            if (hero.IsAlive())
                allies.Add(hero);

            FController.BeginPlay(stateData, allies, await LoadEnemies());
            // The squads are removed only after the fight controller has received their units.
            foreach (var squad in squads)
                squad.Owner.CustomDestroy();
        }

        FController.EventOnFightComplete += OnFightEnded;
        FController.EventOnUnitDead += OfferHelpWhenOutnumbered;
        m_playerController.BeginPlay(hero);
        GameInstance.AnalyticsCombatEvent(EFightResult.NONE);
    }

    protected override Task InternalDeactivateRoutine()
    {
        // The player's control ends first, and listening stops before the fight controller ends,
        // so nothing it raises while closing is taken for a result or a death.
        m_playerController.EndPlay();
        StopListening();
        FController.EndPlay();
        CurrentFLevel?.EndPlay();
        CurrentFLevel = null;
        return Task.CompletedTask;
    }

    protected override void OnUpdate()
    {
        // Time counts only while the fight is marked as running.
        if (stateData.isRunning)
            stateData.ElapsedTime += Time.Delta;
    }

    private async Task<List<FightUnit>> LoadEnemies()
    {
        var level = await Assets.InstantiateAsync(Constants.Path.FIGHT_LEVEL_PREFAB, null, TheGameMode.GetCancellationToken());
        if (level is null)
            return [];

        // Kept in a field so that deactivation can end the level.
        CurrentFLevel = level.Get<FightLevel>();
        if (CurrentFLevel is not { } fightLevel)
        {
            Log.Error("There is not FightLevel Component!", Owner);
            level.CustomDestroy();
            return [];
        }

        // Must finish before the units are collected on the next line.
        await fightLevel.BeginPlay(GetFightLevelData());
        return fightLevel.GetAllUnits();
    }

    private FightLevelData GetFightLevelData()
    {
        var stored = Persistence.GetEncrypted<FightLevelData?>(Constants.SaveKeys.PrevFightLevelData, null);
        var result = (EFightResult)Persistence.GetEncrypted(Constants.SaveKeys.PrevFightResult, 0);
        // A replay needs both a stored loss and a stored level that is still usable; otherwise a
        // fresh level is taken.
        if (result == EFightResult.LOSE && Configs.I.AllLevels.UsableReplay(stored) is { } level)
        {
            var weakening = new AttributeModifier(
                Attribute.EType.DAMAGE, AttributeModifier.EModifierType.MULTIPLY, ReduceDamageCoef);
            // The modifiers are saved with the level, so they pile up over repeated losses: a
            // factor of 0.9 gives 0.9 after one loss and 0.81 after two. The stored result is
            // already LOSE and needs no new write.
            foreach (var preset in level.Presets)
                (preset.MFs ??= []).Add(weakening);
            Persistence.SaveEncrypted(Constants.SaveKeys.PrevFightLevelData, level);
            return level;
        }

        var fresh = Configs.I.AllLevels.GetLevelData();
        Persistence.SaveEncrypted(Constants.SaveKeys.PrevFightLevelData, fresh);

        // Closing the game in the middle of a fight counts as losing it.
        Persistence.SaveEncrypted(Constants.SaveKeys.PrevFightResult, (int)EFightResult.LOSE);
        return fresh;
    }

    /// <summary>
    /// Runs for deaths on either side, but measures only the player's team. The two counters are
    /// there because the call requires them; their values are not used.
    /// </summary>
    private void OfferHelpWhenOutnumbered(FightUnit a_unit)
    {
        int max = 0, current = 0;
        if (FController.GetRemainedUnitsPercent(TovrenaStatics.PlayerTeamID(), ref max, ref current) <= HelpOfferShare)
            TheGameMode.CurrentUI?.ToggleFightHelpButton(true);
    }

    private void OnFightEnded(EFightResult InResult)
    {
        m_playerController.OnFightComplete();
        // Detaches after the first result, so a fight is stored and reported once.
        StopListening();
        TheGameMode.CurrentUI?.ToggleFightHelpButton(false);
        // Replaces the LOSE written in advance for a fresh level, so any other result leads to a
        // new level next time.
        Persistence.SaveEncrypted(Constants.SaveKeys.PrevFightResult, (int)InResult);
        GameInstance.AnalyticsCombatEvent(InResult);
        // Comes last, so listeners find the result already stored and the controls released.
        EventOnFightComplete?.Invoke(InResult);
    }

    /// <summary>
    /// Called both when a fight ends and on deactivation; the second call finds nothing attached
    /// and does nothing.
    /// </summary>
    private void StopListening()
    {
        FController.EventOnFightComplete -= OnFightEnded;
        FController.EventOnUnitDead -= OfferHelpWhenOutnumbered;
    }
}
