using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Tovrena.Desktop;

/// <summary>
/// Tells when X11 says that the window is wholly covered, which SDL does not pass on. It asks on a connection of its own,
/// so as not to touch what SDL listens for. Under a compositor, which keeps every window's picture, a window is never covered.
/// </summary>
internal sealed unsafe partial class CoverWatch : IDisposable
{
    private const string X11 = "libX11.so.6";
    private const long VisibilityChangeMask = 1 << 16;
    private const int VisibilityNotify = 15;
    private const int VisibilityFullyObscured = 2;

    private readonly nint _display;

    private CoverWatch(nint display) => _display = display;

    public bool IsCovered { get; private set; }

    /// <summary>Null unless the window is on X11.</summary>
    public static CoverWatch? Of(SDL_Window* window)
    {
        if (SDL_GetCurrentVideoDriver() != "x11")
            return null;

        var properties = SDL_GetWindowProperties(window);
        nint theirs = SDL_GetPointerProperty(properties, SDL_PROP_WINDOW_X11_DISPLAY_POINTER, 0);
        long number = SDL_GetNumberProperty(properties, SDL_PROP_WINDOW_X11_WINDOW_NUMBER, 0);
        nint display = theirs == 0 || number == 0 ? 0 : XOpenDisplay(XDisplayString(theirs));
        if (display == 0)
            return null;

        XSelectInput(display, (nuint)number, (nint)VisibilityChangeMask);
        XFlush(display);
        return new CoverWatch(display);
    }

    /// <summary>
    /// Whether an event says that the window is covered, or nothing when it says nothing of that. A window that is only partly
    /// covered is still drawn, for the player sees the rest of it.
    /// </summary>
    public static bool? CoveredBy(in XEvent happening) =>
        happening.Type == VisibilityNotify ? happening.Visibility.State == VisibilityFullyObscured : null;

    /// <summary>Takes in what has changed since the last call, without waiting.</summary>
    public void Update()
    {
        XEvent happening;
        while (XPending(_display) > 0)
        {
            XNextEvent(_display, &happening);
            if (CoveredBy(happening) is { } isCovered)
                IsCovered = isCovered;
        }
    }

    public void Dispose() => XCloseDisplay(_display);

    [LibraryImport(X11)]
    private static partial nint XOpenDisplay(byte* name);

    [LibraryImport(X11)]
    private static partial byte* XDisplayString(nint display);

    [LibraryImport(X11)]
    private static partial int XSelectInput(nint display, nuint window, nint mask);

    [LibraryImport(X11)]
    private static partial int XFlush(nint display);

    [LibraryImport(X11)]
    private static partial int XPending(nint display);

    [LibraryImport(X11)]
    private static partial int XNextEvent(nint display, XEvent* happening);

    [LibraryImport(X11)]
    private static partial int XCloseDisplay(nint display);
}
