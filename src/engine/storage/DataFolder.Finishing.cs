namespace Duskmere.Engine;

/// <summary>
/// How a start treats the record of a change of several files that a stop left (<see cref="Journal"/>), before any
/// file is read. A record is obeyed only as far as the game wrote it: one that names anything but the game's own steps
/// on its own files is damage, kept aside, and the files stand as they are. A whole one is finished only where every
/// file's new text is there, at its temporary name or in place, by its checksum; where one is gone, as a cleaner of
/// temporary files may leave it, the change is undone instead, each file put back from its previous copy, so that
/// every file of it holds its old text. A step is judged done by what its target holds. Where neither can be done, the
/// start is refused with the folder as it is; where a step fails for longer than a moment, it is refused with the
/// record standing, for the next start to go on from. Once the record is settled, the temporary files of the game's
/// own that no record names any more are removed.
/// </summary>
public static partial class DataFolder
{
    private static bool _hasFinishedCutShortChange;

    /// <param name="names">The files that the start reads, each beside its previous copy's name where it has one.</param>
    /// <param name="unread">The files that the game writes and never reads.</param>
    /// <exception cref="UnreadableFileException">The record, or a file that it names, could not be read.</exception>
    /// <exception cref="UnfinishedChangeException">The change can be neither finished nor undone.</exception>
    private static void FinishCutShortChange(IReadOnlyCollection<string> names, IEnumerable<string> unread)
    {
        if (_hasFinishedCutShortChange)
            return;
        try
        {
            if (ReadRecord() is { } record)
                Settle(record, OwnFiles(names));
        }
        catch (Exception exception) when (exception is not (UnreadableFileException or UnfinishedChangeException))
        {
            // A fault of the program's in the middle of it ends as a refusal too, never as a start that crashes.
            throw new UnfinishedChangeException(Journal.Name, exception);
        }
        RemoveTemporaries([.. names, .. unread, Journal.Name]);
        _hasFinishedCutShortChange = true;
    }

    /// <summary>The files that a record may name: those read at the start, but for the previous copies of others.</summary>
    private static HashSet<string> OwnFiles(IReadOnlyCollection<string> names)
    {
        var all = names.ToHashSet(StringComparer.Ordinal);
        return all.Where(name =>
                !name.EndsWith(PreviousSuffix, StringComparison.Ordinal)
                || !all.Contains(name[..^PreviousSuffix.Length])
            )
            .ToHashSet(StringComparer.Ordinal);
    }

    /// <summary>The record whole; null where there is none, or where what stands at its name is no file and was kept aside.</summary>
    private static byte[]? ReadRecord()
    {
        try
        {
            return DiskErrors.Retried(() => Disk.Read(Journal.Name));
        }
        catch (Exception exception) when (DiskErrors.IsAbsence(exception))
        {
            return null;
        }
        catch (InvalidDataException exception)
        {
            KeepRecordAside(exception.Message.TrimEnd('.'));
            return null;
        }
        catch (Exception exception) when (DiskErrors.IsFailure(exception))
        {
            throw new UnreadableFileException(Journal.Name, exception);
        }
    }

    private static void Settle(byte[] record, HashSet<string> ownFiles)
    {
        var content = Journal.Decode(record, ownFiles);
        if (content.Damage is { } why)
        {
            KeepRecordAside(why);
            return;
        }
        if (content.Files is not { } files)
        {
            Log.Warning(
                $"[DataFolder] {Journal.Name} was cut short before the change it records began: it is dropped."
            );
            Step(Journal.Name, Journal.Name, () => Disk.Delete(Journal.Name));
            return;
        }
        var states = files.Select(Look).ToList();
        var names = string.Join(", ", files.Select(file => file.Name));
        if (states.FirstOrDefault(state => !state.HasNewText) is { } missing)
        {
            Undo(states, missing.File.Name);
            Log.Warning(
                $"[DataFolder] A change of {names} was cut short while its files were put in place, and the new text "
                    + $"of {missing.File.Name} is missing: it is undone, and each file holds its text before it."
            );
        }
        else
        {
            states.ForEach(Finish);
            Log.Warning(
                $"[DataFolder] A change of {names} was cut short while its files were put in place: it is finished."
            );
        }
        Step(Journal.Name, null, Disk.FlushFolder);
        Step(Journal.Name, Journal.Name, () => Disk.Delete(Journal.Name));
    }

    /// <summary>What stands at each name of the file, by checksum.</summary>
    private static FileState Look(RecordedFile file) =>
        new(
            file,
            SumAt(file.Name + TemporarySuffix, file.Name),
            SumAt(file.Name, file.Name),
            SumAt(file.Name + PreviousSuffix, file.Name)
        );

