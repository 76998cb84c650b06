using System.Runtime.InteropServices;
using System.Text;
using Microsoft.Win32.SafeHandles;

namespace Duskmere.Engine;

/// <summary>
/// Opens a folder's entries on Linux and macOS without following a link and without waiting: a plain open of a FIFO
/// waits for its other end for ever. What is opened must then be a plain file (or a folder, where one is asked for);
/// anything else there throws an <see cref="InvalidDataException"/> that says what it is. Every call's result is
/// checked here, reads, writes and flushes included, and a failure throws the <see cref="DiskException"/> that
/// <see cref="DiskErrors"/> makes of its error number: only that says whether nothing stands at a name.
/// </summary>
internal static class PosixFiles
{
    public enum Access
    {
        Read,

        /// <summary>A file that must not be there yet.</summary>
        CreateNew,
        Append,

        /// <summary>Made where it is missing, for reading and writing.</summary>
        OpenOrCreate,
    }

    private const int Missing = 2;
    private const int NotAFolder = 20;
    private const int IsAFolder = 21;
    private const int NotPermitted = 1;
    private const int Exists = 17;
    private const int Invalid = 22;
    private const int NotSeekable = 29;
    private const int NoSystemCall = 38;
    private const int RenameNoReplace = 1;
    private const int RenameExclusive = 0x4;
    private const int FullFlush = 51;
    private const int LockExclusive = 2;
    private const int LockWithoutWaiting = 4;
    private const int TypeBits = 0xF000;
    private const int StatxType = 0x1;
    private const int StatxSize = 0x200;
    private const int StatxEmptyPath = 0x1000;
    private const int ReadAndWriteForAll = 0b110_110_110;
    private const int AllForAll = 0b111_111_111;

    private static readonly bool IsMac = OperatingSystem.IsMacOS();

    private static readonly bool IsMacIntel = IsMac && RuntimeInformation.ProcessArchitecture == Architecture.X64;

    private static readonly nint Library =
        (OperatingSystem.IsLinux() || IsMac)
        && NativeLibrary.TryLoad("libc", typeof(PosixFiles).Assembly, null, out var library)
            ? library
            : 0;

    // Linux's number for statx, which is the same call on every architecture but for its number.
    private static readonly int StatxNumber = RuntimeInformation.ProcessArchitecture switch
    {
        Architecture.X64 => 332,
        Architecture.X86 or Architecture.Ppc64le => 383,
        Architecture.Arm or Architecture.Armv6 => 397,
        Architecture.Arm64 or Architecture.RiscV64 or Architecture.LoongArch64 => 291,
        Architecture.S390x => 379,
        _ => 0,
    };

    // Linux's number for renameat2, for a libc older than glibc 2.28 that lacks it.
    private static readonly int RenameAt2Number = RuntimeInformation.ProcessArchitecture switch
    {
        Architecture.X64 => 316,
        Architecture.X86 => 353,
        Architecture.Ppc64le => 357,
        Architecture.Arm or Architecture.Armv6 => 382,
        Architecture.Arm64 or Architecture.RiscV64 or Architecture.LoongArch64 => 276,
        Architecture.S390x => 347,
        _ => 0,
    };

    private static readonly bool HasRenameAt2 = Library != 0 && NativeLibrary.TryGetExport(Library, "renameat2", out _);

    // Where a name is taken, and where a file system cannot rename without replacing: ENOTEMPTY and ENOTSUP.
    private static readonly int NotEmpty = IsMac ? 66 : 39;
    private static readonly int NotSupported = IsMac ? 45 : 95;

    // The open flags of Linux on Arm and POWER differ from the generic ones; macOS has its own.
    private static readonly Flags Os =
        IsMac ? new(0x8, 0x200, 0x800, 0x4, 0x100000, 0x100, 0x1000000, -2, 0x20)
        : RuntimeInformation.ProcessArchitecture
            is Architecture.Arm
                or Architecture.Arm64
                or Architecture.Armv6
                or Architecture.Ppc64le
            ? new(0x400, 0x40, 0x80, 0x800, 0x4000, 0x8000, 0x80000, -100, 0x100)
        : new(0x400, 0x40, 0x80, 0x800, 0x10000, 0x20000, 0x80000, -100, 0x100);

