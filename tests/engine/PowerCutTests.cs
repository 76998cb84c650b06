using System.Text;

namespace Duskmere.Tests.Engine;

/// <summary>
/// A change lands whole or not at all across a power cut: at any step of the change, of a try made again after a step
/// that was taken though it failed, or of a start that finishes it. The disk keeps what was flushed, and any choice
/// of the folder's entries made since its last flush.
/// </summary>
public class PowerCutTests
{
    /// <summary>Each change leaves a few dozen different sets of files, with the starts after it.</summary>
    private const int MostStarts = 400;

    private static readonly Dictionary<string, Case> Cases = new()
    {
        ["one file"] = new([new("coins", "0", "1429", "1929")]),
        ["one file, whose rename fails once made"] = new([new("coins", "0", "1429", "1929")], "coins"),
        ["two files"] = new([new("coins", "0", "1429", "1929"), new("mark", "never", "due", "taken")]),
        ["two files, one emptied"] = new([new("coins", "0", "1429", "1929"), new("mark", "never", "due", "")]),
        ["two files, named with a space and a percent sign"] = new([
            new("coin purse", "0", "1429", "1929"),
            new("100% mark", "never", "due", "taken"),
        ]),
        ["two files, whose record's rename fails once made"] = new(
            [new("coins", "0", "1429", "1929"), new("mark", "never", "due", "taken")],
            DataFolder.JournalName
        ),
        ["two files, whose record's rename fails once made, and the folder's flush after it too"] = new(
            [new("coins", "0", "1429", "1929"), new("mark", "never", "due", "taken")],
            DataFolder.JournalName,
            FlushesFailing: 1
        ),
        ["two files, one of whose renames fails once made"] = new(
            [new("coins", "0", "1429", "1929"), new("mark", "never", "due", "taken")],
            "mark"
        ),
    };

    public static TheoryData<string> Changes() => new(Cases.Keys);

    /// <summary>
    /// Each file holds its old text with its copy before it, as two changes leave them, and the change gives each a new
    /// one; where a step fails, the change is tried again a few seconds later. The power is cut at each step of it, and
    /// a start reads what the device kept: every file at its old text or every one at its new, each copy a text that
    /// its file held before, an emptied file with no copy to come back from, and no record left. The power is cut at
    /// each step of that start too, and the next start must find the same. Each file's flush makes sure of the
    /// entries made before it, as a file system that logs them in order does.
    /// </summary>
    [Theory]
    [MemberData(nameof(Changes))]
    public void AChangeCutShortByAPowerCutAtAnyStepLandsWholeOrNotAtAll(string change) =>
        CutAtEveryStep(change, fileFlushesEntries: true);

    /// <summary>
    /// As above, on a file system that may keep any of the entries not flushed, in any order: a cut may keep the
    /// record's rename and lose a new text made before it, and the change must then be undone.
    /// </summary>
    [Theory]
    [MemberData(nameof(Changes))]
    public void AChangeCutShortByAPowerCutLandsWholeOrNotAtAllWhereEntriesReachTheDeviceInAnyOrder(string change) =>
        CutAtEveryStep(change, fileFlushesEntries: false);

    /// <summary>
    /// A new text that changed at its temporary name after the record was written, as a bad sector or another
    /// program may change it, is not what the record names, and never lands.
    /// </summary>
    [Fact]
    public void ANewTextChangedAfterItsRecordNeverLands()
    {
        var files = Sandbox.Run(() =>
        {
            var inner = new MemoryDisk();
            inner.WriteAndFlush("coins", "1429"u8);
            inner.WriteAndFlush("mark", "due"u8);
            var disk = new DyingDisk(inner) { DiesAfter = DataFolder.JournalName };
            Driver.StartEngine(new() { Disk = disk }, "coins", "mark");
            DataFolder.BeginChange();
            DataFolder.WriteText("coins", "1929");
            DataFolder.WriteText("mark", "taken");
            DataFolder.EndChange();
            Assert.True(disk.IsDead);
            return inner.List().ToDictionary(name => name, inner.Read);
        });
        Assert.Contains(DataFolder.JournalName, files.Keys);
        files["coins" + DataFolder.TemporarySuffix] = "5000"u8.ToArray();

        var coins = Sandbox.Run(() =>
        {
            var disk = new MemoryDisk();
            foreach (var (name, bytes) in files)
                disk.WriteAndFlush(name, bytes);
            Driver.StartEngine(new() { Disk = disk }, "coins", "mark");
            return DataFolder.ReadText("coins");
        });
        Assert.Equal("1429", coins);
    }

