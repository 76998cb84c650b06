namespace Duskmere.Engine;

/// <summary>
/// A real folder. Names are escaped, so none can lead out of it, and no file is read or written through a link: a
/// folder, a link, a FIFO, a socket, a device or a file too large to be the game's own at a name is no file of the
/// game's, and reading it, or writing in its place, throws an <see cref="InvalidDataException"/>. Nothing waits on
/// what stands there: a plain open of a FIFO would wait for its other end for ever. Every question asked of a name is
/// answered by the system or fails: a look that fails never reads as a missing file. Each step is taken by the
/// system's own file (<see cref="ISystemFiles"/>), whose every failure of the system leaves as a <see
/// cref="DiskException"/> with the system's error number; a fault of the program's stays what it is. Every flush's
/// result is checked: a write returns only once its bytes have reached the device, and a rename once the folder's new
/// entry has.
/// </summary>
public sealed class FolderDisk : IDisk
{
    /// <summary>The largest file that is read, in bytes: the largest save at the last level is under 8 KiB.</summary>
    public const int MaxFileBytes = 16 * 1024 * 1024;

    private readonly ISystemFiles _system;

    public FolderDisk(string path)
        : this(path, ISystemFiles.Of(message => Log.Warning($"[FolderDisk] {message}"))) { }

    internal FolderDisk(string path, ISystemFiles system)
    {
        _system = system;
        Location = system.MakeFolder(path);
    }

    public string Location { get; }

    public IEnumerable<string> List() =>
        _system
            .List(Location)
            .Select(path => Uri.UnescapeDataString(Path.GetFileName(path)))
            .Order(StringComparer.Ordinal)
            .ToArray();

    /// <summary>A folder or a link counts too, so that it can be set aside like a damaged file.</summary>
    public bool Exists(string name) => _system.KindAt(PathOf(name)) is not null;

    /// <summary>Reads no more than one byte past <see cref="MaxFileBytes"/>, so that no file can be endless.</summary>
    /// <exception cref="InvalidDataException">Anything but a plain file, or one too large, stands at its place.</exception>
    public byte[] Read(string name)
    {
        var bytes = _system.Read(PathOf(name), name, MaxFileBytes + 1);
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
        using var file = _system.CreateNew(path, name);
        try
        {
            _system.WriteAllAndFlush(file, bytes, path);
        }
        catch
        {
            file.Dispose();
            Unmake(name);
            throw;
        }
    }

    /// <exception cref="InvalidDataException">Anything but a plain file stands at the file's place.</exception>
    public void Append(string name, ReadOnlySpan<byte> bytes) => _system.Append(PathOf(name), name, bytes);

    /// <exception cref="InvalidDataException">Anything but a plain file stands at the file's place.</exception>
    public long Length(string name) => _system.Length(PathOf(name), name);

    /// <summary>
    /// Opens a file in a folder of this one, making both where they are missing, and holds it exclusively until the
    /// stream is disposed. Neither is opened through a link.
    /// </summary>
    /// <exception cref="IOException">Another process holds the file (<see cref="DiskErrors.IsHeldElsewhere"/>).</exception>
    /// <exception cref="InvalidDataException">Something else than a folder or a file stands at either name.</exception>
    public FileStream Hold(string folder, string name) => _system.Hold(Path.Join(Location, folder), folder, name);

    /// <summary>Returns once the folder's new entry has reached the device, so a power cut leaves one or the other.</summary>
    /// <exception cref="InvalidDataException">A folder stands at the target's place.</exception>
    public void Rename(string from, string to)
    {
        RenameUnflushed(from, to);
        FlushFolder();
    }

    /// <exception cref="InvalidDataException">A folder stands at the target's place.</exception>
    public void RenameUnflushed(string from, string to)
    {
        if (_system.KindAt(PathOf(to)) == EntryKind.Folder)
            throw new InvalidDataException($"{to} is a folder, not a file.");
        _system.Rename(PathOf(from), PathOf(to));
    }

    public void FlushFolder() => _system.FlushFolder(Location);

    /// <summary>
    /// What stands at the name moves, a link itself and never what it points at. Returns once the folder's new entry
    /// has reached the device. Where the system refuses to rename without replacing, as some filters and network
    /// shares do, a folder is renamed as it is, which can replace only an empty folder, and anything else is linked at
    /// the new name and unlinked at the old.
    /// </summary>
    public void RenameNew(string from, string to)
    {
        _system.RenameNew(PathOf(from), PathOf(to));
        _system.FlushFolder(Location);
    }

    /// <exception cref="InvalidDataException">A folder stands at the file's place.</exception>
    public void Delete(string name)
    {
        var path = PathOf(name);
        if (_system.KindAt(path) == EntryKind.Folder)
            throw new InvalidDataException($"{name} is a folder, not a file.");
        _system.Delete(path);
    }

    private string PathOf(string name) =>
        Path.Join(Location, name.Replace("%", "%25").Replace("/", "%2F").Replace("\\", "%5C").Replace(":", "%3A"));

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
}
