namespace Engine;

/// <summary>Draws a sprite in the object's x-y plane, that is lying on the ground, or turned to the camera.</summary>
public sealed class SpriteRenderer : Renderer
{
    public Sprite? Sprite { get; set; }
    public Color Color { get; set; } = Color.White;

    /// <summary>In world units, before scaling.</summary>
    public Vector2 Size { get; set; } = Vector2.One;

    /// <summary>Higher orders are drawn later.</summary>
    public int Order { get; set; }
    public bool FacesCamera { get; set; }

    protected internal override void Draw(ScenePass pass)
    {
        ref readonly var toWorld = ref Transform.LocalToWorld;
        var right = toWorld.X.AsVector3() * (Size.X / 2);
        var up = toWorld.Y.AsVector3() * (Size.Y / 2);
        if (FacesCamera)
            (right, up) = (pass.Right * right.Length(), pass.Up * up.Length());

        if (Sprite is not null && pass.IsVisible(toWorld.Translation, (right + up).Length()))
            pass.AddSprite(new SpriteDraw(Sprite, toWorld.Translation, right, up, Color, Order));
    }
}
