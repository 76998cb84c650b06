namespace Duskmere.Engine;

/// <summary>
/// What a failed step of an <see cref="IDisk"/> means, decided here for every reader and writer of the data folder. The
/// error numbers that the system's failures carry in their HResult differ by system: Linux's and macOS's own, and on
/// Windows a Win32 code in its low bits.
/// </summary>
public static class DiskErrors
{
    // EINTR, and EAGAIN, which is 11 on Linux and 35 on macOS. Windows reports no read that it asks to have tried again.
    private static readonly int[] Momentary =
        OperatingSystem.IsWindows() ? []
        : OperatingSystem.IsMacOS() ? [4, 35]
        : [4, 11];

    // EWOULDBLOCK, which is EAGAIN, and a sharing violation on Windows.
    private static readonly int[] HeldElsewhere =
        OperatingSystem.IsWindows() ? [32]
        : OperatingSystem.IsMacOS() ? [35]
        : [11];

    /// <summary>A step of the disk failed, and what it was to do may or may not have been done.</summary>
    public static bool IsFailure(Exception exception) => exception is IOException or UnauthorizedAccessException;

    /// <summary>The system answered that nothing stands at the name: the one failure that says a file is missing.</summary>
    public static bool IsAbsence(Exception exception) =>
        exception is FileNotFoundException or DirectoryNotFoundException;

    /// <summary>The system broke the step off, or asks for it to be tried again.</summary>
    public static bool IsMomentary(Exception exception) =>
        exception is IOException && Momentary.Contains(ErrorNumber(exception));

    /// <summary>Another process holds the lock that was asked for.</summary>
    public static bool IsHeldElsewhere(Exception exception) =>
        exception is IOException && HeldElsewhere.Contains(ErrorNumber(exception));

    private static int ErrorNumber(Exception exception) =>
        OperatingSystem.IsWindows() ? exception.HResult & 0xFFFF : exception.HResult;
}