    /// <summary>Each step that is left, judged by what its target holds.</summary>
    private static void Finish(FileState state)
    {
        var (file, hasCopy) = (state.File, state.Previous is not null);
        var (name, previous) = (file.Name, file.Name + PreviousSuffix);
        if (state.Temporary == file.NewSum)
        {
            // The text before is kept as the copy, unless the copy holds it already or it is gone.
            if (file.OldSum is { } old && state.Current == old && state.Previous != old)
            {
                Step(name, previous, () => Disk.RenameUnflushed(name, previous));
                hasCopy = true;
            }
            Step(name, name, () => Disk.RenameUnflushed(name + TemporarySuffix, name));
        }
        if (file.DropsCopy && hasCopy)
            Step(name, previous, () => Disk.Delete(previous));
    }

    /// <summary>
    /// Puts each file that no longer holds its text before the change back from its previous copy; where one cannot
    /// be, nothing is touched.
    /// </summary>
    /// <param name="missing">The file whose new text is missing, which a refusal names.</param>
    private static void Undo(List<FileState> states, string missing)
    {
        var moved = states.Where(state => !state.HoldsOldText).ToList();
        if (moved.Exists(state => state.File.OldSum is null || state.Previous != state.File.OldSum))
            throw new UnfinishedChangeException(missing, null);
        foreach (var name in moved.Select(state => state.File.Name))
            Step(name, name, () => Disk.RenameUnflushed(name + PreviousSuffix, name));
    }

    /// <summary>
    /// Takes a step of finishing, again while it fails for a moment, and making way where something else than a file
    /// stands at its target.
    /// </summary>
    /// <param name="file">The file that a refusal names where the step fails.</param>
    /// <param name="target">Where the step makes, replaces or removes a file; null for none.</param>
    private static void Step(string file, string? target, Action step)
    {
        try
        {
            DiskErrors.Retried(() =>
            {
                if (target is null)
                    step();
                else
                    MakingWay(target, step);
            });
        }
        catch (Exception exception) when (DiskErrors.IsFailure(exception) || exception is InvalidDataException)
        {
            throw new UnfinishedChangeException(file, exception);
        }
    }

    /// <summary>The checksum of the plain file at the name; null where nothing, or no plain file, stands there.</summary>
    /// <param name="file">The file that a refusal names where the read fails.</param>
    private static string? SumAt(string name, string file)
    {
        try
        {
            return Journal.Sum(DiskErrors.Retried(() => Disk.Read(name)));
        }
        catch (Exception exception) when (DiskErrors.IsAbsence(exception) || exception is InvalidDataException)
        {
            return null;
        }
        catch (Exception exception) when (DiskErrors.IsFailure(exception))
        {
            throw new UnreadableFileException(file, exception);
        }
    }

    /// <summary>What stands at the record's name is none of the game's: it is moved aside, as damage is.</summary>
    private static void KeepRecordAside(string why)
    {
        var aside = "";
        Step(Journal.Name, Journal.Name, () => aside = Aside.Move(Disk, Journal.Name));
        Log.Error(
            $"[DataFolder] {Journal.Name} is no record of the game's, as {why}: it is kept aside as {aside}, and the "
                + "files stand as they are."
        );
    }

    /// <summary>
    /// Removes the temporary file of each name, left by a write that a stop cut short and that no record names now. One
    /// that cannot be removed does no harm, as every write makes its temporary file anew: it is logged and left.
    /// </summary>
    private static void RemoveTemporaries(IEnumerable<string> names)
    {
        foreach (var temporary in names.Select(name => name + TemporarySuffix))
        {
            try
            {
                DiskErrors.Retried(() => Disk.Delete(temporary));
            }
            catch (InvalidDataException)
            {
                // A folder, which the next write of the file sets aside.
            }
            catch (Exception exception) when (DiskErrors.IsFailure(exception))
            {
                Log.Warning($"[DataFolder] {temporary} cannot be removed: {exception.Message}");
            }
        }
    }

    /// <param name="Temporary">The checksum at the file's temporary name; null for none.</param>
    /// <param name="Current">At the file's own name.</param>
    /// <param name="Previous">At its previous copy's name.</param>
    private sealed record FileState(RecordedFile File, string? Temporary, string? Current, string? Previous)
    {
        public bool HasNewText => Temporary == File.NewSum || Current == File.NewSum;

        /// <summary>Where the record names no text before, as of a file that held none, the file holds it unless it holds the new one.</summary>
        public bool HoldsOldText => File.OldSum is { } old ? Current == old : Current != File.NewSum;
    }
}
