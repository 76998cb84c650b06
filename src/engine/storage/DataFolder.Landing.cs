using System.Text;

namespace Duskmere.Engine;

/// <summary>
/// How a change lands. Each file's new text goes to a temporary file, made anew and flushed, before anything is put in
/// place. A change of one file writes the text it replaces to the temporary of its previous copy too, and renames
/// both into place at once, each rename flushed. A change of several writes a <see cref="Journal"/> first, which a
/// start finishes where a stop cut the renames short; it then renames each file to its previous copy's name and the
/// new text over it, and flushes the folder once after them all. A try that failed may have taken some of its steps
/// all the same: the next one looks at what stands at their names before it takes them again.
/// </summary>
public static partial class DataFolder
{
    private static void Land(Change change)
    {
        // A file that the game never reads, such as a cache, is nothing that a start must find whole with the others:
        // it lands first, on its own, and no record names it.
        foreach (var (name, text) in change.Writes.Where(write => Files[write.Name].IsUnread).ToList())
        {
            LandAlone(name, text);
            change.Drop(name);
        }
        if (change.Writes is [var (only, onlyText)])
            LandAlone(only, onlyText);
        else if (!change.IsEmpty)
            LandRecorded(change);
    }

    private static void LandAlone(string name, string text)
    {
        List<string> made = [];
        MadeAgainOnFailure(
            made,
            () =>
            {
                foreach (var step in Prepare(name, text, isRecorded: false, made))
                    Take(step, Disk.Rename);
                return 0;
            }
        );
    }

    private static void LandRecorded(Change change)
    {
        // A change whose record was written is finished from it, once a rename began even where the record has gone
        // since; one whose record was never written is made again.
        if (change.Finishing is not { } steps || (!steps.Exists(step => step.IsTried) && !Disk.Exists(Journal.Name)))
        {
            List<string> made = [];
            steps = MadeAgainOnFailure(
                made,
                () =>
                    change.Writes.SelectMany(write => Prepare(write.Name, write.Text, isRecorded: true, made)).ToList()
            );
            change.Finishing = steps;
            PutRecord(steps, made);
        }
        else
            Disk.FlushFolder();
        foreach (var step in steps.Where(step => !step.IsDone))
            Take(step, Disk.RenameUnflushed);
        Disk.FlushFolder();
        Disk.Delete(Journal.Name);
    }

    /// <summary>
    /// Writes the record and puts it in place. Where that fails, the record may stand all the same, as where the
    /// folder's flush after its rename failed, so a look tells whether the change goes on from it, once the folder is
    /// flushed. Where it does not stand, the temporary files are removed and the change is made again whole; where the
    /// look fails too, they stay, and the next try looks again.
    /// </summary>
    private static void PutRecord(List<ChangeStep> steps, List<string> made)
    {
        var record = Journal.Encode(steps);
        try
        {
            made.Add(Journal.TemporaryName);
            MakingWay(Journal.TemporaryName, () => Disk.WriteAndFlush(Journal.TemporaryName, record));
            MakingWay(Journal.Name, () => Disk.Rename(Journal.TemporaryName, Journal.Name));
        }
        catch (Exception exception) when (DiskErrors.IsFailure(exception) || exception is InvalidDataException)
        {
            bool isStanding;
            try
            {
                isStanding = Disk.Exists(Journal.Name);
            }
            catch (Exception look) when (DiskErrors.IsFailure(look))
            {
                throw new IOException($"{exception.Message}, and {look.Message}", exception);
            }
            if (!isStanding)
            {
                made.ForEach(Unmake);
                throw;
            }
            // No rename of a file may reach the device before the record does.
            Disk.FlushFolder();
        }
    }

    /// <summary>
    /// Takes steps of a change that no record names, which list each temporary file that they write. Where one fails,
    /// those are removed again, as they are of no use until the change is made again, which writes them anew.
    /// </summary>
    private static T MadeAgainOnFailure<T>(List<string> made, Func<T> steps)
    {
        try
        {
            return steps();
        }
        catch (Exception exception) when (DiskErrors.IsFailure(exception) || exception is InvalidDataException)
        {
            made.ForEach(Unmake);
            throw;
        }
    }

