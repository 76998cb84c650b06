namespace Duskmere.Engine;

/// <summary>A real folder. Names are escaped, so none can lead out of it.</summary>
public sealed class FolderDisk : IDisk
{
    public FolderDisk(string path) => Location = Directory.CreateDirectory(path).FullName;

    public string Location { get; }

    public IEnumerable<string> List() =>
        Directory
            .GetFiles(Location)
            .Select(path => Uri.UnescapeDataString(Path.GetFileName(path)))
            .Order(StringComparer.Ordinal);

    public bool Exists(string name) => File.Exists(PathOf(name));

    public byte[] Read(string name) => File.ReadAllBytes(PathOf(name));

    public void WriteAndFlush(string name, ReadOnlySpan<byte> bytes)
    {
        using var file = File.Create(PathOf(name));
        file.Write(bytes);
        file.Flush(flushToDisk: true);
    }

    public void Append(string name, ReadOnlySpan<byte> bytes) => File.AppendAllBytes(PathOf(name), bytes);

    public void Rename(string from, string to) => File.Move(PathOf(from), PathOf(to), overwrite: true);

    public void Delete(string name) => File.Delete(PathOf(name));

    private string PathOf(string name) =>
        Path.Join(Location, name.Replace("%", "%25").Replace("/", "%2F").Replace("\\", "%5C").Replace(":", "%3A"));
}
