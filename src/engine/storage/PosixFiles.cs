using System.Runtime.InteropServices;
using System.Text;
using Microsoft.Win32.SafeHandles;

namespace Duskmere.Engine;

/// <summary>
/// Linux's and macOS's files, through libc, and the only caller of it. Entries are opened without following a link
/// and without waiting: a plain open of a FIFO waits for its other end for ever. What is opened must then be a plain
/// file (or a folder, where one is asked for); anything else there throws an <see cref="InvalidDataException"/> that
/// says what it is. Every call is made through one step (<see cref="Call"/>), which makes it again while a signal
/// breaks it off, for about a second at most, and reads its error number once; every result is checked, reads, writes
/// and flushes included, and a call that moves no bytes where bytes were asked, or that a signal breaks off every
/// time, fails as the device's error. What a number means is asked of
/// <see cref="SystemErrors"/>.
/// </summary>
/// <param name="report">Told once when the run turns to another way for statx or for a rename that must not replace.</param>
internal sealed class PosixFiles(Action<string> report) : ISystemFiles
{
    private const int ReadAndWriteForAll = 0b110_110_110;
    private const int AllForAll = 0b111_111_111;
    private const int TypeBits = 0xF000;

    // For a look that the runtime's checks are to answer instead, as no number of the system's is negative.
    private const int AskTheRuntime = -1;

    private static readonly SystemErrors Rules = SystemErrors.Current;
    private static readonly SystemFlags Os = Rules.Flags ?? SystemFlags.Linux;
    private static readonly bool IsMac = OperatingSystem.IsMacOS();
    private static readonly bool IsMacIntel = IsMac && RuntimeInformation.ProcessArchitecture == Architecture.X64;

    private static readonly nint Library =
        (OperatingSystem.IsLinux() || IsMac)
        && NativeLibrary.TryLoad("libc", typeof(PosixFiles).Assembly, null, out var library)
            ? library
            : 0;

    private static readonly bool HasRenameAt2 = Library != 0 && NativeLibrary.TryGetExport(Library, "renameat2", out _);

    private static readonly SafeFileHandle CurrentFolder = new(Os.CurrentFolder, ownsHandle: false);

    private enum Access
    {
        Read,

        /// <summary>A file that must not be there yet.</summary>
        CreateNew,
        Append,

        /// <summary>Made where it is missing, for reading and writing.</summary>
        OpenOrCreate,
    }

    /// <summary>
    /// How Linux is asked what stands at a name: libc has statx from glibc 2.28 and musl 1.2.5, the kernel from 4.11.
    /// It turns to <see cref="Asking.Runtime"/> when the kernel has no statx either, or a filter refuses it.
    /// </summary>
    internal static Asking LinuxStatus { get; set; } =
        Library != 0 && NativeLibrary.TryGetExport(Library, "statx", out _) ? Asking.Library
        : Os.StatxCall != 0 ? Asking.Kernel
        : Asking.Runtime;

    /// <summary>
    /// False where the system or a filter refuses the rename that never replaces, or its file system cannot rename
    /// so: a folder is then renamed as it is, and anything else linked at the new name and unlinked at the old.
    /// </summary>
    internal static bool RenamesWithoutReplacing { get; set; } = IsMac || HasRenameAt2 || Os.RenameAt2Call != 0;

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

    public string MakeFolder(string path) => RuntimeCalls.Call(() => Directory.CreateDirectory(path).FullName, Rules);

    public string[] List(string folder) => RuntimeCalls.Call(() => Directory.GetFiles(folder), Rules);

    public EntryKind? KindAt(string path)
    {
        if (StatusAt(null, path, out var error) is { } entry)
            return entry.Kind;
        return Rules.IsAbsent(error) ? null : throw DiskException.Of(error, path);
    }

    public byte[] Read(string path, string name, int most)
    {
        using var file = Open(null, path, name, Access.Read, out var length);
        var bytes = new MemoryStream();
        var chunk = new byte[64 * 1024];
        var seeks = true;
        while (bytes.Length < most)
        {
            var (wanted, at) = ((int)Math.Min(chunk.Length, most - bytes.Length), (nint)bytes.Length);
            var read = Call(
                () => seeks ? ReadAt(file, chunk, wanted, at) : ReadOn(file, chunk, wanted),
                path,
                out var error
            );
            // What the runtime's checks take for a file may be a FIFO, which reads on but does not seek.
            if (error == Rules.NotSeekable && seeks)
            {
                seeks = false;
                continue;
            }
            if (error != 0)
                throw DiskException.Of(error, path);
            // The end of the file, unless the look at it found it longer.
            if (read == 0 && bytes.Length < length)
                throw DiskException.Of(
                    Rules.Unnumbered,
                    path,
                    "The system read none of the bytes before the file's end"
                );
            if (read == 0)
                break;
            bytes.Write(chunk, 0, (int)read);
        }
        return bytes.ToArray();
    }

