namespace Engine;

/// <summary>Hears presses on its object or below it. A press always gets its release.</summary>
public interface IPressTarget
{
    void OnPointerDown(PointerEvent pointer);

    void OnPointerUp(PointerEvent pointer);

    /// <summary>The held pointer left the object.</summary>
    void OnPointerExit(PointerEvent pointer) { }
}
