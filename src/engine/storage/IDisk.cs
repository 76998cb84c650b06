namespace Duskmere.Engine;

/// <summary>
/// The steps that a flat folder of files is used by, each of which may fail with an <see cref="IOException"/>, for a
/// real folder always a <see cref="DiskException"/> with the system's error number; <see cref="DiskErrors"/> says what
/// a failure means. No step takes a failure for an answer: only the system's word that nothing stands at a name means
/// that nothing does.
/// </summary>
public interface IDisk
{
    /// <summary>For messages to the user.</summary>
    string Location { get; }

    IEnumerable<string> List();

    /// <summary>Whether anything stands at the name, a folder or a link included.</summary>
    /// <exception cref="IOException">The system could not tell, which is no sign that nothing is there.</exception>
    bool Exists(string name);

    /// <exception cref="IOException">Nothing stands at the name (<see cref="DiskErrors.IsAbsence"/>), or another failure.</exception>
    byte[] Read(string name);

    /// <summary>
    /// Makes the file anew, replacing what stands at its name, and returns once the bytes have reached the device; a
    /// flush that fails is a write that failed.
    /// </summary>
    void WriteAndFlush(string name, ReadOnlySpan<byte> bytes);

    /// <summary>Makes the file where nothing stands at its name, and returns once the bytes have reached the device.</summary>
    /// <exception cref="IOException">Something stands there already (<see cref="DiskErrors.IsTaken"/>), or another failure.</exception>
    void WriteNew(string name, ReadOnlySpan<byte> bytes);

    void Append(string name, ReadOnlySpan<byte> bytes);

    /// <summary>
    /// In bytes. A disk that can tell it without reading the file says so, as for a log, which must not be read; this
    /// plain form reads it.
    /// </summary>
    long Length(string name) => Read(name).Length;

    /// <summary>Atomically replaces the target.</summary>
    void Rename(string from, string to);

    /// <summary>
    /// As <see cref="Rename"/>, but may return before the folder's new entry has reached the device: one
    /// <see cref="FlushFolder"/> after several renames makes sure of them all.
    /// </summary>
    void RenameUnflushed(string from, string to) => Rename(from, to);

    /// <summary>Returns once every entry of the folder made, renamed or removed before has reached the device.</summary>
    void FlushFolder() { }

    /// <summary>Moves what stands at a name, a folder or a link included, to one where nothing stands, never replacing.</summary>
    /// <exception cref="IOException">Something stands at the target (<see cref="DiskErrors.IsTaken"/>), or another failure.</exception>
    void RenameNew(string from, string to);

    void Delete(string name);
}
