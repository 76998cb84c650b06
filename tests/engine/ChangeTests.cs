using System.Text;
using Orvane.Core;
using Orvane.Statics;

namespace Duskmere.Tests.Engine;

/// <summary>
/// A change of two files, as a reward and the mark that it was taken, lands whole or not at all: killed at any step,
/// failing at any step, or tried again after a step that was taken though it failed.
/// </summary>
public class ChangeTests
{
    private static readonly string[] Files = ["coins", "mark"];

    /// <summary>
    /// The game dies before each step of the change in turn, and a new start reads the folder: both files at their new
    /// text, or both at their old, each copy before holding a text that its file held, and no record nor temporary
    /// file left over. The mark may be written again with the text it holds.
    /// </summary>
    [Theory]
    [InlineData("taken")]
    [InlineData("due")]
    public void AChangeOfTwoFilesKilledBeforeAnyStepLandsWholeOrNotAtAll(string mark)
    {
        HashSet<(string?, string?)> seen = [];
        var steps = 0;
        for (var isDead = true; isDead; steps++)
        {
            using var folder = new TempFolder();
            Sandbox.Run(() =>
            {
                Driver.StartEngine(new() { Disk = folder.Disk }, Files);
                foreach (var (coins, mark) in (ReadOnlySpan<(string, string)>)[("0", "never"), ("1429", "due")])
                    Change(("coins", coins), ("mark", mark));
            });
            isDead = Sandbox.Run(() =>
            {
                var disk = new DyingDisk(folder.Disk);
                Driver.StartEngine(new() { Disk = disk }, Files);
                disk.StepsLeft = steps;
                Change(("coins", "1929"), ("mark", mark));
                return disk.IsDead;
            });
            var (held, previous) = Sandbox.Run(() =>
            {
                Driver.StartEngine(new() { Disk = folder.Disk }, Files);
                return (
                    (DataFolder.ReadText("coins"), DataFolder.ReadText("mark")),
                    (DataFolder.ReadText("coins.previous"), DataFolder.ReadText("mark.previous"))
                );
            });
            seen.Add(held);
            Assert.True(held == ("1429", "due") || held == ("1929", mark), $"Killed at step {steps}: {held}.");
            Assert.True(previous.Item1 is "0" or "1429" && previous.Item2 is "never" or "due", $"{previous}");
            Assert.DoesNotContain(
                folder.Disk.List(),
                name =>
                    name == DataFolder.JournalName
                    || name.EndsWith(DataFolder.TemporarySuffix, StringComparison.Ordinal)
            );
        }
        Assert.Equal([("1429", "due"), ("1929", mark)], seen.Order());
        // Two files made and flushed, and four renames; the record, its rename and its removal; the folder's flush.
        Assert.Equal(10, steps - 1);
    }

    /// <summary>
    /// Each step fails in turn, up to a clean close with room again or without: a file of the change that cannot be
    /// written holds back the other, and once there is room both land.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AChangeOfTwoFilesThatFailsAtAnyStepLandsBothOrNeither(bool hasRoomAtQuit)
    {
        for (var goodSteps = 0; goodSteps < 10; goodSteps++)
        {
            using var folder = new TempFolder();
            Sandbox.Run(() =>
            {
                var disk = new FailingDisk(folder.Disk);
                var game = Driver.StartEngine(new() { Disk = disk }, Files);
                game.AllowError("No space left on device");
                Change(("coins", "1429"), ("mark", "due"));
                disk.StepsLeft = goodSteps;
                Change(("coins", "1929"), ("mark", "taken"));
                Assert.True(DataFolder.HasWaitingWrites, $"It landed with only {goodSteps} steps.");
                Assert.Equal(("1929", "taken"), (DataFolder.ReadText("coins"), DataFolder.ReadText("mark")));
                if (hasRoomAtQuit)
                    disk.StepsLeft = int.MaxValue;
                GameLoop.Quit();
            });
            var held = Sandbox.Run(() =>
            {
                Driver.StartEngine(new() { Disk = folder.Disk }, Files);
                return (DataFolder.ReadText("coins"), DataFolder.ReadText("mark"));
            });
            Assert.True(
                hasRoomAtQuit ? held is ("1929", "taken") : held is ("1429", "due") or ("1929", "taken"),
                $"Failing after {goodSteps} steps: {held}."
            );
        }
    }

    /// <summary>
    /// Each rename of the change, or the record's removal, is made but reported failed, as where the folder's flush
    /// after it fails: the next try finds the file already in place, or the change landed, and goes on from there, so
    /// that no copy before takes the new text, and nothing waits for long.
    /// </summary>
    [Theory]
    [InlineData("coins", false)]
    [InlineData("mark", false)]
    [InlineData("coins.previous", false)]
    [InlineData(DataFolder.JournalName, false)]
    [InlineData(DataFolder.JournalName, true)]
    public void AChangeTriedAgainTakesUpWhereAFailedTryLeftOff(string moved, bool isRemoval) =>
        Sandbox.Run(() =>
        {
            var disk = new FailingDisk(new MemoryDisk());
            var game = Driver.StartEngine(new() { Disk = disk }, Files);
            game.AllowError("Input/output error");
            Change(("coins", "1429"), ("mark", "due"));
            (isRemoval ? disk.FailAfterRemoving : disk.FailAfterMoving).Add(moved);

            Change(("coins", "1929"), ("mark", "taken"));
            // A record that stands though its rename failed is gone on from at once.
            Assert.Equal(moved != DataFolder.JournalName || isRemoval, DataFolder.HasWaitingWrites);
            game.Play(4);

            Assert.False(DataFolder.HasWaitingWrites);
            string OnDisk(string name) => Encoding.UTF8.GetString(disk.Read(name));
            Assert.Equal(("1929", "taken"), (OnDisk("coins"), OnDisk("mark")));
            Assert.Equal(("1429", "due"), (OnDisk("coins.previous"), OnDisk("mark.previous")));
            Assert.DoesNotContain(DataFolder.JournalName, disk.List());
        });

