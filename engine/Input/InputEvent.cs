namespace Engine;

/// <summary>Something the player did. Positions are in pixels from the bottom left.</summary>
public abstract record InputEvent
{
    public sealed record PointerMoved(Vector2 Position) : InputEvent;

    public sealed record PointerPressed(Vector2 Position) : InputEvent;

    public sealed record PointerReleased(Vector2 Position) : InputEvent;

    public sealed record KeyChanged(Key Key, bool IsDown) : InputEvent;

    /// <summary>Lets go of the pointer and of every key.</summary>
    public sealed record FocusLost : InputEvent;
}
