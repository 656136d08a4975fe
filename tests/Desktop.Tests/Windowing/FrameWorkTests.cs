/*
 * Runs a table of SDL window flags and a separate covered flag through GameWindow.WorkFor,
 * expecting Rest for a minimised window, else Step for a covered, occluded or hidden one, else
 * Draw.
 */
using SDL;

namespace Tovrena.Desktop.Tests;

public class FrameWorkTests
{
    /// <summary>
    /// Carries no focus flag, so the rows built on it prove that a visible window is still drawn
    /// after losing focus.
    /// </summary>
    private const SDL_WindowFlags Shown = SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE;
    private const SDL_WindowFlags Focused = Shown | SDL_WindowFlags.SDL_WINDOW_INPUT_FOCUS | SDL_WindowFlags.SDL_WINDOW_MOUSE_FOCUS;

    [Fact]
    public void Only_a_window_that_can_be_seen_is_drawn_and_only_a_minimised_one_stops_the_game()
    {
        (SDL_WindowFlags Flags, bool IsCovered, FrameWork Work)[] cases =
        [
            (Focused, false, FrameWork.Draw),
            (Shown, false, FrameWork.Draw),
            (Shown | SDL_WindowFlags.SDL_WINDOW_MAXIMIZED, false, FrameWork.Draw),
            (Focused, true, FrameWork.Step),
            (Shown | SDL_WindowFlags.SDL_WINDOW_OCCLUDED, false, FrameWork.Step),
            (Shown | SDL_WindowFlags.SDL_WINDOW_HIDDEN, false, FrameWork.Step),

            // X11 reports an unmapped window so.
            (Shown | SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_OCCLUDED, false, FrameWork.Rest),
            (Shown | SDL_WindowFlags.SDL_WINDOW_MINIMIZED, true, FrameWork.Rest),
        ];

        // Rows that combine conditions fix the precedence: minimised together with occluded or
        // covered must still give Rest, not Step.
        foreach (var (flags, isCovered, work) in cases)
            Assert.True(work == GameWindow.WorkFor(flags, isCovered), $"{flags}, covered {isCovered}: not {work}");
    }
}
