namespace Tovrena.Content;

/// <summary>Dialog bodies, and the shade behind them.</summary>
internal static class Panels
{
    public const float Width = 900;

    public static SceneObject Shade(out Image image) => Pictures.Cover(Pictures.Night.WithAlpha(0.86f)).Out(out image);

    /// <summary>A dark panel with a ribbon across its top edge.</summary>
    public static SceneObject Dialog(string titleSid, Color ribbon, float height) =>
        Dialog(Texts.Ribbon(Width - 200, ribbon, titleSid), height);

    public static SceneObject Dialog(SceneObject ribbon, float height) =>
        Pictures.Picture("Panel_Dark", Width, height).Named("Dialog").Solid().Holding(ribbon.AtTop(0, 14));

    public static SceneObject Bubble(float width, float height) => Pictures.Picture("Bubble", width, height, borderScale: 0.85f);
}
