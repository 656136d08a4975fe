namespace Engine;

/// <summary>
/// A rectangle tied to its parent's by anchors, given as shares from the bottom left. Its size is the span between the anchors
/// plus <see cref="SizeDelta"/>; its pivot stands at <see cref="AnchoredPosition"/> from the anchors.
/// </summary>
public sealed class UIRect : Transform
{
    private static readonly Vector2 s_middle = new(0.5f);

    public Vector2 AnchorMin { get; set => Change(ref field, value); } = s_middle;
    public Vector2 AnchorMax { get; set => Change(ref field, value); } = s_middle;
    public Vector2 Pivot { get; set => Change(ref field, value); } = s_middle;
    public Vector2 AnchoredPosition { get; set => Change(ref field, value); }
    public Vector2 SizeDelta { get; set => Change(ref field, value); }

    public Vector2 Size => AnchorMin == AnchorMax ? SizeDelta : ParentBounds.Size * (AnchorMax - AnchorMin) + SizeDelta;

    /// <summary>The rectangle in its own space, whose origin is the pivot.</summary>
    public Rect Bounds
    {
        get
        {
            var size = Size;
            return new Rect(-Pivot * size, size);
        }
    }

    public override Vector3 LocalPosition
    {
        get => new(AnchorPoint + AnchoredPosition, base.LocalPosition.Z);
        set
        {
            base.LocalPosition = value;
            AnchoredPosition = value.XY() - AnchorPoint;
        }
    }

    /// <summary>The upright box around it on the screen, in pixels; empty outside a canvas.</summary>
    public Rect ScreenRect
    {
        get
        {
            if (Canvas.ToScreen(this) is not { } toScreen)
                return default;

            Vector2 a = Vector2.Transform(Bounds.Min, toScreen), b = Vector2.Transform(Bounds.Max, toScreen);
            return new Rect(Vector2.Min(a, b), Vector2.Abs(b - a));
        }
    }

    private Rect ParentBounds => Parent is UIRect parent ? parent.Bounds : default;

    private Vector2 AnchorPoint
    {
        get
        {
            var parent = ParentBounds;
            return parent.Min + parent.Size * (AnchorMin + (AnchorMax - AnchorMin) * Pivot);
        }
    }

    private void Change(ref Vector2 property, Vector2 value)
    {
        if (property == value)
            return;

        property = value;
        Invalidate();
    }
}