    public SafeFileHandle CreateNew(string path, string name) => Open(null, path, name, Access.CreateNew);

    public void WriteAllAndFlush(SafeFileHandle file, ReadOnlySpan<byte> bytes, string path)
    {
        var all = bytes.ToArray();
        for (var at = 0; at < all.Length; )
            at += Wrote(Must(() => WriteAt(file, ref all[at], all.Length - at, at), path), path);
        Flush(file, path);
    }

    /// <summary>Another process may add to the file too, so each write lands at its end as it is then.</summary>
    public void Append(string path, string name, ReadOnlySpan<byte> bytes)
    {
        using var file = Open(null, path, name, Access.Append);
        var all = bytes.ToArray();
        for (var at = 0; at < all.Length; )
            at += Wrote(Must(() => Write(file, ref all[at], all.Length - at), path), path);
    }

    public long Length(string path, string name)
    {
        var entry = StatusAt(null, path, out var error) ?? throw DiskException.Of(error, path);
        return entry.Kind == EntryKind.File ? entry.Length : throw NotA(name, entry.Kind, EntryKind.File);
    }

    /// <summary>Neither the folder nor the file is opened through a link.</summary>
    /// <exception cref="DiskException">Another process holds it (<see cref="SystemErrors.HeldElsewhere"/>).</exception>
    public FileStream Hold(string folder, string folderName, string name)
    {
        if (
            Tried(() => MakeDirectory(Encoded(folder), AllForAll), folder) is var error
            && error != 0
            && !Rules.IsTaken(error)
        )
            throw Failure(null, folder, folderName, error, EntryKind.Folder);
        using var inside = Opened(
            null,
            folder,
            folderName,
            Os.Directory | Os.NoFollow | Os.NonBlocking | Os.CloseOnExec,
            EntryKind.Folder,
            out _
        );
        var file = Open(inside, name, $"{folderName}/{name}", Access.OpenOrCreate);
        try
        {
            Must(() => Lock(file, SystemFlags.LockExclusive | SystemFlags.LockWithoutWaiting), Path.Join(folder, name));
            return RuntimeCalls.Call(() => new FileStream(file, FileAccess.ReadWrite, 1), Rules);
        }
        catch
        {
            file.Dispose();
            throw;
        }
    }

    public void Rename(string from, string to) => Must(() => RenameEntry(Encoded(from), Encoded(to)), from);

    /// <summary>
    /// What stands at the new name fails the move as taken (<see cref="SystemErrors.Taken"/>). Where the system, a
    /// filter or the file system refuses the rename that never replaces (<see cref="SystemErrors.RefusedCall"/>), the
    /// run turns, with one line in the log, to renaming a folder as it is, which can replace nothing but an empty
    /// folder, and to linking anything else at the new name, which fails where the name is taken, and then unlinking
    /// it at the old one.
    /// </summary>
    public void RenameNew(string from, string to)
    {
        var (old, target) = (Encoded(from), Encoded(to));
        if (RenamesWithoutReplacing)
        {
            var error = Tried(
                () =>
                    IsMac ? RenameExclusiveMac(old, target, (uint)Os.RenameNoReplace)
                    : HasRenameAt2 ? RenameAt2(CurrentFolder, old, CurrentFolder, target, (uint)Os.RenameNoReplace)
                    : SystemCall(Os.RenameAt2Call, CurrentFolder, old, CurrentFolder, target, Os.RenameNoReplace),
                to
            );
            if (error == 0)
                return;
            if (!Rules.IsRefusedCall(error))
                throw DiskException.Of(error, to);
            RenamesWithoutReplacing = false;
            report(
                $"The system refuses to rename {to} without replacing ({Marshal.GetPInvokeErrorMessage(error)}): from "
                    + "now on such a move renames a folder as it is, and links anything else at its new name and "
                    + "unlinks it at the old."
            );
        }
        var entry = StatusAt(null, from, out var lookError) ?? throw DiskException.Of(lookError, from);
        if (entry.Kind == EntryKind.Folder)
        {
            var error = Tried(() => RenameEntry(old, target), to);
            if (error != 0)
                throw DiskException.Of(Array.IndexOf(Rules.TakenForAFolder, error) >= 0 ? Rules.Taken[0] : error, to);
            return;
        }
        Must(() => LinkAt(CurrentFolder, old, CurrentFolder, target, 0), to);
        Must(() => Unlink(old), from);
    }

