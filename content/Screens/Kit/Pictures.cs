namespace Tovrena.Content;

/// <summary>Images: icons, plates, bars and backdrops.</summary>
internal static class Pictures
{
    public static readonly Color Night = Color.Hex("#1d1942");
    public static readonly Color Well = Color.Hex("#221f4d");

    public static SceneObject Picture(string sprite, float width, float height, Color? tint = null, float borderScale = 1) =>
        Layout.Box(sprite, width, height)
            .With(new Image { Sprite = SpriteLibrary.Get(sprite), Color = tint ?? Color.White, BorderScale = borderScale });

    public static SceneObject Icon(string sprite, float size, Color? tint = null)
    {
        var icon = Picture(sprite, size, size, tint).Out(out Image image);
        image.KeepsAspect = true;
        return icon;
    }

    /// <summary>A sprite with round ends, which stay round at any height.</summary>
    public static SceneObject Capsule(string sprite, float width, float height, Color? tint = null) =>
        Picture(sprite, width, height, tint, height / SpriteLibrary.Get(sprite).Size.Y);

    public static SceneObject Pill(float width, float height) => Capsule("Pill", width, height);

    /// <summary>A sunken field on a dark panel.</summary>
    public static SceneObject Recess(float width, float height) => Picture("Inset", width, height, Well, borderScale: 0.8f);

    /// <summary>A flat colour over the whole parent, which the pointer does not get through.</summary>
    public static SceneObject Cover(Color color) => Picture("Square", 0, 0, color).Named("Cover").Stretched().Solid();

    public static SceneObject Bar(float width, float height, Color color, out Slider slider)
    {
        float rim = MathF.Max(4, height / 8);
        var fill = Capsule("Bar_Fill", width - 2 * rim, height - 2 * rim, color).Out(out Image image);
        slider = new Slider { Fill = image };
        return Capsule("Bar_Back", width, height).Named("Bar").With(slider).Holding(fill);
    }

    /// <summary>Slowly turning rays of light, to stand behind a prize.</summary>
    public static SceneObject Sunburst(float size, Color color) =>
        Icon("Rays", size, color).With(new Rotate { RotateSpeed = new Vector3(0, 0, -14), ignoreTimescale = true });

    /// <summary>Makes the object's graphic catch the pointer.</summary>
    public static SceneObject Solid(this SceneObject target)
    {
        target.Get<Graphic>()!.TakesPointer = true;
        return target;
    }
}
