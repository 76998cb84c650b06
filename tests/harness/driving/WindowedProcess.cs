using System.Collections.Concurrent;
using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;
using Duskmere.Desktop;

namespace Duskmere.Harness;

/// <summary>One of our programs in a real window on a virtual display, worked with real mouse events.</summary>
public sealed class WindowedProcess : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    private readonly TempFolder? _screen;
    private readonly VirtualDisplay _display;
    private readonly ConcurrentQueue<string> _output = [];
    private readonly Process _process;
    private readonly bool _isWrapped;

    public WindowedProcess(string program, params IEnumerable<string> arguments)
        : this([], program, arguments) { }

    /// <param name="wrapper">A command line that runs the program, such as a tracer that makes its system calls fail.</param>
    /// <param name="isPhotographed">The display keeps its screen in a file, for <see cref="Photograph"/>.</param>
    public WindowedProcess(string[] wrapper, string program, IEnumerable<string> arguments, bool isPhotographed = false)
    {
        _screen = isPhotographed ? new() : null;
        _display = _screen is null ? new() : new("-fbdir", _screen.Path);
        var start = ChildProcess.Of(program, _display, [.. arguments, "--size", "360x640"]);
        _isWrapped = wrapper.Length > 0;
        if (_isWrapped)
        {
            start.ArgumentList.Insert(0, start.FileName);
            foreach (var part in wrapper[1..].Reverse())
                start.ArgumentList.Insert(0, part);
            start.FileName = wrapper[0];
        }
        start.RedirectStandardOutput = start.RedirectStandardError = true;
        _process = Process.Start(start)!;
        _process.OutputDataReceived += (_, line) => _output.Enqueue(line.Data ?? "");
        _process.ErrorDataReceived += (_, line) => _output.Enqueue(line.Data ?? "");
        _process.BeginOutputReadLine();
        _process.BeginErrorReadLine();
    }

    public bool HasExited => _process.HasExited;

    /// <summary>Both streams so far.</summary>
    public string Output => string.Join('\n', _output);

    private string Window => field ??= Xdotool("search", "--sync", "--onlyvisible", "--name", "^Duskmere$");

    /// <summary>Press and release arrive together, as from a tap on a touchpad.</summary>
    public void Click(Vector2 point) => Xdotool([.. MoveTo(point), "click", "1"]);

    /// <summary>Press and release arrive together, as from a tap shorter than a frame.</summary>
    public void Press(string key) => Xdotool("key", "--delay", "0", key);

    /// <summary>As the window is now; the program may change what it was asked for.</summary>
    public (int Width, int Height) Size => Place is var (_, _, width, height) ? (width, height) : default;

    /// <summary>The window's top left corner on the display, and its size, as they are now.</summary>
    public (int X, int Y, int Width, int Height) Place
    {
        get
        {
            var shell = Xdotool("getwindowgeometry", "--shell", Window);
            int Value(string name) =>
                int.Parse(Regex.Match(shell, $@"{name}=(-?\d+)").Groups[1].Value, CultureInfo.InvariantCulture);
            return (Value("X"), Value("Y"), Value("WIDTH"), Value("HEIGHT"));
        }
    }

    /// <summary>Presses, moves and releases, with a pause between each.</summary>
    public void Drag(Vector2 from, Vector2 to) =>
        Xdotool([.. MoveTo(from), "mousedown", "1", "sleep", "0.3", .. MoveTo(to), "sleep", "0.3", "mouseup", "1"]);

    /// <summary>Asks for a size and a place, and waits for the window to keep them for a second.</summary>
    public void Resize(int width, int height, int left = 0, int top = 0)
    {
        Xdotool("windowmove", Window, $"{left}", $"{top}", "windowsize", Window, $"{width}", $"{height}");
        for (var (place, steady) = (Place, 0); steady < 4; Thread.Sleep(250))
            (place, steady) = Place is var now && now == place ? (place, steady + 1) : (now, 0);
    }

    /// <summary>Gives the keyboard focus to the window, or takes it away to the desktop.</summary>
    public void SetFocus(bool focused) =>
        Xdotool("windowfocus", focused ? Window : Xdotool("search", "--maxdepth", "0", "--name", ""));

    public void WaitUntil(Func<bool> condition, Action? meanwhile = null)
    {
        for (var clock = Stopwatch.StartNew(); !condition(); Thread.Sleep(100))
        {
            // The program may have ended after the question, and met it by ending.
            var hasExited = _process.HasExited;
            if (hasExited && condition())
                return;
            if (hasExited || clock.Elapsed > Patience)
                throw new TimeoutException(
                    $"The program {(_process.HasExited ? $"ended with {_process.ExitCode}" : "hangs")}. It wrote:\n{Output}"
                );
            meanwhile?.Invoke();
        }
    }

    public void WaitForOutput(string text) => WaitUntil(() => Output.Contains(text));

    /// <summary>Whether the program ends within the time, as one that was killed a moment ago does.</summary>
    public bool EndsWithin(TimeSpan time) => _process.WaitForExit(time);

    /// <summary>Waits for the program to end by itself, and returns the exit code.</summary>
    public int WaitForExit()
    {
        if (!_process.WaitForExit(Patience))
            throw new TimeoutException($"The program did not end. It wrote:\n{Output}");
        _process.WaitForExit();
        return _process.ExitCode;
    }

    /// <summary>Sends the signal, by its name without "SIG", and returns the exit code.</summary>
    public int Terminate(string signal = "TERM")
    {
        // A wrapper's program is its child, which the signal is for; the wrapper ends with it.
        var command = _isWrapped ? $"pkill -{signal} -P {_process.Id}" : $"kill -{signal} {_process.Id}";
        Process.Start("sh", ["-c", command]).Dispose();
        if (!_process.WaitForExit(Patience))
            throw new TimeoutException($"The program did not quit. It wrote:\n{Output}");
        _process.WaitForExit();
        return _process.ExitCode;
    }

    /// <summary>The program's window as it stands on the screen now, as a PNG file.</summary>
    public void Photograph(string path) =>
        ScreenDump
            .Read(_screen?.Path ?? throw new InvalidOperationException("The display keeps no picture of its screen."))
            .SavePng(path, Place);

    public void Dispose()
    {
        // A wrapper's program is its child.
        _process.Kill(entireProcessTree: true);
        _process.WaitForExit();
        _process.Dispose();
        _display.Dispose();
        _screen?.Dispose();
    }

    private string[] MoveTo(Vector2 point)
    {
        var (width, height) = Size;
        var pixel = Letterbox.In(width, height).ToPixel(point);
        return ["mousemove", "--window", Window, $"{(int)pixel.X}", $"{height - (int)pixel.Y}"];
    }

    private string Xdotool(params string[] arguments)
    {
        var start = new ProcessStartInfo("xdotool", arguments) { RedirectStandardOutput = true };
        start.Environment["DISPLAY"] = _display.Name;
        using var tool = Process.Start(start)!;
        if (tool.WaitForExit(Patience) && tool.ExitCode == 0)
            return tool.StandardOutput.ReadToEnd().Trim();
        tool.Kill();
        throw new InvalidOperationException(
            $"xdotool {string.Join(' ', arguments)} failed. The program wrote:\n{Output}"
        );
    }
}
