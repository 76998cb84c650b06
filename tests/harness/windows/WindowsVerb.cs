using System.Collections.Concurrent;
using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;
using Duskmere.Content;
using Duskmere.Desktop;
using Orvane.Core;
using Orvane.Statics;

namespace Duskmere.Harness;

/// <summary>
/// Starts a Windows build of the game under Wine on a virtual display, with an empty data folder, and waits for it to
/// play the first level. Meanwhile a program of our own in the same Wine (the holder) holds the preferences as a
/// scanner would, opened without sharing: for a moment from a try to replace them in play, which must land soon and
/// show no word of failure, and from the window's close, after which the quit's time must land. It fails on any error
/// in the game's log, and on a screen that stays black.
/// </summary>
internal sealed partial class WindowsVerb : IVerb
{
    private const string Playing = "Level 1, stage 1 is playing.";
    private const string WindowSize = "360x640";
    private const string HolderName = "Duskmere.Holder.exe";

    // A quarter of the window: the letterbox is black, and so is a window that draws nothing.
    private const int LeastLitPixels = 360 * 640 / 4;

    // In seconds: a scanner's hold of a file it has seen change, and one that the quit outlasts.
    private const double HoldInPlay = 0.3;
    private const double HoldAtTheClose = 0.8;

    // What a change held in play may take to land, in milliseconds: the hold, and the frames that try it again.
    private const int MostLandingMilliseconds = 1000;

    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(4);
    private static readonly TimeSpan Settling = TimeSpan.FromSeconds(20);
    private static readonly TimeSpan Quitting = TimeSpan.FromSeconds(30);

    public string Usage => "windows BUILD --holder HOLDER-BUILD [--picture FILE]";

    public int Run(Arguments arguments)
    {
        var game = Program(arguments.First, "Duskmere.exe");
        var holder = Program(
            arguments.Text("--holder") ?? throw new LaunchException("The holder's Windows build is needed."),
            HolderName
        );
        using var screen = new TempFolder();
        using var data = new TempFolder();
        using var prefix = new TempFolder();
        using var display = new VirtualDisplay("-fbdir", screen.Path);
        var clock = Stopwatch.StartNew();
        var output = new ConcurrentQueue<string>();
        var held = new ConcurrentQueue<string>();
        using var wine = Start(
            display,
            prefix.Path,
            output,
            game,
            ["--data-dir", Windows(data.Path), "--size", WindowSize, "--verbose"]
        );
        Process? holding = null;
        try
        {
            var log = Path.Join(data.Path, LogFile.Name);
            // Once the game runs, the prefix is made and the holder can join it.
            if (!WaitUntil(wine, output, () => File.Exists(log), Patience))
                return Fail("The game did not start.", log, output, held);
            var preferences = Path.Join(data.Path, Prefs.FileName);
            holding = Start(
                display,
                prefix.Path,
                held,
                holder,
                [
                    Windows(preferences),
                    "Duskmere",
                    HoldInPlay.ToString(CultureInfo.InvariantCulture),
                    HoldAtTheClose.ToString(CultureInfo.InvariantCulture),
                ]
            );
            if (!WaitUntil(wine, output, () => Read(log).Contains(Playing, StringComparison.Ordinal), Patience))
                return Fail("The game did not reach the first level.", log, output, held);
            var played = clock.Elapsed;
            if (!WaitUntil(wine, output, () => ScreenDump.Read(screen.Path).CountLit() >= LeastLitPixels, Settling))
                return Fail("The screen stayed black.", log, output, held);
            if (arguments.Text("--picture") is { } picture)
                ScreenDump.Read(screen.Path).SavePng(picture);
            if (!WaitUntil(wine, output, () => Said(held, "landed") is not null, Settling))
                return Fail("The preferences held in play never landed.", log, output, held);
            var landing = int.Parse(Said(held, "landed")!.Split(' ')[1], CultureInfo.InvariantCulture);

            holding.StandardInput.WriteLine("close");
            if (!wine.WaitForExit(Quitting))
                return Fail("The game did not quit when its window was closed.", log, output, held);
            var quitTime = QuitTime().Match(Read(log)) is { Success: true } said ? said.Groups[1].Value : null;
            List<string> faults =
            [
                .. ErrorLine().Matches(Read(log)).Select(error => $"The game logged an error: {error}"),
                .. Read(log).Contains(FailingToast, StringComparison.Ordinal)
                    ? ["The game said that progress cannot be saved."]
                    : (string[])[],
                .. landing > MostLandingMilliseconds
                    ? [$"The preferences held for {HoldInPlay} s in play landed {landing} ms after the try."]
                    : (string[])[],
                .. quitTime is not null && Read(preferences).Contains($"\"{quitTime}\"", StringComparison.Ordinal)
                    ? []
                    : (string[])[$"The quit's time, {quitTime ?? "never logged"}, is not in the preferences."],
            ];
            if (faults.Count > 0)
                return Fail(string.Join('\n', faults), log, output, held);
            Console.WriteLine(
                $"Under Wine, the Windows build played the first level after {played.TotalSeconds:0} s. Preferences held "
                    + $"for {HoldInPlay} s from a try in play landed {landing} ms after it, with no word of failure, and "
                    + $"held for {HoldAtTheClose} s from the window's close they took the quit's time."
            );
            return 0;
        }
        finally
        {
            Stop(prefix.Path, wine, holding);
        }
    }

