/*
 * Looks up an effect's row by id and wraps it in the class its type calls for; a missing id,
 * configuration, row or type gives null.
 */
namespace Tovrena;

/// <summary>Builds effects from the effect table.</summary>
public static class EffectsFactory
{
    public static AEffect? Implementation(string? a_effectId)
    {
        if (string.IsNullOrEmpty(a_effectId) || !Configs.Exist)
            return null;

        var data = Configs.I.effects.Get(a_effectId, true);
        return data?.type switch
        {
            EffectData.EType.ATTRIBUTE_MODIFIER => new EffectAttrbuteMF(data),
            EffectData.EType.SPAWN_OBJECT => new EffectSpawnObject(data),
            _ => null,
        };
    }
}
