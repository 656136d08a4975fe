/*
 * Turns the object's transform, mesh and material into one MeshDraw in the camera's pass, plus a
 * shadow if the radius is positive.
 */
namespace Engine;

/// <summary>Draws a rigid mesh.</summary>
public sealed class MeshRenderer : Renderer
{
    public Mesh? Mesh { get; set; }
    public Material? Material { get; set; } = Material.Lit;
    public Color Tint { get; set; } = Color.White;

    /// <summary>The radius of the soft shadow beneath it, before scaling; 0 for none.</summary>
    public float ShadowRadius { get; set; }

    protected internal override void Draw(ScenePass pass)
    {
        ref readonly var toWorld = ref Transform.LocalToWorld;
        // The longest axis scales the bounding radius, so uneven scaling does not cull too early:
        // axes of 1, 3 and 2 give 3.
        float scale = MathF.Max(toWorld.X.Length(), MathF.Max(toWorld.Y.Length(), toWorld.Z.Length()));
        if (Mesh is null || scale == 0 || !pass.IsVisible(toWorld.Translation, Mesh.Radius * scale))
            return;

        var mesh = Mesh.Coarse is { } coarse && pass.PrefersCoarse(toWorld.Translation, scale) ? coarse : Mesh;
        pass.Meshes.Add(new MeshDraw(mesh, Material ?? Material.Lit, toWorld, Tint));
        pass.AddShadow(toWorld.Translation, ShadowRadius * scale);
    }
}
