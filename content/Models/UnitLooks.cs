using System.Collections.Concurrent;

namespace Tovrena.Content;

/// <summary>Every toy's look, built when it is first asked for.</summary>
public static class UnitLooks
{
    private static readonly Dictionary<(string Category, string Id), (int Levels, Func<int, UnitLook> Build)> s_recipes = new()
    {
        [("Plastic", "U_ONE")] = (8, Knight.Build),
        [("Plastic", "U_TWO")] = (8, Trooper.Build),
        [("Plastic", "U_THREE")] = (6, Robot.Build),
        [("Plastic", "U_FOUR")] = (6, Tank.Build),
        [("Plushy", "U_ONE")] = (8, Bear.Build),
        [("Plushy", "U_TWO")] = (8, Rabbit.Build),
        [("Plushy", "U_THREE")] = (6, Elephant.Build),
        [("Plushy", "U_FOUR")] = (6, Turtle.Build),
        [("Heroes", "U_HERO_ONE")] = (10, TinKnight.Build),
        [("Heroes", "U_HERO_TWO")] = (10, RocketCat.Build),
        [("Heroes", "U_HERO_THREE")] = (10, WizardOwl.Build),
        [("Bosses", "U_BOSS")] = (5, Dinosaur.Build),
        [("Bosses", "U_BOSS_ONE")] = (1, _ => Dinosaur.BuildDragon()),
        [("Bosses", "U_BOSS_TWO")] = (1, _ => KingBear.Build()),
        [("Bosses", "U_BOSS_THREE")] = (1, _ => GiantRobot.Build()),
        [("Bosses", "U_BOSS_FOUR")] = (1, _ => JackInTheBox.Build()),
        [("Castles", "U_CASTLE_ONE")] = (1, _ => Castle.Build()),
    };

    private static readonly ConcurrentDictionary<(string, string, int), UnitLook> s_built = new();

    public static IEnumerable<(string Category, string UnitId, int Level)> All =>
        from recipe in s_recipes
        from level in Enumerable.Range(0, recipe.Value.Levels)
        select (recipe.Key.Category, recipe.Key.Id, level);

    public static UnitLook Get(string category, string unitId, int level) =>
        s_built.GetOrAdd((category, unitId, level), _ => s_recipes[(category, unitId)].Build(level));
}