    private static readonly SafeFileHandle CurrentFolder = new(Os.CurrentFolder, ownsHandle: false);

    /// <summary>Linux and macOS, where the system's library loads.</summary>
    public static bool IsAvailable { get; } = Library != 0;

    /// <summary>
    /// How Linux is asked what stands at a name: libc has statx from glibc 2.28 and musl 1.2.5, the kernel from 4.11.
    /// It turns to <see cref="Asking.Runtime"/> when the kernel has no statx either.
    /// </summary>
    internal static Asking LinuxStatus { get; set; } =
        Library != 0 && NativeLibrary.TryGetExport(Library, "statx", out _) ? Asking.Library
        : StatxNumber != 0 ? Asking.Kernel
        : Asking.Runtime;

    internal enum Asking
    {
        Library,
        Kernel,

        /// <summary>
        /// The runtime's own checks, which tell a link and a folder but take a FIFO, a socket or a device for a file.
        /// Opened without waiting, a FIFO then reads as empty, and a socket fails to open.
        /// </summary>
        Runtime,
    }

    /// <param name="folder">Null for a path from the working folder or the root.</param>
    /// <param name="name">For messages.</param>
    public static SafeFileHandle Open(SafeFileHandle? folder, string path, string name, Access access)
    {
        var flags =
            access switch
            {
                Access.Read => 0,
                Access.CreateNew => 1 | Os.Create | Os.Exclusive,
                Access.Append => 1 | Os.Append | Os.Create,
                _ => 2 | Os.Create,
            }
            | Os.NoFollow
            | Os.NonBlocking
            | Os.CloseOnExec;
        return Opened(folder, path, name, flags, EntryKind.File);
    }

    /// <summary>Makes the folder where it is missing, and opens it, not through a link.</summary>
    public static SafeFileHandle OpenFolder(string path, string name)
    {
        if (MakeFolder(Encoded(path), AllForAll) != 0 && Marshal.GetLastPInvokeError() is var error && error != Exists)
            throw Failure(null, path, name, error, EntryKind.Folder);
        return Opened(null, path, name, Os.Directory | Os.NoFollow | Os.NonBlocking | Os.CloseOnExec, EntryKind.Folder);
    }

    /// <summary>Reads the file from its start until its end, or until more than this many bytes have been read.</summary>
    public static byte[] ReadAll(SafeFileHandle file, int most, string path)
    {
        var bytes = new MemoryStream();
        var chunk = new byte[64 * 1024];
        var seeks = true;
        while (bytes.Length < most)
        {
            var wanted = (int)Math.Min(chunk.Length, most - bytes.Length);
            var read = seeks ? ReadAt(file, chunk, wanted, (nint)bytes.Length) : ReadOn(file, chunk, wanted);
            // What the runtime's checks take for a file may be a FIFO, which reads on but does not seek.
            if (read < 0 && seeks && Marshal.GetLastPInvokeError() == NotSeekable)
            {
                seeks = false;
                continue;
            }
            if (read < 0)
                throw DiskErrors.Failure(Marshal.GetLastPInvokeError(), path);
            if (read == 0)
                break;
            bytes.Write(chunk, 0, (int)read);
        }
        return bytes.ToArray();
    }

    /// <summary>Writes the bytes into a file just made, and returns once they have reached the device.</summary>
    public static void WriteAllAndFlush(SafeFileHandle file, ReadOnlySpan<byte> bytes, string path)
    {
        for (var at = 0; at < bytes.Length; )
        {
            var written = WriteAt(file, ref MemoryMarshal.GetReference(bytes[at..]), bytes.Length - at, at);
            if (written < 0)
                throw DiskErrors.Failure(Marshal.GetLastPInvokeError(), path);
            at += (int)written;
        }
        Flush(file, path);
    }

