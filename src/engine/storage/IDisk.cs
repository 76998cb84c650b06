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

    /// <summary>Fails as <see cref="Read"/> would for want of access, without the time and memory of a whole read.</summary>
    void CheckReadable(string name) => Read(name);

    /// <summary>Creates or truncates the file, and returns once the bytes have reached the device.</summary>
    void WriteAndFlush(string name, ReadOnlySpan<byte> bytes);

    void Append(string name, ReadOnlySpan<byte> bytes);

    /// <summary>In bytes, as of a file that must not be read, such as a log.</summary>
    long Length(string name) => Read(name).Length;

    /// <summary>Atomically replaces the target.</summary>
    void Rename(string from, string to);

    void Delete(string name);
}
