using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Duskmere.Desktop;

/// <summary>A reason why the game cannot run here, worded for the player.</summary>
/// <param name="refusal">For a refusal that a player who started the game from an icon must see.</param>
internal sealed class LaunchException(string message, Refusal? refusal = null) : Exception(message)
{
    public Refusal? Refusal { get; } = refusal;
}

/// <summary>Takes the process from its command line to its exit code.</summary>
internal static class Launcher
{
    /// <param name="arguments">The command line.</param>
    /// <param name="loadGame">Called once the engine has started, to register content and load the first scene.</param>
    public static int Run(string[] arguments, Action loadGame)
    {
        // What the start logs before the game is sure to run goes to the log file once it is, or with the refusal.
        List<LogEntry> early = [];
        try
        {
            var options = LaunchOptions.Parse(arguments);
            if (options.WantsHelp)
                Console.WriteLine(LaunchOptions.Usage);
            else
                Play(options, loadGame, early);
            return 0;
        }
        catch (LaunchException exception)
        {
            Console.Error.WriteLine($"duskmere: {exception.Message}");
            Log.Written -= early.Add;
            exception.Refusal?.Tell(exception.Message, early);
            return 1;
        }
    }

    private static void Play(LaunchOptions options, Action loadGame, List<LogEntry> early)
    {
        Log.KeepsAll = options.IsVerbose;
        Log.Written += entry => Console.Error.WriteLine(entry);
        Log.Written += early.Add;
        using var host = new DesktopHost(options.DataFolder);
        GameLoop.Start(host);
        DesktopHost.ReadOwnFiles();
        using var window = new GameWindow(options.WindowSize);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitInOrder);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitInOrder);
        // The terminal closed or the user logged out: by default it would end the process in the middle of a save.
        using var hangUp = PosixSignalRegistration.Create(PosixSignal.SIGHUP, QuitInOrder);

        var log = new LogFile(host.Disk);
        Log.Written -= early.Add;
        early.ForEach(log.Write);
        early.Clear();
        Log.Written += log.Write;
        if (!Fonts.HasHangul)
            Console.Error.WriteLine("duskmere: no Korean font was found; on Debian, install fonts-nanum.");
        using var speakers = Speakers.Open();
        loadGame();
        Precompiler.Start();
        RunFrames(window, speakers);
        GameLoop.Quit();
    }

    private static void RunFrames(GameWindow window, Speakers? speakers)
    {
        var lastFrame = Stopwatch.GetTimestamp();
        while (!window.WasClosed && !Platform.IsQuitRequested)
        {
            var now = Stopwatch.GetTimestamp();
            window.PumpEvents();
            GameLoop.SetPaused(window.IsInBackground);
            GameLoop.Step((float)Stopwatch.GetElapsedTime(lastFrame, now).TotalSeconds);
            speakers?.Update();
            window.Draw();
            window.Present();
            lastFrame = now;

            var framesPerSecond = GameLoop.IsPaused ? 15 : Platform.TargetFrameRate;
            var spare = 1.0 / framesPerSecond - Stopwatch.GetElapsedTime(now).TotalSeconds;
            // With a synchronised display the swap has already waited, and a short sleep could only miss the next one.
            if (spare > 0.002)
                Raylib_cs.Raylib.WaitTime(spare);
        }
    }

    private static void QuitInOrder(PosixSignalContext signal)
    {
        signal.Cancel = true;
        Platform.RequestQuit();
    }
}
