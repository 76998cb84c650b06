/*
 * Declares native entry points and constants for talking to the X server and GLX directly. The
 * libraries are loaded when a function is first called, so the declarations do no harm on other
 * systems.
 */
using System.Runtime.InteropServices;

namespace Duskmere.Desktop;

/// <summary>The few calls of Xlib and GLX that are needed on Linux beside Raylib.</summary>
internal static unsafe partial class X11
{
    public const int ButtonPress = 4;
    public const int ButtonRelease = 5;
    public const int ContextMajorVersion = 0x2091;
    public const int ContextMinorVersion = 0x2092;

    private const string Xlib = "libX11.so.6";
    private const string Glx = "libGL.so.1";

    /// <summary>
    /// A name of 0 takes the display from the environment; the result is 0 on failure.
    /// </summary>
    [LibraryImport(Xlib)]
    public static partial nint XOpenDisplay(nint name);

    [LibraryImport(Xlib)]
    public static partial int XDefaultScreen(nint display);

    /// <summary>
    /// Waits until the server has handled all requests, so errors they cause reach the handler
    /// installed at that moment.
    /// </summary>
    [LibraryImport(Xlib)]
    public static partial int XSync(nint display, int discard);

    [LibraryImport(Xlib)]
    public static partial int XFree(void* data);

    /// <summary>
    /// Sets the handler for the whole process and returns the previous one, to be put back
    /// afterwards.
    /// </summary>
    [LibraryImport(Xlib)]
    public static partial delegate* unmanaged<nint, nint, int> XSetErrorHandler(
        delegate* unmanaged<nint, nint, int> handler
    );

    [LibraryImport(Xlib)]
    public static partial delegate* unmanaged<nint, nint, byte*, int> XESetWireToEvent(
        nint display,
        int eventType,
        delegate* unmanaged<nint, nint, byte*, int> decoder
    );

    [LibraryImport(Glx)]
    public static partial nint glXGetCurrentDisplay();

    /// <summary>
    /// The attributes are pairs ended by a 0. Free the returned array with XFree.
    /// </summary>
    [LibraryImport(Glx)]
    public static partial nint* glXChooseFBConfig(
        nint display,
        int screen,
        ReadOnlySpan<int> attributes,
        out int count
    );

    [LibraryImport(Glx, StringMarshalling = StringMarshalling.Utf8)]
    public static partial void* glXGetProcAddressARB(string name);

    [LibraryImport(Glx)]
    public static partial void glXDestroyContext(nint display, nint context);

    /// <summary>
    /// Xlib's default handler ends the process; this one lets it carry on.
    /// </summary>
    [UnmanagedCallersOnly]
    public static int IgnoreError(nint display, nint error) => 0;
}
