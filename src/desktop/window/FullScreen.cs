using System.Diagnostics;
using Raylib_cs;

namespace Duskmere.Desktop;

/// <summary>
/// Switches between the window and a borderless one that covers its monitor, which keeps the monitor's mode, and back
/// to the window's size and place. It logs an error when the window does not follow.
/// </summary>
internal sealed class FullScreen
{
    // A window manager answers within a few frames; a software renderer's first frames at the new size are slow.
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(3);

    private (int Width, int Height) _windowed;
    private (int Width, int Height)? _awaited;
    private long _askedAt;

    private static bool IsOn => Raylib.IsWindowState(ConfigFlags.BorderlessWindowMode);

    private static (int Width, int Height) Size => (Raylib.GetScreenWidth(), Raylib.GetScreenHeight());

    public void Toggle()
    {
        var monitor = Raylib.GetCurrentMonitor();
        var wasOn = IsOn;
        (int Width, int Height) wanted = wasOn
            ? _windowed
            : (Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        if (!wasOn)
            _windowed = Size;
        Raylib.ToggleBorderlessWindowed();
        if (IsOn == wasOn)
        {
            Log.Error(
                $"Full screen: the window could not {(wasOn ? "leave" : "cover")} monitor {monitor} of {Raylib.GetMonitorCount()}."
            );
            return;
        }
        (_awaited, _askedAt) = (wanted, Stopwatch.GetTimestamp());
    }

    /// <summary>Called each frame, to see the window through to the size it was given.</summary>
    public void Follow()
    {
        if (_awaited is not { } wanted || Size == wanted)
        {
            _awaited = null;
            return;
        }
        if (Stopwatch.GetElapsedTime(_askedAt) < Patience)
            return;
        _awaited = null;
        Log.Error(
            $"Full screen: the window was to become {wanted.Width} x {wanted.Height} but is {Size.Width} x {Size.Height}; the window manager may not allow it."
        );
    }
}
