using Tovrena.Desktop;

namespace Tovrena.Desktop.Tests;

/// <summary>A window whose state the test sets, and which counts the pictures that it is shown.</summary>
internal sealed class ScriptedWindow : IFrameWindow
{
    public const int DisplayRate = 60;

    public FrameWork Work { get; set; } = FrameWork.Draw;
    public float RefreshRate => DisplayRate;
    public bool WaitsForDisplay => false;
    public Vector2Int PixelSize => new(540, 960);
    public int Pictures { get; private set; }

    public Vector2 ToPixels(float x, float y) => new(x, PixelSize.Y - y);

    public void Show(DrawList frame) => Pictures++;
}
