namespace Tovrena.Content;

/// <summary>Labels in the game's lettering.</summary>
internal static class Texts
{
    public static readonly Color Mist = Color.Hex("#d9d6ff");

    private const float LineHeight = 1.45f;

    /// <summary>One outlined line that code fills in.</summary>
    public static SceneObject Text(
        string text,
        float size,
        float width,
        Color? color = null,
        float align = 0.5f,
        Color? outline = null) => Layout.Box("Text", width, size * LineHeight).With(
        new Label { Text = text, Color = color ?? Color.White, Style = new TextStyle(size, align, Outline: outline ?? Palette.Ink) });

    /// <summary>One outlined line in the player's language.</summary>
    public static SceneObject Caption(string sid, float size, float width, Color? color = null, float align = 0.5f) =>
        Text(sid, size, width, color, align).Localised();

    /// <summary>Running text without an outline.</summary>
    public static SceneObject Paragraph(string text, float size, float width, int lines, Color color) =>
        Layout.Box("Paragraph", width, lines * size * LineHeight)
            .With(new Label { Text = text, Color = color, Style = new TextStyle(size, Wraps: true) });

    /// <summary>Takes the label's text as an id, and shows what it stands for.</summary>
    public static SceneObject Localised(this SceneObject label) =>
        label.Named(label.Get<Label>()!.Text).With(new LocaleText { IsCheckForNewline = true });

    public static SceneObject Ribbon(float width, Color color, SceneObject title) =>
        Pictures.Picture("Ribbon", width, 150, color).Holding(title.AtTop(0, 60));

    public static SceneObject Ribbon(float width, Color color, string sid) => Ribbon(width, color, Caption(sid, 62, width - 170));
}
