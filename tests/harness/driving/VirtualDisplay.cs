/*
 * Runs Xvfb as a child process for as long as the object lives. The constructor returns only once
 * the server has reported its number, so Name is ready for clients from then on.
 */
using System.Diagnostics;

namespace Duskmere.Harness;

/// <summary>An X server in memory, on the first free display number.</summary>
public sealed class VirtualDisplay : IDisposable
{
    private readonly Process _server;

    public VirtualDisplay(params string[] serverOptions)
    {
        string[] arguments =
        [
            "-displayfd",
            "1",
            "-nolisten",
            "tcp",
            "-noreset",
            "-screen",
            "0",
            "1920x1400x24",
            .. serverOptions,
        ];
        _server = Process.Start(
            new ProcessStartInfo("Xvfb", arguments) { RedirectStandardOutput = true, RedirectStandardError = true }
        )!;
        // Waits for the line that -displayfd sends to descriptor 1: "99" gives ":99". Null means
        // the output closed without one, and the server's error text becomes the exception.
        Name =
            ":"
            + (
                _server.StandardOutput.ReadLine()
                ?? throw new InvalidOperationException(_server.StandardError.ReadToEnd())
            );
    }

    public string Name { get; }

    /// <summary>Null when there is a display already.</summary>
    public static VirtualDisplay? IfNeeded() =>
        OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")) ? new() : null;

    public void Dispose()
    {
        // Disposing a Process only lets go of its handle, so the server has to be killed first.
        _server.Kill();
        _server.Dispose();
    }
}
