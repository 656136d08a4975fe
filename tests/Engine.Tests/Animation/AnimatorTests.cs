/*
 * Drives an Animator frame by frame and checks when its clip events are reported. NewAnimator
 * builds a controller with idle, attack and death clips and sends each reached event to the
 * inherited Heard list. AssertHeard compares that list and leaves it empty, so each check covers
 * just the frames since the one before.
 */
namespace Engine.Tests;

public sealed class AnimatorTests : HostedTest
{
    private const int Running = 1;
    private const int Dead = 2;

    private static readonly int s_attack = Animator.Hash("Attack");
    private static readonly int s_state = Animator.Hash("State");

    /// <summary>
    /// Frames last 1/60 s and the clip 1 s, so an event at 0.49 falls at 29.4 frames and is heard
    /// on frame 30, or at 14.7 and on frame 15 at double speed.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 1)]
    [InlineData(0.49f, 1, 30)]
    [InlineData(0.49f, 2, 15)]
    [InlineData(1, 100, 1)]
    public void An_event_comes_once_at_its_moment_however_fast_the_clip_runs(float at, float speed, int frame)
    {
        var animator = NewAnimator(at);
        animator.SetFloat(Animator.Hash("Speed"), speed);

        animator.SetTrigger(s_attack);
        Host.Step(frame - 1);
        AssertHeard("");
        Host.Step();
        AssertHeard("hit");
        Host.Run(3);
        AssertHeard("");
    }

    [Theory]
    [InlineData(Running, "hit hit")]
    [InlineData(Dead, "")]
    public void Only_an_exclusive_state_cuts_an_attack_short_and_bars_the_next(int state, string expected)
    {
        var animator = NewAnimator(0.5f);
        animator.SetTrigger(s_attack);
        Host.Step(5);

        // The event is due near frame 30, so changing state after 5 frames comes before the first
        // hit.
        animator.SetInteger(s_state, state);
        Host.Run(2);
        animator.SetTrigger(s_attack);
        Host.Run(2);

        AssertHeard(expected);
    }

    private Animator NewAnimator(float hitAt)
    {
        // The state number indexes States: Running (1) picks idle, which is not exclusive, and
        // Dead (2) picks death, which is.
        AnimationClip idle = new("Idle", 1) { Loops = true }, death = new("Death", 1) { IsExclusive = true };
        var attack = new AnimationClip("Attack", 1) { SpeedParameter = "Speed", Events = [(hitAt, "hit")] };
        var controller = new AnimatorController
        {
            Clips = [idle, attack, death],
            StateParameter = "State",
            States = [idle, idle, death],
            Triggers = [("Attack", attack)],
        };
        var animator = Spawn().Add(new Animator { Controller = controller });
        animator.EventReached += Heard.Add;
        return animator;
    }
}
