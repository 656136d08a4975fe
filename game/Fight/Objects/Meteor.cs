/*
 * Moves a meteor to its aim at an even pace, then replaces it with an impact object that applies
 * the damage.
 */
namespace Tovrena;

/// <summary>Falls on a point and deals the instigator's damage to the enemies around it.</summary>
public sealed class Meteor : EffectObjectBase
{
    public string spawnOnImpact = null!;
    public float moveDuration = 1;
    public float explosionRadius = 2;

    public void BeginPlay(Vector3 a_aim, FightUnit? a_instigator)
    {
        BeginPlay(a_instigator);
        // Taken at launch, so the impact's load is tied to the fight in which the meteor fell.
        var fightToken = TheGameMode.GetCancellationToken();
        Transform.MoveTo(a_aim, moveDuration).Eased(Ease.Linear).OnComplete(() => DestroyRoutine(fightToken));
    }

    private void DestroyRoutine(CancellationToken a_token)
    {
        Owner.CustomDestroy();
        SpawnOnImpactTask(a_token).Forget();
    }

    private async Task SpawnOnImpactTask(CancellationToken a_token)
    {
        var impact = await Assets.InstantiateAsync(spawnOnImpact, Transform.Position, a_token);
        // Damage and enemy team are worked out only after the load, from the instigator's
        // condition at that time.
        var damage = TovrenaStatics.GetDamageAttributeModifier(m_instigator);
        impact?.Get<ApplyAttributeMFsOnTrigger2D>()?.Init(explosionRadius, damage, GetEnemyTeamId());
    }
}
