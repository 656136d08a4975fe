using static Tovrena.Hints;

namespace Tovrena.Tests;

public class TutorialFingerStories
{
    // Long enough to read the hint's caption, and longer than a new squad takes to be presented.
    private const float ReadingSeconds = 1.2f;

    private static readonly Dictionary<EHint, Step> s_steps = new()
    {
        // A newcomer's first squad is one never met.
        [EHint.BUY_UNIT_2] = new(
            null,
            game => game.Host.Click(game.Mode.UI.Merge.AddUnitButton.Owner),
            game => game.Mode.UI.Merge.AddUnitButton.Owner,
            game =>
            {
                int squads = game.Squads.Count;
                return () => game.Squads.Count > squads;
            }),

        // So is the squad that the first merge makes.
        [EHint.FIGHT_CLICK] = new(
            new SavedGame(new Squad("FE_ONE", 0, 1, 1), new Squad("FE_ONE", 0, 2, 1)) { PendingHints = Enum.GetValues<EHint>() },
            game => game.Drag(from: (1, 1), to: (2, 1)),
            game => game.Find<UIFightButton>().Owner,
            game => () => game.IsFighting),
    };

    [Theory]
    [InlineData(EHint.BUY_UNIT_2)]
    [InlineData(EHint.FIGHT_CLICK)]
    public void The_finger_points_at_a_button_only_once_a_tap_there_acts(EHint hint)
    {
        var step = s_steps[hint];
        using var game = HeadlessGame.Start(step.Profile);
        var hints = game.Find<Hints>();
        step.FollowTheHintBefore(game);

        // A newcomer answers whatever comes up, and taps where the finger points once the caption is read.
        game.WaitFor(
            () =>
            {
                if (game.ReachableButton("SID_GREAT") is { } great)
                    game.Host.Click(great);
                return hints.CurrentActiveHint == hint;
            },
            $"the finger of {hint}");
        game.Run(ReadingSeconds);
        var hasActed = step.HasActed(game);
        game.Host.Click(step.PointedAt(game));

        game.WaitFor(hasActed, $"the tap that {hint} asks for", mostSeconds: 1);
    }

    /// <summary>A hint whose finger points at a button, and the hint before it, which brings up a squad panel.</summary>
    private sealed record Step(
        SavedGame? Profile,
        Action<HeadlessGame> FollowTheHintBefore,
        Func<HeadlessGame, SceneObject> PointedAt,
        Func<HeadlessGame, Func<bool>> HasActed);
}
