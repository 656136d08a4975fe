/*
 * Times a unit's attacks and delivers their blows. BeginPlay must come first, as it stores the
 * unit whose attributes give the delay and projectile id. OnAttackAnimRequest starts the countdown
 * that OnUpdate runs down, and AttackRoutine then deals the hit, directly or by projectile.
 */
namespace Tovrena;

/// <summary>Keeps a unit's attack rhythm, and strikes or shoots when the attack animation reaches its blow.</summary>
public sealed class AttackComponent : Component
{
    private const float DefaultProjectileSpeed = 20;

    public float AttackDelay = 1;

    private int m_projectileId;
    private string? m_projectileAddress;
    private FightUnit? MyUnit;

    public float AttackDelayRemained { get; private set; }

    public void BeginPlay(FightUnit InFightUnit)
    {
        MyUnit = InFightUnit;
        InitDataFromAttributes();
    }

    public void InitDataFromAttributes()
    {
        UpdateFireRate(MyUnit?.GetAttributeValue(Attribute.EType.FIRERATE) ?? 0);
        UpdateProjectileID();
    }

    public void UpdateFireRate(float a_newValue)
    {
        // A rate of 2 gives a delay of 0.5 seconds; zero or less keeps the previous delay and
        // avoids a division by zero.
        if (a_newValue > 0)
            AttackDelay = 1 / a_newValue;
    }

    public void UpdateProjectileID()
    {
        m_projectileId = (int)(MyUnit?.GetAttributeValue(Attribute.EType.PROJECTILE) ?? 0);
        // Clearing the cached address makes the next shot build it from the new id.
        m_projectileAddress = null;
    }

    public void OnAttackAnimRequest() => AttackDelayRemained = AttackDelay;

    public void AttackRoutine()
    {
        if (!MyUnit.IsAlive())
            return;

        if (m_projectileId > 0)
            RangeAttackTask(MyUnit.CurrentEnemy).Forget();
        else if (MyUnit.Alive)
            TovrenaStatics.ApplyDamage(MyUnit, MyUnit.CurrentEnemy);
    }

    public float GetProjectileSpeed()
    {
        // The PROJECTILE attribute carries two things: its value is the projectile id, its
        // minValue the speed.
        float speed = MyUnit.IsAlive() ? MyUnit.Attributes.GetAttribute(Attribute.EType.PROJECTILE).minValue : 0;
        return speed > 0 ? speed : DefaultProjectileSpeed;
    }

    protected override void OnUpdate()
    {
        if (AttackDelayRemained > 0)
            AttackDelayRemained -= Time.Delta;
    }

    private async Task RangeAttackTask(FightUnit? a_aim)
    {
        var muzzle = MyUnit?.MuzzlePoint ?? Transform;
        m_projectileAddress ??= Constants.Path.PROJECTILE_PREFIX + m_projectileId.ToText();
        // The aim is fixed before this wait, but speed and damage are read after it.
        var loaded = await Assets.InstantiateAsync(m_projectileAddress, muzzle.Position, TheGameMode.GetCancellationToken());
        loaded?.Get<Projectile>()?.BeginPlay(GetProjectileSpeed(), a_aim, TovrenaStatics.GetDamageAttributeModifier(MyUnit));
    }
}
