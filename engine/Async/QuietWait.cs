using System.Runtime.CompilerServices;

namespace Engine;

/// <summary>A <see cref="Wait"/> that reports its cancellation as its result.</summary>
public readonly struct QuietWait(Wait wait) : INotifyCompletion
{
    public bool IsCompleted => false;

    public QuietWait GetAwaiter() => this;

    public void OnCompleted(Action continuation) => wait.OnCompleted(continuation);

    public bool GetResult() => wait.Token.IsCancellationRequested;
}
