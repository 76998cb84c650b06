using System.Text;

namespace Duskmere.Engine;

/// <summary>
/// The game's private files, as UTF-8 text. Failures reach the caller; see <see cref="IsDiskFailure"/>. Each write
/// first copies the file's last content to "name.previous", for <see cref="Recover"/> to fall back to. Writes land in
/// the order in which they were made (<see cref="WriteQueue"/>): one that fails is kept and tried again, and every
/// later write waits behind it. A read sees the text that a waiting write is to give the file.
/// </summary>
public static class DataFolder
{
    public const string PreviousSuffix = ".previous";
    public const string TemporarySuffix = ".tmp";

    /// <summary>How a report of damage ends, when <see cref="Recover"/> found no sound copy.</summary>
    public const string StartsAfresh = "there is no sound copy before it, so this part of the game starts afresh.";

    /// <summary>How a report of damage ends, when <see cref="Recover"/> put the copy back.</summary>
    public const string CopyIsUsed = "the copy before its last write is used.";

    // Damaged files, set aside just before they are next overwritten, and those of them already copied aside, which a
    // write tried again must not copy a second time. A copy that failed half-way is made again under the same name, or
    // a full disk would gather one torn copy at each try.
    private static readonly HashSet<string> Damaged = [];
    private static readonly HashSet<string> KeptAside = [];
    private static readonly Dictionary<string, string> NamesAside = new(StringComparer.Ordinal);

    private static readonly WriteQueue Queue = new(Write);

    public static string Location => Disk.Location;

    /// <summary>Some write has not landed: it failed, waits behind one that failed, or is held for an unread file.</summary>
    public static bool HasWaitingWrites => !Queue.IsEmpty;

    private static IDisk Disk => Platform.Host.Disk;

    public static bool IsDiskFailure(Exception exception) => exception is IOException or UnauthorizedAccessException;

    public static IEnumerable<string> List() => Disk.List();

    /// <summary>A write of the file still waiting is dropped, or it would bring the file back.</summary>
    public static void Delete(string name)
    {
        Queue.Drop(name);
        Disk.Delete(name);
    }

    /// <summary>
    /// Null when there is no such file; while a write of it waits, the text it is to give the file. A file that fails
    /// to read before the game has held it in this run is not damaged, only unknown: nothing overwrites it until it
    /// has been read. Something else at its place throws an <see cref="InvalidDataException"/>.
    /// </summary>
    public static string? ReadText(string name)
    {
        if (Queue.TextAfterWrites(name) is { } waiting)
            return waiting;
        try
        {
            var text = Disk.Exists(name) ? Encoding.UTF8.GetString(Disk.Read(name)) : null;
            Queue.ReadSoundly(name);
            return text;
        }
        catch (Exception exception) when (IsDiskFailure(exception))
        {
            Queue.FailedToRead(name);
            throw;
        }
    }

    /// <summary>The copy that the last write replaced, or null, as it is once a waiting write that empties the file lands.</summary>
    public static string? ReadPrevious(string name) =>
        Queue.TextAfterWrites(name) is "" ? null : ReadText(name + PreviousSuffix);

    /// <summary>
    /// Whatever fails or crashes, the file afterwards holds either its old text or the new one. A write that fails, or
    /// that waits behind an earlier one that has not landed, throws, and is kept to land later in its turn.
    /// </summary>
    public static void WriteText(string name, string text)
    {
        if (Queue.Write(name, text) is { } failure)
            throw failure;
    }

    /// <summary>Tries every waiting write once more, in order; true when none is left in the line.</summary>
    public static bool WritePending() => Queue.TryLine() is null;

    /// <summary>For calling every frame: the waiting writes are tried again every few seconds.</summary>
    public static void RetryWhenDue() => Queue.RetryWhenDue();

    /// <summary>Has the file set aside as "name.damaged-N" just before it is next overwritten.</summary>
    public static void MarkDamaged(string name) => Damaged.Add(name);

    /// <summary>
    /// When the copy before a damaged or missing file passes the check, puts it back in the file's place and returns
    /// it: the damaged file is copied aside as "name.damaged-N" and the copy renamed over it, so that no moment leaves
    /// the file missing while its copy is sound. Without a sound copy the damaged file is set aside at once. A disk
    /// that refuses leaves the put-back waiting, or the file to be set aside at its next write.
    /// </summary>
    public static string? Recover(string name, Func<string, bool> isGood)
    {
        string? previous;
        try
        {
            previous = ReadPrevious(name);
            if (previous is not { Length: > 0 } || !isGood(previous))
            {
                if (Disk.Exists(name))
                    SetAside(name);
                return null;
            }
        }
        catch (Exception exception) when (IsDiskFailure(exception) || exception is InvalidDataException)
        {
            Log.Error($"[DataFolder - Recover] {name}: {exception.Message}");
            MarkDamaged(name);
            return null;
        }
        MarkDamaged(name);
        // At once, or, when the disk refuses, in its turn.
        Queue.Write(name, previous);
        return previous;
    }

    private static void Write(string name, string text)
    {
        var temporary = name + TemporarySuffix;
        MakingWay(temporary, () => Disk.WriteAndFlush(temporary, Encoding.UTF8.GetBytes(text)));
        if (Damaged.Contains(name) && Disk.Exists(name))
        {
            if (!KeptAside.Contains(name))
                CopyAside(name);
            KeptAside.Add(name);
        }
        else
            KeepPrevious(name);
        MakingWay(name, () => Disk.Rename(temporary, name));
        Damaged.Remove(name);
        KeptAside.Remove(name);
        NamesAside.Remove(name);
        var previous = name + PreviousSuffix;
        if (text.Length == 0 && Disk.Exists(previous))
            MakingWay(previous, () => Disk.Delete(previous));
    }

    /// <summary>A damaged file is kept as "name.damaged-N" while it still stands in its place; a folder is moved.</summary>
    private static void CopyAside(string name)
    {
        try
        {
            if (!NamesAside.TryGetValue(name, out var aside))
                NamesAside[name] = aside = NameAside(name);
            Disk.WriteAndFlush(aside, Disk.Read(name));
        }
        catch (InvalidDataException)
        {
            SetAside(name);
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
        var aside = NameAside(name);
        Disk.Rename(name, aside);
        return aside;
    }

    private static string NameAside(string name)
    {
        var number = 1;
        while (Disk.Exists($"{name}.damaged-{number}"))
            number++;
        return $"{name}.damaged-{number}";
    }
}
