using SDL;
using static SDL.SDL3;

namespace Tovrena.Desktop;

/// <summary>The player's window: portrait, resizable, and drawn at the display's full pixel density.</summary>
internal sealed unsafe class GameWindow : IFrameWindow, IDisposable
{
    private const int UsualHeight = 960;
    private const int SmallestSide = 240;
    private const float LargestShareOfDisplay = 0.9f;
    private const float IconPixels = 128;
    private const float UsualRefreshRate = 60;

    private readonly GLWindow _window;
    private readonly FrameRenderer _renderer;
    private readonly CoverWatch? _cover;

    public GameWindow(Sprite icon)
    {
        SDL_SetAppMetadata(GLWindow.Title, (string?)null, Device.ApplicationId);
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");

        // A drag goes on outside the window, and gets its end there.
        SDL_SetHint(SDL_HINT_MOUSE_AUTO_CAPTURE, "1");

        // Through XInput2, a quick click arrives twice under window managers that grab the button to move the focus.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2", "0");

        // Left to itself, SDL falls back on a driver whose windows nobody can see.
        if (OperatingSystem.IsLinux())
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER,
                System.Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null or "" ? "x11" : "wayland,x11");

        _window = new GLWindow(SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
        _renderer = new FrameRenderer(_window.GL);
        FitDisplay();
        SetIcon(icon);
        SDL_ShowWindow(_window.Handle);
        WaitsForDisplay = SDL_GL_SetSwapInterval(1);
        _cover = CoverWatch.Of(_window.Handle);
    }

    /// <summary>Whether the driver agreed to hold each frame until the display is ready for it.</summary>
    public bool WaitsForDisplay { get; }

    public float RefreshRate
    {
        get
        {
            var mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(_window.Handle));
            return mode is not null && mode->refresh_rate > 0 ? mode->refresh_rate : UsualRefreshRate;
        }
    }

    /// <summary>Asks anew each time, after the events have been taken in.</summary>
    public FrameWork Work
    {
        get
        {
            _cover?.Update();
            return WorkFor(SDL_GetWindowFlags(_window.Handle), _cover?.IsCovered ?? false);
        }
    }

    public Vector2Int PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(_window.Handle, &width, &height);
            return new Vector2Int(Math.Max(width, 1), Math.Max(height, 1));
        }
    }

    /// <summary>From the window system's points, counted from the top, to pixels from the bottom.</summary>
    public Vector2 ToPixels(float x, float y)
    {
        float density = SDL_GetWindowPixelDensity(_window.Handle);
        return new Vector2(x * density, PixelSize.Y - y * density);
    }

    public void Show(DrawList frame)
    {
        _renderer.Draw(frame, framebuffer: 0);
        SDL_GL_SwapWindow(_window.Handle);
    }

    public void Dispose()
    {
        _cover?.Dispose();
        _window.Dispose();
    }

    /// <remarks>
    /// Only minimising sends the game to the background. Behind another window or on another desktop, its fight and its
    /// music go on, as any other program's would.
    /// </remarks>
    internal static FrameWork WorkFor(SDL_WindowFlags flags, bool isCovered)
    {
        if ((flags & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0)
            return FrameWork.Rest;

        bool isUnseen = isCovered || (flags & (SDL_WindowFlags.SDL_WINDOW_HIDDEN | SDL_WindowFlags.SDL_WINDOW_OCCLUDED)) != 0;
        return isUnseen ? FrameWork.Step : FrameWork.Draw;
    }

    private void FitDisplay()
    {
        var display = SDL_GetDisplayForWindow(_window.Handle);
        float height = UsualHeight * MathF.Max(1, SDL_GetDisplayContentScale(display));
        SDL_Rect room;
        if (SDL_GetDisplayUsableBounds(display, &room))
            height = MathF.Min(height, MathF.Min(room.h * LargestShareOfDisplay, room.w / Canvas.DesignAspect));

        SDL_SetWindowMinimumSize(_window.Handle, SmallestSide, SmallestSide);
        SDL_SetWindowSize(_window.Handle, (height * Canvas.DesignAspect).RoundToInt(), height.RoundToInt());
        SDL_SetWindowPosition(_window.Handle, (int)SDL_WINDOWPOS_CENTERED, (int)SDL_WINDOWPOS_CENTERED);
    }

    private void SetIcon(Sprite icon)
    {
        using var bitmap = Raster.Paint(icon, icon.Size, IconPixels / icon.Size.X, SvgPictures.Draw);

        // Unlike the bitmap's own memory, its colours have straight alpha.
        fixed (void* pixels = bitmap.Pixels)
        {
            var format = SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888;
            var surface = SDL_CreateSurfaceFrom(bitmap.Width, bitmap.Height, format, (nint)pixels, bitmap.RowBytes);
            SDL_SetWindowIcon(_window.Handle, surface);
            SDL_DestroySurface(surface);
        }
    }
}
