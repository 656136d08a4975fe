/*
 * Keeps posted callbacks, timed waits and loads in separate queues, which RunDue works through in
 * that order. A load queued by a callback or a finished wait therefore still runs in the same
 * call. Only _posted is a concurrent collection, so waits and loads must be queued on the thread
 * that calls RunDue.
 */
using System.Collections.Concurrent;

namespace Engine;

/// <summary>Resumes waits, loads and work finished on other threads, all at one point of the frame.</summary>
internal sealed class Scheduler : SynchronizationContext
{
    // Steps of a sixtieth do not add up to a whole second exactly.
    private const double Slack = 1e-5;

    // A chain of loads that never ends must not hang the frame.
    private const int MostLoadsPerFrame = 10_000;

    private readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> _posted = new();
    private readonly Queue<Action> _loads = new();
    private readonly List<Waiter> _waiters = [];

    public int Count => _waiters.Count + _loads.Count;

    public override void Post(SendOrPostCallback callback, object? state) => _posted.Enqueue((callback, state));

    public void QueueLoad(Action continuation) => _loads.Enqueue(continuation);

    public void QueueWait(Wait wait, Action continuation)
    {
        var clock = World.Current.Clock;
        double dueAt = (wait.IsReal ? clock.RealNow : clock.Now) + wait.Length - Slack;
        _waiters.Add(new Waiter(continuation, dueAt, wait.IsReal, clock.Frame, wait.Token));
    }

    public void RunDue(SceneGraph graph)
    {
        RunPosted();
        RunWaits();
        for (int i = 0; i < MostLoadsPerFrame; i++)
        {
            // Coming before the dequeue, this also runs after the last load, and when there are no
            // loads.
            graph.RunStarts();
            if (!_loads.TryDequeue(out var load))
                return;

            Log.Guard(load);
        }
    }

    private void RunPosted()
    {
        // The count is taken once, so work posted by these callbacks is left for the next call.
        for (int count = _posted.Count; count > 0 && _posted.TryDequeue(out var work); count--)
            Run(work.Callback, work.State);

        static void Run(SendOrPostCallback callback, object? state) => Log.Guard(() => callback(state));
    }

    private void RunWaits()
    {
        var clock = World.Current.Clock;
        // Continuations may add waits past this end. If the second of three is due and adds a
        // fourth, the third moves to index 1, and RemoveRange(2, 1) closes the gap before the new
        // one.
        int end = _waiters.Count;
        int kept = 0;
        for (int i = 0; i < end; i++)
        {
            var waiter = _waiters[i];
            if (waiter.IsDue(clock))
                Log.Guard(waiter.Continuation);
            else
                _waiters[kept++] = waiter;
        }

        _waiters.RemoveRange(kept, end - kept);
    }

    private readonly record struct Waiter(Action Continuation, double DueAt, bool IsReal, long Frame, CancellationToken Token)
    {
        /// <summary>
        /// The frame test makes even a wait of zero seconds last until a later frame; cancellation
        /// skips it.
        /// </summary>
        public bool IsDue(FrameClock clock) =>
            Token.IsCancellationRequested || (clock.Frame > Frame && (IsReal ? clock.RealNow : clock.Now) >= DueAt);
    }
}
