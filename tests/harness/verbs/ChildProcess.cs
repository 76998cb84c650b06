using System.Diagnostics;

namespace Duskmere.Harness;

/// <summary>Runs one of our programs in a process of its own: a fresh game, a fresh window and an undisturbed JIT.</summary>
public static class ChildProcess
{
    public const string Game = "Duskmere";
    public const string Harness = "Duskmere.Harness";

    public static ProcessStartInfo Of(string program, VirtualDisplay? display, params IEnumerable<string> arguments)
    {
        var start = new ProcessStartInfo(
            "dotnet",
            arguments.Prepend(Path.Join(AppContext.BaseDirectory, program + ".dll"))
        );
        if (display is not null)
            start.Environment["DISPLAY"] = display.Name;
        return start;
    }

    /// <summary>Runs the harness to its end, sharing our console, and says whether it succeeded.</summary>
    public static bool RunHarness(VirtualDisplay? display, params IEnumerable<string> arguments)
    {
        using var process = Process.Start(Of(Harness, display, arguments))!;
        process.WaitForExit();
        return process.ExitCode == 0;
    }
}
