using System.Runtime.CompilerServices;

namespace Engine;

/// <summary>
/// A pause of at least one frame, to be awaited or yielded from a routine. A cancelled wait ends early, at the next turn of
/// the frame loop, and throws <see cref="OperationCanceledException"/>.
/// </summary>
public readonly struct Wait : INotifyCompletion
{
    private Wait(float seconds, bool isReal, CancellationToken token) => (Length, IsReal, Token) = (seconds, isReal, token);

    public bool IsCompleted => false;

    internal float Length { get; }
    internal bool IsReal { get; }
    internal CancellationToken Token { get; }

    public static Wait Seconds(float seconds, CancellationToken token = default) => new(seconds, isReal: false, token);

    /// <summary>Ignores the time scale.</summary>
    public static Wait RealSeconds(float seconds, CancellationToken token = default) => new(seconds, isReal: true, token);

    public static Wait NextFrame(CancellationToken token = default) => RealSeconds(0, token);

    /// <summary>Awaiting this answers whether the wait was cancelled, instead of throwing.</summary>
    public QuietWait IsCancelled() => new(this);

    public Wait GetAwaiter() => this;

    public void OnCompleted(Action continuation) => World.Current.Scheduler.QueueWait(this, continuation);

    public void GetResult() => Token.ThrowIfCancellationRequested();
}
