/*
 * Checks where rectangles end up on screens of several sizes, how a stack places its children, and
 * which object the pointer finds. Each test builds panels with the ScreenTest helpers, changes
 * something, and compares the places or the target that result.
 */
namespace Engine.Tests;

public sealed class LayoutTests : ScreenTest
{
    [Theory]
    [InlineData(1080, 1920, 1)]
    [InlineData(1920, 960, 0.5f)]
    [InlineData(540, 1400, 0.5f)]
    public void Anchors_hold_through_a_resize(int width, int height, float scale)
    {
        var (bar, corner) = (Panel(Root).Rect, Panel(Root).Rect);
        (bar.AnchorMin, bar.AnchorMax, bar.Pivot, bar.SizeDelta) = (Vector2.Zero, Vector2.UnitX, new(0.5f, 0), new(-80, 100));
        corner.AnchorMin = corner.AnchorMax = corner.Pivot = Vector2.One;
        corner.AnchoredPosition = new Vector2(-20);
        var before = corner.Position;

        Host.World.ScreenSize = new Vector2Int(width, height);
        Host.Step();

        // The bar is 80 units narrower than the canvas, which leaves 40 at each side. At 1920 by
        // 960 and half scale it runs from 20 to 1900 pixels and is 50 high.
        AssertNear(new(40 * scale, 0), bar.ScreenRect.Min);
        AssertNear(new(width - 40 * scale, 100 * scale), bar.ScreenRect.Max);
        AssertNear(new(width - 20 * scale, height - 20 * scale), corner.ScreenRect.Max);
        // The canvas grows about its centre, so the corner moves by half of the added units, here
        // turned into world units. A screen of 540 by 1400 at half scale spans 1080 by 2800 units.
        var growth = (Screen.Size / scale - Canvas.DesignSize) / 2 / Canvas.UnitsPerWorldUnit;
        AssertNear(before.XY() + growth, corner.Position.XY());
    }

    [Fact]
    public void A_row_closes_up_round_a_hidden_child()
    {
        var row = Panel(Root, new Stack { Gap = 40 });
        var (left, hidden, right) = (Panel(row), Panel(row), Panel(row));

        hidden.SetActive(false);
        Host.Step();

        // The hidden child takes up neither width nor gap: 200 + 40 + 200 leaves the two centres
        // 120 from the middle.
        AssertNear(new(-120, 0), left.Rect.AnchoredPosition);
        AssertNear(new(120, 0), right.Rect.AnchoredPosition);
    }

    [Fact]
    public void The_topmost_thing_that_takes_the_pointer_is_picked()
    {
        Spawn(new SceneObject("Camera").At(0, 0, -20).With(new Camera()));
        var far = Spawn(new PointerBox());
        var near = Spawn(new PointerBox()).At(0, 0, -5);
        var overlay = Panel(NewCanvas(order: 1), new CanvasGroup());
        var (earlier, later) = (Panel(Root), Panel(Root));
        var child = Panel(later);
        // This panel lies on top of the overlay, but must be looked through because its image
        // takes no pointer.
        Panel(overlay).Get<Image>()!.TakesPointer = false;

        (SceneObject Top, Action Remove)[] pile =
        [
            (overlay, () => overlay.Get<CanvasGroup>()!.TakesPointer = false),
            (child, () => child.SetActive(false)),
            (later, () => later.Scaled(0)),
            (earlier, () => earlier.Rect.AnchoredPosition = new Vector2(101, 0)),
            (near, () => near.At(2, 0, -5)),
            (far, far.DestroyNow),
        ];
        // Listed from the top down: each object must be the one picked, and is then taken out of
        // the pointer's way by a different means, which bares the next. A shift of 101 units is
        // just enough to clear the middle with a panel 200 wide.
        foreach (var (top, remove) in pile)
        {
            Assert.Same(top, Input.TargetAt(Middle));
            remove();
        }

        Assert.Null(Input.TargetAt(Middle));
    }
}
