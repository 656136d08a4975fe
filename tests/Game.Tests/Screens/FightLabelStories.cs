/*
 * Each test plays a real fight in a headless game, puts labels, badges or a giant on the screen,
 * and compares their rectangles in screen pixels. Most hold the fight paused while the game itself
 * runs on, so that labels rise and fade among units that stand still. The giant's outline comes
 * from OnScreen, which projects its mesh and hands the points to Bounds. The waits before each
 * measurement matter: they give labels, badges and the camera time to take their places.
 */
using static Tovrena.Tests.Battle;

namespace Tovrena.Tests;

/// <summary>What the labels of a fight leave in view: each other, their own numbers and the giant.</summary>
public class FightLabelStories
{
    /// <summary>
    /// The tests of giant fights share this army and change only its level, so what they measure
    /// differs by the level and not by the squads.
    /// </summary>
    private static readonly SavedGame s_army = new(
        new("FE_ONE", 4, 1, 3), new("FE_ONE", 3, 3, 3), new("FE_THREE", 3, 0, 2), new("FE_THREE", 2, 2, 3),
        new("FE_TWO", 4, 2, 1), new("FE_TWO", 2, 1, 0), new("FE_TWO", 2, 3, 1), new("FE_FOUR", 2, 4, 0))
    {
        HeroLevel = 4,
        Fights = 20,
        Wins = 16,
    };

    [Theory]
    [InlineData("HEAL", "DAMAGE")]
    [InlineData("DAMAGE", "HEAL", "SPEED")]
    public void Pickups_taken_at_once_in_one_place_raise_labels_that_stay_a_label_apart(params string[] kinds)
    {
        // The enemy is moved onto the spot where the pickups appear, so it takes them all at once
        // and their labels start from one place.
        using var battle = new Battle(Row(1)).Paused();
        var spot = new Vector3(4, 4, 0);
        battle.Enemies[0].Transform.Position = spot;
        foreach (string kind in kinds)
            battle.Fight.Get<PickupController>()!.SpawnPickupTask(kind, spot).Forget();

        battle.Game.Run(0.1f);
        var labels = Scene.FindAll<UIFloatingLabel>().ToArray();
        Assert.Equal(kinds.Length, labels.Length);
        // The same labels are measured 0.1, 0.4, 0.7 and 1 second after the pickups appear, since
        // labels that start apart could still run into each other as they rise.
        for (int moment = 0; moment < 4; moment++)
        {
            // Sorting by the lower edge and pairing each plate with the next compares neighbours
            // only: three plates give two pairs. If neighbours are a whole plate apart, so are
            // plates further away from each other.
            var plates = labels.Select(label => label.Plate.ScreenRect).OrderBy(plate => plate.Y).ToArray();
            foreach (var (lower, upper) in plates.Zip(plates.Skip(1)))
            {
                Assert.True(upper.Y - lower.Y >= lower.Height, $"at moment {moment} a label at {upper.Y} stands on one at {lower.Y}");
                Assert.False(lower.Overlaps(upper));
            }

            battle.Game.Run(0.3f);
        }
    }

    [Theory]
    [InlineData(0.01f)]
    [InlineData(0.99f)]
    public void A_pickup_label_taken_at_a_side_of_the_screen_stays_whole_on_it(float across)
    {
        using var battle = new Battle(Row(1)).Paused();
        // The spot is found backwards from the screen: a ray through a point 1% or 99% of the way
        // across, at half height, is followed to the ground. A label centred there would hang over
        // the edge.
        var spot = Camera.Main!.ScreenToRay(new Vector2(across * Screen.Width, Screen.Height / 2)).GroundPoint;
        battle.Enemies[0].Transform.Position = spot;
        battle.Fight.Get<PickupController>()!.SpawnPickupTask("DAMAGE", spot).Forget();

        battle.Game.Run(0.1f);
        var plate = Scene.Find<UIFloatingLabel>()!.Plate.ScreenRect;
        // A plate's left edge cannot pass its own right edge, so the bound that tells here is 0;
        // in the next assertion it is the width of the screen.
        Assert.InRange(plate.X, 0, plate.Max.X);
        Assert.InRange(plate.Max.X, plate.X, Screen.Width);
    }