    public void Delete(string path)
    {
        if (Tried(() => Unlink(Encoded(path)), path) is var error && error != 0 && !Rules.IsAbsent(error))
            throw DiskException.Of(error, path);
    }

    public void FlushFolder(string path)
    {
        var descriptor = Must(() => OpenAt(CurrentFolder, Encoded(path), Os.Directory | Os.CloseOnExec, 0), path);
        using var folder = new SafeFileHandle(descriptor, ownsHandle: true);
        Flush(folder, path);
    }

    /// <summary>
    /// Makes the call, and again while a signal breaks it off before it did anything, and reads its error number once:
    /// the call's result, or -1 with the number. It decides nothing of what the number means. A signal that breaks it
    /// off every time, for about a second (<see cref="SystemErrors.InterruptedAtOnce"/>), fails it as the device's
    /// error, so that the step fails and waits as on a failing disk instead of holding the game's thread for ever.
    /// </summary>
    /// <param name="path">For the failure's message.</param>
    /// <exception cref="DiskException">A signal broke off every try.</exception>
    internal static nint Call(Func<nint> call, string path, out int error)
    {
        for (var tries = 1; ; tries++)
        {
            var result = call();
            if (result >= 0)
            {
                error = 0;
                return result;
            }
            error = Marshal.GetLastPInvokeError();
            if (!Rules.IsInterrupted(error))
                return result;
            if (tries == SystemErrors.InterruptedAtOnce + SystemErrors.InterruptedAfterAPause)
                throw DiskException.Of(
                    Rules.Unnumbered,
                    path,
                    $"A signal broke the call off every time, {tries} times in about a second"
                );
            if (tries >= SystemErrors.InterruptedAtOnce)
                Thread.Sleep(1);
        }
    }

    /// <summary>The call's result, or its failure.</summary>
    private static nint Must(Func<nint> call, string path) =>
        Call(call, path, out var error) is var result && error == 0 ? result : throw DiskException.Of(error, path);

    /// <summary>0 or the call's error number.</summary>
    private static int Tried(Func<nint> call, string path)
    {
        Call(call, path, out var error);
        return error;
    }

    /// <summary>The bytes that a write took; one that took none, short of the end, is the device's error, never a loop.</summary>
    private static int Wrote(nint written, string path) =>
        written > 0
            ? (int)written
            : throw DiskException.Of(Rules.Unnumbered, path, "The system took none of the bytes written");

    /// <summary>
    /// Returns once what was written through the descriptor, or a folder's new entries, have reached the device. A
    /// failure is final: a second flush of the same descriptor could report success for what the first lost, so a
    /// write whose flush fails is made again whole.
    /// </summary>
    private static void Flush(SafeFileHandle file, string path)
    {
        // On macOS only F_FULLFSYNC asks the drive itself to write its cache, where the file system can ask it.
        if (Os.FullFlush != 0)
        {
            var error = Tried(() => Control(file, Os.FullFlush), path);
            if (error == 0)
                return;
            if (!Rules.IsRefusedCall(error))
                throw DiskException.Of(error, path);
        }
        Must(() => FileFlush(file), path);
    }

    /// <param name="folder">Null for a path from the working folder or the root.</param>
    /// <param name="name">For messages.</param>
    private SafeFileHandle Open(SafeFileHandle? folder, string path, string name, Access access) =>
        Open(folder, path, name, access, out _);

    /// <param name="length">As the look at what was opened found it; -1 where it could not be asked.</param>
    private SafeFileHandle Open(SafeFileHandle? folder, string path, string name, Access access, out long length) =>
        Opened(
            folder,
            path,
            name,
            access switch
            {
                Access.Read => 0,
                Access.CreateNew => SystemFlags.WriteOnly | Os.Create | Os.Exclusive,
                Access.Append => SystemFlags.WriteOnly | Os.Append | Os.Create,
                _ => SystemFlags.ReadAndWrite | Os.Create,
            }
                | Os.NoFollow
                | Os.NonBlocking
                | Os.CloseOnExec,
            EntryKind.File,
            out length
        );

