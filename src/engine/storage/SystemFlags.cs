using System.Runtime.InteropServices;

namespace Duskmere.Engine;

/// <summary>
/// One system's flags and call numbers for the calls that its file makes (<see cref="PosixFiles"/>, <see
/// cref="WindowsFiles"/>). Each system's error numbers, and what they mean, are in <see cref="SystemErrors"/>.
/// </summary>
/// <param name="CurrentFolder">The folder argument that stands for none.</param>
/// <param name="StatusNoFollow">The flag that has a status describe a link itself.</param>
/// <param name="RenameNoReplace">RENAME_NOREPLACE for Linux's renameat2, RENAME_EXCL for macOS's renamex_np.</param>
/// <param name="FullFlush">F_FULLFSYNC for fcntl, on macOS; 0 where a flush is fsync alone.</param>
/// <param name="StatxCall">Linux's number for statx, for a libc older than glibc 2.28 or musl 1.2.5 that lacks it.</param>
/// <param name="RenameAt2Call">Linux's number for renameat2, for a libc older than glibc 2.28 that lacks it.</param>
internal sealed record SystemFlags(
    int Append,
    int Create,
    int Exclusive,
    int NonBlocking,
    int Directory,
    int NoFollow,
    int CloseOnExec,
    int CurrentFolder,
    int StatusNoFollow,
    int RenameNoReplace,
    int FullFlush,
    int StatxCall,
    int RenameAt2Call
)
{
    public const int WriteOnly = 1;
    public const int ReadAndWrite = 2;
    public const int LockExclusive = 2;
    public const int LockWithoutWaiting = 4;
    public const int StatxType = 0x1;
    public const int StatxSize = 0x200;
    public const int StatxEmptyPath = 0x1000;

    /// <summary>MOVEFILE_REPLACE_EXISTING and MOVEFILE_WRITE_THROUGH, for Windows' MoveFileEx.</summary>
    public const int MoveReplacing = 0x1;
    public const int MoveWritingThrough = 0x8;

    // The open flags of Linux on Arm and POWER differ from the generic ones, and statx and renameat2 have a number of
    // their own on each architecture.
    public static readonly SystemFlags Linux = RuntimeInformation.ProcessArchitecture switch
    {
        Architecture.X64 => Generic(statx: 332, renameAt2: 316),
        Architecture.X86 => Generic(statx: 383, renameAt2: 353),
        Architecture.S390x => Generic(statx: 379, renameAt2: 347),
        Architecture.RiscV64 or Architecture.LoongArch64 => Generic(statx: 291, renameAt2: 276),
        Architecture.Arm64 => OfArm(statx: 291, renameAt2: 276),
        Architecture.Arm or Architecture.Armv6 => OfArm(statx: 397, renameAt2: 382),
        Architecture.Ppc64le => OfArm(statx: 383, renameAt2: 357),
        _ => Generic(statx: 0, renameAt2: 0),
    };

    public static readonly SystemFlags MacOS = new(
        Append: 0x8,
        Create: 0x200,
        Exclusive: 0x800,
        NonBlocking: 0x4,
        Directory: 0x100000,
        NoFollow: 0x100,
        CloseOnExec: 0x1000000,
        CurrentFolder: -2,
        StatusNoFollow: 0x20,
        RenameNoReplace: 0x4,
        FullFlush: 51,
        StatxCall: 0,
        RenameAt2Call: 0
    );

    private static SystemFlags Generic(int statx, int renameAt2) =>
        new(0x400, 0x40, 0x80, 0x800, 0x10000, 0x20000, 0x80000, -100, 0x100, 0x1, 0, statx, renameAt2);

    private static SystemFlags OfArm(int statx, int renameAt2) =>
        Generic(statx, renameAt2) with
        {
            Directory = 0x4000,
            NoFollow = 0x8000,
        };
}