    /// <summary>
    /// Returns once what was written through the descriptor, or a folder's new entries, have reached the device. A
    /// failure is final: a second flush of the same descriptor could report success for what the first lost, so a
    /// write whose flush fails is made again whole.
    /// </summary>
    public static void Flush(SafeFileHandle file, string path)
    {
        // On macOS only F_FULLFSYNC asks the drive itself to write its cache, where the file system can ask it.
        if (IsMac && Control(file, FullFlush) == 0)
            return;
        if (IsMac && Marshal.GetLastPInvokeError() is var error && error != NotSupported && error != Invalid)
            throw DiskErrors.Failure(error, path);
        if (FileFlush(file) != 0)
            throw DiskErrors.Failure(Marshal.GetLastPInvokeError(), path);
    }

    /// <summary>Returns once the folder's entries have reached the device, so a power cut leaves a rename done or not.</summary>
    public static void FlushFolder(string path)
    {
        var descriptor = OpenAt(CurrentFolder, Encoded(path), Os.Directory | Os.CloseOnExec, 0);
        if (descriptor < 0)
            throw DiskErrors.Failure(Marshal.GetLastPInvokeError(), path);
        using var folder = new SafeFileHandle(descriptor, ownsHandle: true);
        Flush(folder, path);
    }

    /// <summary>Removes the entry, which is no folder; nothing is to do where the system answers that none is there.</summary>
    public static void Delete(string path)
    {
        if (Unlink(Encoded(path)) != 0 && DiskErrors.Failure(Marshal.GetLastPInvokeError(), path) is var failure)
        {
            if (!DiskErrors.IsAbsence(failure))
                throw failure;
        }
    }

    /// <summary>What stands at the path, a link itself rather than what it points at; null for nothing.</summary>
    /// <exception cref="IOException">The system could not tell.</exception>
    public static EntryKind? KindAt(string path)
    {
        if (StatusAt(null, path, out var error) is { } entry)
            return entry.Kind;
        var failure = DiskErrors.Failure(error, path);
        return DiskErrors.IsAbsence(failure) ? null : throw failure;
    }

    /// <summary>Atomically replaces the target, whatever stands at either name: a link moves itself, not what it points at.</summary>
    public static void Rename(string from, string to)
    {
        if (RenameEntry(Encoded(from), Encoded(to)) != 0)
            throw DiskErrors.Failure(Marshal.GetLastPInvokeError(), from);
    }

    /// <summary>
    /// Moves what stands at a name, a link itself, to one where nothing stands, and never replaces what does: that
    /// fails as <see cref="DiskErrors.IsTaken"/>. Where the file system cannot rename so, a folder is renamed as it is,
    /// which can replace nothing but an empty folder, and anything else is linked at the new name, which fails where
    /// the name is taken, and then unlinked at the old one.
    /// </summary>
    public static void RenameNew(string from, string to)
    {
        var (old, target) = (Encoded(from), Encoded(to));
        var error =
            IsMac ? Result(RenameExclusiveMac(old, target, RenameExclusive))
            : HasRenameAt2 ? Result(RenameAt2(CurrentFolder, old, CurrentFolder, target, RenameNoReplace))
            : RenameAt2Number != 0
                ? Result(SystemCall(RenameAt2Number, CurrentFolder, old, CurrentFolder, target, RenameNoReplace))
            : NoSystemCall;
        if (error == 0)
            return;
        if (error != NoSystemCall && error != Invalid && error != NotSupported)
            throw DiskErrors.Failure(error, to);
        var entry = StatusAt(null, from, out error) ?? throw DiskErrors.Failure(error, from);
        if (entry.Kind == EntryKind.Folder)
        {
            if (RenameEntry(old, target) == 0)
                return;
            error = Marshal.GetLastPInvokeError();
            // A file, or a folder that holds something, at the new name.
            throw DiskErrors.Failure(
                error == NotAFolder || error == NotEmpty || error == IsAFolder ? Exists : error,
                to
            );
        }
        if (LinkAt(CurrentFolder, old, CurrentFolder, target, 0) != 0)
            throw DiskErrors.Failure(Marshal.GetLastPInvokeError(), to);
        if (Unlink(old) != 0)
            throw DiskErrors.Failure(Marshal.GetLastPInvokeError(), from);
    }

    /// <summary>The kind of what the runtime's own checks find at a path, which they cannot tell from a file.</summary>
    public static EntryKind KindOf(FileAttributes attributes) =>
        attributes.HasFlag(FileAttributes.ReparsePoint) ? EntryKind.Link
        : attributes.HasFlag(FileAttributes.Directory) ? EntryKind.Folder
        : EntryKind.File;

