namespace Engine;

/// <summary>Hears a press and a release on its object or below it that did not become a drag.</summary>
public interface IClickTarget
{
    void OnPointerClick(PointerEvent pointer);
}
