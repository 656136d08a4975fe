/*
 * Turns a unit's attributes into damage and reach, and forwards requests to the fight that is
 * running. Units may be missing or dead and the fight may be absent: the answer is then false,
 * zero or null.
 */
namespace Tovrena;

// Damage, range and the ways into the running fight.
public static partial class TovrenaStatics
{
    /// <summary>
    /// A false answer can mean that either unit is missing or dead, or that the aim did not take
    /// the modifier.
    /// </summary>
    public static bool ApplyDamage(FightUnit? InAttacker, FightUnit? InAim) =>
        InAttacker.IsAlive() && InAim.IsAlive() && InAim.ApplyAttributeMF(GetDamageAttributeModifier(InAttacker), Vector2.Zero);

    public static AttributeModifier GetDamageAttributeModifier(FightUnit? InUnit) =>
        AttributeModifier.Damage(InUnit.IsAlive() ? InUnit.GetAttributeValue(Attribute.EType.DAMAGE) : 0);

    public static FightUnit? GetNearestEnemyInFight(FightUnit? a_unit) => TheGameMode.CurrentFight?.GetNearestEnemy(a_unit);

    /// <summary>Big units reach, and are reached, from farther away.</summary>
    public static float GetRangeCorrection(FightUnit? a_unit) => a_unit.IsAlive() && a_unit.CurrentEnemy.IsAlive()
        ? (a_unit.Transform.WorldScale.X + a_unit.CurrentEnemy.Transform.WorldScale.X) * 0.5f
        : 0;

    public static bool IsCurrentEnemyInRange(FightUnit? a_unit)
    {
        if (!a_unit.IsAlive() || !a_unit.CurrentEnemy.IsAlive())
            return false;

        // Measured between the two positions, so half of both X scales is added to the reach. With
        // range 5 and scales 1 and 3, a distance of 7 still counts.
        float distance = Vector3.Distance(a_unit.Transform.Position, a_unit.CurrentEnemy.Transform.Position);
        return distance <= a_unit.GetAttributeValue(Attribute.EType.RANGE) + GetRangeCorrection(a_unit);
    }

    /// <summary>
    /// Answers the state asked for, so false means either resumed or no fight to pause.
    /// </summary>
    public static bool ToggleFightPause(bool bPause)
    {
        if (TheGameMode.CurrentFight is not { } fight)
            return false;

        fight.TogglePause(bPause);
        return bPause;
    }
}
