using System.Text;

namespace Duskmere.Engine;

/// <summary>Copies the log to the data folder. Only this run's file and the one before it are kept, each bounded.</summary>
public sealed class LogFile(IDisk disk, int maxBytes = 512 * 1024)
{
    public const string Name = "game.log";
    public const string PreviousName = "game.previous.log";

    private int _written = int.MaxValue;

    public void Write(LogEntry entry)
    {
        var bytes = Encoding.UTF8.GetBytes(FormattableString.Invariant($"{Time.LocalNow:s} {entry}\n"));
        try
        {
            if (_written > maxBytes - bytes.Length)
            {
                if (disk.Exists(Name))
                    disk.Rename(Name, PreviousName);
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
}
