using System.Runtime.InteropServices;
using System.Text;

namespace Duskmere.Engine;

/// <summary>
/// A real folder. Names are escaped, so none can lead out of it, and no file is read or written through a link: a
/// folder, a link, a FIFO, a socket, a device or a file too large to be the game's own at a name is no file of the
/// game's, and reading it, or writing in its place, throws an <see cref="InvalidDataException"/>. Nothing waits on
/// what stands there: a plain open of a FIFO would wait for its other end for ever. Every question asked of a name is
/// answered by the system or fails: a look that fails never reads as a missing file.
/// </summary>
public sealed class FolderDisk : IDisk
{
    /// <summary>The largest file that is read, in bytes: the largest save at the last level is under 8 KiB.</summary>
    public const int MaxFileBytes = 16 * 1024 * 1024;

    private const int ReadOnly = 0;

    public FolderDisk(string path) => Location = Directory.CreateDirectory(path).FullName;

    public string Location { get; }

    public IEnumerable<string> List() =>
        Directory
            .GetFiles(Location)
            .Select(path => Uri.UnescapeDataString(Path.GetFileName(path)))
            .Order(StringComparer.Ordinal);

    /// <summary>A folder or a link counts too, so that it can be set aside like a damaged file.</summary>
    public bool Exists(string name) => KindAt(PathOf(name)) is not null;

    /// <summary>Reads no more than one byte past <see cref="MaxFileBytes"/>, so that no file can be endless.</summary>
    /// <exception cref="InvalidDataException">Anything but a plain file, or one too large, stands at its place.</exception>
    public byte[] Read(string name)
    {
        using var file = Open(name, PosixFiles.Access.Read);
        var bytes = new MemoryStream();
        var chunk = new byte[64 * 1024];
        int read;
        while ((read = file.Read(chunk, 0, (int)Math.Min(chunk.Length, MaxFileBytes + 1L - bytes.Length))) > 0)
        {
            bytes.Write(chunk, 0, read);
            if (bytes.Length > MaxFileBytes)
                throw new InvalidDataException(
                    $"{name} is larger than {MaxFileBytes} bytes: no file of the game's is."
                );
        }
        return bytes.ToArray();
    }

    /// <summary>
    /// The file is made anew, never written through a link or into a file that another name shares. What stands at
    /// its name, but for a folder, is replaced, and what a link points at is left alone.
    /// </summary>
    /// <exception cref="InvalidDataException">A folder stands at the file's place.</exception>
    public void WriteAndFlush(string name, ReadOnlySpan<byte> bytes)
    {
        var path = PathOf(name);
        if (KindAt(path) == EntryKind.Folder)
            throw new InvalidDataException($"{name} is a folder, not a file.");
        File.Delete(path);
        using var file = Open(name, PosixFiles.Access.CreateNew);
        file.Write(bytes);
        file.Flush(flushToDisk: true);
    }

    /// <exception cref="InvalidDataException">Anything but a plain file stands at the file's place.</exception>
    public void Append(string name, ReadOnlySpan<byte> bytes)
    {
        if (!PosixFiles.IsAvailable)
        {
            File.AppendAllBytes(Plain(name), bytes);
            return;
        }
        using var file = PosixFiles.Open(null, PathOf(name), name, PosixFiles.Access.Append);
        PosixFiles.Append(file, bytes, PathOf(name));
    }

    /// <exception cref="InvalidDataException">Anything but a plain file stands at the file's place.</exception>
    public long Length(string name) =>
        PosixFiles.IsAvailable ? PosixFiles.LengthOf(PathOf(name), name) : new FileInfo(Plain(name)).Length;

    /// <summary>
    /// Opens a file in a folder of this one, making both where they are missing, and holds it exclusively until the
    /// stream is disposed. Neither is opened through a link.
    /// </summary>
    /// <exception cref="IOException">Another process holds the file: its HResult is EWOULDBLOCK, or a sharing violation.</exception>
    /// <exception cref="InvalidDataException">Something else than a folder or a file stands at either name.</exception>
    public FileStream Hold(string folder, string name)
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
    }

    /// <summary>Returns once the folder's new entry has reached the device, so a power cut leaves one or the other.</summary>
    /// <exception cref="InvalidDataException">A folder stands at the target's place.</exception>
    public void Rename(string from, string to)
    {
        if (KindAt(PathOf(to)) == EntryKind.Folder)
            throw new InvalidDataException($"{to} is a folder, not a file.");
        // What stands at the name moves, a link itself and never what it points at; Windows moves a link to a folder as
        // a folder.
        if (PosixFiles.IsAvailable)
            PosixFiles.Rename(PathOf(from), PathOf(to));
        else if (File.GetAttributes(PathOf(from)).HasFlag(FileAttributes.Directory))
            Directory.Move(PathOf(from), PathOf(to));
        else
            File.Move(PathOf(from), PathOf(to), overwrite: true);
        FlushFolder();
    }

    /// <exception cref="InvalidDataException">A folder stands at the file's place.</exception>
    public void Delete(string name) =>
        File.Delete(
            KindAt(PathOf(name)) == EntryKind.Folder
                ? throw new InvalidDataException($"{name} is a folder, not a file.")
                : PathOf(name)
        );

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
        catch (Exception exception) when (DiskErrors.IsAbsence(exception))
        {
            return null;
        }
    }

    /// <summary>Opens the file without following a link or waiting on what stands at its name.</summary>
    private FileStream Open(string name, PosixFiles.Access access)
    {
        var reads = access == PosixFiles.Access.Read;
        if (PosixFiles.IsAvailable)
            return new(
                PosixFiles.Open(null, PathOf(name), name, access),
                reads ? FileAccess.Read : FileAccess.Write,
                bufferSize: 0
            );
        return reads
            ? new(Plain(name), FileMode.Open, FileAccess.Read, FileShare.ReadWrite, bufferSize: 0)
            : new(PathOf(name), FileMode.CreateNew, FileAccess.Write);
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

    // Windows writes a rename through by itself and cannot open a folder to flush it.
    private void FlushFolder()
    {
        if (OperatingSystem.IsWindows())
            return;
        var folder = Open(Encoding.UTF8.GetBytes(Location + "\0"), ReadOnly);
        if (folder < 0)
            throw new IOException(
                $"The folder {Location} could not be opened to flush it: {Marshal.GetLastPInvokeErrorMessage()}"
            );
        var flushed = Flush(folder);
        var error = Marshal.GetLastPInvokeErrorMessage();
        _ = Close(folder);
        if (flushed != 0)
            throw new IOException($"The folder {Location} could not be flushed: {error}");
    }

    [DllImport("libc", EntryPoint = "open", SetLastError = true)]
    private static extern int Open(byte[] path, int flags);

    [DllImport("libc", EntryPoint = "fsync", SetLastError = true)]
    private static extern int Flush(int descriptor);

    [DllImport("libc", EntryPoint = "close")]
    private static extern int Close(int descriptor);
}
