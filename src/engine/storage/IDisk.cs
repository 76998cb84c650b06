namespace Duskmere.Engine;

/// <summary>
/// The steps that a flat folder of files is used by, each of which may fail with an <see cref="IOException"/> or an
/// <see cref="UnauthorizedAccessException"/>; <see cref="DiskErrors"/> says what a failure means. No step takes a
/// failure for an answer: only the system's word that nothing stands at a name means that nothing does.
/// </summary>
public interface IDisk
{
    /// <summary>For messages to the user.</summary>
    string Location { get; }

    IEnumerable<string> List();

    /// <summary>Whether anything stands at the name, a folder or a link included.</summary>
    /// <exception cref="IOException">The system could not tell, which is no sign that nothing is there.</exception>
    bool Exists(string name);

    /// <exception cref="FileNotFoundException">Nothing stands at the name (<see cref="DiskErrors.IsAbsence"/>).</exception>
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
