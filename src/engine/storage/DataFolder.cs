namespace Duskmere.Engine;

/// <summary>
/// The game's private files, as UTF-8 text. Each file that the game reads is read once in a run, whole, at the start
/// (<see cref="ReadAtStart"/>), and one that it only writes, such as a cache, is never read (<see cref="WriteUnread"/>);
/// any other name is a fault of the program's, and throws an <see cref="InvalidOperationException"/>. From then on the
/// game's memory is the truth and the disk its copy: a read gives what the run last read or wrote, and a write never
/// reads the file it replaces. Each write of a file that is read first copies its last content to "name.previous",
/// for <see cref="Recover"/> to fall back to. The writes of one step of the game, such as a frame, land together or
/// not at all, across files (<see cref="BeginChange"/>). Changes land in the order in which they were made (<see
/// cref="WriteQueue"/>): one that fails is kept and tried again, and every later change waits behind it. The failure
/// of a change is logged where it ends; a write made outside any change is one of its own, and its failure reaches
/// the caller (see <see cref="DiskErrors.IsFailure"/>).
/// </summary>
public static partial class DataFolder
{
    public const string PreviousSuffix = ".previous";
    public const string TemporarySuffix = ".tmp";

    /// <summary>The record that a change of several files writes before it puts them in place.</summary>
    public const string JournalName = Journal.Name;

    /// <summary>How a report of damage ends, when <see cref="Recover"/> found no sound copy.</summary>
    public const string StartsAfresh = "there is no sound copy before it, so this part of the game starts afresh.";

    /// <summary>How a report of damage ends, when <see cref="Recover"/> put the copy back.</summary>
    public const string CopyIsUsed = "the copy before its last write is used.";

    private static readonly Dictionary<string, HeldFile> Files = new(StringComparer.Ordinal);
    private static readonly WriteQueue Line = new(Land);

    public static string Location => Disk.Location;

    /// <summary>Some write has not landed: it failed, waits behind one that failed, or waits its turn in a long line.</summary>
    public static bool HasWaitingWrites => !Line.IsEmpty;

    /// <summary>
    /// Some write has waited for more than a moment: it failed, or waits behind one that failed, other than for a
    /// moment that has not yet lasted about a second, or it waits its turn in a long line.
    /// </summary>
    public static bool HasHeldUpWrites => Line.IsHeldUp;

    /// <summary>How many writes wait.</summary>
    public static int WaitingWrites => Line.Count;

    private static IDisk Disk => Platform.Host.Disk;

    public static IEnumerable<string> List() => Disk.List();

    /// <summary>
    /// Reads each of these files whole, once for the run, as no read later in the run must find the disk failing; a
    /// file that a write keeps a copy of comes with that copy's name. Each is opened at once, and only the system's
    /// word that nothing is there makes it a missing file. Something else than a plain file at a name is no failure: a
    /// read of it says so, for its reader to recover.
    /// </summary>
    /// <exception cref="UnreadableFileException">A file could not be read; it is left as it is.</exception>
    /// <exception cref="UnfinishedChangeException">A change that a stop cut short can be neither finished nor undone.</exception>
    /// <param name="unread">The files that the game writes and never reads, whose temporary files a stop may leave too.</param>
    public static void ReadAtStart(IEnumerable<string> names, IEnumerable<string>? unread = null)
    {
        var all = names.ToList();
        FinishCutShortChange(all, unread ?? []);
        foreach (var name in all)
        {
            if (!Files.ContainsKey(name))
                Files[name] = ReadWhole(name);
        }
    }

    /// <summary>
    /// Null when there is no such file; while a write of it waits, the text it is to give the file. Something else at
    /// its place throws an <see cref="InvalidDataException"/>. The disk is not asked: the file was read at the start.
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
    /// <exception cref="IOException">
    /// Outside a change, the write failed, or waits behind one that failed, other than for a moment; it is kept to land
    /// in its turn.
    /// </exception>
    public static void WriteText(string name, string text)
    {
        var (file, previous) = (Held(name), Held(name + PreviousSuffix));
        file.Written(text);
        // Landing an empty file removes the copy before it.
        if (text.Length == 0)
            previous.Written(null);
        if (Line.Write(name, text) is { } failure)
            throw failure;
    }

    /// <summary>
    /// Writes a file that the game never reads, such as a cache of what a server answered, in its turn in the line as
    /// any write: what it replaces is not read, and no copy of it is kept.
    /// </summary>
    /// <exception cref="IOException">The write failed, or waits behind one that failed; it is kept to land in its turn.</exception>
    public static void WriteUnread(string name, string text)
    {
        if (!Files.TryGetValue(name, out var file))
            Files[name] = HeldFile.Unread();
        else if (!file.IsUnread)
            throw new InvalidOperationException($"{name} is read at the start, and is written as a file that is read.");
        if (Line.Write(name, text) is { } failure)
            throw failure;
    }

    /// <summary>A write of the file still waiting is dropped once the file is gone, or it would bring the file back.</summary>
    public static void Delete(string name)
    {
        Disk.Delete(name);
        Line.Drop(name);
        if (Files.TryGetValue(name, out var file))
        {
            file.Written(null);
            file.MovedAside();
        }
    }

    /// <summary>
    /// From now on, and until as many <see cref="EndChange"/> as begins, every write joins one change, such as the
    /// handling of a click or of a quit, and they land together or not at all, across files.
    /// </summary>
    public static void BeginChange() => Line.Begin();

    /// <summary>Puts the change in the line, and lands what it can of the line; a failure is logged.</summary>
    public static void EndChange()
    {
        if (Line.End() is { } failure)
            Log.Error($"[DataFolder - Write] {failure.Message}");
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
        file.FoundDamaged();
        if (PreviousText(name) is not { Length: > 0 } previous || !isGood(previous))
        {
            file.Written(null);
            try
            {
                if (file.Exists)
                    MoveAside(name, file);
            }
            catch (Exception exception) when (DiskErrors.IsFailure(exception) || exception is InvalidDataException)
            {
                Log.Error($"[DataFolder - Recover] {name}: {exception.Message}");
            }
            return null;
        }
        // At once, or, when the disk refuses, in its turn.
        file.Written(previous);
        Line.Write(name, previous);
        return previous;
    }

    private static string? PreviousText(string name) => Held(name + PreviousSuffix).Text;

    /// <summary>A file that the game reads, as it holds it since the start.</summary>
    private static HeldFile Held(string name) =>
        Files.TryGetValue(name, out var file) && !file.IsUnread
            ? file
            : throw new InvalidOperationException(
                $"{name} was not read at the start: every file that the game reads must be, or its failure could no "
                    + "longer refuse the start."
            );

    /// <summary>The file whole, after trying again where the system asked to; a missing file only by the system's word.</summary>
    /// <exception cref="UnreadableFileException">The file is there, or may be, and could not be read.</exception>
    private static HeldFile ReadWhole(string name)
    {
        try
        {
            return HeldFile.Read(DiskErrors.Retried(() => Disk.Read(name)));
        }
        catch (Exception exception) when (DiskErrors.IsAbsence(exception))
        {
            return HeldFile.Read(null);
        }
        catch (InvalidDataException exception)
        {
            return HeldFile.ReadAsNoFile(exception.Message);
        }
        catch (Exception exception) when (DiskErrors.IsFailure(exception))
        {
            throw new UnreadableFileException(name, exception);
        }
    }

    private static void MakingWay(string name, Action step) =>
        Aside.MakingWay(
            Disk,
            name,
            step,
            (what, aside) => Log.Error($"[DataFolder - Write] {what} It is in the way and is set aside as {aside}.")
        );
}
