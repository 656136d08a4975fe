/*
 * Runs scene components on a Stage and checks what they leave behind, such as recorded ticks,
 * transforms, label text and logged errors. Each test builds its own Stage, adds components, lets
 * simulated time pass with Run or Step, and only then asserts, because the components do their
 * work during those steps. Ticker, at the end, turns the ticking base class into a list of the
 * seconds at which it ticked.
 */
namespace Quorvik.Tests;

public class BehaviourTests
{
    [Fact]
    public void A_ticker_starts_once_stops_and_can_restart_after_being_switched_off()
    {
        using var stage = new Stage();
        var ticker = Stage.Add(new Ticker());

        ticker.ToggleTickCoroutine(true, 2);
        // This second start is refused with the one expected error, and its delay of 0 changes
        // nothing: the ticks still come at 2, 3 and 4.
        ticker.ToggleTickCoroutine(true, 0);
        stage.Host.Run(4.5f);
        ticker.ToggleTickCoroutine(false);
        stage.Host.Run(1.5f);
        ticker.ToggleTickCoroutine(true, 1);
        // Switching the owner off ends the coroutine started at 6 s with a delay of 1. Had it
        // survived, 7 would be recorded and the next start would log a second error.
        ticker.Owner.SetActive(false);
        ticker.Owner.SetActive(true);
        ticker.ToggleTickCoroutine(true, 2);
        stage.Host.Run(2.5f);

        Assert.Equal([2, 3, 4, 8], ticker.Seconds);
        Assert.Equal(["Coroutine is already running!"], stage.Host.TakeErrors());
    }

    [Theory]
    [InlineData(RotationSpace.Self, true, 0, 0, 1)]
    [InlineData(RotationSpace.World, true, -1, 0, 0)]
    [InlineData(RotationSpace.World, false, 0, 1, 0)]
    public void An_object_turns_about_the_chosen_axes(RotationSpace space, bool unscaled, float x, float y, float z)
    {
        using var stage = new Stage();
        // With scaled time stopped, only the unscaled rows turn, by 90 degrees. The yaw from
        // RotateOnStart comes first, so a roll about the object's own Z carries its up to +Z, and
        // one about the world's Z carries it to -X.
        Time.Scale = 0;
        var spinner = Stage.Add(new Rotate { RotateSpeed = new Vector3(0, 0, 90), Space = space, ignoreTimescale = unscaled });
        spinner.Owner.Add(new RotateOnStart { Angles = new Vector3(0, 90, 0) });

        stage.Host.Run(1);

        Assert.InRange(Vector3.Distance(new Vector3(x, y, z), spinner.Transform.Up), 0, 0.001f);
    }

    [Theory]
    [InlineData(32, 0, 1)]
    [InlineData(16, 1, 0.92156863f)]
    [InlineData(12.8f, 1, 0)]
    public void The_frame_rate_is_shown_in_the_colour_of_its_band(float rate, float red, float green)
    {
        using var stage = new Stage();
        var label = new Label();
        stage.Place(Stage.UI("Rate").With(label, new FPSDisplay()));

        // A rate of 12.8 takes 13 steps, just over a second, and is shown as 12.
        for (int frame = 0; frame < rate; frame++)
            stage.Host.World.Step(1 / rate);

        Assert.Equal(($"{(int)rate} FPS", red, green), (label.Text, label.Color.R, label.Color.G));
    }

    [Fact]
    public void Camera_helpers_follow_the_main_camera()
    {
        using var stage = new Stage();
        stage.Camera.Owner.Turned(30, 0, 10).With(new CameraToggle(), new CameraBGPlane());
        var spare = Stage.Add(new Camera { IsMain = false }).Owner.With(new CameraToggle());
        var billboard = Stage.Add(new FaceToCamera());
        Stage.Add(new CameraBGPlane());

        stage.Host.Step();

        var plane = stage.Camera.Transform.Find("Gradient Plane")!;
        var topRight = Vector3.Transform(plane.Owner.Get<MeshRenderer>()!.Mesh!.Vertices[1].Position, plane.LocalToWorld);
        Assert.InRange(Vector2.Distance(Vector2.One, stage.Camera.WorldToViewport(topRight).XY()), 0, 0.001f);
        Assert.Equal((true, false), (stage.Camera.Owner.ActiveSelf, spare.ActiveSelf));
        Assert.Equal(stage.Camera.Transform.Up, billboard.Transform.Up);
        Assert.Equal(["[ERROR] CameraGradientBackground must be attached to the Camera!"], stage.Host.TakeErrors());
    }

    [Theory]
    [InlineData(2, false)]
    [InlineData(1, true)]
    public void Listed_colliders_pass_through_one_another(int listed, bool pushed)
    {
        using var stage = new Stage();
        Collider2D[] pair = [new CircleCollider(), new CircleCollider()];
        // The balls start 0.2 apart. With only one listed there is no pair to ignore, so physics
        // pushes them past 0.3.
        Scene.Add(new SceneObject("Pair").With(new IgnoreCollisions2D { IgnoreUs = [.. pair.Take(listed)] }).Holding(
            pair.Select((collider, i) => new SceneObject("Ball").At(0.2f * i, 0).With(new Body2D(), collider))));

        stage.Host.Run(0.5f);

        Assert.Equal(pushed, Vector3.Distance(pair[0].Transform.Position, pair[1].Transform.Position) > 0.3f);
    }

    private sealed class Ticker : WithTickingCoroutine
    {
        public List<int> Seconds { get; } = [];

        protected override void TickRoutine() => Seconds.Add(Time.SinceStart.RoundToInt());
    }
}