    private static void CutAtEveryStep(string change, bool fileFlushesEntries)
    {
        var (files, failing, flushesFailing) = Cases[change];
        var names = files.Select(file => file.Name).ToArray();
        var (olds, news) = (files.Select(file => file.Old).ToArray(), files.Select(file => file.New).ToArray());
        var first = files
            .SelectMany(file =>
                (KeyValuePair<string, byte[]>[])
                    [
                        new(file.Name, Encoding.UTF8.GetBytes(file.Old)),
                        new(file.Name + DataFolder.PreviousSuffix, Encoding.UTF8.GetBytes(file.Before)),
                    ]
            )
            .ToList();
        HashSet<string> seen = [];
        var left = new Queue<(string Cut, SortedDictionary<string, byte[]> Files)>(
            Sandbox.Run(() =>
            {
                var disk = new PowerCutDisk(first) { FileFlushesEntries = fileFlushesEntries };
                if (failing is not null)
                    disk.FailAfterTaking.Add(failing);
                var game = Driver.StartEngine(new() { Disk = disk }, names);
                game.AllowError("Input/output error");
                disk.FlushesFailing = flushesFailing;
                DataFolder.BeginChange();
                foreach (var file in files)
                    DataFolder.WriteText(file.Name, file.New);
                DataFolder.EndChange();
                // A record that stands though its rename failed is gone on from at once, once the folder is flushed.
                Assert.Equal(
                    failing is not null && (failing != DataFolder.JournalName || flushesFailing > 0),
                    DataFolder.HasWaitingWrites
                );
                game.Play(4);
                Assert.False(DataFolder.HasWaitingWrites);
                Assert.Empty(disk.FailAfterTaking);
                return disk.Cuts(seen);
            })
        );
        HashSet<bool> outcomes = [];
        for (var starts = 0; left.TryDequeue(out var cut); starts++)
        {
            Assert.True(starts < MostStarts, $"{change}: more than {MostStarts} different cuts.");
            var (held, copies, hasCopies, hasRecord, later) = Sandbox.Run(() =>
            {
                var disk = new PowerCutDisk(cut.Files) { FileFlushesEntries = fileFlushesEntries };
                try
                {
                    Driver.StartEngine(new() { Disk = disk }, names);
                }
                catch (UnreadableFileException refusal)
                {
                    Assert.Fail($"{change}, {cut.Cut}: the start is refused: {refusal.Message}");
                }
                return (
                    names.Select(DataFolder.ReadText).ToArray(),
                    names.Select(name => DataFolder.ReadText(name + DataFolder.PreviousSuffix)).ToArray(),
                    names.Select(DataFolder.HasPrevious).ToArray(),
                    disk.Exists(DataFolder.JournalName),
                    disk.Cuts(seen)
                );
            });
            var isNew = held.SequenceEqual(news);
            var shown = string.Join(", ", held.Select(text => text ?? "nothing"));
            Assert.True(
                isNew || held.SequenceEqual(olds),
                $"{change}, {cut.Cut}: the files hold [{shown}], neither their old texts nor their new."
            );
            outcomes.Add(isNew);
            foreach (var (at, file) in files.Index())
            {
                if (isNew && file.New.Length == 0)
                    Assert.False(hasCopies[at], $"{change}, {cut.Cut}: {file.Name}, emptied, has a copy.");
                else
                    Assert.True(
                        copies[at] == file.Before || copies[at] == file.Old || (!isNew && copies[at] is null),
                        $"{change}, {cut.Cut}: {file.Name}'s copy holds {copies[at] ?? "nothing"}."
                    );
            }
            Assert.False(hasRecord, $"{change}, {cut.Cut}: the record is left.");
            later.ForEach(next => left.Enqueue(($"{cut.Cut}; then at the start, {next.Cut}", next.Files)));
        }
        Assert.Equal([false, true], outcomes.Order());
    }

    private sealed record FileTexts(string Name, string Before, string Old, string New);

    /// <param name="FailsAfterTaking">The name whose first move there, or removal, is made and reported failed.</param>
    /// <param name="FlushesFailing">Of the folder's flushes after the change begins, as where its record's rename failed.</param>
    private sealed record Case(FileTexts[] Files, string? FailsAfterTaking = null, int FlushesFailing = 0);
}
