/*
 * Runs a table of screen situations through FrameRate.For and compares each returned rate exactly,
 * with calm, idle, untouched screens getting the lower of 30 and the display's rate and the other
 * rows the display's full rate.
 */
namespace Tovrena.Desktop.Tests;

public class FrameRateTests
{
    [Fact]
    public void Only_a_calm_screen_left_alone_is_drawn_less_often_and_never_faster_than_the_display()
    {
        (float RefreshRate, bool IsCalm, double SecondsSinceInput, bool IsPointerDown, float Rate)[] cases =
        [
            (60, true, 5, false, 30),
            (144, true, 60, false, 30),
            (24, true, 5, false, 24),

            // Just touched, or held as in a drag that has paused.
            (60, true, 0.5, false, 60),
            (60, true, 5, true, 60),

            // A fight.
            (60, false, 5, false, 60),
            (144, false, 60, false, 144),
        ];

        foreach (var (refreshRate, isCalm, sinceInput, isPointerDown, rate) in cases)
        {
            // The first wrong row ends the loop, so the message spells out its inputs.
            Assert.True(rate == FrameRate.For(refreshRate, isCalm, sinceInput, isPointerDown),
                $"{refreshRate} Hz, calm {isCalm}, {sinceInput} s since input, pointer down {isPointerDown}: not {rate}");
        }
    }
}
