/*
 * Keeps the living units of a fight by team and turns their deaths into a result. BeginPlay
 * gathers both sides, starts the effect controllers and the units, and only then marks the fight
 * as running; SpawnNewUnitTask can add more later. Each listed unit reports its death to
 * HandleDeath, which takes it off its team and calls EndFight when a team is empty. EndFight
 * announces the result but leaves the units standing, and EndPlay destroys them. The team lists
 * and flags live in the FightStateData passed to BeginPlay.
 */
namespace Tovrena;

/// <summary>Owns the units of one fight: starts them, handles their deaths, and tells when and how the fight has ended.</summary>
public sealed class FightController : Component
{
    public enum EFightResult
    {
        NONE = 0,
        EXIT = 1,
        WIN = 2,
        LOSE = 3,
    }

    public delegate void OnFightComplete(EFightResult InEFightResult);

    public delegate void OnUnitDead(FightUnit InUnit);

    public const string UnitsContainerName = "UnitsContainer";

    /// <summary>
    /// Compared with squared distances, so the search reaches about 31,623 units.
    /// </summary>
    private const float MaxSquaredSearchDistance = 1_000_000_000;
    private const float LeaveDamage = 100_000_000;

    public EffectsController? allyEffectsController;
    public EffectsController? enemyEffectsController;

    private Transform? UnitsContainer;
    private FightStateData stateData = new();
    private PickupController? m_pickupController;
    private bool m_isPaused;

    public event OnFightComplete? EventOnFightComplete;

    /// <summary>Raised last in the handling of a death, so after the result for the death that ends the fight.</summary>
    public event OnUnitDead? EventOnUnitDead;

    public Dictionary<int, List<FightUnit>> Units => stateData.units;
    public bool IsRunning => stateData.isRunning;
    public bool IsPaused => m_isPaused;

    public void BeginPlay(FightStateData a_state, List<FightUnit> a_allyUnits, List<FightUnit> a_enemyUnits)
    {
        stateData = a_state;
        m_isPaused = false;
        UnitsContainer = Transform.Find(UnitsContainerName);
        foreach (var unit in a_allyUnits.Concat(a_enemyUnits).Where(unit => unit.IsAlive()))
        {
            // A squad may be in the middle of a bounce, and the board may draw its toys off their places; the units carry
            // neither into the fight, where their shots leave from their looks.
            var ownScale = unit.Transform.LocalScale;
            // The new parent may have another scale, so the local scale is read before the move
            // and put back after it.
            unit.Transform.SetParent(UnitsContainer);
            unit.Transform.LocalScale = ownScale;
            unit.VisualParent.LocalPosition = Vector3.Zero;
            unit.VisualParent.LocalScale = Vector3.One;
            AddUnit(unit);
        }

        stateData.initialUnitsAmount = new Vector2Int(a_allyUnits.Count, a_enemyUnits.Count);
        allyEffectsController?.BeginPlay(a_allyUnits);
        enemyEffectsController?.BeginPlay(a_enemyUnits);
        m_pickupController = Get<PickupController>();
        m_pickupController?.BeginPlay(this);

        foreach (var unit in AllUnits())
        {
            // Every unit is started, but only the player's begin to fight here; enemies wait until
            // their EnemyPreset wakes them.
            unit.BeginPlay();
            if (unit.IsOnPlayerTeam)
                unit.BeginFight();
        }

        // Set last, because HandleDeath ends a fight only while it is running; a death during the
        // set-up therefore brings no result.
        stateData.isRunning = true;
    }

    public void EndPlay()
    {
        // Cleared first, so that nothing that happens during the clean-up can end the fight and
        // raise a result.
        stateData.isRunning = false;
        m_pickupController?.EndPlay();
        enemyEffectsController?.EndPlay();
        allyEffectsController?.EndPlay();
        foreach (var unit in AllUnits())
        {
            unit.EventOnUnitDead -= HandleDeath;
            unit.Owner.CustomDestroy();
        }

        Units.Clear();
    }

