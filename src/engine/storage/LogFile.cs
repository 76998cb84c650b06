using System.Text;

namespace Duskmere.Engine;

/// <summary>
/// Copies the log to the data folder. This run's file and the three before it are kept, each bounded: a full or an
/// earlier file is only renamed down the line, never read, and the oldest is replaced.
/// </summary>
/// <param name="continues">Goes on with the last file instead of starting anew, as for a line while another copy runs.</param>
/// <param name="clock">For a log written before the engine runs; else the engine's local time.</param>
public sealed class LogFile(IDisk disk, int maxBytes = 512 * 1024, bool continues = false, Func<DateTime>? clock = null)
{
    public const string Name = "game.log";
    public const string PreviousName = "game.previous.log";
    public const int EarlierKept = 3;

    private int _written = continues ? 0 : int.MaxValue;

    /// <summary>1 for the file before this run's, up to <see cref="EarlierKept"/>.</summary>
    public static string EarlierName(int back) => back == 1 ? PreviousName : $"game.previous-{back}.log";

    public void Write(LogEntry entry)
    {
        var time = clock?.Invoke() ?? Time.LocalNow;
        var bytes = Encoding.UTF8.GetBytes(FormattableString.Invariant($"{time:s} {entry}\n"));
        try
        {
            if (_written > maxBytes - bytes.Length)
            {
                MoveDown();
                _written = 0;
            }
            disk.Append(Name, bytes);
            _written += bytes.Length;
        }
        catch (Exception exception) when (DataFolder.IsDiskFailure(exception))
        {
            // There is nowhere left to report this, and a full disk must not stop the game.
        }
    }

    private void MoveDown()
    {
        for (var back = EarlierKept; back > 1; back--)
        {
            if (disk.Exists(EarlierName(back - 1)))
                disk.Rename(EarlierName(back - 1), EarlierName(back));
        }
        if (disk.Exists(Name))
            disk.Rename(Name, PreviousName);
    }
}
