namespace Tovrena;

/// <summary>Runs one state of the game mode. It is enabled, and its token is live, exactly while that state is active.</summary>
public class GameStateController : Component
{
    public delegate void OnStateResult(TheGameMode.EState ResponsibleForState);

    public event OnStateResult? EventOnStateActivated;
    public event OnStateResult? EventOnStateDeactivated;

    protected TheGameMode MyTheGameMode = null!;

    private CancellationTokenSource? CTokenSrc;

    public virtual TheGameMode.EState ResponsibleForState => TheGameMode.EState.NONE;

    /// <summary>
    /// Kept apart from its source, so that it can still be handed out, cancelled, after the source is released.
    /// </summary>
    public CancellationToken CToken { get; private set; }

    public void Init(TheGameMode InGameMode)
    {
        MyTheGameMode = InGameMode;
        InternatInitRoutine();
    }

    public async Task Activate()
    {
        CTokenSrc?.Dispose();
        CTokenSrc = new CancellationTokenSource();
        CToken = CTokenSrc.Token;
        await InternalActivateRoutine();
        Enabled = true;
        EventOnStateActivated?.Invoke(ResponsibleForState);
    }

    public async Task Deactivate()
    {
        Enabled = false;
        CTokenSrc?.Cancel();
        CTokenSrc?.Dispose();
        await InternalDeactivateRoutine();
        EventOnStateDeactivated?.Invoke(ResponsibleForState);
    }

    protected override void OnCreate() => Enabled = false;

    protected virtual void InternatInitRoutine() { }

    protected virtual Task InternalActivateRoutine() => Task.CompletedTask;

    protected virtual Task InternalDeactivateRoutine() => Task.CompletedTask;
}
