namespace Tovrena;

/// <summary>Hits every unit of one team that its trigger area touches, throwing those it kills outwards.</summary>
public sealed class ExplosionDamage : Component, ITriggerListener
{
    public float m_impulseValue = 5;

    private AttributeModifier AttribMF;
    private int AimTeamID = Constants.Teams.TEAM_NO_VALID_ID;

    public void BeginPlay(AttributeModifier InAttribMF, int InTeamID)
    {
        AttribMF = InAttribMF;
        AimTeamID = InTeamID;
    }

    public void OnTriggerEnter(Collider2D other)
    {
        if (other.Get<FightUnit>() is { } unit && unit.TeamID == AimTeamID)
            unit.ApplyAttributeMF(AttribMF, GetImpulseVector(unit.Transform.Position));
    }

    /// <summary>Not normalised: a unit farther from the centre is thrown farther.</summary>
    public Vector2 GetImpulseVector(Vector3 a_otherPos) => (a_otherPos - Transform.Position).XY() * m_impulseValue;
}
