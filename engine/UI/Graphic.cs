namespace Engine;

/// <summary>Base of all that fills the rectangle of a UI object; an object has at most one.</summary>
public abstract class Graphic : Component
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Whether its rectangle catches the pointer, visible or not.</summary>
    public bool TakesPointer { get; set; }

    internal abstract void Draw(in UIContext context);
}
