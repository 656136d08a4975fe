/*
 * Turns a list of unit ids into unit data and spawns each as an ally at a random point near the
 * instigator.
 */
namespace Tovrena;

/// <summary>Calls in units around the instigator, each at the best level that the player owns of it.</summary>
public sealed class Reinforcement : EffectObjectBase
{
    private const float LandingRadius = 3;

    public List<string> m_units = [];

    public override void BeginPlay(FightUnit? a_instigator)
    {
        base.BeginPlay(a_instigator);
        if (!a_instigator.IsAlive() || !Configs.Exist || TheGameMode.CurrentFight is not { } fight)
            return;

        foreach (var data in GetReinforceUnits())
        {
            GameInstance.PlaySound(Constants.Sounds.UseConsumREINFORCEMENT);
            // The random point lies in a unit circle, so scaling it keeps each landing within 3 of
            // the instigator.
            fight.FCTR.SpawnAlly(data, a_instigator.Transform.Position + (Rng.InsideUnitCircle() * LandingRadius).WithZ());
        }
    }

    /// <summary>
    /// Ids without unit data yield null, which OfType drops.
    /// </summary>
    public List<UnitData> GetReinforceUnits() =>
        [.. m_units.Select(id => Configs.I.AllUnits.GetUnitData(id, TovrenaStatics.MaxPlayerUnitLevel(id))).OfType<UnitData>()];
}
