/*
 * Keeps each file as a byte array under its name, raises failures with the first absent or taken
 * number of DiskErrors.Rules, and leaves Length, RenameUnflushed and FlushFolder to IDisk's plain
 * forms.
 */
namespace Duskmere.Engine;

/// <summary>Files that last as long as this object, for runs that need not leave anything behind.</summary>
public sealed class MemoryDisk : IDisk
{
    private readonly SortedDictionary<string, byte[]> _files = new(StringComparer.Ordinal);

    public string Location => "memory";

    /// <summary>
    /// A copy of the names, so a caller may delete or rename files while going through it.
    /// </summary>
    public IEnumerable<string> List() => [.. _files.Keys];

    public bool Exists(string name) => _files.ContainsKey(name);

    public byte[] Read(string name) =>
        _files.GetValueOrDefault(name) ?? throw DiskErrors.Failure(DiskErrors.Rules.Absent[0], name);

    public void WriteAndFlush(string name, ReadOnlySpan<byte> bytes) => _files[name] = [.. bytes];

    public void WriteNew(string name, ReadOnlySpan<byte> bytes)
    {
        if (!_files.TryAdd(name, [.. bytes]))
            throw DiskErrors.Failure(DiskErrors.Rules.Taken[0], name);
    }

    /// <summary>
    /// A missing file counts as empty, so the first append makes it.
    /// </summary>
    public void Append(string name, ReadOnlySpan<byte> bytes) =>
        _files[name] = [.. _files.GetValueOrDefault(name, []), .. bytes];

    public void Rename(string from, string to)
    {
        // Read throws where the source is missing, before the target is touched.
        _files[to] = Read(from);
        _files.Remove(from);
    }

    public void RenameNew(string from, string to)
    {
        if (_files.ContainsKey(to))
            throw DiskErrors.Failure(DiskErrors.Rules.Taken[0], to);
        Rename(from, to);
    }

    public void Delete(string name) => _files.Remove(name);
}
