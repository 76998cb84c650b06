using System.Text;

namespace Duskmere.Engine;

/// <summary>
/// The game's private files, as UTF-8 text. Failures reach the caller; see <see cref="IsDiskFailure"/>. Each write
/// first copies the file's last content to "name.previous", for <see cref="Recover"/> to fall back to. Writes land in
/// the order in which they were made: one that fails is kept and tried again, and every later write of another file
/// waits behind it.
/// </summary>
public static class DataFolder
{
    public const string PreviousSuffix = ".previous";
    public const string TemporarySuffix = ".tmp";

    /// <summary>How a report of damage ends, when <see cref="Recover"/> found no sound copy.</summary>
    public const string StartsAfresh = "there is no sound copy before it, so this part of the game starts afresh.";

    /// <summary>How a report of damage ends, when <see cref="Recover"/> put the copy back.</summary>
    public const string CopyIsUsed = "the copy before its last write is used.";

    private const float RetrySeconds = 3;

    private static readonly HashSet<string> Damaged = [];
    private static readonly HashSet<string> Unread = [];

    // By name, the latest text of each file whose writes have not landed, in the order of the first of them. A later
    // write of a file keeps its place, since its text holds what the earlier one held.
    private static readonly OrderedDictionary<string, string> Pending = new(StringComparer.Ordinal);

    private static float _retryAt;

    public static string Location => Disk.Location;

    /// <summary>Some write has neither landed nor been dropped by reading its file since.</summary>
    public static bool IsFailingToWrite => Pending.Count > 0;

    private static IDisk Disk => Platform.Host.Disk;

    public static bool IsDiskFailure(Exception exception) => exception is IOException or UnauthorizedAccessException;

    public static IEnumerable<string> List() => Disk.List();

    /// <summary>A write of the file still pending is dropped, or it would bring the file back.</summary>
    public static void Delete(string name)
    {
        Pending.Remove(name);
        Disk.Delete(name);
    }

    /// <summary>
    /// Null when there is no such file. A file that fails to read is not damaged, only unknown: nothing overwrites it
    /// until it has been read. Something else at its place throws an <see cref="InvalidDataException"/>.
    /// </summary>
    public static string? ReadText(string name)
    {
        // Who reads it takes the disk's version, which a pending write then no longer needs to replace.
        Pending.Remove(name);
        try
        {
            var text = Disk.Exists(name) ? Encoding.UTF8.GetString(Disk.Read(name)) : null;
            Unread.Remove(name);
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

    /// <summary>
    /// Whatever fails or crashes, the file afterwards holds either its old text or the new one. A write that fails, or
    /// that waits behind an earlier one that has not landed, throws, and is kept to land later in its turn.
    /// </summary>
    public static void WriteText(string name, string text)
    {
        if (Keep(name, text) is { } failure)
            throw failure;
    }

    /// <summary>Tries every pending write once more, in order; true when none is left.</summary>
    public static bool WritePending() => WriteInOrder() is null;

    /// <summary>For calling every frame: the pending writes are tried again every few seconds.</summary>
    public static void RetryWhenDue()
    {
        if (Pending.Count > 0 && Time.RealNow >= _retryAt)
            WritePending();
    }

    /// <summary>Has the file renamed to "name.damaged-N" just before it is next overwritten.</summary>
    public static void MarkDamaged(string name) => Damaged.Add(name);

    /// <summary>
    /// Sets a damaged file aside as "name.damaged-N" and, when the copy before it passes the check, puts that copy back
    /// in its place and returns it. A disk that refuses leaves the file to be set aside at its next write.
    /// </summary>
    public static string? Recover(string name, Func<string, bool> isGood)
    {
        string? previous;
        try
        {
            if (Disk.Exists(name))
                SetAside(name);
            previous = ReadPrevious(name);
        }
        catch (Exception exception) when (IsDiskFailure(exception) || exception is InvalidDataException)
        {
            Log.Error($"[DataFolder - Recover] {name}: {exception.Message}");
            MarkDamaged(name);
            return null;
        }
        if (previous is not { Length: > 0 } || !isGood(previous))
            return null;
        // Put back at once, or, when the disk refuses, as soon as it can be.
        Keep(name, previous);
        return previous;
    }

    /// <summary>Queues the write and tries it with those before it; the failure that kept it back, if any.</summary>
    private static Exception? Keep(string name, string text)
    {
        Pending[name] = text;
        if (WriteInOrder() is not { } failure || !Pending.ContainsKey(name))
            return null;
        var first = Pending.GetAt(0).Key;
        return first == name
            ? failure
            : new IOException($"{name} waits for {first} to be written first: {failure.Message}", failure);
    }

    /// <summary>Writes the pending texts in order, and stops at the first that fails, which it returns.</summary>
    private static Exception? WriteInOrder()
    {
        _retryAt = Time.RealNow + RetrySeconds;
        while (Pending.Count > 0)
        {
            var (name, text) = Pending.GetAt(0);
            try
            {
                Write(name, text);
            }
            catch (Exception exception) when (IsDiskFailure(exception))
            {
                return exception;
            }
            catch (InvalidDataException exception)
            {
                // What stands in the way came back after it was set aside.
                return new IOException(exception.Message, exception);
            }
            Pending.RemoveAt(0);
        }
        return null;
    }

    private static void Write(string name, string text)
    {
        if (Unread.Contains(name))
            throw new IOException($"{name} could not be read, so it is not overwritten.");
        var temporary = name + TemporarySuffix;
        MakingWay(temporary, () => Disk.WriteAndFlush(temporary, Encoding.UTF8.GetBytes(text)));
        if (Damaged.Contains(name) && Disk.Exists(name))
            SetAside(name);
        else
            KeepPrevious(name);
        Damaged.Remove(name);
        MakingWay(name, () => Disk.Rename(temporary, name));
        var previous = name + PreviousSuffix;
        if (text.Length == 0 && Disk.Exists(previous))
            MakingWay(previous, () => Disk.Delete(previous));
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
        var previous = name + PreviousSuffix;
        var temporary = previous + TemporarySuffix;
        MakingWay(temporary, () => Disk.WriteAndFlush(temporary, current));
        MakingWay(previous, () => Disk.Rename(temporary, previous));
    }

    /// <summary>
    /// Takes a step that makes or removes a file of this name; when what stands there is no file of the game's (a
    /// folder, say), that is set aside first, or the step would fail for ever.
    /// </summary>
    private static void MakingWay(string name, Action step)
    {
        try
        {
            step();
        }
        catch (InvalidDataException exception)
        {
            Log.Error(
                $"[DataFolder - Write] {exception.Message} It is in the way and is set aside as {SetAside(name)}."
            );
            step();
        }
    }

    /// <summary>Returns the name that the file now has.</summary>
    private static string SetAside(string name)
    {
        var number = 1;
        while (Disk.Exists($"{name}.damaged-{number}"))
            number++;
        Disk.Rename(name, $"{name}.damaged-{number}");
        return $"{name}.damaged-{number}";
    }
}
