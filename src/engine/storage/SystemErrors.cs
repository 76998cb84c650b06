namespace Duskmere.Engine;

/// <summary>
/// One system's error numbers and flags, and what each number means to the data folder: Linux's and macOS's own, and
/// Windows' error codes. It is the one reader of their meaning: <see cref="DiskErrors"/> asks the rules of the system
/// it runs on, and so do the systems' own files (<see cref="PosixFiles"/>, <see cref="WindowsFiles"/>) for every
/// choice they make on a number.
/// </summary>
/// <param name="Absent">The system's word that nothing stands at a name; any other failure to tell is no answer.</param>
/// <param name="Interrupted">
/// A signal broke the call off before it did anything: the call is made again, at once and then after short pauses,
/// for about a second (<see cref="InterruptedAtOnce"/>).
/// </param>
/// <param name="Momentary">The system broke the step off, or asks for it to be tried again.</param>
/// <param name="MomentaryMoving">
/// Momentary too where a step that moves or deletes a file answers it (<see cref="DiskException.IsMoveOrDelete"/>), and
/// otherwise not.
/// </param>
/// <param name="MomentaryTries">How often a step that fails momentarily is taken in all, where it is tried again.</param>
/// <param name="PauseMilliseconds">Between two such tries.</param>
/// <param name="HeldElsewhere">Another process holds the lock that was asked for.</param>
/// <param name="Denied">The system does not let the game have the file.</param>
/// <param name="OtherProgram">Another program has the file open in a way that keeps the game out.</param>
/// <param name="Taken">Something stands at a name where a step wanted none.</param>
/// <param name="TakenForAFolder">
/// What a plain rename of a folder answers where something stands at the new name: a file, or a folder that holds
/// something. Where a move must not replace, each is a name taken.
/// </param>
/// <param name="RefusedCall">
/// The system, or a filter of system calls as in a container or a sandbox, refuses the call itself, or the file
/// system refuses what it was asked: another way is taken for the rest of the run.
/// </param>
/// <param name="NotSeekable">A read at an offset of something that reads on but does not seek, such as a FIFO.</param>
/// <param name="Unnumbered">
/// An error of the device's: for a failure that the runtime gives no number of its own, and for a call that moved no
/// bytes where bytes were asked.
/// </param>
/// <param name="Flags">The flags and call numbers of the system's calls; null for Windows, whose are constants.</param>
internal sealed record SystemErrors(
    bool IsWindows,
    int[] Absent,
    int[] Interrupted,
    int[] Momentary,
    int[] MomentaryMoving,
    int MomentaryTries,
    int PauseMilliseconds,
    int[] HeldElsewhere,
    int[] Denied,
    int[] OtherProgram,
    int[] Taken,
    int[] TakenForAFolder,
    int[] RefusedCall,
    int NotSeekable,
    int TooLarge,
    int Canceled,
    int NameTooLong,
    int Unnumbered,
    SystemFlags? Flags
)
{
    // Linux's numbers that the test disks fail with, as a real folder on Linux would.
    public const int LinuxInterrupted = 4;
    public const int LinuxInputOutput = 5;
    public const int LinuxDenied = 13;
    public const int LinuxExists = 17;
    public const int LinuxNoSpace = 28;

    // A call that a signal breaks off is made again at once this many times, and then after a pause of a millisecond
    // each this many times more: about a second in all. A signal that breaks it off every time, as a tracer may, fails
    // it then as the device's error, as no frame and no quit may wait on it for ever.
    public const int InterruptedAtOnce = 100;
    public const int InterruptedAfterAPause = 1000;

    // ENOENT and ENOTDIR; EINTR; EINTR and EAGAIN, which is also EWOULDBLOCK; EPERM and EACCES; EEXIST; ENOTDIR,
    // ENOTEMPTY, EISDIR and EEXIST; ENOSYS, EINVAL, ENOTSUP and EPERM; ESPIPE; EFBIG, ECANCELED, ENAMETOOLONG and EIO.
    public static readonly SystemErrors Linux = new(
        false,
        Absent: [2, 20],
        Interrupted: [LinuxInterrupted],
        Momentary: [LinuxInterrupted, 11],
        MomentaryMoving: [],
        MomentaryTries: 3,
        PauseMilliseconds: 0,
        HeldElsewhere: [11],
        Denied: [1, LinuxDenied],
        OtherProgram: [],
        Taken: [LinuxExists],
        TakenForAFolder: [20, 39, 21, LinuxExists],
        RefusedCall: [38, 22, 95, 1],
        NotSeekable: 29,
        TooLarge: 27,
        Canceled: 125,
        NameTooLong: 36,
        Unnumbered: LinuxInputOutput,
        Flags: SystemFlags.Linux
    );

    public static readonly SystemErrors MacOS = Linux with
    {
        Momentary = [LinuxInterrupted, 35],
        HeldElsewhere = [35],
        TakenForAFolder = [20, 66, 21, LinuxExists],
        RefusedCall = [78, 22, 45, 1],
        Canceled = 89,
        NameTooLong = 63,
        Flags = SystemFlags.MacOS,
    };

    // A file or a path not found; a sharing violation or a lock violation, as while a scanner or a backup reads a
    // save, which passes within about a second; access denied, which is what a replace, a move or a delete of a file
    // answers while a scanner or an indexer holds it (Wine answers it too for a rename over a file that another
    // program opened without sharing), so that only for those it is momentary first and denied once it lasts; a file or
    // a name that already exists. Windows breaks no call off, its moves never fall back to another way, and it reports
    // no number for a file too large: the runtime gives its own.
    public static readonly SystemErrors Windows = new(
        true,
        Absent: [2, 3],
        Interrupted: [],
        Momentary: [32, 33],
        MomentaryMoving: [5],
        MomentaryTries: 20,
        PauseMilliseconds: 50,
        HeldElsewhere: [32],
        Denied: [5],
        OtherProgram: [32, 33],
        Taken: [80, 183],
        TakenForAFolder: [],
        RefusedCall: [],
        NotSeekable: 0,
        TooLarge: 223,
        Canceled: 995,
        NameTooLong: 206,
        Unnumbered: 31,
        Flags: null
    );

    public static SystemErrors Current { get; } =
        OperatingSystem.IsWindows() ? Windows
        : OperatingSystem.IsMacOS() ? MacOS
        : Linux;

    public bool IsAbsent(int error) => Absent.Contains(error);

    public bool IsInterrupted(int error) => Interrupted.Contains(error);

    /// <summary>Whether the failure passes in a moment, for a step that moves or deletes a file or for another.</summary>
    public bool IsMomentary(int error, bool isMoveOrDelete) =>
        Momentary.Contains(error) || (isMoveOrDelete && MomentaryMoving.Contains(error));

    public bool IsTaken(int error) => Taken.Contains(error);

    public bool IsRefusedCall(int error) => RefusedCall.Contains(error);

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
