/*
 * Turns a prop and its place on the floor into a scene object with a mesh, an animator if the prop
 * moves, and a shadow if it has a footprint. The shadow hangs under the prop and so takes on its
 * heading and scale, which Shadow has to undo.
 */
namespace Tovrena.Content;

/// <summary>One copy of a prop in a backdrop.</summary>
internal sealed record Placement(Prop Prop, Vector2 Position, float Heading, float Scale)
{
    private const float ShadowHeight = 0.04f;
    private const float ShadowSpread = 1.4f;

    private static readonly Color s_shade = Color.Hex("#2a204a48");
    private static readonly Vector2 s_awayFromLight = new(0.12f, 0.03f);

    public SceneObject Build()
    {
        var prop = new SceneObject("Prop").At(Position.WithZ()).Turned(0, 0, Heading).Scaled(Scale);
        prop.Add(new MeshRenderer { Mesh = Prop.Mesh, Material = Prop.Material });
        if (Prop.Motion is not null)
            prop.Add(new Animator { Controller = Prop.Motion });
        return Prop.Footprint == default ? prop : prop.Holding(Shadow());
    }

    private SceneObject Shadow()
    {
        var offset = s_awayFromLight * MathF.Min(Prop.Footprint.X, Prop.Footprint.Y);
        // Turning back by the heading keeps the shadows of differently turned props on the same
        // side. Dividing by the scale, which must not be zero, keeps the drop at 0.04: at scale 2
        // it is 0.02 here.
        var place = Vector2.Transform(offset, Rotations.Euler(0, 0, -Heading)).WithZ(-ShadowHeight / Scale);
        return new SceneObject("Shadow").At(place).With(new SpriteRenderer
        {
            Sprite = SpriteLibrary.Get("Prop_Shadow"),
            Color = s_shade,
            Size = Prop.Footprint * ShadowSpread,
            Order = -10,
        });
    }
}
