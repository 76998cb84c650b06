namespace Duskmere.Desktop;

/// <summary>Asks the X server beforehand for what opening a window needs, because a failed opening crashes natively.</summary>
internal static unsafe class DisplayCheck
{
    public const string NoOpenGl =
        "OpenGL 3.3 is not available; update the graphics driver (on Debian: libgl1-mesa-dri).";

    public static void ThrowIfUnusable()
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            var display = X11.XOpenDisplay(0);
            if (display == 0)
                throw new LaunchException("there is no display to open a window on; is DISPLAY set?");
            // The connection stays open: a bare server resets when its last client leaves, and turns the next away.
            if (!CanMakeContext(display))
                throw new LaunchException(NoOpenGl);
        }
        catch (DllNotFoundException)
        {
            throw new LaunchException("the X11 or OpenGL library is missing (on Debian: libx11-6 and libgl1).");
        }
    }

    private static bool CanMakeContext(nint display)
    {
        var configs = X11.glXChooseFBConfig(display, X11.XDefaultScreen(display), [0], out var count);
        if (configs == null || count == 0)
            return false;
        var create = (delegate* unmanaged<nint, nint, nint, int, int*, nint>)
            X11.glXGetProcAddressARB("glXCreateContextAttribsARB");
        var version33 = stackalloc[] { X11.ContextMajorVersion, 3, X11.ContextMinorVersion, 3, 0 };

        // A refusal arrives as a protocol error, which would otherwise end the process.
        var usualHandler = X11.XSetErrorHandler(&X11.IgnoreError);
        var context = create(display, configs[0], 0, 1, version33);
        if (context != 0)
            X11.glXDestroyContext(display, context);
        _ = X11.XSync(display, 0);
        X11.XSetErrorHandler(usualHandler);
        _ = X11.XFree(configs);
        return context != 0;
    }
}
