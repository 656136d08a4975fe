namespace Tovrena;

/// <summary>A hero skill: when it unlocks, how often it fires and which effects it gives each side.</summary>
public sealed class SkillData
{
    public string? id;
    public int unlockLevel;
    public float cooldown;
    public List<string>? allyEffects;
    public List<string>? enemyEffects;

    public SkillData() { }

    public SkillData(SkillData? a_other)
    {
        if (a_other is null)
            return;

        (id, unlockLevel, cooldown) = (a_other.id, a_other.unlockLevel, a_other.cooldown);
        (allyEffects, enemyEffects) = (a_other.allyEffects?.ToList(), a_other.enemyEffects?.ToList());
    }
}
