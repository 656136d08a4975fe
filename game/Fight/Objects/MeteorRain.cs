namespace Tovrena;

/// <summary>Drops meteors one after the other, in a line up the screen from where the instigator stood.</summary>
public sealed class MeteorRain : EffectObjectBase
{
    private const float MeteorInterval = 0.25f;

    public string meteorAssetRef = null!;
    public int spawnAmount = 5;
    public float yPossOffset = 3;
    public float yStep = 2;

    /// <summary>Where a meteor appears, seen from the point it will hit.</summary>
    public Vector3 initialOffset;

    public override void BeginPlay(FightUnit? a_instigator)
    {
        base.BeginPlay(a_instigator);
        if (a_instigator.IsAlive())
            SpawnMeteors(a_instigator.Transform.Position).Forget();
        else
            Owner.CustomDestroy();
    }

    private async Task SpawnMeteors(Vector3 a_origin)
    {
        var fightToken = TheGameMode.GetCancellationToken();
        try
        {
            for (int i = 0; i < spawnAmount; i++)
            {
                var aim = a_origin + Vector3.UnitY * (yPossOffset + i * yStep);
                var loaded = await Assets.InstantiateAsync(meteorAssetRef, aim + initialOffset, fightToken);
                loaded?.Get<Meteor>()?.BeginPlay(aim, m_instigator);
                await Wait.Seconds(MeteorInterval, LifetimeToken);
            }
        }
        finally
        {
            Owner.CustomDestroy();
        }
    }
}
