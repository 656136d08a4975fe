namespace Tovrena;

/// <summary>Builds skills from the skill table.</summary>
public static class SkillsFactory
{
    /// <summary>An id that the table lacks gives a skill that does nothing.</summary>
    public static ASkill? GetSkillImplementation(string? a_id) =>
        string.IsNullOrEmpty(a_id) || !Configs.Exist ? null : new ASkill(Configs.I.skills.GetData(a_id, true));
}
