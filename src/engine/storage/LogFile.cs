using System.Text;

namespace Duskmere.Engine;

/// <summary>
/// Copies the log to the data folder. This run's file and the three before it are kept, each bounded: a full or an
/// earlier file is only renamed down the line, never read, and the oldest is replaced. Something else than a log at
/// one of their names, such as a folder, moves down the line as a log would, and is set aside where it would be
/// replaced or where the line cannot be added to it, with a line in the log. A line longer than an eighth of the
/// bound is cut short, with a mark that says so, so that no line breaks the bound. Writing never throws.
/// </summary>
/// <param name="continues">Goes on with the last file instead of starting anew, as for a line while another copy runs.</param>
/// <param name="clock">For a log written before the engine runs; else the engine's local time.</param>
public sealed class LogFile(IDisk disk, int maxBytes = 512 * 1024, bool continues = false, Func<DateTime>? clock = null)
{
    public const string Name = "game.log";
    public const string PreviousName = "game.previous.log";
    public const int EarlierKept = 3;

    /// <summary>What a file holds at least of the longest lines.</summary>
    private const int LongestLinesKept = 8;

    private readonly List<string> _setAside = [];
    private bool _startsAnew = !continues;

    /// <summary>1 for the file before this run's, up to <see cref="EarlierKept"/>.</summary>
    public static string EarlierName(int back) => back == 1 ? PreviousName : $"game.previous-{back}.log";

    public void Write(LogEntry entry)
    {
        var time = clock?.Invoke() ?? Time.LocalNow;
        var bytes = Line(time, entry.ToString());
        try
        {
            // The file's own length, and not what this run wrote, as another copy's refusals add to it too.
            if (
                _startsAnew
                || MakingWay(Name, () => disk.Exists(Name) ? disk.Length(Name) : 0) > maxBytes - bytes.Length
            )
            {
                MoveDown();
                _startsAnew = false;
            }
            foreach (var note in _setAside)
                disk.Append(Name, Line(time, note));
            _setAside.Clear();
            MakingWay(Name, () => disk.Append(Name, bytes));
        }
        catch (Exception exception) when (DiskErrors.IsFailure(exception) || exception is InvalidDataException)
        {
            // There is nowhere left to report this, and a full disk must not stop the game.
        }
    }

    /// <summary>The line, cut short with a mark where it is longer than its bound, in bytes of UTF-8.</summary>
    private byte[] Line(DateTime time, string text)
    {
        var bytes = Encoding.UTF8.GetBytes(FormattableString.Invariant($"{time:s} {text}\n"));
        var most = maxBytes / LongestLinesKept;
        if (bytes.Length <= most)
            return bytes;
        var mark = Encoding.UTF8.GetBytes(
            FormattableString.Invariant($" [cut short here: the line held {bytes.Length:N0} bytes]\n")
        );
        var kept = Math.Max(0, most - mark.Length);
        // Never inside a character: a byte of UTF-8 that goes on one begun before it is 10xxxxxx.
        while (kept > 0 && (bytes[kept] & 0b1100_0000) == 0b1000_0000)
            kept--;
        return [.. bytes.AsSpan(0, kept), .. mark];
    }

    private void MoveDown()
    {
        var oldest = EarlierName(EarlierKept);
        if (disk.Exists(oldest))
            MakingWay(oldest, () => disk.Delete(oldest));
        for (var back = EarlierKept; back > 1; back--)
        {
            if (disk.Exists(EarlierName(back - 1)))
                disk.Rename(EarlierName(back - 1), EarlierName(back));
        }
        if (disk.Exists(Name))
            disk.Rename(Name, PreviousName);
    }

    /// <summary>Takes a step on a file of this name, moving aside what stands there when it is no file.</summary>
    private T MakingWay<T>(string name, Func<T> step) => Aside.MakingWay(disk, name, step, Report);

    private void MakingWay(string name, Action step) => Aside.MakingWay(disk, name, step, Report);

    private void Report(string what, string aside) =>
        _setAside.Add($"{LogLevel.Warning}: [LogFile] {what} It is in the way and is set aside as {aside}.");
}
