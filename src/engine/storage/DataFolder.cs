using System.Text;

namespace Duskmere.Engine;

/// <summary>
/// The game's private files, as UTF-8 text. Each file is read once in a run, whole: the game's own at the start (<see
/// cref="ReadAtStart"/>), any other where it is first used. From then on the game's memory is the truth and the disk
/// its copy: a read gives what the run last read or wrote, and a write never reads the file it replaces. Each write
/// first copies the file's last content to "name.previous", for <see cref="Recover"/> to fall back to. Writes land in
/// the order in which they were made (<see cref="WriteQueue"/>): one that fails is kept and tried again, and every
/// later write waits behind it. Failures reach the caller; see <see cref="IsDiskFailure"/>.
/// </summary>
public static class DataFolder
{
    public const string PreviousSuffix = ".previous";
    public const string TemporarySuffix = ".tmp";

    /// <summary>How a report of damage ends, when <see cref="Recover"/> found no sound copy.</summary>
    public const string StartsAfresh = "there is no sound copy before it, so this part of the game starts afresh.";

    /// <summary>How a report of damage ends, when <see cref="Recover"/> put the copy back.</summary>
    public const string CopyIsUsed = "the copy before its last write is used.";

    // A read that the system broke off (EINTR), or that it asks to try again (EAGAIN, on Linux and on macOS).
    private static readonly int[] MomentaryErrors = [4, 11, 35];
    private const int ReadTries = 3;

    private static readonly Dictionary<string, HeldFile> Files = new(StringComparer.Ordinal);
    private static readonly WriteQueue Line = new(Land);

    public static string Location => Disk.Location;

    /// <summary>Some write has not landed: it failed, waits behind one that failed, or waits its turn in a long line.</summary>
    public static bool HasWaitingWrites => !Line.IsEmpty;

    /// <summary>How many writes wait.</summary>
    public static int WaitingWrites => Line.Count;

    private static IDisk Disk => Platform.Host.Disk;

    public static bool IsDiskFailure(Exception exception) => exception is IOException or UnauthorizedAccessException;

    public static IEnumerable<string> List() => Disk.List();

    /// <summary>
    /// Reads each of these files whole, once for the run, as no read later in the run must find the disk failing.
    /// Something else than a plain file at a name is no failure: a read of it says so, for its reader to recover.
    /// </summary>
    /// <exception cref="UnreadableFileException">A file could not be read; it is left as it is.</exception>
    public static void ReadAtStart(IEnumerable<string> names)
    {
        foreach (var name in names)
        {
            try
            {
                Held(name);
            }
            catch (Exception exception) when (IsDiskFailure(exception))
            {
                throw new UnreadableFileException(name, exception);
            }
        }
    }

    /// <summary>
    /// Null when there is no such file; while a write of it waits, the text it is to give the file. Something else at
    /// its place throws an <see cref="InvalidDataException"/>. Only the first read of a file that was not read at the
    /// start touches the disk, and only it can fail.
    /// </summary>
    public static string? ReadText(string name)
    {
        var file = Held(name);
        // Once its reader has found it damaged, the stray reads as the copy put back, or as no file.
        return file is { Text: null, NotAFile: { } what, IsDamaged: false }
            ? throw new InvalidDataException(what)
            : file.Text;
    }

    /// <summary>
    /// Whether a plain copy before the file's last write stands beside it, even an empty one; none is left once a
    /// waiting write that empties the file lands. What is no plain file is no copy.
    /// </summary>
    public static bool HasPrevious(string name) => PreviousText(name) is not null;

    /// <summary>Whatever fails or crashes, the file afterwards holds either its old text or the new one.</summary>
    /// <exception cref="IOException">The write failed, or waits behind one that failed; it is kept to land in its turn.</exception>
    public static void WriteText(string name, string text)
    {
        Held(name).Text = text;
        // Landing an empty file removes the copy before it.
        if (text.Length == 0 && Files.TryGetValue(name + PreviousSuffix, out var previous))
            previous.Text = null;
        if (Line.Write(name, text) is { } failure)
            throw failure;
    }

    /// <summary>A write of the file still waiting is dropped, or it would bring the file back.</summary>
    public static void Delete(string name)
    {
        Line.Drop(name);
        Disk.Delete(name);
        Files[name] = new();
    }

    /// <summary>Tries every waiting write once more, in order, as when the game quits; true when none is left.</summary>
    public static bool LandWaitingWrites() => Line.LandAll() is null;

