namespace Tovrena.Content;

/// <summary>One copy of a prop in a backdrop.</summary>
internal sealed record Placement(Prop Prop, Vector2 Position, float Heading, float Scale)
{
    private const float ShadowHeight = 0.032f;
    private const float ShadowSpread = 1.4f;

    private static readonly Color s_shade = Color.Hex("#2a204a4d");
    private static readonly Vector2 s_awayFromLight = new(0.11f, 0.02f);

    public IEnumerable<SceneObject> Build()
    {
        var prop = Put(new SceneObject("Prop").With(new MeshRenderer { Mesh = Prop.Mesh }), Position.WithZ());
        yield return Prop.Motion is null ? prop : prop.With(new Animator { Controller = Prop.Motion });

        if (Prop.Footprint == default)
            yield break;

        var offset = s_awayFromLight * MathF.Min(Prop.Footprint.X, Prop.Footprint.Y) * Scale;
        var shadow = new SpriteRenderer
        {
            Sprite = SpriteLibrary.Get("Prop_Shadow"),
            Color = s_shade,
            Size = Prop.Footprint * ShadowSpread,
            Order = -10,
        };
        yield return Put(new SceneObject("Shadow").With(shadow), (Position + offset).WithZ(-ShadowHeight));
    }

    private SceneObject Put(SceneObject item, Vector3 position) => item.At(position).Turned(0, 0, Heading).Scaled(Scale);
}
