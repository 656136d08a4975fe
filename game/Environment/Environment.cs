/*
 * Loads the backdrop for the current environment id at the start, and checks the id again when a
 * fight ends. If it has changed, an effect plays while LoadNewLevelVisual waits, loads the new
 * backdrop and only then destroys the old one. The path grid is rescanned on entering and on
 * leaving the fight state.
 */
namespace Tovrena;

/// <summary>Shows the backdrop of the player's level, and has the path grid rescanned around each fight.</summary>
public sealed class Environment : Component
{
    // The switch effect needs this long to hide the old backdrop.
    private const float SwitchDelay = 0.5f;

    public SceneObject SwitchEnvVisualVFX = null!;
    public int MaxEnvVisualID = 2;
    public EnvironmentVisual? CurrentVisual;

    public void BeginPlay()
    {
        SpawnCurrentEnvVisual();
        ToggleSubsToGameMode(true);
    }

    public void EndPlay() => ToggleSubsToGameMode(false);

    public void SpawnCurrentEnvVisual() => LoadNewLevelVisual(TovrenaStatics.GetEnvironmentID(MaxEnvVisualID), 0).Forget();

    public void RefreshEnvVisual()
    {
        if (!TheGameMode.Exist || !Configs.Exist)
            return;

        int id = TovrenaStatics.GetEnvironmentID(MaxEnvVisualID);
        // With no backdrop to hide, the load starts at once, without effect or delay.
        if (!CurrentVisual.IsAlive())
        {
            SpawnCurrentEnvVisual();
        }
        else if (CurrentVisual.EnvID != id)
        {
            // EnvID comes with the loaded object and is not set here, so it must equal the number
            // in its address, or this branch runs after every fight.
            SwitchEnvVisualVFX.SetActive(true);
            LoadNewLevelVisual(id, SwitchDelay).Forget();
        }
    }

    private void ToggleSubsToGameMode(bool bSubs) =>
        StateEvents.Toggle(bSubs, OnEventOnStateActivated, OnEventOnStateDeactivated);

    private void OnEventOnStateActivated(TheGameMode.EState InState)
    {
        if (InState == TheGameMode.EState.FIGHT)
            PathGrid.Active?.Rescan();
    }

    private void OnEventOnStateDeactivated(TheGameMode.EState InState)
    {
        if (InState != TheGameMode.EState.FIGHT)
            return;

        PathGrid.Active?.Rescan();
        RefreshEnvVisual();
    }

    private async Task LoadNewLevelVisual(int InEnvID, float InDelay)
    {
        if (InDelay > 0)
            await Wait.Seconds(InDelay, LifetimeToken);

        var loaded =
            await Assets.InstantiateAsync(Constants.Path.ENVIRONMENT_PREFIX + InEnvID.ToText(), Transform, LifetimeToken);
        // A load that yields no visual leaves the old backdrop standing.
        if (loaded?.Get<EnvironmentVisual>() is not { } visual)
            return;

        CurrentVisual?.Owner.CustomDestroy();
        CurrentVisual = visual;
    }
}
