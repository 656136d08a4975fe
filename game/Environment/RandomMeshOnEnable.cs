namespace Tovrena;

/// <summary>Gives a decoration one of several meshes each time it appears.</summary>
public sealed class RandomMeshOnEnable : Component
{
    public List<Mesh>? m_meshes;
    public MeshRenderer? m_mesh;

    protected override void OnEnable()
    {
        if (m_mesh.IsAlive() && m_meshes is [_, ..])
            m_mesh.Mesh = m_meshes.Random();
    }
}