    /// <summary>
    /// A file that the game never reads, such as a cache of a server's answer, lands on its own ahead of the files that
    /// it changed with, and no record names it: a start after a kill finishes the others' record, which names only
    /// files that the start reads.
    /// </summary>
    [Fact]
    public void AFileThatIsNeverReadLandsAheadOfTheRecordOfTheOthers()
    {
        using var folder = new TempFolder();
        Sandbox.Run(() =>
        {
            var disk = new DyingDisk(folder.Disk);
            Driver.StartEngine(new() { Disk = disk }, Files);
            Change(("coins", "1429"), ("mark", "due"));
            disk.DiesAfter = DataFolder.JournalName;
            DataFolder.BeginChange();
            DataFolder.WriteUnread("cache", "an answer");
            DataFolder.WriteText("coins", "1929");
            DataFolder.WriteText("mark", "taken");
            DataFolder.EndChange();
            Assert.True(disk.IsDead);
        });

        Sandbox.Run(() =>
        {
            var game = Driver.StartEngine(new() { Disk = folder.Disk }, Files);
            Assert.True(game.HasLogged("it is finished"));
            game.ThrowOnUnexpectedErrors();
            Assert.Equal(("1929", "taken"), (DataFolder.ReadText("coins"), DataFolder.ReadText("mark")));
            Assert.Equal("an answer", Encoding.UTF8.GetString(folder.Disk.Read("cache")));
        });
    }

    /// <summary>
    /// The record cannot be written, as on a full disk: the change waits, and leaves no temporary file of it behind
    /// until it is made again, whole, once there is room.
    /// </summary>
    [Fact]
    public void AChangeWhoseRecordCannotBeWrittenLeavesNoTemporaryFile() =>
        Sandbox.Run(() =>
        {
            var disk = new FailingDisk(new MemoryDisk());
            var game = Driver.StartEngine(new() { Disk = disk }, Files);
            game.AllowError("No space left on device");
            Change(("coins", "1429"), ("mark", "due"));
            var record = DataFolder.JournalName + DataFolder.TemporarySuffix;
            disk.WriteFaults[record] = new([DiskErrors.Failure(FailingDisk.NoSpace, record)]);

            Change(("coins", "1929"), ("mark", "taken"));

            Assert.True(DataFolder.HasWaitingWrites);
            Assert.DoesNotContain(
                disk.List(),
                name => name.EndsWith(DataFolder.TemporarySuffix, StringComparison.Ordinal)
            );
            game.Play(4);
            Assert.False(DataFolder.HasWaitingWrites);
            string OnDisk(string name) => Encoding.UTF8.GetString(disk.Read(name));
            Assert.Equal(
                ("1929", "taken", "1429", "due"),
                (OnDisk("coins"), OnDisk("mark"), OnDisk("coins.previous"), OnDisk("mark.previous"))
            );
        });

    /// <summary>
    /// A start that finds the record whole finishes the renames that it names; one that finds it torn, as a power cut
    /// may leave it, drops it, and the files stay as they were.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AStartFinishesAWholeRecordAndDropsATornOne(bool isTorn)
    {
        using var folder = new TempFolder();
        Sandbox.Run(() =>
        {
            // It dies once the record is in place, before any file of the change is.
            var disk = new DyingDisk(folder.Disk) { DiesAfter = DataFolder.JournalName };
            Driver.StartEngine(new() { Disk = disk }, Files);
            Change(("coins", "1429"), ("mark", "due"));
            Assert.True(disk.IsDead);
        });
        if (isTorn)
        {
            var record = folder.Disk.Read(DataFolder.JournalName);
            folder.Disk.WriteAndFlush(DataFolder.JournalName, record.AsSpan(0, record.Length - 3));
        }

        Sandbox.Run(() =>
        {
            var game = Driver.StartEngine(new() { Disk = folder.Disk }, Files);
            Assert.True(game.HasLogged(isTorn ? "it is dropped" : "it is finished"));
            Assert.Equal(
                isTorn ? (null, null) : ("1429", "due"),
                (DataFolder.ReadText("coins"), DataFolder.ReadText("mark"))
            );
            Assert.DoesNotContain(DataFolder.JournalName, folder.Disk.List());
        });
    }

    /// <summary>A record that cannot be read refuses the start, naming what it holds, and is left as it is.</summary>
    [Fact]
    public void ARecordThatCannotBeReadRefusesTheStart() =>
        Sandbox.Run(() =>
        {
            var inner = new MemoryDisk();
            inner.WriteAndFlush(DataFolder.JournalName, "delete coins\nend 00\n"u8);
            var disk = new FailingDisk(inner) { Unreadable = { DataFolder.JournalName } };

            var refusal = Assert.Throws<UnreadableFileException>(() =>
                Driver.StartEngine(new() { Disk = disk }, Files)
            );

            Assert.Equal(DataFolder.JournalName, refusal.Name);
            Assert.Equal(LocaleKey.DATA_FILE_CHANGES, SaveFiles.HoldingOf(refusal.Name));
            Assert.Equal([DataFolder.JournalName], inner.List());
        });

    private static void Change(params (string Name, string Text)[] writes)
    {
        DataFolder.BeginChange();
        foreach (var (name, text) in writes)
            DataFolder.WriteText(name, text);
        DataFolder.EndChange();
    }
}
