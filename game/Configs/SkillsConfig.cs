/*
 * Finds skills by id in a dictionary that InitDataTable builds from the list, so run it before
 * lookups and again after the list changes.
 */
namespace Tovrena;

/// <summary>The table of skills.</summary>
public sealed class SkillsConfig
{
    public List<SkillData?>? data;

    private Dictionary<string, SkillData>? dataTable;

    public void InitDataTable()
    {
        dataTable = [];
        foreach (var skill in data ?? [])
        {
            // The first entry with an id stays; later ones are only logged.
            if (skill?.id is not null && !dataTable.TryAdd(skill.id, skill))
                Log.Error("Duplicates consumable info in config! " + skill.id);
        }
    }

    public SkillData? GetData(string? a_id, bool a_copy)
    {
        var skill = dataTable.Find(a_id);
        return skill is not null && a_copy ? new SkillData(skill) : skill;
    }
}
