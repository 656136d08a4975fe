namespace Tovrena;

/// <summary>An effect that creates the objects at its payload's addresses where its instigator stands.</summary>
public sealed class EffectSpawnObject(EffectData a_data) : AEffect(a_data)
{
    public override void Activate(FightUnit? a_instigator)
    {
        if (!a_instigator.IsAlive())
            return;

        foreach (string address in m_data.payload ?? [])
            EffectObjectBase.Spawn(address, a_instigator.Transform.Position, a_instigator).Forget();
    }
}
