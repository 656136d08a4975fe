namespace Tovrena;

/// <summary>Where the icons of skills and effects are found.</summary>
public static class IconAddresses
{
    public static string Skill(string? skillId) => $"{Constants.Path.SKILL_ICONS_PREFIX}_{skillId}";

    public static string Effect(string? effectId) => Constants.Path.EFFECT_ICONS_ATLAS + effectId;
}
