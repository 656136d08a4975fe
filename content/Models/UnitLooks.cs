/*
 * Maps a category and unit id to a build method and keeps each finished look under category, id
 * and level. Get builds on the first request and later returns the same instance, while All lists
 * the valid keys without building anything.
 */
using System.Collections.Concurrent;

namespace Tovrena.Content;

/// <summary>Every toy's look, built when it is first asked for; a toy has a look for each level that the game shows apart.</summary>
public static class UnitLooks
{
    private static readonly Dictionary<(string Category, string Id), Func<int, UnitLook>> s_recipes = new()
    {
        [("Plastic", "U_ONE")] = Knight.Build,
        [("Plastic", "U_TWO")] = Trooper.Build,
        [("Plastic", "U_THREE")] = Robot.Build,
        [("Plastic", "U_FOUR")] = Tank.Build,
        [("Plushy", "U_ONE")] = Bear.Build,
        [("Plushy", "U_TWO")] = Rabbit.Build,
        [("Plushy", "U_THREE")] = Elephant.Build,
        [("Plushy", "U_FOUR")] = Turtle.Build,
        [("Heroes", "U_HERO_ONE")] = TinKnight.Build,
        [("Heroes", "U_HERO_TWO")] = RocketCat.Build,
        [("Heroes", "U_HERO_THREE")] = WizardOwl.Build,
        [("Bosses", "U_BOSS")] = Dinosaur.Build,
        [("Bosses", "U_BOSS_ONE")] = _ => Dinosaur.BuildDragon(),
        [("Bosses", "U_BOSS_TWO")] = _ => KingBear.Build(),
        [("Bosses", "U_BOSS_THREE")] = _ => GiantRobot.Build(),
        [("Bosses", "U_BOSS_FOUR")] = _ => JackInTheBox.Build(),
        [("Castles", "U_CASTLE_ONE")] = _ => Castle.Build(),
    };

    private static readonly ConcurrentDictionary<(string, string, int), UnitLook> s_built = new();

    /// <summary>
    /// The highest level is included, hence the + 1: a maximum of 5 gives levels 0 to 5.
    /// </summary>
    public static IEnumerable<(string Category, string UnitId, int Level)> All =>
        from recipe in s_recipes.Keys
        from level in Enumerable.Range(0, AllUnitsConfig.GetMaxVisualLevelFor(recipe.Id) + 1)
        select (recipe.Category, recipe.Id, level);

    /// <summary>
    /// An unknown toy throws KeyNotFoundException and stores nothing. Threads that ask at once may
    /// both build, but all receive the one look that was stored.
    /// </summary>
    public static UnitLook Get(string category, string unitId, int level) =>
        s_built.GetOrAdd((category, unitId, level), _ => s_recipes[(category, unitId)](level));
}
