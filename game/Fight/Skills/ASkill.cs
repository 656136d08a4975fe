namespace Tovrena;

/// <summary>One of the hero's skills: effects for both sides, and a cooldown.</summary>
public sealed class ASkill(SkillData? a_data)
{
    public readonly SkillData data = new(a_data);

    public float RemainedCooldown { get; private set; }
    public string ID => data.id ?? "";

    /// <summary>1 right after use, 0 or less when ready.</summary>
    public float CooldownRemainedPercent => data.cooldown > 0 ? RemainedCooldown / data.cooldown : 0;

    public void Use(FightUnit? a_instigator)
    {
        RemainedCooldown = data.cooldown;
        var fight = TheGameMode.CurrentFight?.FCTR;
        foreach (string id in data.allyEffects ?? [])
            fight?.ActivateEffect(a_instigator, id, a_ally: true);
        foreach (string id in data.enemyEffects ?? [])
            fight?.ActivateEffect(a_instigator, id, a_ally: false);
    }

    public void Update(float a_deltaTime)
    {
        if (RemainedCooldown > 0)
            RemainedCooldown -= a_deltaTime;
    }
}
