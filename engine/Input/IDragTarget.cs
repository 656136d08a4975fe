namespace Engine;

/// <summary>Hears drags that start on its object or below it. A drag always gets its end.</summary>
public interface IDragTarget
{
    void OnDragBegin(PointerEvent pointer);

    void OnDragMove(PointerEvent pointer);

    void OnDragEnd(PointerEvent pointer);
}
