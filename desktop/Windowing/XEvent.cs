using System.Runtime.InteropServices;

namespace Tovrena.Desktop;

/// <summary>X11's event union, of which only the visibility event is read.</summary>
[StructLayout(LayoutKind.Explicit)]
internal struct XEvent
{
    [FieldOffset(0)]
    public int Type;

    [FieldOffset(0)]
    public XVisibilityEvent Visibility;

    [FieldOffset(0)]
    private XEventPadding _pad;
}