    /// <summary>The live list, which every death shortens.</summary>
    public List<FightUnit>? GetAllUnitsByTeam(int InTeamID) => Units.GetValueOrDefault(InTeamID);

    public FightUnit? GetNearestEnemy(FightUnit? InUnit) =>
        InUnit.IsAlive() ? GetNearestEnemy(InUnit.Transform.Position, InUnit.TeamID) : null;

    public FightUnit? GetNearestEnemy(Vector3 InPos, int InTeamID)
    {
        // Searches only the first team that differs from the given one, which with two teams is
        // the opponent. The answer is null if that team has nobody left.
        foreach (var (team, units) in Units)
        {
            if (team != InTeamID)
                return Nearest(units, InPos);
        }

        return null;
    }

    /// <summary>The team's living units as a share of those it started with; help can lift it above 1.</summary>
    public float GetRemainedUnitsPercent(int a_team, ref int o_max, ref int o_current)
    {
        (o_max, o_current) = (1, 0);
        // A team without a list counts as whole: the share is 1, while the two counts read 1 and
        // 0.
        if (GetAllUnitsByTeam(a_team) is not { } units)
            return 1;

        o_max = a_team == TovrenaStatics.PlayerTeamID() ? stateData.initialUnitsAmount.X : stateData.initialUnitsAmount.Y;
        o_current = units.Count;
        // Three left of four give 0.75, and five after reinforcements give 1.25. The floor of 1
        // avoids a division by zero for a side that started empty.
        return (float)o_current / Math.Max(1, o_max);
    }

    public async Task SpawnNewUnitTask(
        UnitData? a_uData,
        Vector3 a_pos,
        string address,
        int a_teamId,
        Action<FightUnit>? a_callback)
    {
        var spawned = await Assets.InstantiateAsync(address, a_pos, TheGameMode.GetCancellationToken());
        if (spawned?.Get<FightUnit>() is not { } unit)
        {
            spawned.CustomDestroy();
            return;
        }

        unit.Refresh(a_uData, a_teamId);
        unit.BeginPlay();
        // TogglePause reaches only the units listed at the time, so a newcomer has to be given the
        // current pause here.
        if (m_isPaused)
            unit.TogglePause(true);
        // The fight may have ended while the prefab was loading; the newcomer then joins the
        // survivors in their final state.
        if (IsRunning)
            unit.BeginFight();
        else
            unit.SwitchState(FightUnit.EState.WIN);

        AddUnit(unit);
        EffectsOf(unit.IsOnPlayerTeam)?.AddNewUnit(unit);
        if (TheGameMode.Exist)
            TheGameMode.I.AddUnitsToCamTargetGroup([unit]);
        // Called last, so the callback finds the unit already started and listed with its team.
        a_callback?.Invoke(unit);
    }

    public void SpawnNewUnitRuntime(
        UnitData? a_uData,
        Vector3 a_pos,
        string address,
        int a_teamId,
        Action<FightUnit>? a_callback) =>
        SpawnNewUnitTask(a_uData, a_pos, address, a_teamId, a_callback).Forget();

    /// <summary>Sends one more ordinary unit to the player's side.</summary>
    public void SpawnAlly(UnitData? a_uData, Vector3 a_pos) =>
        SpawnNewUnitRuntime(a_uData, a_pos, Constants.Path.FIGHT_UNIT_PREFAB, TovrenaStatics.PlayerTeamID(), null);

    public void ActivateEffect(FightUnit? a_instigator, string? a_id, bool a_ally) =>
        EffectsOf(a_ally)?.ActivateEffect(a_instigator, a_id);

    public void TogglePause(bool bPause)
    {
        if (!IsRunning)
            return;

        m_isPaused = bPause;
        foreach (var unit in AllUnits())
            unit.TogglePause(bPause);
    }

