namespace Tovrena;

/// <summary>A circle that changes the attributes of the instigator's allies or enemies who enter it.</summary>
public sealed class AttributeMFArea : EffectObjectBase
{
    public ApplyAttributeMFsOnTrigger2D? m_applyAttribs;
    public List<AttributeModifier>? m_apply;
    public float m_radius = 1;
    public bool applyOnEnemy;

    public override void BeginPlay(FightUnit? a_instigator)
    {
        base.BeginPlay(a_instigator);
        m_applyAttribs?.Init(m_radius, m_apply, applyOnEnemy ? GetEnemyTeamId() : GetAllyTeamId());
    }
}
