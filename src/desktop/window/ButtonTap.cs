using System.Collections.Concurrent;
using System.Runtime.InteropServices;

namespace Duskmere.Desktop;

/// <summary>
/// Every press and release of the left button, in order. Raylib only tells the button's state at each poll, so a tap
/// on a touchpad or a scripted click that falls within one frame would be lost; on X11 we listen to the wire instead.
/// </summary>
internal static unsafe class ButtonTap
{
    // Offsets in the core protocol's button event.
    private const int ButtonOffset = 1;
    private const int XOffset = 24;
    private const int YOffset = 26;

    private static delegate* unmanaged<nint, nint, byte*, int> _decode;

    /// <summary>Positions are window pixels from the top left.</summary>
    public static ConcurrentQueue<(Vector2 Position, bool Held)> Changes { get; } = [];

    public static bool TryInstall()
    {
        if (!OperatingSystem.IsLinux() || X11.glXGetCurrentDisplay() is not (not 0 and var display))
            return false;
        _decode = X11.XESetWireToEvent(display, X11.ButtonPress, &Overhear);
        X11.XESetWireToEvent(display, X11.ButtonRelease, &Overhear);
        return true;
    }

    [UnmanagedCallersOnly]
    private static int Overhear(nint display, nint decoded, byte* wire)
    {
        if (wire[ButtonOffset] == 1)
            Changes.Enqueue(
                (new(*(short*)(wire + XOffset), *(short*)(wire + YOffset)), (wire[0] & 0x7F) == X11.ButtonPress)
            );
        return _decode(display, decoded, wire);
    }
}
