/*
 * Checks tweens by running the host for a number of seconds and comparing where the target then
 * is. The target is made on first use and stands at zero unless a test moves it. Times add up from
 * one AssertAfter to the next, so each expected position depends on the runs before it.
 */
namespace Engine.Tests;

public sealed class TweenTests : HostedTest
{
    private Transform Target => field ??= Spawn().Transform;

    [Fact]
    public void A_delayed_tween_starts_from_where_its_target_is_by_then_and_completes_once()
    {
        Target.MoveTo(new Vector3(10, 0, 0), 1).Eased(Ease.Linear).Delayed(0.5f).OnComplete(() => Heard.Add("done"));
        Host.Run(0.25f);
        Target.Position = new Vector3(2, 0, 0);

        // One second has now passed, half of it delay. The tween is therefore halfway from 2,
        // where the target stood when the delay ended, to 10, which is 6.
        AssertAfter(0.75f, new(6, 0));
        AssertAfter(0.5f, new(10, 0));
        Host.Run(1);
        AssertHeard("done");
    }

    [Fact]
    public void A_tween_that_is_killed_or_loses_its_target_never_completes()
    {
        var doomed = Spawn();
        Target.MoveTo(Vector3.One, 1).OnComplete(() => Heard.Add("killed"));
        doomed.Transform.MoveTo(Vector3.One, 1).OnComplete(() => Heard.Add("destroyed"));
        Spawn().Idle(0.5f).OnComplete(() =>
        {
            Target.KillTweens();
            doomed.Destroy();
            // Made after KillTweens on the same target, this tween must run to its end: the kill
            // takes only what existed at that moment.
            Target.Idle(0.1f).OnComplete(() => Heard.Add("chained"));
        });

        Host.Run(2);

        AssertHeard("chained");
        // The kill comes halfway through the move and leaves the target there, neither put back
        // nor sent to the end.
        Assert.InRange(Target.Position.X, 0.1f, 0.9f);
        Assert.Equal(0, Host.World.Census.Tweens);
    }

    [Fact]
    public void Only_unscaled_tweens_run_while_time_stands_and_a_punch_leaves_no_trace()
    {
        Target.LocalScale = new Vector3(3);
        Time.Scale = 0;
        Target.MoveTo(Vector3.One, 0.5f);
        Target.PunchScale(Vector3.One, 0.5f, vibrato: 10, elasticity: 1).Unscaled();

        Host.Step(2);
        Assert.True(Target.LocalScale.X > 3.5f);
        AssertAfter(1, Vector2.Zero);
        // Compared without tolerance, since the punch has to end on the very scale it began with.
        Assert.Equal(new Vector3(3), Target.LocalScale);
    }

    [Theory]
    [InlineData(LoopMode.Restart, 1, 0)]
    [InlineData(LoopMode.Yoyo, 4, 3)]
    public void A_sequence_plays_its_steps_in_turn_and_loops_without_drifting(LoopMode loop, float x, float y)
    {
        var right = Target.MoveTo(new Vector3(4, 0, 0), 1).Eased(Ease.Linear);
        var up = Target.MoveTo(new Vector3(4, 4, 0), 1).Eased(Ease.Linear).Delayed(1);
        new Sequence(Target, right, up).Forever(loop);

        AssertAfter(0.5f, new(2, 0));
        AssertAfter(1, new(4, 0));
        AssertAfter(1, new(4, 2));
        // One pass lasts 3 s: a second to the right, a second of delay, a second up. At 3.25 s
        // Restart is a quarter of the way right again, while Yoyo has come a quarter back down. At
        // 6.5 s both are half a second into a forward pass.
        AssertAfter(0.75f, new(x, y));
        AssertAfter(3.25f, new(2, 0));
    }

    [Fact]
    public void A_path_passes_through_its_points()
    {
        Target.FollowPath([Vector3.Zero, new(5, 3, 0), new(10, 0, 0)], 1).Eased(Ease.Linear);

        // The two halves of the path mirror each other, so with linear easing the middle point
        // falls at half time.
        AssertAfter(0.5f, new(5, 3));
        AssertAfter(0.5f, new(10, 0));
    }

    private void AssertAfter(float seconds, Vector2 position)
    {
        Host.Run(seconds);
        AssertNear(position, Target.Position.XY());
    }
}
