namespace Tovrena;

/// <summary>Gives the player a fresh copy of every unit on the instigator's team, heroes excepted.</summary>
public sealed class Clone : EffectObjectBase
{
    public override void BeginPlay(FightUnit? a_instigator)
    {
        base.BeginPlay(a_instigator);
        if (a_instigator.IsAlive() && TheGameMode.CurrentFight is { } fight)
        {
            foreach (var unit in fight.GetUnitsByTeam(a_instigator.TeamID) ?? [])
            {
                if (!unit.IsHero)
                    fight.FCTR.SpawnAlly(new UnitData(unit.Data), unit.Transform.Position);
            }
        }

        Owner.CustomDestroy();
    }
}
