namespace Engine;

/// <summary>A static value that starts afresh with every world, so that a relaunch in one process is a true relaunch.</summary>
public sealed class PerRun<T>(Func<T>? initial = null)
{
    private World? _world;
    private bool _isSet;
    private T? _value;

    public T Value
    {
        get
        {
            if (!_isSet || _world != World.Running)
                Value = initial is null ? default! : initial();
            return _value!;
        }
        set => (_world, _isSet, _value) = (World.Running, true, value);
    }
}
