namespace Engine;

/// <summary>
/// Shows what a camera of its own sees, without a background: a model on a stage out of the main camera's sight, with the UI
/// that stands in the world beside it.
/// </summary>
public sealed class ModelView : Graphic
{
    public Camera Camera { get; init; } = null!;

    internal override void Draw(in UIContext context)
    {
        var bounds = Owner.Rect.Bounds;
        var pass = context.List.NextInset();
        Camera.Render(pass, bounds.Size * context.Density);
        context.List.UI.Add(context.Fill(bounds, Color) with { Inset = pass });
        Canvas.DrawInPicture(Camera, bounds, context);
    }
}
