using System.Runtime.InteropServices;

namespace Tovrena.Desktop;

/// <summary>X11's visibility event, field by field in the C types of X11's own header.</summary>
[StructLayout(LayoutKind.Sequential)]
internal struct XVisibilityEvent
{
    public int Type;
    public CULong Serial;
    public int SendEvent;
    public nint Display;
    public CULong Window;
    public int State;
}
