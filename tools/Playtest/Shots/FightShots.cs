/*
 * Stages fights from prepared armies and takes pictures at set moments. Each script in Scripts
 * starts a fresh game for every case and disposes of it before the next. Fights and Skills both
 * use MarchOnTheEnemy to bring the two sides together before their pictures of the action.
 */
using static Tovrena.FightController;

namespace Tovrena.Playtest;

/// <summary>Fights of every kind, each skill in action, and the backdrops.</summary>
internal static class FightShots
{
    private const int LevelsPerBackdrop = 5;
    private const float LongestMarch = 20;

    public static readonly Action<Studio>[] Scripts = [Fights, Skills, Backdrops];

    /// <summary>
    /// The name becomes the prefix of three pictures: -board, -start and -clash.
    /// </summary>
    private static readonly (string Name, SavedGame Player)[] s_fights =
    [
        ("small", Armies.Small),
        ("large", Armies.Large),
        ("late", Armies.Late),
        ("late-boss", Armies.Late with { Level = 120 }),
        ("plushy", Armies.Medium with { Team = Constants.Teams.TEAM_2_ID, Hero = "U_HERO_TWO", Level = 23 }),
        ("boss", Armies.Medium with { Level = 6, Wins = 20 }),
        ("castle", Armies.Medium with { Level = 13, Hero = "U_HERO_THREE" }),
    ];

    private static void Fights(Studio studio)
    {
        foreach (var (name, player) in s_fights)
        {
            using var game = studio.Start(player);
            studio.Snap($"{name}-board", game);
            game.StartFight();
            studio.Snap($"{name}-start", game, 1.5f);

            // A giant stands at the back, and would be out of the picture for most of the fight.
            if (game.Enemies.Any(IsGiant))
                Staging.Fell([.. game.Enemies.Where(unit => !IsGiant(unit))]);
            MarchOnTheEnemy(game);
            studio.Snap($"{name}-clash", game, 1.5f);
        }
    }

    private static void Skills(Studio studio)
    {
        foreach (string hero in new[] { "U_HERO_ONE", "U_HERO_TWO", "U_HERO_THREE" })
        {
            using var game = studio.Start(Armies.Medium with { Hero = hero, HeroLevel = 9 });
            game.StartFight();

            // So that the fight outlasts the show.
            foreach (var unit in game.Allies.Concat(game.Enemies))
                unit.ApplyAttributeMF(new(Attribute.EType.HEALTH, AttributeModifier.EModifierType.MULTIPLY, 100), Vector2.Zero);
            MarchOnTheEnemy(game);
            // Loops over a copy, so that a press which changes the list cannot disturb the loop.
            foreach (var button in game.Mode.UI.Fight.m_skills.m_buttons.ToArray())
            {
                game.Press(button.Owner);
                studio.Snap($"skill-{button.m_skill!.ID}", game, 0.3f);
                studio.Snap($"skill-{button.m_skill.ID}-later", game);
            }
        }
    }

    private static void Backdrops(Studio studio)
    {
        for (int next = 1; next <= 3; next++)
        {
            // Starts one level short of a multiple of five, at 4, 9 and 14, so that a single win
            // brings on the switch. The pictures count from 0.
            using var game = studio.Start(Armies.Medium with { Level = next * LevelsPerBackdrop - 1 });
            studio.Snap($"backdrop-{next - 1}", game);
            game.StartFight();
            game.EndFight(EFightResult.WIN);
            game.Press(game.Result.NextButton.Owner);
            studio.Snap($"backdrop-{next - 1}-switch", game, 0.5f);
        }
    }

    private static bool IsGiant(FightUnit unit) => unit.IsBoss || unit.IsCastle;

    /// <summary>
    /// Holds W until the hero has an enemy in range, then lets go, so that the hero stops walking
    /// while the others catch up. The second wait ends once any ally but the hero has its enemy in
    /// range. Each wait has LongestMarch as its own limit.
    /// </summary>
    private static void MarchOnTheEnemy(HeadlessGame game)
    {
        game.Host.Send(new InputEvent.KeyChanged(Key.W, true));
        game.Host.RunUntil(HasArrived, LongestMarch);
        game.Host.Send(new InputEvent.KeyChanged(Key.W, false));
        game.Host.RunUntil(() => game.Allies.Where(unit => !unit.IsHero).Any(TovrenaStatics.IsCurrentEnemyInRange), LongestMarch);

        // With no fight or no living hero there is nobody left to march, so that counts as
        // arrived; otherwise the key would stay down for the whole wait.
        bool HasArrived() => game.Fight?.playerUnit is not { Alive: true } hero || TovrenaStatics.IsCurrentEnemyInRange(hero);
    }
}
