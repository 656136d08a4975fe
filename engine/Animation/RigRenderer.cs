namespace Engine;

/// <summary>Draws a rig in the pose of the animator on its object.</summary>
public sealed class RigRenderer : Renderer
{
    // Room for limbs that swing beyond the model at rest.
    private const float Reach = 1.5f;

    private Animator? _animator;

    public Rig Rig { get; init; } = null!;
    public Material? Material { get; set; } = Material.Lit;

    /// <summary>The radius of the soft shadow beneath it, before scaling; 0 for none.</summary>
    public float ShadowRadius { get; set; }

    protected override void OnCreate() => _animator = Get<Animator>();

    protected internal override void Draw(ScenePass pass)
    {
        ref readonly var toWorld = ref Transform.LocalToWorld;
        float scale = toWorld.X.Length();
        if (scale == 0 || !pass.IsVisible(toWorld.Translation, Rig.Radius * scale * Reach))
            return;

        var parts = Rig.Parts;
        Span<Pose> poses = stackalloc Pose[parts.Length];
        Span<Matrix4x4> matrices = stackalloc Matrix4x4[parts.Length];
        poses.Fill(Pose.Rest);
        _animator?.Sample(Rig, poses);

        bool isSmall = pass.AdmitFigure(toWorld.Translation, scale, Rig.Radius);
        for (int i = 0; i < parts.Length; i++)
        {
            var part = parts[i];
            matrices[i] = poses[i].About(part.Pivot) * (part.Parent < 0 ? toWorld : matrices[part.Parent]);
            if (part.Mesh is { } mesh)
                pass.Meshes.Add(
                    new MeshDraw(isSmall ? mesh.Coarse ?? mesh : mesh, Material ?? Material.Lit, matrices[i], Color.White));
        }

        pass.AddShadow(toWorld.Translation, ShadowRadius * scale);
    }
}
