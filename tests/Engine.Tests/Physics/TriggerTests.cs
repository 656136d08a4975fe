/*
 * Checks which bodies a trigger reports, and when, through a Listener that passes each entry to a
 * callback. Reports come while the host steps, so a test arranges the scene, steps, and then looks
 * at what was heard.
 */
namespace Engine.Tests;

public sealed class TriggerTests : GroundTest
{
    [Fact]
    public void A_trigger_scaled_after_it_appears_reports_each_entry_once()
    {
        var inside = Body(3, 0, name: "inside");
        var asleep = Spawn(new SceneObject("asleep").At(0, 2).With(new Body2D { Simulated = false }, new CircleCollider()));
        // About 4.24 from the centre: within the trigger's square but outside its circle.
        Body(3, 3, name: "corner");
        Wall(0, -2, 1, 1);
        Host.Step();

        // The radius becomes 3 after spawning. At radius 1 the trigger would not reach the body at
        // x 3.
        var trigger = Trigger(other => Heard.Add(other.Owner.Name)).Scaled(3);
        AssertHeard("");
        Host.Step();
        AssertHeard("inside");

        inside.Scaled(1.3f);
        asleep.Get<Body2D>()!.Simulated = true;
        Host.Step(5);
        AssertHeard("asleep");
        // The trigger reports the body without pushing it.
        AssertNear(new(3, 0), Place(inside));

        // From here "inside" is 5 away and leaves, while "asleep" is about 2.8 away and stays, so
        // just the first is reported on the return.
        trigger.At(-2, 0);
        Host.Step();
        trigger.At(0, 0);
        Host.Step();
        AssertHeard("inside");
    }

    [Theory]
    [InlineData("trigger")]
    [InlineData("bodies")]
    public void A_report_may_take_things_away_and_fail(string taken)
    {
        SceneObject[] bodies = [Body(-1, 0), Body(1, 0)];
        // Declared first so that the callback can capture it; the callback runs later, during a
        // step.
        SceneObject trigger = null!;
        trigger = Trigger(_ =>
        {
            Array.ForEach(taken == "trigger" ? [trigger] : bodies, victim => victim.DestroyNow());
            throw new InvalidOperationException("boom");
        });

        Host.Step(3);

        // Both bodies overlap the trigger, yet one error is expected: once the first report has
        // destroyed the trigger or the bodies, the second must not be made.
        Assert.Contains("boom", Assert.Single(Host.TakeErrors()));
    }

    private SceneObject Trigger(Action<Collider2D> onEnter) =>
        Spawn(new CircleCollider { Radius = 1, IsTrigger = true }, new Listener(onEnter));

    private sealed class Listener(Action<Collider2D> onEnter) : Component, ITriggerListener
    {
        public void OnTriggerEnter(Collider2D other) => onEnter(other);
    }
}
