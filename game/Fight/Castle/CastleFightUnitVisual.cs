namespace Tovrena;

/// <summary>A castle's visual: it opens the boss health bar, and aims with its turret since its walls cannot turn.</summary>
public sealed class CastleFightUnitVisual : FightUnitVisual
{
    private const float TurretPitch = -90;

    public Transform? m_rotateMe;

    public override void BeginFight() => ActivateBossUI();

    public override void PlayAttackAnim()
    {
        base.PlayAttackAnim();
        if (m_rotateMe is null || MyUnit?.CurrentEnemy is not { IsDestroyed: false } enemy)
            return;

        m_rotateMe.FaceAlong((enemy.Transform.Position - MyUnit.Transform.Position).XY());
        m_rotateMe.LocalRotation = Rotations.Euler(m_rotateMe.LocalRotation.ToEuler() with { X = TurretPitch });
    }
}
