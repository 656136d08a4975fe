namespace Tovrena;

/// <summary>Deals overwhelming damage to every second enemy, bosses excepted.</summary>
public sealed class ThanosSnap : EffectObjectBase
{
    private const float OverwhelmingDamage = 9_999_999;

    public override void BeginPlay(FightUnit? a_instigator)
    {
        base.BeginPlay(a_instigator);
        if (a_instigator.IsAlive())
        {
            int team = a_instigator.IsOnPlayerTeam ? TovrenaStatics.EnemyTeamID() : a_instigator.TeamID;
            var units = TheGameMode.CurrentFight?.GetUnitsByTeam(team) ?? [];

            // All are chosen before any is hurt, since each death shifts the list.
            foreach (var target in units.Where((unit, index) => index % 2 == 0 && !unit.IsBoss).ToArray())
                target.ApplyAttributeMF(AttributeModifier.Damage(OverwhelmingDamage), Vector2.Zero);
        }

        Owner.CustomDestroy();
    }
}
