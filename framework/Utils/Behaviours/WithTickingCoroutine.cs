namespace Quorvik;

/// <summary>Base of components that need a periodic tick, on scaled time.</summary>
public class WithTickingCoroutine : Component
{
    public float InitialDelayTimeInSec;
    public float TickDeltaTimeInSec = 1;

    private Routine? TickCoroutineHandle;
    private Wait TickDelta;

    // Read from the routine itself, because switching the object off ends it without notice.
    protected bool bTickCoroutineIsRunning => TickCoroutineHandle is { IsRunning: true };

    public void ToggleTickCoroutine(bool bRun, float InitialDelayInSec = 0)
    {
        InitialDelayTimeInSec = InitialDelayInSec;
        if (!bRun)
        {
            TickCoroutineHandle?.Stop();
            TickCoroutineHandle = null;
        }
        else if (bTickCoroutineIsRunning)
        {
            Log.Error("Coroutine is already running!", Owner);
        }
        else
        {
            TickDelta = Wait.Seconds(TickDeltaTimeInSec);
            TickCoroutineHandle = StartRoutine(Tick());
        }
    }

    protected virtual void TickRoutine() { }

    protected override void OnDestroy() => StopAllRoutines();

    private IEnumerable<Wait> Tick()
    {
        yield return Wait.Seconds(InitialDelayTimeInSec);
        while (bTickCoroutineIsRunning)
        {
            TickRoutine();
            yield return TickDelta;
        }
    }
}
