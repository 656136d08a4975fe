namespace Tovrena.Playtest;

// The whole tutorial, fights included, one hint at a time.
public sealed partial class Bot
{
    private const int MostSteps = 30;

    /// <summary>Stops at each hint, and follows it, if it is still on show, when the next is asked for.</summary>
    public IEnumerable<Hints.EHint> WalkThroughTutorial()
    {
        for (int i = 0; i < MostSteps && Scene.Find<Hints>() is { } hints; i++)
        {
            game.Run(HintDelay);
            DismissPanels();
            if (Finger is not null)
            {
                yield return hints.CurrentActiveHint;
                FollowHint();
            }
            else if (game.IsFighting)
            {
                // Playing it out would fire a skill, which ends the tutorial before its last hint.
                game.EndFight(FightController.EFightResult.WIN);
            }
            else if (hints.IsAlive())
            {
                GetToNextFight();
            }
        }
    }
}