    /// <summary>For calling every frame: lands a few waiting writes, or tries a stuck line again every few seconds.</summary>
    public static void LandSomeWaitingWrites() => Line.LandSome();

    /// <summary>For quitting, after which no frame lands what waits: from now on a write tries the whole line.</summary>
    public static void EndFrames() => Line.EndFrames();

    /// <summary>
    /// When the copy before a damaged or missing file passes the check, puts it back in the file's place and returns
    /// it: the damaged file is kept aside as "name.damaged-N" and the copy renamed over it, so that no moment leaves
    /// the file missing while its copy is sound. Without a sound copy the file reads as missing from now on, and what
    /// stands at its name is moved aside at once, or, when the disk refuses, before the file is next written.
    /// </summary>
    public static string? Recover(string name, Func<string, bool> isGood)
    {
        var file = Held(name);
        file.IsDamaged |= file.Exists;
        if (PreviousText(name) is not { Length: > 0 } previous || !isGood(previous))
        {
            file.Text = null;
            try
            {
                if (file.Exists)
                {
                    Aside.Move(Disk, name);
                    file.Landed(null);
                }
            }
            catch (Exception exception) when (IsDiskFailure(exception) || exception is InvalidDataException)
            {
                Log.Error($"[DataFolder - Recover] {name}: {exception.Message}");
            }
            return null;
        }
        // At once, or, when the disk refuses, in its turn.
        file.Text = previous;
        Line.Write(name, previous);
        return previous;
    }

    private static string? PreviousText(string name) => Held(name + PreviousSuffix).Text;

    /// <summary>The file as the game holds it, read from the disk the first time it is asked for in the run.</summary>
    private static HeldFile Held(string name)
    {
        if (Files.TryGetValue(name, out var file))
            return file;
        file = new();
        for (var tries = 1; ; tries++)
        {
            try
            {
                if (Disk.Exists(name))
                    file.OnDisk = Disk.Read(name);
                break;
            }
            catch (InvalidDataException exception)
            {
                file.NotAFile = exception.Message;
                break;
            }
            catch (IOException exception)
                when (tries < ReadTries && MomentaryErrors.Contains(exception.HResult & 0xFFFF))
            {
                // The system asks for the read again.
            }
        }
        file.Text = file.OnDisk is { } bytes ? Encoding.UTF8.GetString(bytes) : null;
        return Files[name] = file;
    }

    private static void Land(string name, string text)
    {
        var file = Held(name);
        var bytes = Encoding.UTF8.GetBytes(text);
        var temporary = name + TemporarySuffix;
        MakingWay(temporary, () => Disk.WriteAndFlush(temporary, bytes));
        if (file.IsDamaged && file.Exists)
            KeepDamageAside(name, file);
        else
            KeepPrevious(name, file);
        MakingWay(name, () => Disk.Rename(temporary, name));
        file.Landed(bytes);
        var previous = name + PreviousSuffix;
        if (text.Length == 0 && (Files.TryGetValue(previous, out var copy) ? copy.Exists : Disk.Exists(previous)))
        {
            MakingWay(previous, () => Disk.Delete(previous));
            Files[previous] = new();
        }
    }

    /// <summary>
    /// A damaged file is copied aside while it still stands in its place, and anything but a plain file is moved. A
    /// copy that an earlier try, in this run or before a crash, already made or began is not made a second time.
    /// </summary>
    private static void KeepDamageAside(string name, HeldFile file)
    {
        if (file.OnDisk is not { } damage)
        {
            Aside.Move(Disk, name);
            file.Landed(null);
            return;
        }
        file.KeptAs ??= Aside.Copy(Disk, name, damage);
    }

    private static void KeepPrevious(string name, HeldFile file)
    {
        if (file.NotAFile is not null)
        {
            Aside.Move(Disk, name);
            file.Landed(null);
            return;
        }
        if (file.OnDisk is not { Length: > 0 } current)
            return;
        var previous = name + PreviousSuffix;
        var temporary = previous + TemporarySuffix;
        MakingWay(temporary, () => Disk.WriteAndFlush(temporary, current));
        MakingWay(previous, () => Disk.Rename(temporary, previous));
        Files[previous] = new() { OnDisk = current, Text = Encoding.UTF8.GetString(current) };
    }

    private static void MakingWay(string name, Action step) =>
        Aside.MakingWay(
            Disk,
            name,
            step,
            (what, aside) => Log.Error($"[DataFolder - Write] {what} It is in the way and is set aside as {aside}.")
        );
}
