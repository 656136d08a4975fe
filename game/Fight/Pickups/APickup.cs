namespace Tovrena;

/// <summary>Base of what enemies drop; the first unit of either team to touch it collects it.</summary>
public class APickup : Component, ITriggerListener
{
    public string id = "";

    /// <summary>The address of an object to create where the pickup lay.</summary>
    public string? m_spawnOnPickup;

    // The object lasts until the end of the frame, so a second unit can still touch it in the same step.
    private bool m_isCollected;

    public event Action<APickup>? e_onPickup;

    public void OnTriggerEnter(Collider2D other)
    {
        if (!m_isCollected && other.Get<FightUnit>() is { } unit)
            OnPickup(unit);
    }

    protected virtual void OnPickup(FightUnit a_unit)
    {
        m_isCollected = true;
        GameInstance.HapticPositiveLight();
        e_onPickup?.Invoke(this);
    }

    protected override void OnStart() => TovrenaStatics.DODefaultPunchScale(Transform);

    /// <summary>False when there is no address.</summary>
    protected bool SpawnObject(FightUnit a_unit, string? a_path)
    {
        if (string.IsNullOrEmpty(a_path))
            return false;

        SpawnTask(a_unit, a_path).Forget();
        return true;
    }

    private Task SpawnTask(FightUnit a_unit, string a_path) => EffectObjectBase.Spawn(a_path, Transform.Position, a_unit);
}
