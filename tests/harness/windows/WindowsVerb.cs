using System.Collections.Concurrent;
using System.Diagnostics;
using System.Text.RegularExpressions;
using Duskmere.Desktop;

namespace Duskmere.Harness;

/// <summary>
/// Starts a Windows build of the game under Wine on a virtual display, with an empty data folder, and waits for it to
/// play the first level. It fails on any error in the game's log, and on a screen that stays black.
/// </summary>
internal sealed partial class WindowsVerb : IVerb
{
    private const string Playing = "Level 1, stage 1 is playing.";
    private const string WindowSize = "360x640";

    // A quarter of the window: the letterbox is black, and so is a window that draws nothing.
    private const int LeastLitPixels = 360 * 640 / 4;

    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(4);
    private static readonly TimeSpan Settling = TimeSpan.FromSeconds(20);

    public string Usage => "windows BUILD [--picture FILE]";

    public int Run(Arguments arguments)
    {
        var game = Path.Join(
            Path.GetFullPath(arguments.First ?? throw new LaunchException("The folder of a Windows build is needed.")),
            "Duskmere.exe"
        );
        if (!File.Exists(game))
            throw new LaunchException($"There is no {game}.");
        using var screen = new TempFolder();
        using var data = new TempFolder();
        using var prefix = new TempFolder();
        using var display = new VirtualDisplay("-fbdir", screen.Path);
        var clock = Stopwatch.StartNew();
        var output = new ConcurrentQueue<string>();
        using var wine = Start(display, prefix.Path, output, game, "--data-dir", $"Z:{data.Path.Replace('/', '\\')}");
        try
        {
            var log = Path.Join(data.Path, LogFile.Name);
            if (!WaitUntil(wine, output, () => Read(log).Contains(Playing, StringComparison.Ordinal), Patience))
                return Fail("The game did not reach the first level.", log, output);
            var played = clock.Elapsed;
            if (!WaitUntil(wine, output, () => ScreenDump.Read(screen.Path).CountLit() >= LeastLitPixels, Settling))
                return Fail("The screen stayed black.", log, output);
            if (arguments.Text("--picture") is { } picture)
                ScreenDump.Read(screen.Path).SavePng(picture);
            if (ErrorLine().Matches(Read(log)) is { Count: > 0 } errors)
                return Fail($"The game logged errors:\n{string.Join('\n', errors)}", log, output);
            Console.WriteLine($"Under Wine, the Windows build played the first level after {played.TotalSeconds:0} s.");
            return 0;
        }
        finally
        {
            Stop(prefix.Path, wine);
        }
    }

    private static Process Start(
        VirtualDisplay display,
        string prefix,
        ConcurrentQueue<string> output,
        string game,
        params string[] options
    )
    {
        var start = new ProcessStartInfo("wine", [game, .. options, "--size", WindowSize, "--verbose"])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        start.Environment["DISPLAY"] = display.Name;
        start.Environment["WINEPREFIX"] = prefix;
        start.Environment["WINEDEBUG"] = "-all";
        // Wine's fault, not the game's: while the runtime keeps no memory writable and executable at once, as it does
        // by default, it dies under Wine in a finalizer.
        start.Environment["DOTNET_EnableWriteXorExecute"] = "0";
        var wine = Process.Start(start)!;
        wine.OutputDataReceived += (_, line) => output.Enqueue(line.Data ?? "");
        wine.ErrorDataReceived += (_, line) => output.Enqueue(line.Data ?? "");
        wine.BeginOutputReadLine();
        wine.BeginErrorReadLine();
        return wine;
    }

    /// <summary>False once the game has ended or crashed, or when time is up.</summary>
    private static bool WaitUntil(Process wine, ConcurrentQueue<string> output, Func<bool> condition, TimeSpan patience)
    {
        for (var clock = Stopwatch.StartNew(); !condition(); Thread.Sleep(500))
        {
            // A crashed program waits for Wine's debugger instead of ending.
            var crashed = output.Any(line => line.StartsWith("Unhandled exception", StringComparison.Ordinal));
            if (wine.HasExited || crashed || clock.Elapsed > patience)
                return false;
        }
        return true;
    }

    /// <summary>Ends every program of this Wine prefix, which only the game runs in.</summary>
    private static void Stop(string prefix, Process wine)
    {
        var start = new ProcessStartInfo("wineserver", ["-k"]);
        start.Environment["WINEPREFIX"] = prefix;
        using (var server = Process.Start(start)!)
            server.WaitForExit();
        if (!wine.WaitForExit(TimeSpan.FromSeconds(30)))
            wine.Kill(entireProcessTree: true);
    }

    private static string Read(string log)
    {
        if (!File.Exists(log))
            return "";
        using var stream = new FileStream(log, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
        return new StreamReader(stream).ReadToEnd();
    }

    private static int Fail(string reason, string log, ConcurrentQueue<string> output)
    {
        var lines = Read(log).Split('\n').TakeLast(30);
        Console.Error.WriteLine(
            $"{reason}\nThe game's log ended:\n{string.Join('\n', lines)}\nWine wrote:\n{string.Join('\n', output.TakeLast(30))}"
        );
        return 1;
    }

    [GeneratedRegex(@"^\S+ (Error|Exception): .*$", RegexOptions.Multiline)]
    private static partial Regex ErrorLine();
}
