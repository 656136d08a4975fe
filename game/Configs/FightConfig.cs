namespace Tovrena;

/// <summary>How a fight is set up, beyond the level that it is played on.</summary>
public sealed class FightConfig
{
    /// <summary>Every loss in a row multiplies the damage of the replayed level's enemies by this.</summary>
    public float ReduceDamageCoef = 0.85f;
}