    public void LeaveTheFight()
    {
        if (!IsRunning)
            return;

        // Must be set before the damage: the last death calls EndFight from inside the loop, and
        // EndFight reads this flag to report EXIT instead of LOSE.
        stateData.leaveFlag = true;
        // Loops over a copy, since each death removes a unit from the live list.
        foreach (var unit in GetAllUnitsByTeam(TovrenaStatics.PlayerTeamID())?.ToArray() ?? [])
        {
            unit.ApplyAttributeMF(AttributeModifier.Damage(LeaveDamage), Vector2.Zero);

            // Full armour shrugs off any damage, but it does not stop health from being set.
            if (unit.Alive)
                unit.ApplyAttributeMF(new(Attribute.EType.HEALTH, AttributeModifier.EModifierType.SET, 0), Vector2.Zero);
        }

        // Usually the last death has already ended the fight. This covers a side that had no unit
        // left to die.
        if (IsRunning)
            EndFight(TovrenaStatics.PlayerTeamID());
    }

    private static FightUnit? Nearest(List<FightUnit> a_units, Vector3 a_pos)
    {
        FightUnit? nearest = null;
        float best = MaxSquaredSearchDistance;
        foreach (var unit in a_units)
        {
            float distance = Vector3.DistanceSquared(unit.Transform.Position, a_pos);
            // The strict comparison keeps the earlier unit in the list when two are equally near.
            if (distance < best)
                (nearest, best) = (unit, distance);
        }

        return nearest;
    }

    private EffectsController? EffectsOf(bool a_ally) => a_ally ? allyEffectsController : enemyEffectsController;

    // A copy, since whatever is done to a unit may kill one.
    private FightUnit[] AllUnits() => [.. Units.Values.SelectMany(team => team)];

    private void AddUnit(FightUnit a_unit)
    {
        // A team gets its entry with its first unit and keeps it when emptied, which is how
        // FindEmptyTeam can tell a beaten team.
        if (!Units.TryGetValue(a_unit.TeamID, out var team))
            Units.Add(a_unit.TeamID, team = []);

        team.Add(a_unit);
        a_unit.EventOnUnitDead += HandleDeath;
        if (a_unit is PlayerFightUnit hero)
            stateData.playerUnit = hero;
    }

    private void HandleDeath(FightUnit a_unit)
    {
        // IsAlive asks whether the object still exists, not whether it has health: health is
        // already zero or less when a death is reported.
        if (!a_unit.IsAlive())
            return;

        // The removal comes before the search for an empty team, and it also keeps the dead unit
        // out of the loop that hands out WIN.
        if (GetAllUnitsByTeam(a_unit.TeamID)?.Remove(a_unit) == false)
            Log.Error("Unable to remove unit! There is no such unit!", Owner);

        a_unit.EventOnUnitDead -= HandleDeath;
        a_unit.SwitchState(FightUnit.EState.DEAD);
        if (IsRunning && FindEmptyTeam() is { } loser)
            EndFight(loser);

        if (!a_unit.IsOnPlayerTeam)
            GameInstance.HapticPositiveLight();
        EventOnUnitDead?.Invoke(a_unit);
    }

    /// <summary>
    /// A team that never had a unit has no entry and so cannot lose. If several are empty, the
    /// first to have arrived is named.
    /// </summary>
    private int? FindEmptyTeam()
    {
        foreach (var (team, units) in Units)
        {
            if (units.Count == 0)
                return team;
        }

        return null;
    }

    private void EndFight(int a_loseTeam)
    {
        // Cleared before anything else, so a death caused by the state changes or by a listener
        // cannot end the fight a second time.
        stateData.isRunning = false;
        foreach (var unit in AllUnits())
            unit.SwitchState(FightUnit.EState.WIN);

        var outcome = a_loseTeam == TovrenaStatics.PlayerTeamID() ? EFightResult.LOSE : EFightResult.WIN;
        EventOnFightComplete?.Invoke(stateData.leaveFlag ? EFightResult.EXIT : outcome);
    }
}
