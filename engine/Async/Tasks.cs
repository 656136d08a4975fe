namespace Engine;

/// <summary>Fire-and-forget for tasks on the frame loop.</summary>
public static class Tasks
{
    /// <summary>Lets a task run on by itself. Its failure is logged; its cancellation is quiet.</summary>
    public static async void Forget(this Task task)
    {
        await task.ConfigureAwait(ConfigureAwaitOptions.ContinueOnCapturedContext | ConfigureAwaitOptions.SuppressThrowing);
        if (task.Exception is { } failure)
            Log.Exception(failure.InnerException ?? failure);
    }
}
