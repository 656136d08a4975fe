/*
 * Spawns pickups on enemy deaths and keeps a set of those lying on the field for each id.
 * BeginPlay indexes the configuration and starts listening for deaths. A death outside the
 * cooldown picks a kind that has room, rolls its chance and loads the object, which is then
 * registered. Collecting a pickup raises OnPickup, which removes it from its set and frees the
 * place. EndPlay discards whatever is left and stops listening.
 */
namespace Tovrena;

/// <summary>Drops pickups where enemies die, and clears them away when they are collected or the fight is over.</summary>
public sealed class PickupController : Component
{
    private const int MaxChance = 100;
    /// <summary>
    /// Makes a null or empty id look full: 999 is compared with a limit of 0, so HasPlaceFor
    /// refuses it.
    /// </summary>
    private const int AmountOfUnnamedPickup = 999;

    /// <summary>For each pickup id: Amount is its drop chance in percent, MaxAmount how many may lie on the field.</summary>
    public List<Item> m_pickupConfig = [];
    public float m_spawnCooldown = 3;
    public List<string> m_possiblePickups = ["HEAL", "SPEED", "DAMAGE"];

    private readonly Dictionary<string, Item> m_pickupConfigTable = [];
    private readonly Dictionary<string, HashSet<APickup>> m_pickups = [];
    private FightController? m_fightController;
    private float m_remainedSpawnCooldown;

    public void BeginPlay(FightController a_fightController)
    {
        InitPickupConfigTable();
        m_fightController = a_fightController;
        ToggleSubToFightEvents(true);
    }

    public void EndPlay()
    {
        // Discard leaves the sets alone, so they can be walked here and cleared afterwards.
        foreach (var pickup in m_pickups.Values.SelectMany(kind => kind))
            Discard(pickup);
        m_pickups.Clear();
        ToggleSubToFightEvents(false);
    }

    public List<string> GetPossiblePickups() => m_possiblePickups.FindAll(HasPlaceFor);

    public int GetSpawnChance(string? a_pickupId) => ConfigOf(a_pickupId)?.Amount ?? 0;

    public int GetLimit(string? a_pickupId) => ConfigOf(a_pickupId)?.MaxAmount ?? 0;

    public int GetPickupAmountOnTheField(string? a_pickupId) =>
        string.IsNullOrEmpty(a_pickupId) ? AmountOfUnnamedPickup : m_pickups.GetValueOrDefault(a_pickupId)?.Count ?? 0;

    /// <summary>
    /// An id without configuration has a limit of 0, and 0 &lt; 0 fails, so it gets no place.
    /// </summary>
    public bool HasPlaceFor(string? a_pickupId) => GetPickupAmountOnTheField(a_pickupId) < GetLimit(a_pickupId);

    public async Task SpawnPickupTask(string a_pickupId, Vector3 a_pos)
    {
        string address = Constants.Path.PICKUP_PREFIX + a_pickupId;
        var loaded = await Assets.InstantiateAsync(address, a_pos, TheGameMode.GetCancellationToken());
        // Room is checked again after the load, because another pickup of the same kind may have
        // landed in the meantime.
        if (loaded is null || !HasPlaceFor(a_pickupId))
        {
            // Switched off, or it could still be collected before the end of the frame.
            loaded?.SetActive(false);
            loaded.CustomDestroy();
            return;
        }

        if (loaded.Get<APickup>() is not { } pickup)
        {
            Log.Error("Something went wrong here! Please fix it!", Owner);
            loaded.CustomDestroy();
            return;
        }

        pickup.id = a_pickupId;
        m_pickups.TryAdd(a_pickupId, []);
        m_pickups[a_pickupId].Add(pickup);
        ToggleSubsToPickup(pickup, true);
        // Only a pickup that reaches the field starts the cooldown; after a failed roll the next
        // enemy death may try again.
        m_remainedSpawnCooldown = m_spawnCooldown;
    }

    protected override void OnUpdate()
    {
        if (m_remainedSpawnCooldown > 0)
            m_remainedSpawnCooldown -= Time.Delta;
    }

    private Item? ConfigOf(string? a_pickupId) =>
        string.IsNullOrEmpty(a_pickupId) ? null : m_pickupConfigTable.GetValueOrDefault(a_pickupId);

    private void InitPickupConfigTable()
    {
        m_pickupConfigTable.Clear();
        foreach (var item in m_pickupConfig)
        {
            // The first entry for an id wins and later duplicates are only logged. A null UID is
            // filed under an empty key, which ConfigOf does not look up.
            if (!m_pickupConfigTable.TryAdd(item.UID ?? "", item))
                Log.Warning("Something went wrong here! Please fix it:)", Owner);
        }
    }

    private void ToggleSubToFightEvents(bool a_subs)
    {
        // Detaching first keeps a repeated BeginPlay with the same controller from handling each
        // death twice.
        m_fightController?.EventOnUnitDead -= OnUnitDead;
        if (a_subs)
            m_fightController?.EventOnUnitDead += OnUnitDead;
    }

    private void ToggleSubsToPickup(APickup a_pickup, bool a_on)
    {
        a_pickup.e_onPickup -= OnPickup;
        if (a_on)
            a_pickup.e_onPickup += OnPickup;
    }

    private void OnUnitDead(FightUnit a_unit)
    {
        if (m_remainedSpawnCooldown <= 0 && m_fightController is { IsRunning: true } && !a_unit.IsOnPlayerTeam)
            OnEnemyUnitDead(a_unit.Transform.Position);
    }

    private void OnEnemyUnitDead(Vector3 a_pos)
    {
        // The kind is chosen first and its chance rolled after, so a failed roll drops nothing
        // rather than trying another kind.
        if (GetPossiblePickups().Random() is not { } id)
            return;

        int chance = GetSpawnChance(id);
        // The test for a positive chance is needed because a roll of 0 would pass the comparison
        // with a chance of 0.
        if (chance > 0 && Rng.Range(0, MaxChance + 1) <= chance)
            SpawnPickupTask(id, a_pos).Forget();
    }

    private void OnPickup(APickup a_pickup)
    {
        Discard(a_pickup);
        // Only a known set that lacks the pickup gives false and is logged; an id without a set
        // gives null and passes quietly.
        if (m_pickups.GetValueOrDefault(a_pickup.id)?.Remove(a_pickup) == false)
            Log.Error("Unable to find pickup to remove!", Owner);
    }

    private void Discard(APickup a_pickup)
    {
        ToggleSubsToPickup(a_pickup, false);
        a_pickup.Owner.CustomDestroy();
    }
}
