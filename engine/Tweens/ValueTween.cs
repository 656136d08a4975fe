namespace Engine;

/// <summary>Drives one property of a target as a function of the value that it had at the start.</summary>
internal sealed class ValueTween<TTarget, TValue>(
    TTarget target,
    float duration,
    Func<TTarget, TValue> read,
    Action<TTarget, TValue, float> write) : Tween(target, duration) where TTarget : IDestructible
{
    private TValue _from = default!;

    private protected override void Begin() => _from = read(target);

    private protected override void Apply(float progress) => write(target, _from, Shape.Apply(progress));
}
