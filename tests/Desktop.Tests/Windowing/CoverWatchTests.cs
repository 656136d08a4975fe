using System.Runtime.InteropServices;

namespace Tovrena.Desktop.Tests;

public class CoverWatchTests
{
    private const int VisibilityNotify = 15;
    private const int Expose = 12;

    // As X11 writes an event on a 64-bit system: 24 longs of 8 bytes, a visibility event's state at byte 40.
    private const int EventBytes = 192;
    private const int StateByte = 40;

    [Theory]
    [InlineData(VisibilityNotify, 0, false)] // in full view
    [InlineData(VisibilityNotify, 1, false)] // partly covered: the rest is still seen, so it is drawn
    [InlineData(VisibilityNotify, 2, true)]
    [InlineData(Expose, 2, null)] // another kind of event says nothing of cover
    public void Only_a_wholly_covered_window_counts_as_covered(int type, int state, bool? isCovered)
    {
        byte[] written = new byte[EventBytes];
        BitConverter.TryWriteBytes(written.AsSpan(0), type);
        BitConverter.TryWriteBytes(written.AsSpan(StateByte), state);

        Assert.Equal(EventBytes, Marshal.SizeOf<XEvent>());
        Assert.Equal(isCovered, CoverWatch.CoveredBy(MemoryMarshal.Read<XEvent>(written)));
    }
}
