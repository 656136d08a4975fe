namespace Engine;

/// <summary>
/// The root of a tree of UI, drawn depth first. A screen canvas covers the window and is never smaller than
/// <see cref="DesignSize"/>. A world canvas stands in the world, always faces the camera, and lies beneath all screen canvases.
/// </summary>
public sealed class Canvas : Component
{
    public const float UnitsPerWorldUnit = 192;
    public const float DesignAspect = 1080f / 1920;

    public static readonly Vector2 DesignSize = new(1080, 1920);

    private static readonly List<Canvas> s_sorted = [];

    /// <summary>The object's scale then says how many world units one canvas unit covers.</summary>
    public bool IsInWorld { get; init; }

    /// <summary>
    /// For a world canvas: the least size at which it is drawn, as a share of the size of the screen canvases, so that it stays
    /// legible when the camera draws back.
    /// </summary>
    public float LeastScale { get; init; }

    /// <summary>
    /// For a world canvas: the size, as a share of the size of the screen canvases, below which it fades, to be gone at two
    /// thirds of it, so that a crowd seen from afar is not strewn with what nobody could read there.
    /// </summary>
    public float FadesBelow { get; init; }

    /// <summary>
    /// For a world canvas in a model view's picture: how far, in world units, it stands out towards the camera from its
    /// point, so that what it stands over hides none of it while what stands in front of that does.
    /// </summary>
    public float Standoff { get; init; }

    /// <summary>Higher orders lie on top.</summary>
    public int Order { get; init; }

    public Vector2 Size => Owner.Rect.Size;

    private static float ScreenScale => MathF.Min(Screen.Width / DesignSize.X, Screen.Height / DesignSize.Y);

    protected override void OnCreate() => Fit();

    protected override void OnEnable() => World.Current.Canvases.Add(this);

    protected override void OnDisable() => World.Current.Canvases.Remove(this);

    internal static void FitAll(ActiveList<Canvas> canvases)
    {
        foreach (var canvas in canvases)
            canvas.Fit();
    }

    internal static void DrawAll(ActiveList<Canvas> canvases, DrawList list)
    {
        foreach (var canvas in BackToFront(canvases))
        {
            if (canvas.RootToScreen() is { } toScreen)
                Draw(canvas.Transform, new UIContext(list, toScreen, toScreen.M11, canvas.Opacity(toScreen.M11)));
        }
    }

    /// <summary>Draws the world canvases that stand in a model view's picture, over that picture.</summary>
    internal static void DrawInPicture(Camera camera, Rect picture, in UIContext context)
    {
        foreach (var canvas in World.Current.Canvases)
        {
            var root = canvas.Transform;
            if (!canvas.IsInWorld || camera.ToPicture(root.Position, picture, root.LocalToWorld.X.Length()) is not { } toPicture)
                continue;

            var toScreen = toPicture * context.ToScreen;
            float depth = camera.PictureDepth(root.Position, canvas.Standoff);
            Draw(root, context with { ToScreen = toScreen, Density = toScreen.M11, Depth = depth });
        }
    }

    internal static SceneObject? Pick(ActiveList<Canvas> canvases, Vector2 pixel)
    {
        var sorted = BackToFront(canvases);
        for (int i = sorted.Count - 1; i >= 0; i--)
        {
            if (sorted[i].RootToScreen() is { } toScreen && Pick(sorted[i].Transform, toScreen, pixel) is { } target)
                return target;
        }

        return null;
    }

    internal static Matrix3x2? ToScreen(Transform? node) =>
        node is null ? null : node.Owner.Get<Canvas>() is { } canvas ? canvas.RootToScreen() : ToParent(node) * ToScreen(
            node.Parent);

    private void Fit()
    {
        if (IsInWorld)
            return;

        Owner.Rect.SizeDelta = Screen.Size / ScreenScale;
        if (Transform.LocalScale.X != 1 / UnitsPerWorldUnit)
            Transform.LocalScale = new Vector3(1 / UnitsPerWorldUnit);
    }

    private Matrix3x2? RootToScreen()
    {
        if (!IsInWorld)
            return Matrix3x2.CreateScale(ScreenScale) * Matrix3x2.CreateTranslation(Screen.Size / 2);

        if (Camera.Main is not { } camera)
            return null;

        var point = camera.WorldToScreen(Transform.Position);
        if (point.Z < camera.NearClip || MathF.Abs(point.X) > 2 * Screen.Width || MathF.Abs(point.Y) > 2 * Screen.Height)
            return null;

        float scale = MathF.Max(camera.PixelsPerUnit(point.Z) * Transform.LocalToWorld.X.Length(), LeastScale * ScreenScale);
        return Matrix3x2.CreateScale(scale) * Matrix3x2.CreateTranslation(point.XY());
    }

    private float Opacity(float scale)
    {
        const float GoneShare = 2f / 3;
        if (FadesBelow <= 0)
            return 1;

        float share = scale / (FadesBelow * ScreenScale);
        return Math.Clamp((share - GoneShare) / (1 - GoneShare), 0, 1);
    }

    private (bool, int) Depth => (!IsInWorld, Order);

    // An insertion sort: stable, and next to free when nearly all canvases are health bars of one order.
    private static List<Canvas> BackToFront(ActiveList<Canvas> canvases)
    {
        s_sorted.Clear();
        foreach (var canvas in canvases)
        {
            int index = s_sorted.Count;
            while (index > 0 && s_sorted[index - 1].Depth.CompareTo(canvas.Depth) > 0)
                index--;
            s_sorted.Insert(index, canvas);
        }

        return s_sorted;
    }

    private static Matrix3x2 ToParent(Transform node)
    {
        var matrix = Matrix3x2.CreateScale(node.LocalScale.XY());
        if (!node.LocalRotation.IsIdentity)
            matrix *= Matrix3x2.CreateRotation(2 * MathF.Atan2(node.LocalRotation.Z, node.LocalRotation.W));
        matrix.Translation = node.LocalPosition.XY();
        return matrix;
    }

    private static void Draw(Transform node, UIContext context)
    {
        if (node.Owner.Get<CanvasGroup>() is { } group)
            context = context with { Alpha = context.Alpha * group.Alpha };
        if (context.Alpha <= 0 || context.ToScreen.GetDeterminant() == 0)
            return;

        if (node.Owner.Get<Graphic>() is { Enabled: true, Color.A: > 0 } graphic)
            graphic.Draw(context);

        for (int i = 0; i < node.Children.Count; i++)
        {
            var child = node.Children[i];
            if (child.Owner.ActiveSelf)
                Draw(child, context with { ToScreen = ToParent(child) * context.ToScreen });
        }
    }

    private static SceneObject? Pick(Transform node, Matrix3x2 toScreen, Vector2 pixel)
    {
        if (node.Owner.Get<CanvasGroup>() is { TakesPointer: false } || !Matrix3x2.Invert(toScreen, out var toLocal))
            return null;

        for (int i = node.Children.Count - 1; i >= 0; i--)
        {
            var child = node.Children[i];
            if (child.Owner.ActiveSelf && Pick(child, ToParent(child) * toScreen, pixel) is { } target)
                return target;
        }

        bool isHit = node.Owner.Get<Graphic>() is { Enabled: true, TakesPointer: true }
            && node.Owner.Rect.Bounds.Contains(Vector2.Transform(pixel, toLocal))
            && (node.Owner.Get<IPointerFilter>()?.Catches(pixel) ?? true);
        return isHit ? node.Owner : null;
    }
}
