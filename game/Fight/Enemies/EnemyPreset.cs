/*
 * Loads a row of enemies and keeps it asleep until something wakes it. BeginPlay creates the units
 * one by one, applies the preset's modifiers and then listens to their attributes. OnUpdate
 * measures the distance to the player's side, while OnUnitAttributeChange reacts to health; either
 * one leads to Activate, which runs once and starts the whole row together.
 */
namespace Tovrena;

/// <summary>A row of enemies that stands still until the player's side comes near or hurts one of them.</summary>
public sealed class EnemyPreset : Component
{
    private const float UnitSpacing = 2.5f;
    private const int RowScatter = 3;
    private const float Percent = 100;

    /// <summary>
    /// A live value rather than a fixed limit: OnUpdate widens it while one player unit is left. At
    /// a widening of 2 per second, 15 becomes 25 after five seconds.
    /// </summary>
    public float ActivationDistance = 15;

    private FightGameStateController? FightGSController;
    private bool bActive;

    /// <summary>The dead stay listed.</summary>
    public List<FightUnit> LoadedUnits { get; private set; } = [];

    public async Task BeginPlay(EnemyPresetData InData)
    {
        Owner.SetActive(false);
        LoadedUnits = [];
        var token = TheGameMode.GetCancellationToken();
        // The place is centred on the count: four units get -2, -1, 0 and 1, which the spacing of
        // 2.5 turns into -5, -2.5, 0 and 2.5.
        foreach (var (index, item) in InData.Units.Index())
            await LoadUnit(item, index - InData.Units.Count * 0.5f, token);

        FightGSController = TheGameMode.CurrentFight;
        if (FightGSController is null)
            Log.Error("EnemyPreset! Unable to get active Fight Game State Controller! Critical error!", Owner);

        // The modifiers go in before the listeners are attached; otherwise a health modifier would
        // wake the row while it is being set up.
        foreach (var unit in LoadedUnits)
            unit.ApplyAttributeMFs(InData.MFs ?? []);

        Owner.SetActive(true);
        foreach (var unit in LoadedUnits)
            unit.Attributes.EventOnAttributeChange += OnUnitAttributeChange;
    }

    protected override void OnUpdate()
    {
        if (bActive || FightGSController is not { } fight)
            return;

        var position = Transform.Position;
        var nearest = fight.GetNearestEnemy(position, TovrenaStatics.EnemyTeamID());
        if (nearest is not null && Vector3.Distance(nearest.Transform.Position, position) <= ActivationDistance)
        {
            Activate();
            return;
        }

        // A hero who stands still alone would otherwise never be found, and the fight would never end.
        if (!fight.IsPaused && fight.GetUnitsByTeam(TovrenaStatics.PlayerTeamID()) is { Count: 1 })
            ActivationDistance += Configs.I.AllLevels.LoneUnitWatchWidening * Time.Delta;
    }

    protected override void OnDestroy() => StopListening();

    private async Task LoadUnit(Item a_item, float a_place, CancellationToken a_token)
    {
        if (a_item.UID?.StartsWith(Constants.Units.PREFIX, StringComparison.Ordinal) != true)
            a_item.UID = Constants.Units.PREFIX + a_item.UID;

        if (Configs.I.AllUnits.GetUnitData(a_item.UID, a_item.Amount) is not { } data)
            return;

        if (await Assets.InstantiateAsync(Constants.Path.FIGHT_UNIT_PREFAB, Transform, a_token) is not { } loaded)
        {
            Log.Error("Something went wrong here! Please fix it!", Owner);
            return;
        }

        // MaxAmount serves as a size in percent, so 150 gives a scale of 1.5.
        loaded.At(a_place * UnitSpacing, Rng.Range(-RowScatter, RowScatter)).Scaled(a_item.MaxAmount / Percent);
        if (loaded.Get<FightUnit>() is not { } unit)
            return;

        unit.Refresh(data, TovrenaStatics.EnemyTeamID());
        unit.ToggleRigidBodySimulation(true);
        LoadedUnits.Add(unit);
    }

    private void OnUnitAttributeChange(Attribute a_attribute, AttributeModifier a_mf)
    {
        // Any change of health wakes the row, a gain as well as a loss.
        if (!bActive && a_attribute.id == Attribute.EType.HEALTH)
            Activate();
    }

    private void Activate()
    {
        bActive = true;
        StopListening();
        // The list may hold dead units, but BeginFight ignores a unit that has finished.
        foreach (var unit in LoadedUnits)
            unit.BeginFight();
        if (TheGameMode.Exist)
            TheGameMode.I.AddUnitsToCamTargetGroup(LoadedUnits);
    }

    private void StopListening()
    {
        // Removing a handler that is not attached does nothing, so this may run both at activation
        // and at destruction.
        foreach (var unit in LoadedUnits)
            unit.Attributes.EventOnAttributeChange -= OnUnitAttributeChange;
    }
}