    private static string FailingToast =>
        $"[ToastMessage] {EarlyTexts.Of(LocaleKey.SAVE_FAILING_TOAST, LanguageCode.English)}";

    private static string Program(string? folder, string name)
    {
        var program = Path.Join(
            Path.GetFullPath(folder ?? throw new LaunchException("The folder of a Windows build is needed.")),
            name
        );
        return File.Exists(program) ? program : throw new LaunchException($"There is no {program}.");
    }

    /// <summary>The path as Wine's programs see it.</summary>
    private static string Windows(string path) => $"Z:{path.Replace('/', '\\')}";

    /// <summary>The holder's first line that begins with the word, or null.</summary>
    private static string? Said(ConcurrentQueue<string> held, string word) =>
        held.FirstOrDefault(line => line.StartsWith(word + " ", StringComparison.Ordinal));

    private static Process Start(
        VirtualDisplay display,
        string prefix,
        ConcurrentQueue<string> output,
        string program,
        string[] arguments
    )
    {
        var start = new ProcessStartInfo("wine", [program, .. arguments])
        {
            RedirectStandardInput = true,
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

    /// <summary>Ends every program of this Wine prefix, which only the game and the holder run in.</summary>
    private static void Stop(string prefix, Process wine, Process? holder)
    {
        var start = new ProcessStartInfo("wineserver", ["-k"]);
        start.Environment["WINEPREFIX"] = prefix;
        using (var server = Process.Start(start)!)
            server.WaitForExit();
        foreach (var program in (Process?[])[wine, holder])
        {
            if (program is not null && !program.WaitForExit(TimeSpan.FromSeconds(30)))
                program.Kill(entireProcessTree: true);
        }
        holder?.Dispose();
    }

    private static string Read(string log)
    {
        if (!File.Exists(log))
            return "";
        using var stream = new FileStream(log, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
        return new StreamReader(stream).ReadToEnd();
    }

    private static int Fail(string reason, string log, ConcurrentQueue<string> output, ConcurrentQueue<string> held)
    {
        var lines = Read(log).Split('\n').TakeLast(30);
        Console.Error.WriteLine(
            $"{reason}\nThe game's log ended:\n{string.Join('\n', lines)}\nWine wrote:\n{string.Join('\n', output.TakeLast(30))}"
                + $"\nThe holder wrote:\n{string.Join('\n', held)}"
        );
        return 1;
    }

    [GeneratedRegex(@"^\S+ (Error|Exception): .*$", RegexOptions.Multiline)]
    private static partial Regex ErrorLine();

    [GeneratedRegex(@"QuitResetTime is ([^\r\n]+)")]
    private static partial Regex QuitTime();
}