    private static void Unmake(string temporary)
    {
        try
        {
            Disk.Delete(temporary);
        }
        catch (Exception exception) when (DiskErrors.IsFailure(exception) || exception is InvalidDataException)
        {
            // It stays, as a stop would leave it: the change writes it anew.
        }
    }

    /// <summary>Writes what the file's steps put in place, and returns those steps, in their order.</summary>
    /// <param name="isRecorded">The steps are named in a record, which finishes them after a stop.</param>
    /// <param name="made">Takes the name of each temporary file written.</param>
    private static List<ChangeStep> Prepare(string name, string text, bool isRecorded, List<string> made)
    {
        var file = Files[name];
        var bytes = Encoding.UTF8.GetBytes(text);
        var temporary = name + TemporarySuffix;
        MakingWay(temporary, () => Disk.WriteAndFlush(temporary, bytes));
        made.Add(temporary);
        List<ChangeStep> steps = [];
        if (file is { IsUnread: false, IsDamaged: true, Exists: true })
            KeepDamageAside(name, file);
        else if (!file.IsUnread)
            KeepPrevious(name, file, steps, isRecorded, made);
        steps.Add(new(temporary, name, bytes, () => file.Landed(bytes)));
        var previous = name + PreviousSuffix;
        if (text.Length == 0 && !file.IsUnread && Files[previous] is { Exists: true } copy)
            steps.Add(new(null, previous, [], copy.MovedAside));
        return steps;
    }

    /// <summary>
    /// Takes the step with this rename, unless a try that failed already took it: its temporary file is gone, by the
    /// system's word.
    /// </summary>
    private static void Take(ChangeStep step, Action<string, string> rename)
    {
        if (step is { IsTried: true, From: { } moved } && !Disk.Exists(moved))
        {
            step.Landed();
            step.IsDone = true;
            return;
        }
        step.IsTried = true;
        if (step.From is { } from)
            MakingWay(step.To, () => rename(from, step.To));
        else
            MakingWay(step.To, () => Disk.Delete(step.To));
        step.Landed();
        step.IsDone = true;
    }

    /// <summary>
    /// A damaged file is copied aside while it still stands in its place, and anything but a plain file is moved. A
    /// copy that an earlier try, in this run or before a crash, already made or began is not made a second time.
    /// </summary>
    private static void KeepDamageAside(string name, HeldFile file)
    {
        if (file.OnDisk is not { } damage)
            MoveAside(name, file);
        else if (file.KeptAs is null)
            file.KeptAsDamaged(Aside.Copy(Disk, name, damage));
    }

    /// <summary>
    /// The text that the file holds becomes its previous copy. Where a record finishes the change, the file itself is
    /// renamed to the copy's name, which writes nothing: a stop between that rename and the next leaves the file missing
    /// only until the start finishes the record. Otherwise the text is written to a temporary file of its own, so that
    /// no moment leaves the file missing.
    /// </summary>
    private static void KeepPrevious(
        string name,
        HeldFile file,
        List<ChangeStep> steps,
        bool isRecorded,
        List<string> made
    )
    {
        if (file.NotAFile is not null)
        {
            MoveAside(name, file);
            return;
        }
        if (file.OnDisk is not { Length: > 0 } current)
            return;
        var previous = name + PreviousSuffix;
        if (isRecorded)
        {
            steps.Add(
                new(
                    name,
                    previous,
                    current,
                    () =>
                    {
                        Files[previous] = HeldFile.Read(current);
                        file.MovedAside();
                    }
                )
            );
            return;
        }
        var temporary = previous + TemporarySuffix;
        MakingWay(temporary, () => Disk.WriteAndFlush(temporary, current));
        made.Add(temporary);
        steps.Add(new(temporary, previous, current, () => Files[previous] = HeldFile.Read(current)));
    }

    /// <summary>
    /// Moves what stands at the name aside, unless a try that failed already moved it: nothing stands there now, by
    /// the system's word.
    /// </summary>
    private static void MoveAside(string name, HeldFile file)
    {
        if (!file.IsMoveTried || Disk.Exists(name))
        {
            file.TriesToMoveAside();
            Aside.Move(Disk, name);
        }
        file.MovedAside();
    }
}