    /// <summary>The length of the plain file at the path, which is not opened.</summary>
    public static long LengthOf(string path, string name)
    {
        var entry = StatusAt(null, path, out var error) ?? throw DiskErrors.Failure(error, path);
        return entry.Kind == EntryKind.File ? entry.Length : throw NotA(name, entry.Kind, EntryKind.File);
    }

    /// <summary>Writes at the file's end as it is at each write, as another process may add to it too.</summary>
    public static void Append(SafeFileHandle file, ReadOnlySpan<byte> bytes, string path)
    {
        while (bytes.Length > 0)
        {
            var written = Write(file, ref MemoryMarshal.GetReference(bytes), bytes.Length);
            if (written < 0)
                throw DiskErrors.Failure(Marshal.GetLastPInvokeError(), path);
            bytes = bytes[(int)written..];
        }
    }

    /// <summary>Holds the file exclusively until it is closed.</summary>
    /// <exception cref="IOException">Another process holds it; its HResult is the error number.</exception>
    public static void Hold(SafeFileHandle file, string path)
    {
        if (Lock(file, LockExclusive | LockWithoutWaiting) != 0)
            throw DiskErrors.Failure(Marshal.GetLastPInvokeError(), path);
    }

    private static SafeFileHandle Opened(
        SafeFileHandle? folder,
        string path,
        string name,
        int flags,
        EntryKind expected
    )
    {
        var at = folder ?? CurrentFolder;
        var descriptor =
            IsMac && !IsMacIntel
                ? OpenAtApple(at, Encoded(path), flags, 0, 0, 0, 0, 0, ReadAndWriteForAll)
                : OpenAt(at, Encoded(path), flags, ReadAndWriteForAll);
        if (descriptor < 0)
            throw Failure(folder, path, name, Marshal.GetLastPInvokeError(), expected);
        var handle = new SafeFileHandle(descriptor, ownsHandle: true);
        var status = StatusOf(handle, folder, path, out var error);
        // Where the system's own checks cannot be asked of what is open, it stands as what was asked for.
        var kind = status?.Kind ?? (error == 0 ? expected : default(EntryKind?));
        if (kind == expected)
            return handle;
        handle.Dispose();
        throw kind is { } other ? NotA(name, other, expected) : DiskErrors.Failure(error, path);
    }

    /// <summary>Says what stands there, when it is no entry of the kind that was expected.</summary>
    private static Exception Failure(SafeFileHandle? folder, string path, string name, int error, EntryKind expected)
    {
        // ENOTDIR from an open that asks for a folder says what stands at the name, and so may other errors.
        if (error != Missing && StatusAt(folder, path, out _) is { } entry && entry.Kind != expected)
            return NotA(name, entry.Kind, expected);
        return DiskErrors.Failure(error, path);
    }

