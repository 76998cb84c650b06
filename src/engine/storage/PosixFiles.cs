using System.Runtime.InteropServices;
using System.Text;
using Microsoft.Win32.SafeHandles;

namespace Duskmere.Engine;

/// <summary>
/// Opens a folder's entries on Linux and macOS without following a link and without waiting: a plain open of a FIFO
/// waits for its other end for ever. What is opened must then be a plain file (or a folder, where one is asked for);
/// anything else there throws an <see cref="InvalidDataException"/> that says what it is.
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
    private const int Denied = 13;
    private const int NotPermitted = 1;
    private const int Exists = 17;
    private const int LockExclusive = 2;
    private const int LockWithoutWaiting = 4;
    private const int TypeBits = 0xF000;
    private const int StatxType = 0x1;
    private const int StatxSize = 0x200;
    private const int StatxEmptyPath = 0x1000;
    private const int ReadAndWriteForAll = 0b110_110_110;
    private const int AllForAll = 0b111_111_111;

    private static readonly bool IsMac = OperatingSystem.IsMacOS();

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

    /// <summary>Linux, and macOS on Apple processors, whose file status this reads.</summary>
    public static bool IsAvailable { get; } =
        OperatingSystem.IsLinux() || (IsMac && RuntimeInformation.ProcessArchitecture == Architecture.Arm64);

    private enum Kind
    {
        File,
        Folder,
        Link,
        Fifo,
        Socket,
        Device,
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
        return Opened(folder, path, name, flags, Kind.File);
    }

    /// <summary>Makes the folder where it is missing, and opens it, not through a link.</summary>
    public static SafeFileHandle OpenFolder(string path, string name)
    {
        if (MakeFolder(Encoded(path), AllForAll) != 0 && Marshal.GetLastPInvokeError() is var error && error != Exists)
            throw Failure(null, path, name, error, Kind.Folder);
        return Opened(null, path, name, Os.Directory | Os.NoFollow | Os.NonBlocking | Os.CloseOnExec, Kind.Folder);
    }

    /// <summary>The length of the plain file at the path, which is not opened.</summary>
    public static long LengthOf(string path, string name)
    {
        var status = new byte[256];
        if (!Status(null, path, status))
            throw Failure(null, path, name, Marshal.GetLastPInvokeError(), Kind.File);
        if (KindOf(status) is var kind && kind != Kind.File)
            throw NotA(name, kind, Kind.File);
        return IsMac ? BitConverter.ToInt64(status, 96) : BitConverter.ToInt64(status, 40);
    }

    /// <summary>Writes at the file's end as it is at each write, as another process may add to it too.</summary>
    public static void Append(SafeFileHandle file, ReadOnlySpan<byte> bytes, string path)
    {
        while (bytes.Length > 0)
        {
            var written = Write(file, ref MemoryMarshal.GetReference(bytes), bytes.Length);
            if (written < 0)
                throw Failure(null, path, Path.GetFileName(path), Marshal.GetLastPInvokeError(), Kind.File);
            bytes = bytes[(int)written..];
        }
    }

    /// <summary>Holds the file exclusively until it is closed.</summary>
    /// <exception cref="IOException">Another process holds it; its HResult is the error number.</exception>
    public static void Hold(SafeFileHandle file, string path)
    {
        if (Lock(file, LockExclusive | LockWithoutWaiting) != 0)
        {
            var error = Marshal.GetLastPInvokeError();
            throw new IOException($"{Marshal.GetPInvokeErrorMessage(error)} : '{path}'", error);
        }
    }

    private static SafeFileHandle Opened(SafeFileHandle? folder, string path, string name, int flags, Kind expected)
    {
        var descriptor = OpenAt(folder ?? CurrentFolder, Encoded(path), flags, ReadAndWriteForAll);
        if (descriptor < 0)
            throw Failure(folder, path, name, Marshal.GetLastPInvokeError(), expected);
        var handle = new SafeFileHandle(descriptor, ownsHandle: true);
        var status = new byte[256];
        var known = IsMac
            ? FileStatusMac(handle, status) == 0
            : FileStatusLinux(handle, [0], StatxEmptyPath, StatxType, status) == 0;
        var kind = known ? KindOf(status) : expected;
        if (kind == expected)
            return handle;
        handle.Dispose();
        throw NotA(name, kind, expected);
    }

    /// <summary>Says what stands there, when it is no entry of the kind that was expected.</summary>
    private static Exception Failure(SafeFileHandle? folder, string path, string name, int error, Kind expected)
    {
        var status = new byte[256];
        if (error != Missing && Status(folder, path, status) && KindOf(status) != expected)
            return NotA(name, KindOf(status), expected);
        var message = Marshal.GetPInvokeErrorMessage(error);
        return error switch
        {
            Missing => new FileNotFoundException($"Could not find file '{path}'.", path),
            Denied or NotPermitted => new UnauthorizedAccessException($"Access to the path '{path}' is denied."),
            _ => new IOException($"{message} : '{path}'", error),
        };
    }

    private static InvalidDataException NotA(string name, Kind kind, Kind expected) =>
        new(
            $"{name} is a {kind switch
            {
                Kind.File => "file",
                Kind.Folder => "folder",
                Kind.Link => "link",
                Kind.Fifo => "FIFO",
                Kind.Socket => "socket",
                _ => "device",
            }}, not a {(expected == Kind.Folder ? "folder" : "file")}."
        );

    /// <summary>Of the entry itself, which may be a link.</summary>
    private static bool Status(SafeFileHandle? folder, string path, byte[] status)
    {
        var at = folder ?? CurrentFolder;
        return IsMac
            ? FileStatusAtMac(at, Encoded(path), status, Os.StatusNoFollow) == 0
            : FileStatusLinux(at, Encoded(path), Os.StatusNoFollow, StatxType | StatxSize, status) == 0;
    }

    private static Kind KindOf(byte[] status) =>
        ((IsMac ? BitConverter.ToUInt16(status, 4) : BitConverter.ToUInt16(status, 28)) & TypeBits) switch
        {
            0x8000 => Kind.File,
            0x4000 => Kind.Folder,
            0xA000 => Kind.Link,
            0x1000 => Kind.Fifo,
            0xC000 => Kind.Socket,
            _ => Kind.Device,
        };

    private static byte[] Encoded(string path) => Encoding.UTF8.GetBytes(path + "\0");

    [DllImport("libc", EntryPoint = "openat", SetLastError = true)]
    private static extern int OpenAt(SafeFileHandle folder, byte[] path, int flags, int mode);

    [DllImport("libc", EntryPoint = "mkdir", SetLastError = true)]
    private static extern int MakeFolder(byte[] path, int mode);

    [DllImport("libc", EntryPoint = "statx", SetLastError = true)]
    private static extern int FileStatusLinux(SafeFileHandle folder, byte[] path, int flags, int mask, byte[] status);

    [DllImport("libc", EntryPoint = "fstat", SetLastError = true)]
    private static extern int FileStatusMac(SafeFileHandle file, byte[] status);

    [DllImport("libc", EntryPoint = "fstatat", SetLastError = true)]
    private static extern int FileStatusAtMac(SafeFileHandle folder, byte[] path, byte[] status, int flags);

    [DllImport("libc", EntryPoint = "write", SetLastError = true)]
    private static extern nint Write(SafeFileHandle file, ref byte bytes, nint count);

    [DllImport("libc", EntryPoint = "flock", SetLastError = true)]
    private static extern int Lock(SafeFileHandle file, int operation);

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
