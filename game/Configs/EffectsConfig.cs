/*
 * Looks effects up by id through a table that InitDataTable builds, where a repeated id throws.
 */
namespace Tovrena;

/// <summary>The table of effects.</summary>
public sealed class EffectsConfig
{
    public List<EffectData>? allEffects;

    private Dictionary<string, EffectData>? dataTable;

    public void InitDataTable()
    {
        dataTable = [];
        foreach (var effect in allEffects ?? [])
            dataTable.Add(effect.id, effect);
    }

    /// <summary>
    /// Without a_copy the caller gets the shared record, so changing it changes the table.
    /// </summary>
    public EffectData? Get(string? a_id, bool a_copy)
    {
        var effect = dataTable.Find(a_id);
        return effect is not null && a_copy ? new EffectData(effect) : effect;
    }
}
