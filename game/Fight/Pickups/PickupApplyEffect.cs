namespace Tovrena;

/// <summary>A pickup that activates an effect on a fixed side, whoever collects it.</summary>
public sealed class PickupApplyEffect : APickup
{
    public string? m_applyEffect;
    public bool applyToAlly;

    protected override void OnPickup(FightUnit a_unit)
    {
        if (!ApplyEffect(a_unit))
            return;

        SpawnObject(a_unit, m_spawnOnPickup);
        base.OnPickup(a_unit);
    }

    private bool ApplyEffect(FightUnit a_unit)
    {
        if (string.IsNullOrEmpty(m_applyEffect))
            return false;

        TheGameMode.CurrentFight?.FCTR.ActivateEffect(a_unit, m_applyEffect, applyToAlly);
        return true;
    }
}
