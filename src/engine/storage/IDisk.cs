namespace Duskmere.Engine;

/// <summary>
/// The steps that a flat folder of files is used by, each of which may fail with an <see cref="IOException"/> or an
/// <see cref="UnauthorizedAccessException"/>.
/// </summary>
public interface IDisk
{
    /// <summary>For messages to the user.</summary>
    string Location { get; }

    IEnumerable<string> List();
    bool Exists(string name);
    byte[] Read(string name);

    /// <summary>Creates or truncates the file, and returns once the bytes have reached the device.</summary>
    void WriteAndFlush(string name, ReadOnlySpan<byte> bytes);

    void Append(string name, ReadOnlySpan<byte> bytes);

    /// <summary>
    /// In bytes. A disk that can tell it without reading the file says so, as for a log, which must not be read; this
    /// plain form reads it.
    /// </summary>
    long Length(string name) => Read(name).Length;

    /// <summary>Atomically replaces the target.</summary>
    void Rename(string from, string to);

    void Delete(string name);
}
