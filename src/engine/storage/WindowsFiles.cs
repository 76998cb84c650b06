using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Duskmere.Engine;

/// <summary>
/// Windows' files, through the runtime and kernel32, and the only caller of them. The runtime's checks tell a link
/// and a folder from a file, and Windows has no FIFO, socket or device at a name of a folder's. Each flush is
/// FlushFileBuffers, its result read, and each move MoveFileEx with MOVEFILE_WRITE_THROUGH, its result read, as no
/// folder can be opened to be flushed: it returns once the folder's new entry has reached the device.
/// </summary>
internal sealed class WindowsFiles(WindowsCalls calls) : ISystemFiles
{
    // In characters: a longer path reaches MoveFileEx only in the form that Windows takes as it stands.
    private const int LongestPlainPath = 259;

    private static readonly SystemErrors Rules = SystemErrors.Windows;

    public string MakeFolder(string path) => Runtime(() => Directory.CreateDirectory(path).FullName);

    public string[] List(string folder) => Runtime(() => Directory.GetFiles(folder));

    public EntryKind? KindAt(string path)
    {
        try
        {
            return Runtime(() => RuntimeCalls.KindOf(File.GetAttributes(path)));
        }
        catch (DiskException failure) when (Rules.IsAbsent(failure.Error))
        {
            return null;
        }
    }

    public byte[] Read(string path, string name, int most)
    {
        var plain = Plain(path, name);
        return Runtime(() =>
        {
            using var file = File.OpenHandle(plain, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
            var bytes = new MemoryStream();
            var chunk = new byte[64 * 1024];
            int read;
            while (
                bytes.Length < most
                && (
                    read = RandomAccess.Read(
                        file,
                        chunk.AsSpan(0, (int)Math.Min(chunk.Length, most - bytes.Length)),
                        bytes.Length
                    )
                ) > 0
            )
                bytes.Write(chunk, 0, read);
            return bytes.ToArray();
        });
    }

    public SafeFileHandle CreateNew(string path, string name) =>
        Runtime(() => File.OpenHandle(path, FileMode.CreateNew, FileAccess.Write, FileShare.None));

    public void WriteAllAndFlush(SafeFileHandle file, ReadOnlySpan<byte> bytes, string path)
    {
        var all = bytes.ToArray();
        Runtime(() => RandomAccess.Write(file, all, 0));
        if (!calls.FlushFile(file))
            throw DiskException.Of(Marshal.GetLastPInvokeError(), path);
    }

    public void Append(string path, string name, ReadOnlySpan<byte> bytes)
    {
        var (plain, all) = (Plain(path, name), bytes.ToArray());
        Runtime(() => File.AppendAllBytes(plain, all));
    }

    public long Length(string path, string name)
    {
        var plain = Plain(path, name);
        return Runtime(() => new FileInfo(plain).Length);
    }

    /// <exception cref="DiskException">Another process holds it (<see cref="SystemErrors.HeldElsewhere"/>).</exception>
    public FileStream Hold(string folder, string folderName, string name)
    {
        Runtime(() => Directory.CreateDirectory(folder));
        if (KindAt(folder) == EntryKind.Link)
            throw new InvalidDataException($"{folderName} is a link, not a folder.");
        var path = Plain(Path.Join(folder, name), $"{folderName}/{name}");
        return Runtime(() => new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None));
    }

    /// <summary>A link to a folder moves as a folder.</summary>
    public void Rename(string from, string to) =>
        Move(from, to, SystemFlags.MoveReplacing | SystemFlags.MoveWritingThrough);

    /// <summary>What stands at the new name fails the move as taken (<see cref="SystemErrors.Taken"/>).</summary>
    public void RenameNew(string from, string to) => Move(from, to, SystemFlags.MoveWritingThrough);

    public void Delete(string path) => MovingOrDeleting(() => Runtime(() => File.Delete(path)));

    /// <summary>Each move is written through by itself.</summary>
    public void FlushFolder(string path) { }

    private void Move(string from, string to, int flags) =>
        MovingOrDeleting(() =>
        {
            if (!calls.MoveFile(Whole(from), Whole(to), flags))
                throw DiskException.Of(Marshal.GetLastPInvokeError(), from);
        });

    /// <summary>
    /// Its failure says that it moved or deleted a file, which Windows refuses with access denied while a scanner or an
    /// indexer holds the file, as well as for good.
    /// </summary>
    private static void MovingOrDeleting(Action step)
    {
        try
        {
            step();
        }
        catch (DiskException failure)
        {
            failure.IsMoveOrDelete = true;
            throw;
        }
    }

    private static string Whole(string path) => path.Length <= LongestPlainPath ? path : @"\\?\" + path;

    /// <summary>The path of a plain file of that name, which may be missing.</summary>
    private string Plain(string path, string name) =>
        KindAt(path) switch
        {
            EntryKind.Link => throw new InvalidDataException($"{name} is a link, not a file."),
            EntryKind.Folder => throw new InvalidDataException($"{name} is a folder, not a file."),
            _ => path,
        };

    private static T Runtime<T>(Func<T> call) => RuntimeCalls.Call(call, Rules);

    private static void Runtime(Action call) => RuntimeCalls.Call(call, Rules);
}
