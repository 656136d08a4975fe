namespace Tovrena.Desktop;

/// <summary>What the frame loop needs of a window: how much of a frame is worth doing, its sizes and rate, and a picture.</summary>
internal interface IFrameWindow
{
    /// <summary>Asked anew each frame, after the events have been taken in.</summary>
    FrameWork Work { get; }

    float RefreshRate { get; }

    /// <summary>Whether the driver holds each frame until the display is ready for it.</summary>
    bool WaitsForDisplay { get; }

    Vector2Int PixelSize { get; }

    /// <summary>From the window system's points, counted from the top, to pixels from the bottom.</summary>
    Vector2 ToPixels(float x, float y);

    void Show(DrawList frame);
}
