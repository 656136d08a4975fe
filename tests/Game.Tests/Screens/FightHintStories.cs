using static Tovrena.Hints;

namespace Tovrena.Tests;

public class FightHintStories
{
    // Long enough to read the hint's caption, and longer than the new squad takes to be presented.
    private const float ReadingSeconds = 1.2f;

    [Fact]
    public void The_finger_points_at_FIGHT_only_once_a_tap_there_starts_the_fight()
    {
        var pair = new[] { new Squad("FE_ONE", 0, 1, 1), new Squad("FE_ONE", 0, 2, 1) };
        using var game = HeadlessGame.Start(new SavedGame(pair) { PendingHints = Enum.GetValues<EHint>() });
        var hints = game.Find<Hints>();
        Assert.Equal(EHint.MERGE_UNIT, hints.CurrentActiveHint);

        // The merge makes a squad never met, which is presented a moment later; a newcomer answers what comes up.
        game.Drag(from: (1, 1), to: (2, 1));
        game.WaitFor(
            () =>
            {
                if (game.ReachableButton("SID_GREAT") is { } great)
                    game.Host.Click(great);
                return hints.CurrentActiveHint == EHint.FIGHT_CLICK;
            },
            "the finger on FIGHT");
        game.Run(ReadingSeconds);
        game.Host.Click(game.Find<UIFightButton>().Owner);

        game.WaitFor(() => game.IsFighting, "the fight", mostSeconds: 1);
        Assert.Equal(EHint.HERO_MOVE, new Bot(game).FollowTutorial().FirstOrDefault());
    }
}
