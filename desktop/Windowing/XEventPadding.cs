using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Tovrena.Desktop;

/// <summary>The room that X11 gives every event: 24 C longs.</summary>
[InlineArray(24)]
internal struct XEventPadding
{
    private CLong _element;
}
