namespace Tovrena;

/// <summary>Keeps a pooled effect on a moving unit for as long as that unit lives.</summary>
public sealed class FollowTheAim : Component
{
    public Vector3 m_offset;

    private Transform? m_aim;

    public void BeginPlay(Transform? a_aim) => m_aim = a_aim;

    protected override void OnLateUpdate()
    {
        if (m_aim.IsAlive())
            Transform.Position = m_aim.Position + m_offset;
    }
}
