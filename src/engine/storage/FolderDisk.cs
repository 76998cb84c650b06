using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Duskmere.Engine;

/// <summary>
/// A real folder. Names are escaped, so none can lead out of it, and no file is read or written through a link: a
/// folder, a link, a FIFO, a socket, a device or a file too large to be the game's own at a name is no file of the
/// game's, and reading it, or writing in its place, throws an <see cref="InvalidDataException"/>. Nothing waits on
/// what stands there: a plain open of a FIFO would wait for its other end for ever. Every question asked of a name is
/// answered by the system or fails: a look that fails never reads as a missing file. Every failure of the system, also
/// one that the runtime reports as another kind of exception, leaves here as a <see cref="DiskException"/> with the
/// system's error number, and every flush's result is checked: a write returns only once its bytes have reached the
/// device.
/// </summary>
public sealed class FolderDisk : IDisk
{
    /// <summary>The largest file that is read, in bytes: the largest save at the last level is under 8 KiB.</summary>
    public const int MaxFileBytes = 16 * 1024 * 1024;

    public FolderDisk(string path) => Location = Checked(() => Directory.CreateDirectory(path).FullName);

    public string Location { get; }

    public IEnumerable<string> List() =>
        Checked(() =>
            Directory
                .GetFiles(Location)
                .Select(path => Uri.UnescapeDataString(Path.GetFileName(path)))
                .Order(StringComparer.Ordinal)
                .ToArray()
        );

    /// <summary>A folder or a link counts too, so that it can be set aside like a damaged file.</summary>
    public bool Exists(string name) => KindAt(PathOf(name)) is not null;

    /// <summary>Reads no more than one byte past <see cref="MaxFileBytes"/>, so that no file can be endless.</summary>
    /// <exception cref="InvalidDataException">Anything but a plain file, or one too large, stands at its place.</exception>
    public byte[] Read(string name)
    {
        var bytes = Checked(() =>
        {
            if (PosixFiles.IsAvailable)
            {
                using var file = PosixFiles.Open(null, PathOf(name), name, PosixFiles.Access.Read);
                return PosixFiles.ReadAll(file, MaxFileBytes + 1, PathOf(name));
            }
            using var stream = new FileStream(Plain(name), FileMode.Open, FileAccess.Read, FileShare.ReadWrite, 0);
            var bytes = new MemoryStream();
            var chunk = new byte[64 * 1024];
            int read;
            while (
                bytes.Length <= MaxFileBytes
                && (read = stream.Read(chunk, 0, (int)Math.Min(chunk.Length, MaxFileBytes + 1L - bytes.Length))) > 0
            )
                bytes.Write(chunk, 0, read);
            return bytes.ToArray();
        });
        return bytes.Length > MaxFileBytes
            ? throw new InvalidDataException($"{name} is larger than {MaxFileBytes} bytes: no file of the game's is.")
            : bytes;
    }

    /// <summary>
    /// The file is made anew, never written through a link or into a file that another name shares. What stands at
    /// its name, but for a folder, is replaced, and what a link points at is left alone.
    /// </summary>
    /// <exception cref="InvalidDataException">A folder stands at the file's place.</exception>
    public void WriteAndFlush(string name, ReadOnlySpan<byte> bytes)
    {
        Delete(name);
        WriteNew(name, bytes);
    }

    /// <summary>
    /// A file whose write or flush fails is removed again: what it holds may never reach the device, and the write is
    /// made again whole, never by a second flush.
    /// </summary>
    public void WriteNew(string name, ReadOnlySpan<byte> bytes)
    {
        var path = PathOf(name);
        using var stream = Checked(() =>
            PosixFiles.IsAvailable
                ? new FileStream(PosixFiles.Open(null, path, name, PosixFiles.Access.CreateNew), FileAccess.Write, 0)
                : new FileStream(path, FileMode.CreateNew, FileAccess.Write, FileShare.None, 0)
        );
        try
        {
            if (PosixFiles.IsAvailable)
                PosixFiles.WriteAllAndFlush(stream.SafeFileHandle, bytes, path);
            else
            {
                stream.Write(bytes);
                if (!FlushFileBuffers(stream.SafeFileHandle))
                    throw DiskErrors.Failure(Marshal.GetLastPInvokeError(), path);
            }
        }
        catch (Exception exception) when (DiskErrors.FromRuntime(exception) is { } failure)
        {
            stream.Dispose();
            Unmake(name);
            throw failure;
        }
    }

    /// <exception cref="InvalidDataException">Anything but a plain file stands at the file's place.</exception>
    public void Append(string name, ReadOnlySpan<byte> bytes)
    {
        try
        {
            if (!PosixFiles.IsAvailable)
            {
                File.AppendAllBytes(Plain(name), bytes);
                return;
            }
            using var file = PosixFiles.Open(null, PathOf(name), name, PosixFiles.Access.Append);
            PosixFiles.Append(file, bytes, PathOf(name));
        }
        catch (Exception exception) when (IsOfTheRuntime(exception))
        {
            throw DiskErrors.FromRuntime(exception)!;
        }
    }

    /// <exception cref="InvalidDataException">Anything but a plain file stands at the file's place.</exception>
    public long Length(string name) =>
        Checked(() =>
            PosixFiles.IsAvailable ? PosixFiles.LengthOf(PathOf(name), name) : new FileInfo(Plain(name)).Length
        );

