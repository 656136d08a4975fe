namespace Engine;

/// <summary>Cuts holes into the graphic on its object, through which the pointer reaches what lies beneath.</summary>
public interface IPointerFilter
{
    bool Catches(Vector2 pixel);
}
