namespace Engine.Tests;

public sealed class WorldCanvasTests : HostedTest
{
    [Fact]
    public void A_world_canvas_with_a_least_scale_shrinks_with_distance_only_down_to_that_share_of_the_screen_canvas()
    {
        Host.World.ScreenSize = new Vector2Int(540, 960);
        var camera = Spawn(new Camera());
        Spawn(Label("Free", leastScale: 0));
        Spawn(Label("Held", leastScale: 0.5f));

        // The screen canvas draws at half size on this screen, so the held one never falls below a quarter pixel a unit.
        foreach (float distance in new[] { 5f, 500f })
        {
            camera.At(0, 0, -distance);
            var drawn = new DrawList();
            Host.World.Draw(drawn);
            var (free, held) = (Density(drawn, "Free"), Density(drawn, "Held"));

            Assert.Equal(distance < 10 ? free : 0.25f, held, 0.001f);
            Assert.True(distance < 10 ? free > 0.25f : free < 0.25f, $"{free} at {distance}");
        }
    }

    private static SceneObject Label(string text, float leastScale) =>
        new SceneObject(text, new UIRect { SizeDelta = new Vector2(100) }).Scaled(0.01f)
            .With(new Canvas { IsInWorld = true, LeastScale = leastScale }, new Label { Text = text });

    private static float Density(DrawList drawn, string text) => drawn.UI.Single(draw => draw.Text == text).Density;
}
