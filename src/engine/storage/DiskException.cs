using System.Runtime.InteropServices;

namespace Duskmere.Engine;

/// <summary>
/// A step of the disk that the system failed, with the system's error number and its words. Every failure of a real
/// folder reaches the game as one of these, whatever the runtime would have thrown: the systems' files make them, of a
/// number (<see cref="Of"/>) or of what a call of the runtime's threw (<see cref="FromRuntime"/>), and <see
/// cref="DiskErrors"/> says what each means.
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

    /// <summary>
    /// The step moved or deleted a file, whose numbers may mean something else than those of another step (<see
    /// cref="SystemErrors.MomentaryMoving"/>). The system's file that made the step says so.
    /// </summary>
    public bool IsMoveOrDelete { get; internal set; }

    /// <summary>The failure that the system reported with this number, in its own words.</summary>
    /// <param name="why">Said before the system's words, where the number alone would mislead.</param>
    internal static DiskException Of(int error, string path, string? why = null) =>
        new($"{(why is null ? "" : why + ": ")}{Marshal.GetPInvokeErrorMessage(error)} : '{path}'", error);

    /// <summary>
    /// The failure that a call of the runtime's reported in its own way, with the system's number; null for an
    /// exception that is no failure of the system's, such as one of the program's own.
    /// </summary>
    internal static DiskException? FromRuntime(Exception exception, SystemErrors rules) =>
        exception is DiskException failure ? failure
        : rules.NumberOf(exception) is { } error ? new(exception.Message, error, exception)
        : null;
}
