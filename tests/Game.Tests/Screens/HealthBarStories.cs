/*
 * Health is set directly on the units of a paused battle, two frames are run, and then the bars
 * are read as the player would see them. One test goes through the kinds of unit and the amounts
 * of health that decide whether a bar shows. The other packs a whole army before a castle and
 * looks for bars that overlap.
 */
using static Tovrena.Tests.Battle;

namespace Tovrena.Tests;

/// <summary>The health bar over each unit of a fight: who shows one, and how a crowd of them reads.</summary>
public class HealthBarStories
{
    // Levels whose giant is a castle and a boss.
    private const int CastleLevel = 13;
    private const int BossLevel = 12;

    [Theory]
    [InlineData("toy", CastleLevel, 1f, false)]
    [InlineData("toy", CastleLevel, 0.5f, true)]
    [InlineData("toy", CastleLevel, 0f, false)]
    [InlineData("hero", CastleLevel, 0.5f, true)]
    [InlineData("castle", CastleLevel, 0.5f, false)]
    [InlineData("boss", BossLevel, 0.5f, false)]
    public void A_unit_shows_its_bar_only_while_it_fights_on_wounded_and_a_giant_leaves_its_health_to_the_hud(
        string who, int level, float healthLeft, bool isShown)
    {
        using var battle = new Battle(new SavedGame(Knights) { Level = level }).Paused();
        var unit = who switch
        {
            "toy" => battle.Allies.First(ally => !ally.IsHero),
            "hero" => battle.Hero,
            _ => battle.Enemies.Single(enemy => enemy.IsBoss || enemy.IsCastle),
        };
        // The giant above is picked as either a boss or a castle, so this makes sure that the
        // level brought the kind the case is about.
        Assert.Equal(who == "boss", unit.IsBoss);

        Set(Attribute.EType.HEALTH, healthLeft * Health(unit), unit);
        battle.Game.Host.Step(2);

        // A bar counts as hidden in two ways: its object is missing or inactive, or its canvas is
        // switched off.
        Assert.Equal(isShown, unit.MyUI!.Owner is { ActiveInHierarchy: true } bar && bar.Get<Canvas>()!.Enabled);
    }

    [Fact]
    public void A_crowd_of_wounded_toys_pressed_against_a_castle_shows_a_bar_apiece_none_over_another()
    {
        var squads = Grid2D.Area(default, new Vector2Int(5, 6)).Select(cell => new Squad(Squad.Kinds[cell.Y % Squad.Kinds.Count], 9, cell.X, cell.Y));
        using var battle = new Battle(new SavedGame([.. squads]) { Level = CastleLevel }).Paused();
        var castle = battle.Enemies.Single(enemy => enemy.IsCastle);
        var toys = battle.Allies.Where(ally => !ally.IsHero).ToArray();

        // As tightly as their bodies let them stand, row after row before the castle's wall, each wounded.
        const float Apart = 1;
        // Odd rows shift by half a step, as in a honeycomb. Toy 0 stands at -7.5 across and 3
        // below the castle, toy 15 at -7 and 3.87 below. That leaves them about 1 apart, the same
        // as neighbours in a row.
        const int PerRow = 15;
        foreach (var (index, toy) in toys.Index())
        {
            int row = index / PerRow;
            float across = (index % PerRow - (PerRow / 2f)) * Apart + (row % 2 * Apart / 2);
            toy.Transform.Position = castle.Transform.Position + new Vector3(across, -3 - (row * Apart * 0.87f), 0);
            Set(Attribute.EType.HEALTH, 0.5f * Health(toy), toy);
        }

        battle.Game.Host.Step(2);
        var bars = toys.Select(toy => (Toy: toy, Bar: toy.MyUI!.MySlider.Owner.Rect.ScreenRect)).ToList();
        Assert.All(toys, toy => Assert.True(toy.MyUI!.Owner.Get<Canvas>()!.Enabled));
        // Each bar is compared only with those after it, so a pair is counted once and no bar is
        // compared with itself.
        var covered = bars.SelectMany((one, i) => bars.Skip(i + 1).Where(other => one.Bar.Overlaps(other.Bar))
            .Select(other => $"{one.Toy.UID} at {one.Bar} and {other.Toy.UID} at {other.Bar}")).ToList();
        Assert.True(covered.Count == 0, $"{covered.Count} bars cover others, such as {string.Join("; ", covered.Take(3))}");
    }
}
