namespace Quorvik;

/// <summary>Fits a panel into the part of the screen that is free of notches and rounded corners.</summary>
public sealed class UISafeArea : Component
{
    public bool ConformX = true;
    public bool ConformY = true;

    private UIRect? Panel;
    private Rect LastSafeArea;

    /// <summary>The height in pixels of the strip that is cut out at the top.</summary>
    public float TopCutoutArea { get; private set; }

    protected override void OnCreate()
    {
        Panel = Transform as UIRect;
        if (Panel is null)
        {
            Log.Error("Cannot apply safe area - no RectTransform found on " + Owner.Name);
            Owner.Destroy();
        }

        Refresh();
    }

    protected override void OnUpdate() => Refresh();

    private void Refresh()
    {
        var area = Screen.SafeArea;
        if (Panel is null || area == LastSafeArea)
            return;

        LastSafeArea = area;
        if (!ConformX)
            area = area with { X = 0, Width = Screen.Width };
        if (!ConformY)
            area = area with { Y = 0, Height = Screen.Height };

        Panel.AnchorMin = area.Min / Screen.Size;
        Panel.AnchorMax = area.Max / Screen.Size;
        TopCutoutArea = Screen.Height - area.Height - area.Y;
    }
}
