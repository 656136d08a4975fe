namespace Tovrena;

/// <summary>A projectile without a flight, such as a ground slam: it lands at the muzzle, at once.</summary>
public sealed class FakeProjectile : Projectile
{
    public override void BeginPlay(float a_speed, FightUnit? a_aim, AttributeModifier a_mf)
    {
        TakeAim(a_aim, a_mf);
        DestroyProjectileRoutine();
    }
}
