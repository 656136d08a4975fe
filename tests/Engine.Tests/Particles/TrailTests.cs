/*
 * Flies an object with a trail and reads the trail's links back from the sprites the world draws.
 */
namespace Engine.Tests;

public sealed class TrailTests : HostedTest
{
    /// <summary>
    /// Distance moved in a frame.
    /// </summary>
    private const float Step = 0.1f;

    [Fact]
    public void A_trail_reaches_back_its_time_and_forgets_where_it_was_when_switched_off()
    {
        Spawn(new SceneObject("Camera").With(new Camera()).At(0, 0, -100));
        var trail = new TrailRenderer { Sprite = new Sprite("Dot", "", Vector2.One), Seconds = 0.5f, Colors = new Gradient() };
        var shot = Spawn(new SceneObject("Shot").With(trail));

        Fly(shot, frames: 100);
        // After 100 frames the shot is at x 10. Half a second is 30 frames, so the oldest link
        // lies near frame 70, at x 7, give or take three frames.
        Assert.InRange(Links().Min(link => link.Centre.X), 70 * Step - 0.3f, 70 * Step + 0.3f);

        shot.SetActive(false);
        shot.At(-10, 0).SetActive(true);
        Fly(shot, frames: 5);
        // No link may bridge the jump from x 10 to x -10.
        Assert.InRange(Links().Max(link => link.Centre.X), -10, -10 + 5 * Step);

        // The shot now stands still for longer than the trail's 0.5 s, so its last links run out.
        Host.Run(1);
        Assert.Empty(Links());
    }

    private void Fly(SceneObject shot, int frames)
    {
        for (int i = 0; i < frames; i++)
        {
            shot.Transform.Position += Vector3.UnitX * Step;
            Host.Step();
        }
    }

    private List<SpriteDraw> Links()
    {
        var list = new DrawList();
        Host.World.Draw(list);
        return list.Scene.Sprites;
    }
}
