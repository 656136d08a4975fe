/*
 * Init sets the team and the modifiers, and a later trigger entry applies them; a null list
 * applies nothing.
 */
namespace Tovrena;

/// <summary>Applies modifiers to every unit of one team that enters its circle.</summary>
public sealed class ApplyAttributeMFsOnTrigger2D : Component, ITriggerListener
{
    public int m_applyOnTeamId = Constants.Teams.TEAM_1_ID;
    public CircleCollider MyCollider = null!;
    public List<AttributeModifier>? m_mfs;

    public void Init(float a_radius, List<AttributeModifier>? a_mfs, int a_applyOnTeam)
    {
        m_applyOnTeamId = a_applyOnTeam;
        // The size comes from the scale and MyCollider's radius is left alone, so a_radius acts as
        // a multiplier of it.
        Transform.LocalScale = new Vector3(a_radius);
        m_mfs = a_mfs;
    }

    public void Init(float a_radius, AttributeModifier a_mf, int a_applyOnTeam) => Init(a_radius, [a_mf], a_applyOnTeam);

    public void OnTriggerEnter(Collider2D other)
    {
        if (m_mfs is not null && other.Get<FightUnit>() is { } unit && unit.TeamID == m_applyOnTeamId)
            unit.ApplyAttributeMFs(m_mfs);
    }
}
