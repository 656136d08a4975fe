namespace Engine;

/// <summary>Keeps the active children of a UI object in a row, left to right, or in a column, top to bottom.</summary>
public sealed class Stack : Component
{
    public bool IsVertical { get; init; }
    public float Gap { get; init; }

    /// <summary>Where the run sits when there is room to spare: 0 at the start, 0.5 in the middle, 1 at the end.</summary>
    public float Align { get; init; } = 0.5f;

    protected override void OnEnable() => Arrange();

    protected override void OnLateUpdate() => Arrange();

    private void Arrange()
    {
        var children = Transform.Children;
        float length = -Gap;
        for (int i = 0; i < children.Count; i++)
        {
            if (children[i] is UIRect { Owner.ActiveSelf: true } child)
                length += Along(child.Size) + Gap;
        }

        var bounds = Owner.Rect.Bounds;
        var direction = IsVertical ? -Vector2.UnitY : Vector2.UnitX;
        float cursor = (Along(bounds.Size) - length) * Align - Along(bounds.Size) / 2;
        for (int i = 0; i < children.Count; i++)
        {
            if (children[i] is not UIRect { Owner.ActiveSelf: true } child)
                continue;

            var centre = bounds.Centre + direction * (cursor + Along(child.Size) / 2);
            child.LocalPosition = (centre - child.Bounds.Centre).WithZ();
            cursor += Along(child.Size) + Gap;
        }
    }

    private float Along(Vector2 size) => IsVertical ? size.Y : size.X;
}
