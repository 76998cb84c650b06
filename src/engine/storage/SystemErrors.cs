namespace Duskmere.Engine;

/// <summary>
/// One system's error numbers, and what each means to the data folder: Linux's and macOS's own, and Windows' error
/// codes. <see cref="DiskErrors"/> asks the rules of the system it runs on.
/// </summary>
/// <param name="Absent">The system's word that nothing stands at a name; any other failure to tell is no answer.</param>
/// <param name="Momentary">The system broke the step off, or asks for it to be tried again.</param>
/// <param name="MomentaryTries">How often a step that fails momentarily is taken in all, where it is tried again.</param>
/// <param name="PauseMilliseconds">Between two such tries.</param>
/// <param name="HeldElsewhere">Another process holds the lock that was asked for.</param>
/// <param name="Denied">The system does not let the game have the file.</param>
/// <param name="OtherProgram">Another program has the file open in a way that keeps the game out.</param>
/// <param name="Taken">Something stands at a name where a step wanted none.</param>
/// <param name="Unnumbered">For a failure that the runtime gives no number of its own.</param>
internal sealed record SystemErrors(
    bool IsWindows,
    int[] Absent,
    int[] Momentary,
    int MomentaryTries,
    int PauseMilliseconds,
    int[] HeldElsewhere,
    int[] Denied,
    int[] OtherProgram,
    int[] Taken,
    int TooLarge,
    int Canceled,
    int NameTooLong,
    int Unnumbered
)
{
    // ENOENT and ENOTDIR; EINTR and EAGAIN, which is also EWOULDBLOCK; EPERM and EACCES; EEXIST; EFBIG, ECANCELED,
    // ENAMETOOLONG and EIO.
    public static readonly SystemErrors Linux = new(
        false,
        Absent: [2, 20],
        Momentary: [4, 11],
        MomentaryTries: 3,
        PauseMilliseconds: 0,
        HeldElsewhere: [11],
        Denied: [1, 13],
        OtherProgram: [],
        Taken: [17],
        TooLarge: 27,
        Canceled: 125,
        NameTooLong: 36,
        Unnumbered: 5
    );

    public static readonly SystemErrors MacOS = Linux with
    {
        Momentary = [4, 35],
        HeldElsewhere = [35],
        Canceled = 89,
        NameTooLong = 63,
    };

    // A file or a path not found; a sharing violation, as while a scanner or a backup reads a save, which passes within
    // about a second; access denied; a file or a name that already exists. Windows reports no step that it asks to
    // have tried again, and no number for a file too large: the runtime gives its own.
    public static readonly SystemErrors Windows = new(
        true,
        Absent: [2, 3],
        Momentary: [32],
        MomentaryTries: 20,
        PauseMilliseconds: 50,
        HeldElsewhere: [32],
        Denied: [5],
        OtherProgram: [32],
        Taken: [80, 183],
        TooLarge: 223,
        Canceled: 995,
        NameTooLong: 206,
        Unnumbered: 31
    );

    public static SystemErrors Current { get; } =
        OperatingSystem.IsWindows() ? Windows
        : OperatingSystem.IsMacOS() ? MacOS
        : Linux;

    public FailureCause CauseOf(int error) =>
        Denied.Contains(error) ? FailureCause.Denied
        : OtherProgram.Contains(error) ? FailureCause.HeldByAnotherProgram
        : FailureCause.DeviceError;

    /// <summary>
    /// The system's number for a failure that the runtime threw in its own words; null for an exception that is no
    /// failure of the system's. The runtime turns some numbers into kinds of exceptions, and keeps the number of others.
    /// </summary>
    public int? NumberOf(Exception exception)
    {
        // An HRESULT that wraps a Windows error code in its low half.
        const int FromWin32 = 0x8007;
        if (IsWindows)
            return exception switch
            {
                IOException or UnauthorizedAccessException when exception.HResult >>> 16 == FromWin32 =>
                    exception.HResult & 0xFFFF,
                OperationCanceledException => Canceled,
                IOException => Unnumbered,
                _ => null,
            };
        return exception switch
        {
            FileNotFoundException or DirectoryNotFoundException => Absent[0],
            UnauthorizedAccessException => Denied[1],
            PathTooLongException => NameTooLong,
            OperationCanceledException => Canceled,
            ArgumentOutOfRangeException => TooLarge,
            IOException { HResult: > 0 and < 4096 } => exception.HResult,
            IOException => Unnumbered,
            _ => null,
        };
    }
}
