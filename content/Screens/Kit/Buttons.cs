namespace Tovrena.Content;

/// <summary>Buttons that sink under the pointer and click.</summary>
internal static class Buttons
{
    public const string Green = "Button_Green";
    public const string Orange = "Button_Orange";
    public const string Blue = "Button_Blue";
    public const string Purple = "Button_Purple";
    public const string Red = "Button_Red";
    public const string Grey = "Button_Grey";

    /// <summary>For buttons whose colour is set by code.</summary>
    public const string White = "Button_White";

    private const float Lip = 16;
    private const float FullBorderHeight = 130;

    /// <summary>The content is centred on the button's face, above its lip.</summary>
    public static SceneObject PushButton(string sprite, float width, float height, params IEnumerable<SceneObject> content)
    {
        float borderScale = MathF.Min(1, height / FullBorderHeight);
        return Pictures.Picture(sprite, width, height, borderScale: borderScale).Pressable()
            .Holding(Layout.Box("Face", width, height).At(0, Lip * borderScale / 2).Holding(content));
    }

    public static SceneObject TextButton(string sprite, string sid, float width, float height = 140) =>
        PushButton(sprite, width, height, Texts.Caption(sid, height * 0.38f, width - 70)).Named(sid);

    public static SceneObject IconButton(string sprite, string icon, float size) =>
        PushButton(sprite, size, size + Lip / 2, Pictures.Icon(icon, size * 0.62f)).Named(icon);

    /// <summary>An icon on the left and a caption beside it.</summary>
    public static SceneObject WideButton(string sprite, string icon, string sid, float width, float height = 140)
    {
        float iconSize = height * 0.62f;
        return PushButton(sprite, width, height,
            Pictures.Icon(icon, iconSize).At((iconSize - width) / 2 + 32, 0),
            Texts.Caption(sid, height * 0.34f, width - iconSize - 80).At(iconSize / 2 + 4, 0)).Named(sid);
    }

    /// <summary>An icon that rises above a small caption.</summary>
    public static SceneObject TileButton(string sprite, string icon, string sid) =>
        PushButton(sprite, 220, 136, Pictures.Icon(icon, 104).At(0, 44), Texts.Caption(sid, 34, 184).At(0, -26)).Named(sid);

    public static SceneObject CloseButton() => IconButton(Red, "Icon_Close", 116);

    /// <summary>The mark on the corner of whatever costs an ad.</summary>
    public static SceneObject AdBadge(float size = 84) => Pictures.Icon("Icon_Ad", size).AtCorner(size / 4).Turned(0, 0, -10);

    /// <summary>
    /// The badge of a button that offers an ad only once the money has run out. It pops in, and is there before a player
    /// who has stopped tapping taps again.
    /// </summary>
    public static SceneObject ArrivingAdBadge(float size) => AdBadge(size).PopsAway(out _);

    // The resting scale is given because a button that pops in is created at scale 0.
    public static SceneObject Pressable(this SceneObject graphic) => graphic.Solid().With(
        new Button(),
        new ButtonAnimation { bSetStartScale = true, startScale = Vector3.One, pressScalePerc = 0.92f, pressDurationSec = 0.08f },
        new ButtonClickSound());

    public static SceneObject OnClick(this SceneObject target, Action action)
    {
        (target.Get<Button>() ?? target.Add<Button>()).Clicked += action;
        return target;
    }
}
