/*
 * Steps through an iterator by giving each yielded wait Resume as its continuation, until the
 * steps end, one throws or Stop is called.
 */
namespace Engine;

/// <summary>A running sequence of waits that belongs to an active object.</summary>
public sealed class Routine
{
    private readonly IEnumerator<Wait> _steps;
    private readonly SceneObject _owner;

    internal Routine(IEnumerator<Wait> steps, SceneObject owner) =>
        (_steps, _owner, IsRunning) = (steps, owner, owner.ActiveInHierarchy);

    public bool IsRunning { get; private set; }

    /// <summary>
    /// A wait already queued still calls Resume, which then finds IsRunning false and takes no
    /// step.
    /// </summary>
    public void Stop() => IsRunning = false;

    internal void Resume()
    {
        try
        {
            if (IsRunning && _steps.MoveNext())
            {
                _steps.Current.OnCompleted(Resume);
                return;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception, _owner);
        }

        Stop();
    }
}
