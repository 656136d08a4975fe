namespace Tovrena.Content;

/// <summary>Empty UI boxes, and the verbs that place them. <c>At</c> measures from the parent's middle.</summary>
internal static class Layout
{
    /// <summary>The foot of the frame belongs to the ad banner.</summary>
    public const float BannerHeight = 96;

    private const float WorldCanvasScale = 0.01f;

    public static SceneObject Box(string name, float width, float height) =>
        new(name, new UIRect { SizeDelta = new(width, height) });

    /// <summary>A box as large as its parent.</summary>
    public static SceneObject Layer(string name) => Box(name, 0, 0).Stretched();

    /// <summary>The portrait area in the middle of the window, in which screens are laid out.</summary>
    public static SceneObject Frame(string name = "Frame") => Box(name, Canvas.DesignSize.X, Canvas.DesignSize.Y);

    public static SceneObject ScreenCanvas(string name, int order = 0) => Box(name, 0, 0).With(new Canvas { Order = order });

    /// <summary>A canvas that stands in the world, with a hundred of its units to the world unit.</summary>
    public static SceneObject WorldCanvas(string name, int order = 0, float fadesBelow = 0, float standoff = 0) =>
        Box(name, 0, 0).Scaled(WorldCanvasScale)
            .With(new Canvas { IsInWorld = true, Order = order, FadesBelow = fadesBelow, Standoff = standoff });

    public static SceneObject Row(float gap, params IEnumerable<SceneObject> items) =>
        Box("Row", 0, 0).With(new Stack { Gap = gap }).Holding(items);

    public static SceneObject Stretched(this SceneObject target, float inset = 0)
    {
        target.Rect.AnchorMin = Vector2.Zero;
        target.Rect.AnchorMax = Vector2.One;
        target.Rect.SizeDelta = new Vector2(-2 * inset);
        return target;
    }

    public static SceneObject AtTop(this SceneObject target, float x, float down) => target.Anchored(new(0.5f, 1), x, -down);

    public static SceneObject AtBottom(this SceneObject target, float x, float up) => target.Anchored(new(0.5f, 0), x, up);

    /// <summary>On the parent's top right corner, moved inwards.</summary>
    public static SceneObject AtCorner(this SceneObject target, float inset) => target.Anchored(Vector2.One, -inset, -inset);

    public static SceneObject Anchored(this SceneObject target, Vector2 anchor, float x, float y)
    {
        target.Rect.AnchorMin = target.Rect.AnchorMax = anchor;
        target.Rect.AnchoredPosition = new Vector2(x, y);
        return target;
    }

    public static SceneObject Named(this SceneObject target, string name)
    {
        target.Name = name;
        return target;
    }

    /// <summary>Hands out a component of the object while the tree around it is still being put together.</summary>
    public static SceneObject Out<T>(this SceneObject target, out T component) where T : class
    {
        component = target as T ?? target.GetBelow<T>(includeInactive: true)
            ?? throw new InvalidOperationException($"{target.Name} holds no {typeof(T).Name}.");
        return target;
    }
}
