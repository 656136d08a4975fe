namespace Engine;

/// <summary>An on-screen stick that jumps to wherever its area is pressed and returns home when let go.</summary>
public sealed class Joystick : Component, IPressTarget
{
    private const float DeadZone = 0.1f;

    private Vector2? _home;

    /// <summary>A child of the area; half its width is a full push.</summary>
    public UIRect Base { get; init; } = null!;

    /// <summary>A centred child of the base.</summary>
    public UIRect Knob { get; init; } = null!;

    /// <summary>No longer than 1.</summary>
    public Vector2 Direction { get; private set; }

    /// <summary>Lets go, as if the finger were lifted.</summary>
    public void Release()
    {
        Base.AnchoredPosition = _home ?? Base.AnchoredPosition;
        Knob.AnchoredPosition = Direction = Vector2.Zero;
        _home = null;
    }

    // A press of the burst that brought the stick in was meant for what stood there before, and steers nothing.
    void IPressTarget.OnPointerDown(PointerEvent pointer)
    {
        if (!ClickGates.LetThrough(Owner))
            return;

        _home = Base.AnchoredPosition;
        Base.LocalPosition = ToLocal(pointer.Position).WithZ();
    }

    void IPressTarget.OnPointerUp(PointerEvent pointer) => Release();

    protected override void OnUpdate()
    {
        if (_home is null)
            return;

        float reach = Base.Size.X / 2;
        var push = (ToLocal(Input.PointerPosition) - Base.LocalPosition.XY()) / reach;
        push /= MathF.Max(1, push.Length());
        Knob.AnchoredPosition = push * reach;
        Direction = push.Length() < DeadZone ? Vector2.Zero : push;
    }

    protected override void OnDisable() => Release();

    private Vector2 ToLocal(Vector2 pixel) =>
        Canvas.ToScreen(Transform) is { } toScreen && Matrix3x2.Invert(toScreen, out var toLocal)
            ? Vector2.Transform(pixel, toLocal)
            : default;
}
