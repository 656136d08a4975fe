namespace Tovrena;

/// <summary>Flies in an arc to where its aim stood at the launch, and hits the aim or leaves an explosion there.</summary>
public class Projectile : Component
{
    private const float MinSquaredStep = 1e-8f;

    /// <summary>The address of the explosion; without one the aim is hit directly.</summary>
    public string? SpawnOnDestroy;
    public bool bOrientToPath;
    public float MiddlePointZOffset = -3;
    public float m_aimPointZOffset = -1;

    /// <summary>The trail of the player's shots, then that of the enemy's.</summary>
    public List<SceneObject>? m_trails;

    private FightUnit? m_aim;
    private AttributeModifier m_mf;
    private int m_aimTeamId;
    private Vector3 m_prevPos;

    // Taken at the launch, so that a shot that outlives its fight neither flies nor explodes on the board.
    private CancellationToken m_fightToken;

    public virtual void BeginPlay(float a_speed, FightUnit? a_aim, AttributeModifier a_mf)
    {
        TakeAim(a_aim, a_mf);
        EnableProperTrailObject();
        if (!a_aim.IsAlive())
        {
            DestroyProjectileRoutine();
            return;
        }

        var start = m_prevPos = Transform.Position;
        var end = a_aim.Transform.Position + Vector3.UnitZ * m_aimPointZOffset;
        Transform.FollowPath(GetPath(start, end), Vector3.Distance(start, end) / a_speed)
            .Eased(Ease.Linear)
            .OnComplete(DestroyProjectileRoutine);
    }

    public Vector3[] GetPath(Vector3 InStartPos, Vector3 InAimPos) => Arc.Between(InStartPos, InAimPos, MiddlePointZOffset);

    protected void TakeAim(FightUnit? a_aim, AttributeModifier a_mf)
    {
        m_fightToken = TheGameMode.GetCancellationToken();
        m_aim = a_aim;
        if (!a_aim.IsAlive())
            return;

        m_mf = a_mf;
        m_aimTeamId = a_aim.TeamID;
    }

    protected void DestroyProjectileRoutine()
    {
        if (string.IsNullOrEmpty(SpawnOnDestroy))
            ApplyAttributeChangeOnComplete();
        else
            SpawnOnDestroyTask(SpawnOnDestroy).Forget();
    }

    protected override void OnUpdate()
    {
        if (m_fightToken.IsCancellationRequested)
            Owner.Destroy();
        else if (bOrientToPath)
            OrientTowardPath();
    }

    private void ApplyAttributeChangeOnComplete()
    {
        if (m_aim.IsAlive())
            m_aim.ApplyAttributeMF(m_mf, Vector2.Zero);
        Owner.CustomDestroy();
    }

    private async Task SpawnOnDestroyTask(string a_address)
    {
        try
        {
            var loaded = await Assets.InstantiateAsync(a_address, Transform.Position, m_fightToken);
            loaded?.Get<ExplosionDamage>()?.BeginPlay(m_mf, m_aimTeamId);
        }
        finally
        {
            Owner.CustomDestroy();
        }
    }

    private void OrientTowardPath()
    {
        var step = Transform.Position - m_prevPos;
        if (step.LengthSquared() < MinSquaredStep)
            return;

        Transform.Rotation = Rotations.Look(step, Rotations.Sky);
        m_prevPos = Transform.Position;
    }

    private void EnableProperTrailObject()
    {
        m_trails?.ForEach(static trail => trail.SetActive(false));
        if (m_aim.IsAlive())
            m_trails.GetSafe(m_aim.TeamID == TovrenaStatics.EnemyTeamID() ? 0 : 1)?.SetActive(true);
    }
}
