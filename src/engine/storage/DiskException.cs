namespace Duskmere.Engine;

/// <summary>
/// A step of the disk that the system failed, with the system's error number and its words. Every failure of a real
/// folder reaches the game as one of these, whatever the runtime would have thrown; <see cref="DiskErrors"/> makes
/// them and says what each means.
/// </summary>
public sealed class DiskException : IOException
{
    internal DiskException(string message, int error, Exception? inner = null)
        : base(message, inner)
    {
        Error = error;
        HResult = error;
    }

    /// <summary>Linux's and macOS's errno, or Windows' own error code.</summary>
    public int Error { get; }
}
