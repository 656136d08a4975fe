namespace Tovrena;

/// <summary>Base of the objects that skills and pickups create on behalf of a unit, their instigator.</summary>
public abstract class EffectObjectBase : Component
{
    protected FightUnit? m_instigator;

    /// <summary>Creates and starts the object at an address, unless the fight is left first.</summary>
    public static async Task Spawn(string a_address, Vector3 a_pos, FightUnit a_instigator)
    {
        var loaded = await Assets.InstantiateAsync(a_address, a_pos, TheGameMode.GetCancellationToken());
        loaded?.Get<EffectObjectBase>()?.BeginPlay(a_instigator);
    }

    public virtual void BeginPlay(FightUnit? a_instigator) => m_instigator = a_instigator;

    public int GetAllyTeamId() => m_instigator.IsAlive() ? m_instigator.TeamID : TovrenaStatics.PlayerTeamID();

    public int GetEnemyTeamId()
    {
        if (!m_instigator.IsAlive())
            return TovrenaStatics.EnemyTeamID();

        return m_instigator.TeamID == Constants.Teams.TEAM_1_ID ? Constants.Teams.TEAM_2_ID : Constants.Teams.TEAM_1_ID;
    }
}
