namespace Quorvik;

public static partial class ExtensionMethods
{
    /// <summary>The standard disposal of anything spawned: back to its pool when it came from one, else destroyed.</summary>
    public static void CustomDestroy(this SceneObject? GO)
    {
        if (GO.IsAlive() && GO.Get<PoolObject>() is { PoolID: >= 0, PoolTag.Length: > 0 })
            GO.PoolDestroy();
        else
            GO.ADestroy();
    }

    /// <summary>The offsets widen the screen by that many pixels on each side. Depth is not tested.</summary>
    public static bool IsOnScreen(this Camera? Cam, Vector3 WolrdPos, float WidthOffset = 0, float HeightOffset = 0)
    {
        if (Cam is null)
            return false;

        var point = Cam.WorldToScreen(WolrdPos);
        return point.X > -WidthOffset && point.X < Screen.Width + WidthOffset
            && point.Y > -HeightOffset && point.Y < Screen.Height + HeightOffset;
    }

    /// <summary>Canvas coordinates, from its centre, of a point as the main camera sees it.</summary>
    public static Vector2 WorldToCanvasCoords(this Vector3 Pos, Vector2 CanvasSize) =>
        Camera.Main is { } camera ? CanvasSize * (camera.WorldToViewport(Pos).XY() - new Vector2(0.5f)) : Vector2.Zero;

    /// <summary>Returns at once; the image keeps its sprite when the load fails.</summary>
    public static void LoadSpriteAsync(this Image? I, string? Address) => SetSpriteWhenLoaded(I, Address).Forget();

    /// <summary>The same as a routine, which ends when the load is done.</summary>
    public static IEnumerable<Wait> LoadSprite(this Image? I, string? UID)
    {
        var load = SetSpriteWhenLoaded(I, UID);
        while (!load.IsCompleted)
            yield return Wait.NextFrame();
    }

    /// <summary>The first transform of that name at or below this one, depth first.</summary>
    public static Transform? FindTransform(this Transform? T, string? Name)
    {
        if (T is null || string.IsNullOrEmpty(Name))
            return null;

        return T.Owner.Name == Name ? T : T.Children.Select(child => child.FindTransform(Name)).FirstOrDefault(Liveness.IsAlive);
    }

    private static async Task SetSpriteWhenLoaded(Image? image, string? address)
    {
        if (address is not null && await Assets.LoadSpriteAsync(address) is { } sprite && image.IsAlive())
            image.Sprite = sprite;
    }
}
