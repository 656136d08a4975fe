namespace Engine;

/// <summary>Base of all that is drawn in the world.</summary>
public abstract class Renderer : Component
{
    /// <summary>Adds what it shows to a camera's pass, changing nothing that the game can observe.</summary>
    protected internal abstract void Draw(ScenePass pass);

    protected override void OnEnable() => World.Current.Renderers.Add(this);

    protected override void OnDisable() => World.Current.Renderers.Remove(this);
}