    /// <summary>
    /// Opens a file in a folder of this one, making both where they are missing, and holds it exclusively until the
    /// stream is disposed. Neither is opened through a link.
    /// </summary>
    /// <exception cref="IOException">Another process holds the file (<see cref="DiskErrors.IsHeldElsewhere"/>).</exception>
    /// <exception cref="InvalidDataException">Something else than a folder or a file stands at either name.</exception>
    public FileStream Hold(string folder, string name) =>
        Checked(() =>
        {
            var path = Path.Join(Location, folder);
            if (!PosixFiles.IsAvailable)
            {
                Directory.CreateDirectory(path);
                if (KindAt(path) == EntryKind.Link)
                    throw new InvalidDataException($"{folder} is a link, not a folder.");
                return new FileStream(
                    Plain(Path.Join(path, name), $"{folder}/{name}"),
                    FileMode.OpenOrCreate,
                    FileAccess.ReadWrite,
                    FileShare.None
                );
            }
            using var inside = PosixFiles.OpenFolder(path, folder);
            var file = PosixFiles.Open(inside, name, $"{folder}/{name}", PosixFiles.Access.OpenOrCreate);
            try
            {
                PosixFiles.Hold(file, Path.Join(path, name));
                return new FileStream(file, FileAccess.ReadWrite, 1);
            }
            catch
            {
                file.Dispose();
                throw;
            }
        });

    /// <summary>Returns once the folder's new entry has reached the device, so a power cut leaves one or the other.</summary>
    /// <exception cref="InvalidDataException">A folder stands at the target's place.</exception>
    public void Rename(string from, string to)
    {
        RenameUnflushed(from, to);
        FlushFolder();
    }

    /// <exception cref="InvalidDataException">A folder stands at the target's place.</exception>
    public void RenameUnflushed(string from, string to) =>
        Checked(() =>
        {
            if (KindAt(PathOf(to)) == EntryKind.Folder)
                throw new InvalidDataException($"{to} is a folder, not a file.");
            Move(from, to, replaces: true);
            return 0;
        });

    /// <summary>
    /// Where the file system cannot rename without replacing, as on some network shares, a folder is renamed as it is,
    /// which can replace only an empty folder, and anything else is linked at the new name and unlinked at the old.
    /// </summary>
    public void RenameNew(string from, string to) =>
        Checked(() =>
        {
            Move(from, to, replaces: false);
            FlushFolder();
            return 0;
        });

    /// <exception cref="InvalidDataException">A folder stands at the file's place.</exception>
    public void Delete(string name) =>
        Checked(() =>
        {
            var path = PathOf(name);
            if (KindAt(path) == EntryKind.Folder)
                throw new InvalidDataException($"{name} is a folder, not a file.");
            if (PosixFiles.IsAvailable)
                PosixFiles.Delete(path);
            else
                File.Delete(path);
            return 0;
        });

    /// <summary>What stands at the path, not following a link; null for nothing.</summary>
    /// <exception cref="IOException">The system could not tell.</exception>
    private static EntryKind? KindAt(string path)
    {
        if (PosixFiles.IsAvailable)
            return PosixFiles.KindAt(path);
        try
        {
            return PosixFiles.KindOf(File.GetAttributes(path));
        }
        catch (Exception exception) when (DiskErrors.FromRuntime(exception) is { } failure)
        {
            return DiskErrors.IsAbsence(failure) ? null : throw failure;
        }
    }

    /// <summary>The path of a plain file of that name, which may be missing.</summary>
    private string Plain(string name) => Plain(PathOf(name), name);

    private static string Plain(string path, string name) =>
        KindAt(path) switch
        {
            EntryKind.Link => throw new InvalidDataException($"{name} is a link, not a file."),
            EntryKind.Folder => throw new InvalidDataException($"{name} is a folder, not a file."),
            _ => path,
        };

    private string PathOf(string name) =>
        Path.Join(Location, name.Replace("%", "%25").Replace("/", "%2F").Replace("\\", "%5C").Replace(":", "%3A"));

    /// <summary>
    /// What stands at the name moves, a link itself and never what it points at; Windows moves a link to a folder as a
    /// folder.
    /// </summary>
    private void Move(string from, string to, bool replaces)
    {
        var (source, target) = (PathOf(from), PathOf(to));
        if (PosixFiles.IsAvailable && replaces)
            PosixFiles.Rename(source, target);
        else if (PosixFiles.IsAvailable)
            PosixFiles.RenameNew(source, target);
        else if (File.GetAttributes(source).HasFlag(FileAttributes.Directory))
            Directory.Move(source, target);
        else
            File.Move(source, target, overwrite: replaces);
    }

    // Windows writes a rename through by itself and cannot open a folder to flush it.
    public void FlushFolder() =>
        Checked(() =>
        {
            if (PosixFiles.IsAvailable)
                PosixFiles.FlushFolder(Location);
            return 0;
        });

    private void Unmake(string name)
    {
        try
        {
            Delete(name);
        }
        catch (DiskException)
        {
            // It stays, as a crash would leave it: a write is made again anew, and a copy kept aside that holds the
            // first bytes only is made again.
        }
    }

    /// <summary>Takes a step of the runtime's, whose failures it reports in its own kinds, as the system's.</summary>
    private static T Checked<T>(Func<T> step)
    {
        try
        {
            return step();
        }
        catch (Exception exception) when (IsOfTheRuntime(exception))
        {
            throw DiskErrors.FromRuntime(exception)!;
        }
    }

    private static bool IsOfTheRuntime(Exception exception) =>
        exception is not DiskException && DiskErrors.FromRuntime(exception) is not null;

    [DllImport("kernel32", SetLastError = true)]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static extern bool FlushFileBuffers(SafeFileHandle file);
}