    private SafeFileHandle Opened(
        SafeFileHandle? folder,
        string path,
        string name,
        int flags,
        EntryKind expected,
        out long length
    )
    {
        var (at, encoded) = (folder ?? CurrentFolder, Encoded(path));
        var descriptor = Call(
            () =>
                IsMac && !IsMacIntel
                    ? OpenAtApple(at, encoded, flags, 0, 0, 0, 0, 0, ReadAndWriteForAll)
                    : OpenAt(at, encoded, flags, ReadAndWriteForAll),
            path,
            out var error
        );
        if (error != 0)
            throw Failure(folder, path, name, error, expected);
        var handle = new SafeFileHandle(descriptor, ownsHandle: true);
        Entry? status;
        try
        {
            status = StatusOf(handle, folder, path, out error);
        }
        catch
        {
            // A look that a signal broke off every time.
            handle.Dispose();
            throw;
        }
        // Where the runtime's checks cannot be asked of what is open, it stands as what was asked for.
        var kind = status?.Kind ?? (error == 0 ? expected : (EntryKind?)null);
        length = status?.Length ?? -1;
        if (kind == expected)
            return handle;
        handle.Dispose();
        // The open found the entry: a look at it that fails, in whatever words, says nothing of its absence.
        throw kind is { } other ? NotA(name, other, expected)
        : Rules.IsAbsent(error)
            ? DiskException.Of(
                Rules.Unnumbered,
                path,
                $"The look at what was opened failed ({Marshal.GetPInvokeErrorMessage(error)})"
            )
        : DiskException.Of(error, path);
    }

    /// <summary>Says what stands there, when it is no entry of the kind that was expected.</summary>
    private Exception Failure(SafeFileHandle? folder, string path, string name, int error, EntryKind expected)
    {
        // Something stands at a name where nothing was to, whatever it is. An open that asks for a folder answers
        // ENOTDIR, and one that follows no link ELOOP, where something else stands, so the look says what.
        if (!Rules.IsTaken(error) && StatusAt(folder, path, out _) is { } entry && entry.Kind != expected)
            return NotA(name, entry.Kind, expected);
        return DiskException.Of(error, path);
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
    private Entry? StatusAt(SafeFileHandle? folder, string path, out int error)
    {
        var (at, encoded, status) = (folder ?? CurrentFolder, Encoded(path), new byte[256]);
        error = IsMac
            ? Tried(
                () =>
                    IsMacIntel
                        ? FileStatusAtMacIntel(at, encoded, status, Os.StatusNoFollow)
                        : FileStatusAtMac(at, encoded, status, Os.StatusNoFollow),
                path
            )
            : Statx(at, encoded, path, Os.StatusNoFollow, SystemFlags.StatxType | SystemFlags.StatxSize, status);
        return error == 0 ? Decoded(status)
            : error == AskTheRuntime ? RuntimeStatusAt(folder, path, out error)
            : null;
    }

    /// <summary>Of an open file; null with the error number where it cannot be told, or with none as above.</summary>
    private Entry? StatusOf(SafeFileHandle file, SafeFileHandle? folder, string path, out int error)
    {
        var status = new byte[256];
        error = IsMac
            ? Tried(() => IsMacIntel ? FileStatusMacIntel(file, status) : FileStatusMac(file, status), path)
            : Statx(file, [0], path, SystemFlags.StatxEmptyPath, SystemFlags.StatxType | SystemFlags.StatxSize, status);
        return error == 0 ? Decoded(status)
            : error == AskTheRuntime ? RuntimeStatusAt(folder, path, out error)
            : null;
    }

    /// <param name="name">For messages.</param>
    /// <returns>0, the error number, or <see cref="AskTheRuntime"/>.</returns>
    private int Statx(SafeFileHandle at, byte[] path, string name, int flags, int mask, byte[] status)
    {
        var asking = LinuxStatus;
        if (asking == Asking.Runtime)
            return AskTheRuntime;
        var error = Tried(
            () =>
                asking == Asking.Library
                    ? FileStatusLinux(at, path, flags, mask, status)
                    : SystemCall(Os.StatxCall, at, path, flags, mask, status),
            name
        );
        // A filter of system calls, as in an older container, may refuse statx with EPERM where it does not know it.
        if (!Rules.IsRefusedCall(error))
            return error;
        LinuxStatus = Asking.Runtime;
        report(
            $"The system refuses statx ({Marshal.GetPInvokeErrorMessage(error)}): from now on the runtime's checks "
                + "tell what stands at a name, and they take a FIFO, a socket or a device for a file."
        );
        return AskTheRuntime;
    }

    /// <summary>The runtime's own checks. A name in an opened folder has no path here, and is not told.</summary>
    private static Entry? RuntimeStatusAt(SafeFileHandle? folder, string path, out int error)
    {
        error = 0;
        if (folder is not null)
            return null;
        try
        {
            return RuntimeCalls.Call(
                () =>
                {
                    var kind = RuntimeCalls.KindOf(File.GetAttributes(path));
                    return new Entry(kind, kind == EntryKind.File ? new FileInfo(path).Length : 0);
                },
                Rules
            );
        }
        catch (DiskException failure)
        {
            error = failure.Error;
            return null;
        }
    }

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
    private static extern int MakeDirectory(byte[] path, int mode);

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
}
