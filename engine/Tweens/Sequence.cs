namespace Engine;

/// <summary>Plays tweens one after the other, each after its own delay. Only the sequence's own completion is reported.</summary>
public sealed class Sequence : Tween
{
    private readonly Tween[] _steps;
    private int _reached;

    public Sequence(IDestructible? target, params Tween[] steps) : base(target, steps.Sum(step => step.Delay + step.Duration))
    {
        _steps = steps;
        foreach (var step in steps)
            World.Current.Tweens.Remove(step);
    }

    private protected override void Apply(float progress)
    {
        // Winding back first lets a loop replay from the values that the first pass started with.
        for (int i = _reached - 1; i >= 0; i--)
            _steps[i].Seek(0);

        float time = progress >= 1 ? float.MaxValue : progress * Duration;
        for (_reached = 0; _reached < _steps.Length; _reached++)
        {
            var step = _steps[_reached];
            time -= step.Delay;
            if (time < 0)
                return;

            step.Seek(time);
            time -= step.Duration;
        }
    }
}