    private static InvalidDataException NotA(string name, EntryKind kind, EntryKind expected) =>
        new(
            $"{name} is a {kind switch
            {
                EntryKind.File => "file",
                EntryKind.Folder => "folder",
                EntryKind.Link => "link",
                EntryKind.Fifo => "FIFO",
                EntryKind.Socket => "socket",
                _ => "device",
            }}, not a {(expected == EntryKind.Folder ? "folder" : "file")}."
        );

    /// <summary>
    /// Of the entry itself, which may be a link; null with the error number where it cannot be told, or with none
    /// where the runtime's checks cannot be asked.
    /// </summary>
    private static Entry? StatusAt(SafeFileHandle? folder, string path, out int error)
    {
        var (at, status) = (folder ?? CurrentFolder, new byte[256]);
        error = IsMac
            ? Result(
                IsMacIntel
                    ? FileStatusAtMacIntel(at, Encoded(path), status, Os.StatusNoFollow)
                    : FileStatusAtMac(at, Encoded(path), status, Os.StatusNoFollow)
            )
            : Statx(at, Encoded(path), Os.StatusNoFollow, StatxType | StatxSize, status);
        return error == 0 ? Decoded(status)
            : error == NoSystemCall && !IsMac ? RuntimeStatusAt(folder, path, out error)
            : null;
    }

    /// <summary>Of an open file; null with the error number where it cannot be told, or with none as above.</summary>
    private static Entry? StatusOf(SafeFileHandle file, SafeFileHandle? folder, string path, out int error)
    {
        var status = new byte[256];
        error = IsMac
            ? Result(IsMacIntel ? FileStatusMacIntel(file, status) : FileStatusMac(file, status))
            : Statx(file, [0], StatxEmptyPath, StatxType, status);
        return error == 0 ? Decoded(status)
            : error == NoSystemCall && !IsMac ? RuntimeStatusAt(folder, path, out error)
            : null;
    }

    /// <returns>0 or the error number.</returns>
    private static int Statx(SafeFileHandle at, byte[] path, int flags, int mask, byte[] status)
    {
        var asking = LinuxStatus;
        if (asking == Asking.Runtime)
            return NoSystemCall;
        var error = Result(
            asking == Asking.Library
                ? FileStatusLinux(at, path, flags, mask, status)
                : SystemCall(StatxNumber, at, path, flags, mask, status)
        );
        // A filter of system calls, as in an older container, may refuse statx with EPERM where it does not know it.
        if (error is not (NoSystemCall or NotPermitted))
            return error;
        LinuxStatus = Asking.Runtime;
        Log.Warning(
            $"[PosixFiles] The system refuses statx ({Marshal.GetPInvokeErrorMessage(error)}): from now on the "
                + "runtime's checks tell what stands at a name, and they take a FIFO, a socket or a device for a file."
        );
        return NoSystemCall;
    }

    /// <summary>The runtime's own checks. A name in an opened folder has no path here, and is not told.</summary>
    private static Entry? RuntimeStatusAt(SafeFileHandle? folder, string path, out int error)
    {
        error = 0;
        if (folder is not null)
            return null;
        try
        {
            var kind = KindOf(File.GetAttributes(path));
            return new(kind, kind == EntryKind.File ? new FileInfo(path).Length : 0);
        }
        catch (Exception e) when (DiskErrors.FromRuntime(e) is { } failure)
        {
            error = failure.Error;
            return null;
        }
    }

    private static int Result(nint returned) => returned == 0 ? 0 : Marshal.GetLastPInvokeError();

    private static Entry Decoded(byte[] status) =>
        IsMac
            ? new(KindOf(BitConverter.ToUInt16(status, 4)), BitConverter.ToInt64(status, 96))
            : new(KindOf(BitConverter.ToUInt16(status, 28)), BitConverter.ToInt64(status, 40));

    private static EntryKind KindOf(ushort mode) =>
        (mode & TypeBits) switch
        {
            0x8000 => EntryKind.File,
            0x4000 => EntryKind.Folder,
            0xA000 => EntryKind.Link,
            0x1000 => EntryKind.Fifo,
            0xC000 => EntryKind.Socket,
            _ => EntryKind.Device,
        };

    private static byte[] Encoded(string path) => Encoding.UTF8.GetBytes(path + "\0");

    [DllImport("libc", EntryPoint = "openat", SetLastError = true)]
    private static extern int OpenAt(SafeFileHandle folder, byte[] path, int flags, int mode);

    // The mode is openat's variadic argument, which Apple's arm64 convention passes on the stack, in a slot of 8
    // bytes, where others pass it in the next register. Five unused arguments fill the registers that remain, so that
    // the mode lands in that slot and the umask applies to it as on Linux, with no second call to set it.
    [DllImport("libc", EntryPoint = "openat", SetLastError = true)]
    private static extern int OpenAtApple(
        SafeFileHandle folder,
        byte[] path,
        int flags,
        nint unused3,
        nint unused4,
        nint unused5,
        nint unused6,
        nint unused7,
        nint mode
    );

    [DllImport("libc", EntryPoint = "rename", SetLastError = true)]
    private static extern int RenameEntry(byte[] from, byte[] to);

    [DllImport("libc", EntryPoint = "renameat2", SetLastError = true)]
    private static extern int RenameAt2(
        SafeFileHandle fromFolder,
        byte[] from,
        SafeFileHandle toFolder,
        byte[] to,
        uint flags
    );

    [DllImport("libc", EntryPoint = "renamex_np", SetLastError = true)]
    private static extern int RenameExclusiveMac(byte[] from, byte[] to, uint flags);

    [DllImport("libc", EntryPoint = "linkat", SetLastError = true)]
    private static extern int LinkAt(
        SafeFileHandle fromFolder,
        byte[] from,
        SafeFileHandle toFolder,
        byte[] to,
        int flags
    );

    [DllImport("libc", EntryPoint = "unlink", SetLastError = true)]
    private static extern int Unlink(byte[] path);

    [DllImport("libc", EntryPoint = "pread", SetLastError = true)]
    private static extern nint ReadAt(SafeFileHandle file, byte[] bytes, nint count, nint offset);

    [DllImport("libc", EntryPoint = "read", SetLastError = true)]
    private static extern nint ReadOn(SafeFileHandle file, byte[] bytes, nint count);

    [DllImport("libc", EntryPoint = "pwrite", SetLastError = true)]
    private static extern nint WriteAt(SafeFileHandle file, ref byte bytes, nint count, nint offset);

    [DllImport("libc", EntryPoint = "fsync", SetLastError = true)]
    private static extern int FileFlush(SafeFileHandle file);

    // fcntl's third argument is variadic, and F_FULLFSYNC takes none.
    [DllImport("libc", EntryPoint = "fcntl", SetLastError = true)]
    private static extern int Control(SafeFileHandle file, int command);

    [DllImport("libc", EntryPoint = "mkdir", SetLastError = true)]
    private static extern int MakeFolder(byte[] path, int mode);

    [DllImport("libc", EntryPoint = "statx", SetLastError = true)]
    private static extern int FileStatusLinux(SafeFileHandle folder, byte[] path, int flags, int mask, byte[] status);

    // Its arguments and its result are C's longs, as wide as a pointer, and the kernel takes the low half of those
    // arguments that are ints.
    [DllImport("libc", EntryPoint = "syscall", SetLastError = true)]
    private static extern nint SystemCall(
        nint number,
        SafeFileHandle folder,
        byte[] path,
        nint flags,
        nint mask,
        byte[] status
    );

    [DllImport("libc", EntryPoint = "syscall", SetLastError = true)]
    private static extern nint SystemCall(
        nint number,
        SafeFileHandle fromFolder,
        byte[] from,
        SafeFileHandle toFolder,
        byte[] to,
        nint flags
    );

    [DllImport("libc", EntryPoint = "fstat", SetLastError = true)]
    private static extern int FileStatusMac(SafeFileHandle file, byte[] status);

    [DllImport("libc", EntryPoint = "fstatat", SetLastError = true)]
    private static extern int FileStatusAtMac(SafeFileHandle folder, byte[] path, byte[] status, int flags);

    // On Intel, macOS's plain status calls fill an old layout with 32-bit inodes; these fill the one of Apple processors.
    [DllImport("libc", EntryPoint = "fstat$INODE64", SetLastError = true)]
    private static extern int FileStatusMacIntel(SafeFileHandle file, byte[] status);

    [DllImport("libc", EntryPoint = "fstatat$INODE64", SetLastError = true)]
    private static extern int FileStatusAtMacIntel(SafeFileHandle folder, byte[] path, byte[] status, int flags);

    [DllImport("libc", EntryPoint = "write", SetLastError = true)]
    private static extern nint Write(SafeFileHandle file, ref byte bytes, nint count);

    [DllImport("libc", EntryPoint = "flock", SetLastError = true)]
    private static extern int Lock(SafeFileHandle file, int operation);

    /// <summary>What stands at a name, and its length where it is a file.</summary>
    private readonly record struct Entry(EntryKind Kind, long Length);

    /// <param name="CurrentFolder">The folder argument that stands for none.</param>
    /// <param name="StatusNoFollow">The flag that has a status describe a link itself.</param>
    private readonly record struct Flags(
        int Append,
        int Create,
        int Exclusive,
        int NonBlocking,
        int Directory,
        int NoFollow,
        int CloseOnExec,
        int CurrentFolder,
        int StatusNoFollow
    );
}
