using Microsoft.Win32.SafeHandles;

namespace Duskmere.Engine;

/// <summary>
/// The steps of <see cref="FolderDisk"/> as one system takes them, on full paths: each system's file is the only
/// caller of that system (<see cref="PosixFiles"/> for Linux and macOS, <see cref="WindowsFiles"/>). A failure of the
/// system leaves as a <see cref="DiskException"/> with the system's number, and something else than a plain file where
/// one is read, written or held as an <see cref="InvalidDataException"/> that says what it is.
/// </summary>
internal interface ISystemFiles
{
    /// <param name="report">Told once, in words for the log, when the run turns to another way for a step that the system refuses.</param>
    static ISystemFiles Of(Action<string> report) =>
        OperatingSystem.IsWindows() ? new WindowsFiles(WindowsCalls.Kernel) : new PosixFiles(report);

    /// <summary>Makes the folder and those above it where they are missing; its full path.</summary>
    string MakeFolder(string path);

    /// <summary>The paths of the files in the folder.</summary>
    string[] List(string folder);

    /// <summary>What stands at the path, a link itself rather than what it points at; null for nothing.</summary>
    EntryKind? KindAt(string path);

    /// <summary>The file from its start until its end, or until this many bytes have been read.</summary>
    /// <param name="name">For messages.</param>
    byte[] Read(string path, string name, int most);

    /// <summary>Opens a file made anew for writing, where nothing stands at its name (<see cref="SystemErrors.Taken"/>).</summary>
    SafeFileHandle CreateNew(string path, string name);

    /// <summary>Writes the bytes into a file just made, and returns once they have reached the device.</summary>
    void WriteAllAndFlush(SafeFileHandle file, ReadOnlySpan<byte> bytes, string path);

    /// <summary>Writes at the file's end as it is at each write, making it where it is missing.</summary>
    void Append(string path, string name, ReadOnlySpan<byte> bytes);

    /// <summary>The length of the plain file, which is not opened.</summary>
    long Length(string path, string name);

    /// <summary>Opens the file in the folder, making both where they are missing, and holds it exclusively.</summary>
    /// <param name="folderName">For messages.</param>
    FileStream Hold(string folder, string folderName, string name);

    /// <summary>Atomically replaces the target, whatever stands at either name: a link moves itself.</summary>
    void Rename(string from, string to);

    /// <summary>Moves what stands at a name, a link itself, to one where nothing stands, and never replaces what does.</summary>
    void RenameNew(string from, string to);

    /// <summary>Removes the entry, which is no folder; nothing is to do where nothing stands there.</summary>
    void Delete(string path);

    /// <summary>Returns once the folder's entries have reached the device, so a power cut leaves a rename done or not.</summary>
    void FlushFolder(string path);
}