    [Fact]
    public void A_pickup_label_reads_as_large_in_the_wide_first_view_of_a_giant_fight_as_in_a_plain_fight()
    {
        // Each call plays a game of its own and disposes of it on return, so the one label found
        // belongs to the level being measured.
        static float PlateHeight(int level)
        {
            using var game = HeadlessGame.Start(s_army with { Level = level });
            game.StartFight();
            var fight = game.Mode.FightStateCtr!;
            fight.TogglePause(true);
            game.Run(1.5f);
            var enemy = fight.GetUnitsByTeam(TovrenaStatics.EnemyTeamID())![0];
            fight.Get<PickupController>()!.SpawnPickupTask("HEAL", enemy.Transform.Position).Forget();
            game.Run(0.1f);
            return Scene.Find<UIFloatingLabel>()!.Plate.ScreenRect.Height;
        }

        // Level 5 is the plain fight and level 6 the giant's. If the plain plate were 40 pixels
        // high, the giant fight's would have to be from 36 to 60.
        float plain = PlateHeight(5);
        Assert.InRange(PlateHeight(6), 0.9f * plain, 1.5f * plain);
    }

    [Fact]
    public void An_effect_badge_writes_its_seconds_clear_of_its_icon_and_the_number_that_the_icon_carries()
    {
        using var battle = new Battle(Row(1)).Paused();
        foreach (string effect in new[] { "E_DAMAGEx3", "E_DAMAGEx10", "E_SPEED", "E_INVULNERABILITY" })
            battle.Activate(effect);

        battle.Game.Run(0.6f);
        var badges = Scene.FindAll<UIFightEffectIndication>().ToArray();
        // The two damage effects differ only in their multiplier, yet each must get a badge of its
        // own; were they merged, there would be three.
        Assert.Equal(4, badges.Length);
        foreach (var badge in badges)
        {
            Assert.NotEqual("", badge.m_timer.Text);
            Assert.False(badge.m_timer.Owner.Rect.ScreenRect.Overlaps(badge.m_icon.Owner.Rect.ScreenRect), badge.m_effect!.Id);
        }
    }

    [Theory]
    [InlineData(6)]
    [InlineData(13)]
    public void A_giant_stands_whole_and_clear_of_the_heading_when_its_fight_starts(int level)
    {
        using var game = HeadlessGame.Start(s_army with { Level = level });
        game.StartFight();
        game.Run(1.5f);

        // Single also checks the level: it throws if the fight has no giant or more than one.
        var giant = game.Mode.FightStateCtr!.GetUnitsByTeam(TovrenaStatics.EnemyTeamID())!.Single(unit => unit.IsBoss || unit.IsCastle);
        var seen = OnScreen(giant);
        bool isWhole = seen.X >= 0 && seen.Y >= 0 && seen.Max.X <= Screen.Width && seen.Max.Y <= Screen.Height;
        Assert.True(isWhole, $"the giant, from {seen.Min} to {seen.Max}, is cut off");

        // The heading is reached from its text, through the parent of the label's object, so that
        // its background images count as well as the writing. The images of the team bar are added
        // to them.
        var heading = game.Find<UIFightLevelLabel>().Text.Owner.Transform.Parent!.Owner;
        var hud = heading.GetAllBelow<Image>().Concat(game.Mode.UI.Fight.TeamsBar.Owner.GetAllBelow<Image>());
        foreach (var part in hud)
            Assert.False(seen.Overlaps(part.Owner.Rect.ScreenRect), $"{part.Owner.Name} covers the giant");
    }

    private static Rect OnScreen(FightUnit unit)
    {
        // Vertices are projected one by one because a box around the model would claim empty
        // corners as covered. Parts without a mesh add no points, but a rig with no vertices at
        // all makes Bounds.Around throw, as it has no first point to start from.
        var (camera, rig) = (Camera.Main!, unit.Owner.GetBelow<RigRenderer>()!);
        var toWorld = rig.Transform.LocalToWorld;
        var points = rig.Rig.Parts.SelectMany(part => part.Mesh?.Vertices ?? [])
            .Select(vertex => camera.WorldToScreen(Vector3.Transform(vertex.Position, toWorld)).XY()).ToArray();
        return Bounds.Around(points);
    }
}
