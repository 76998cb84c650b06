using System.Runtime.InteropServices;
using System.Text;

namespace Duskmere.Engine;

/// <summary>A real folder. Names are escaped, so none can lead out of it.</summary>
public sealed class FolderDisk : IDisk
{
    private const int ReadOnly = 0;

    public FolderDisk(string path) => Location = Directory.CreateDirectory(path).FullName;

    public string Location { get; }

    public IEnumerable<string> List() =>
        Directory
            .GetFiles(Location)
            .Select(path => Uri.UnescapeDataString(Path.GetFileName(path)))
            .Order(StringComparer.Ordinal);

    /// <summary>A folder counts too, so that it can be set aside like a damaged file.</summary>
    public bool Exists(string name) => Path.Exists(PathOf(name));

    /// <exception cref="InvalidDataException">A folder stands at the file's place.</exception>
    public byte[] Read(string name) =>
        Directory.Exists(PathOf(name))
            ? throw new InvalidDataException($"{name} is a folder, not a file.")
            : File.ReadAllBytes(PathOf(name));

    /// <summary>Opens the file and reads a byte. A folder passes: it is set aside when it is read.</summary>
    public void CheckReadable(string name)
    {
        if (Directory.Exists(PathOf(name)))
            return;
        using var file = new FileStream(PathOf(name), FileMode.Open, FileAccess.Read, FileShare.ReadWrite, 1);
        _ = file.ReadByte();
    }

    public void WriteAndFlush(string name, ReadOnlySpan<byte> bytes)
    {
        using var file = File.Create(PathOf(name));
        file.Write(bytes);
        file.Flush(flushToDisk: true);
    }

    public void Append(string name, ReadOnlySpan<byte> bytes) => File.AppendAllBytes(PathOf(name), bytes);

    /// <summary>Returns once the folder's new entry has reached the device, so a power cut leaves one or the other.</summary>
    public void Rename(string from, string to)
    {
        if (Directory.Exists(PathOf(from)))
            Directory.Move(PathOf(from), PathOf(to));
        else
            File.Move(PathOf(from), PathOf(to), overwrite: true);
        FlushFolder();
    }

    public void Delete(string name) => File.Delete(PathOf(name));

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
