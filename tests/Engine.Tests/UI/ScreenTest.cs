/*
 * Builds canvases and square panels of 200 units for the tests that derive from it; each panel has
 * an image that takes the pointer, so it can be hit even with no other component.
 */
namespace Engine.Tests;

/// <summary>A test with a screen canvas to put panels on.</summary>
public abstract class ScreenTest : HostedTest
{
    protected static readonly Vector2 Middle = new(270, 480);

    protected SceneObject Root => field ??= NewCanvas(order: 0);

    protected static SceneObject Panel(SceneObject parent, params ReadOnlySpan<Component> components)
    {
        var panel = new SceneObject("Panel", new UIRect { SizeDelta = new Vector2(200) }).With(new Image { TakesPointer = true });
        parent.Holding(panel.With(components));
        return panel;
    }

    protected SceneObject NewCanvas(int order) =>
        Spawn(new SceneObject("Canvas", new UIRect()).With(new Canvas { Order = order }));
}
