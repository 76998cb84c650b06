using System.Text;

namespace Duskmere.Engine;

/// <summary>
/// The game's private files, as UTF-8 text. Failures reach the caller; see <see cref="IsDiskFailure"/>. Each write
/// first copies the file's last content to "name.previous", for <see cref="Recover"/> to fall back to.
/// </summary>
public static class DataFolder
{
    public const string PreviousSuffix = ".previous";

    private static readonly HashSet<string> Damaged = [];
    private static readonly HashSet<string> Unread = [];
    private static readonly HashSet<string> Failing = [];

    public static string Location => Disk.Location;

    /// <summary>Some file's last write failed, and it has neither landed nor been read since.</summary>
    public static bool IsFailingToWrite => Failing.Count > 0;

    private static IDisk Disk => Platform.Host.Disk;

    public static bool IsDiskFailure(Exception exception) => exception is IOException or UnauthorizedAccessException;

    public static IEnumerable<string> List() => Disk.List();

    public static void Delete(string name) => Disk.Delete(name);

    /// <summary>
    /// Null when there is no such file. A file that fails to read is not damaged, only unknown: nothing overwrites it
    /// until it has been read. Something else at its place throws an <see cref="InvalidDataException"/>.
    /// </summary>
    public static string? ReadText(string name)
    {
        try
        {
            var text = Disk.Exists(name) ? Encoding.UTF8.GetString(Disk.Read(name)) : null;
            Unread.Remove(name);
            // Who reads it takes the disk's version, which a failed write then no longer needs to replace.
            Failing.Remove(name);
            return text;
        }
        catch (Exception exception) when (IsDiskFailure(exception))
        {
            Unread.Add(name);
            throw;
        }
    }

    /// <summary>The copy that the last write replaced, or null.</summary>
    public static string? ReadPrevious(string name) => ReadText(name + PreviousSuffix);

    /// <summary>Whatever fails or crashes, the file afterwards holds either its old text or the new one.</summary>
    public static void WriteText(string name, string text)
    {
        try
        {
            if (Unread.Contains(name))
                throw new IOException($"{name} could not be read, so it is not overwritten.");
            var temporary = name + ".tmp";
            Disk.WriteAndFlush(temporary, Encoding.UTF8.GetBytes(text));
            if (Damaged.Contains(name) && Disk.Exists(name))
                SetAside(name);
            else
                KeepPrevious(name);
            Damaged.Remove(name);
            Disk.Rename(temporary, name);
            if (text.Length == 0 && Disk.Exists(name + PreviousSuffix))
                Disk.Delete(name + PreviousSuffix);
            Failing.Remove(name);
        }
        catch (Exception exception) when (IsDiskFailure(exception))
        {
            Failing.Add(name);
            throw;
        }
    }

    /// <summary>Has the file renamed to "name.damaged-N" just before it is next overwritten.</summary>
    public static void MarkDamaged(string name) => Damaged.Add(name);

    /// <summary>
    /// Sets a damaged file aside as "name.damaged-N" and, when the copy before it passes the check, puts that copy back
    /// in its place and returns it. A disk that refuses leaves the file to be set aside at its next write.
    /// </summary>
    public static string? Recover(string name, Func<string, bool> isGood)
    {
        try
        {
            if (Disk.Exists(name))
                SetAside(name);
            if (ReadPrevious(name) is not { Length: > 0 } previous || !isGood(previous))
                return null;
            WriteText(name, previous);
            Log.Warning($"[DataFolder - Recover] {name} was damaged; the copy before its last write is used.");
            return previous;
        }
        catch (Exception exception) when (IsDiskFailure(exception) || exception is InvalidDataException)
        {
            Log.Error($"[DataFolder - Recover] {name}: {exception.Message}");
            MarkDamaged(name);
            return null;
        }
    }

    private static void KeepPrevious(string name)
    {
        if (!Disk.Exists(name))
            return;
        byte[] current;
        try
        {
            current = Disk.Read(name);
        }
        catch (InvalidDataException)
        {
            SetAside(name);
            return;
        }
        if (current.Length == 0)
            return;
        var temporary = name + PreviousSuffix + ".tmp";
        Disk.WriteAndFlush(temporary, current);
        Disk.Rename(temporary, name + PreviousSuffix);
    }

    private static void SetAside(string name)
    {
        var number = 1;
        while (Disk.Exists($"{name}.damaged-{number}"))
            number++;
        Disk.Rename(name, $"{name}.damaged-{number}");
    }
}
