using System.Diagnostics;
using System.Globalization;
using System.Runtime.InteropServices;

namespace Duskmere.Holder;

/// <summary>
/// Holds a file of the game's as a scanner or a backup does on Windows, opened without sharing, for the harness's
/// windows verb, which runs it under the same Wine server as the game. First it waits for the file and holds it until
/// the game tries to replace it, and for a moment more, and then tells how long the replacement took to land. Then, once
/// it reads a line, it holds the file again, asks the game's window to close, and holds it for a while longer. Each
/// step is a line on standard output.
/// </summary>
internal static partial class Program
{
    private const int WindowClose = 0x10;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(120);

    /// <param name="arguments">The file; the title of the game's window; in seconds, the holds after the try and from the close.</param>
    private static int Main(string[] arguments)
    {
        if (arguments is not [var file, var window, var afterTry, var fromClose])
        {
            Console.Error.WriteLine("holder FILE WINDOW SECONDS-AFTER-A-TRY SECONDS-FROM-THE-CLOSE");
            return 2;
        }
        HoldUntilTried(file, TimeSpan.FromSeconds(double.Parse(afterTry, CultureInfo.InvariantCulture)));
        if (Console.ReadLine() is null)
            return 1;
        HoldWhileClosing(file, window, TimeSpan.FromSeconds(double.Parse(fromClose, CultureInfo.InvariantCulture)));
        return 0;
    }

    /// <summary>
    /// A try shows beside the file: the game writes its new text and its previous copy there first, and a try that
    /// began before the hold leaves the new text waiting beside it.
    /// </summary>
    private static void HoldUntilTried(string file, TimeSpan afterTry)
    {
        var clock = Stopwatch.StartNew();
        TimeSpan tried;
        DateTime written;
        using (var held = Hold(file))
        {
            var before = Beside(file);
            Say("held");
            while (Beside(file).SequenceEqual(before) && !File.Exists(file + ".tmp"))
                Wait(clock);
            tried = clock.Elapsed;
            Say("tried");
            Thread.Sleep(afterTry);
            written = File.GetLastWriteTimeUtc(file);
        }
        Say($"released {(clock.Elapsed - tried).TotalMilliseconds:0} ms after the try");
        // A file renamed into place keeps the time of its own write.
        while (File.GetLastWriteTimeUtc(file) == written)
            Wait(clock);
        Say($"landed {(clock.Elapsed - tried).TotalMilliseconds:0} ms after the try");
    }

    private static void HoldWhileClosing(string file, string window, TimeSpan fromClose)
    {
        using var held = Hold(file);
        var found = FindWindow(null, window);
        if (found == 0 || !PostMessage(found, WindowClose, 0, 0))
            throw new InvalidOperationException($"The window {window} could not be asked to close.");
        Say("closing");
        Thread.Sleep(fromClose);
        held.Dispose();
        Say("released");
    }

    /// <summary>Waits for the file, and opens it for as long as it is held, sharing nothing.</summary>
    private static FileStream Hold(string file)
    {
        for (var clock = Stopwatch.StartNew(); ; Wait(clock))
        {
            try
            {
                return new FileStream(file, FileMode.Open, FileAccess.Read, FileShare.None);
            }
            catch (IOException)
            {
                // Missing, or in the game's hands for the moment of a rename.
            }
        }
    }

    /// <summary>The names and times of the entries whose names begin with the file's, but for the file itself.</summary>
    private static (string, DateTime)[] Beside(string file) =>
        [
            .. Directory
                .GetFiles(Path.GetDirectoryName(file)!, Path.GetFileName(file) + ".*")
                .Order(StringComparer.Ordinal)
                .Select(path => (path, File.GetLastWriteTimeUtc(path))),
        ];

    private static void Wait(Stopwatch clock)
    {
        if (clock.Elapsed > Patience)
            throw new TimeoutException($"Nothing came in {Patience.TotalSeconds} s.");
        Thread.Sleep(1);
    }

    private static void Say(string line)
    {
        Console.WriteLine(line);
        Console.Out.Flush();
    }

    [LibraryImport("user32", EntryPoint = "FindWindowW", StringMarshalling = StringMarshalling.Utf16)]
    private static partial nint FindWindow(string? className, string title);

    [LibraryImport("user32", EntryPoint = "PostMessageW")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool PostMessage(nint window, int message, nint wParam, nint lParam);
}
