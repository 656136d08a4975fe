namespace Tovrena;

/// <summary>The heroes, in the order in which the hero view steps through them, and their price by level.</summary>
public sealed class HeroesConfig
{
    public QuadraticFunction heroCost;
    public List<HeroData>? heroes;

    private Dictionary<string, HeroData>? heroesTable;

    public void InitDataTable()
    {
        heroesTable = [];
        foreach (var hero in heroes ?? [])
            heroesTable.Add(hero.id, hero);
    }

    public Item GetCost(int a_lvl) => TovrenaStatics.Soft(heroCost.Value(a_lvl).RoundToInt());

    public HeroData? GetHeroData(string? a_heroId) => heroesTable.Find(a_heroId);

    public HeroData? GetNextPrevHero(string? a_id, bool a_next)
    {
        int index = heroes?.FindIndex(hero => hero.id == a_id) ?? -1;
        return heroes is null || index < 0 ? null : heroes[(index + (a_next ? 1 : heroes.Count - 1)) % heroes.Count];
    }
}
