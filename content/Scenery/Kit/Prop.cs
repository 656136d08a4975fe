namespace Tovrena.Content;

/// <summary>A thing that stands on the floor with its front towards the player.</summary>
/// <param name="Footprint">The width and length of the floor that it shades; zero for no shadow.</param>
internal sealed record Prop(Mesh Mesh, Vector2 Footprint = default)
{
    public AnimatorController? Motion { get; init; }
    public Material Material { get; init; } = Material.Lit;

    public static Prop Of(double width, double length, Action<MeshBuilder> recipe, double gloss = 0.5) =>
        new(MeshBuilder.Build(recipe, gloss), new Vector2((float)width, (float)length));

    /// <summary>A length of wall. It is unlit, since the light from above would leave it grey.</summary>
    public static Prop Wall(Action<MeshBuilder> recipe) => new(Ground.Flat(recipe)) { Material = Material.Unlit };

    public Placement At(double x, double y, double heading = 0, double scale = 1) =>
        new(this, new Vector2((float)x, (float)y), (float)heading, (float)scale);
}
