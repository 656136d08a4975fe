namespace Tovrena;

/// <summary>An effect object that is only there to be seen.</summary>
public sealed class SkillVFX : EffectObjectBase;
