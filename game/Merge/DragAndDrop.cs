namespace Tovrena;

/// <summary>Keeps its object on the ground under the pointer during a drag, and reports the drag's start and end.</summary>
public sealed class DragAndDrop : Component, IDragTarget
{
    public enum EDragEvent
    {
        START = 0,
        END = 1,
    }

    public delegate void OnDragNDropEvent(SceneObject GO, EDragEvent EType);

    public event OnDragNDropEvent? EventOnDragNDrop;

    public Vector3 Offset;

    public void OnDragBegin(PointerEvent pointer)
    {
        OnDragMove(pointer);
        EventOnDragNDrop?.Invoke(Owner, EDragEvent.START);
    }

    public void OnDragMove(PointerEvent pointer) => Transform.Position = (pointer.WorldPosition + Offset) with { Z = 0 };

    public void OnDragEnd(PointerEvent pointer)
    {
        OnDragMove(pointer);
        EventOnDragNDrop?.Invoke(Owner, EDragEvent.END);
    }
}
