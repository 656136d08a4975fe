namespace Engine.Tests;

public sealed class WorldCanvasTests : HostedTest
{
    // The screen canvas draws at half size on this screen, so the held one never falls below a quarter pixel a unit: near, both
    // draw above that and alike; far, the free one falls below it and the held one stays at it.
    [Theory]
    [InlineData(5f, 1)]
    [InlineData(500f, -1)]
    public void A_world_canvas_with_a_least_scale_shrinks_with_distance_only_down_to_that_share_of_the_screen_canvas(
        float distance, int freeAgainstTheLeast)
    {
        const float Least = 0.25f;
        Host.World.ScreenSize = new Vector2Int(540, 960);
        var camera = Spawn(new Camera());
        Spawn(Label("Free", leastScale: 0));
        Spawn(Label("Held", leastScale: 0.5f));

        camera.At(0, 0, -distance);
        var drawn = new DrawList();
        Host.World.Draw(drawn);
        var (free, held) = (Density(drawn, "Free"), Density(drawn, "Held"));

        Assert.Equal(freeAgainstTheLeast, Math.Sign(free - Least));
        Assert.Equal(Math.Max(free, Least), held, 0.001f);
    }

    private static SceneObject Label(string text, float leastScale) =>
        new SceneObject(text, new UIRect { SizeDelta = new Vector2(100) }).Scaled(0.01f)
            .With(new Canvas { IsInWorld = true, LeastScale = leastScale }, new Label { Text = text });

    private static float Density(DrawList drawn, string text) => drawn.UI.Single(draw => draw.Text == text).Density;
}
