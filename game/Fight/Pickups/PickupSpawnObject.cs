namespace Tovrena;

/// <summary>A pickup that creates an effect object on behalf of whoever collects it.</summary>
public sealed class PickupSpawnObject : APickup
{
    public string? m_spawnMe;

    protected override void OnPickup(FightUnit a_unit)
    {
        if (SpawnObject(a_unit, m_spawnMe))
            base.OnPickup(a_unit);
    }
}
