using System.Security.Cryptography;
using System.Text;

namespace Duskmere.Tests.Engine;

/// <summary>
/// What a start makes of the record of a change of two files, as a reward and the mark that it was taken, that a stop
/// left: it finishes the change only where every new text is there, undoes it where one has gone, keeps a record that
/// the game never wrote aside and obeys it in nothing, and refuses only where the files cannot be brought to one side.
/// </summary>
public class RecordTests
{
    private static readonly string[] Files = ["coins", "mark"];

    private static readonly (string Coins, string Mark) Old = ("1429", "due");
    private static readonly (string Coins, string Mark) New = ("1929", "taken");

    /// <summary>
    /// The game dies as the change is put in place: once the record stands, once the coins are renamed to their
    /// copy's name, or once their new text is in place. Then a cleaner of temporary files, a sync client or a bad
    /// sector takes a new text away or changes it. The start finds both files at their old text or both at their new,
    /// and leaves no record nor temporary file behind.
    /// </summary>
    [Theory]
    [InlineData(DataFolder.JournalName, "", true)]
    [InlineData(DataFolder.JournalName, "coins.tmp", false)]
    [InlineData(DataFolder.JournalName, "mark.tmp", false)]
    [InlineData(DataFolder.JournalName, "~coins.tmp", false)]
    [InlineData("coins.previous", "", true)]
    [InlineData("coins.previous", "mark.tmp", false)]
    [InlineData("coins", "", true)]
    [InlineData("coins", "mark.tmp", false)]
    [InlineData("coins", "~mark.tmp", false)]
    public void AStartFinishesAChangeWhoseNewTextsAreThereAndUndoesOneWhoseTextHasGone(
        string diesAfter,
        string lost,
        bool isFinished
    )
    {
        using var folder = KilledInTheChange(diesAfter);
        Lose(folder, lost);

        Sandbox.Run(() =>
        {
            var game = Driver.StartEngine(new() { Disk = folder.Disk }, Files);
            Assert.True(game.HasLogged(isFinished ? "it is finished" : "it is undone"));
            Assert.Equal(isFinished ? New : Old, (DataFolder.ReadText("coins"), DataFolder.ReadText("mark")));
            Assert.DoesNotContain(
                folder.Disk.List(),
                name =>
                    name == DataFolder.JournalName
                    || name.EndsWith(DataFolder.TemporarySuffix, StringComparison.Ordinal)
            );
        });
    }

    /// <summary>
    /// The coins hold their new text and their copy is gone or changed, while the mark's new text is missing: the change can be
    /// neither finished nor undone, so the start is refused, naming the mark, and the folder is left as it is.
    /// </summary>
    [Theory]
    [InlineData("coins.previous")]
    [InlineData("~coins.previous")]
    public void AChangeThatCanBeNeitherFinishedNorUndoneRefusesTheStartAndTouchesNothing(string copyLost)
    {
        using var folder = KilledInTheChange("coins");
        Lose(folder, "mark.tmp");
        Lose(folder, copyLost);
        var before = Contents(folder);

        var refusal = Sandbox.Run(() =>
            Assert.Throws<UnfinishedChangeException>(() => Driver.StartEngine(new() { Disk = folder.Disk }, Files)).Name
        );

        Assert.Equal("mark", refusal);
        Assert.Equal(before, Contents(folder));
    }

    /// <summary>
    /// Whole records, their last line sound, that hold what the game never writes: steps on names that are not its
    /// own files, steps of another shape, a step repeated, as in a record of 100,000 steps, or too few files. Each is
    /// kept aside as damage, with a line in the log, and nothing it names is touched.
    /// </summary>
    [Theory]
    [InlineData("delete run")]
    [InlineData("delete .")]
    [InlineData("delete ..")]
    [InlineData("delete ")]
    [InlineData("delete mynotes.txt")]
    [InlineData("delete game.log")]
    [InlineData("delete coins")]
    [InlineData("rename game.log coins {0}")]
    [InlineData("rename coins mynotes.txt {0}")]
    [InlineData("rename coins run {0}")]
    [InlineData("rename coins.tmp coins {0}\nrename run%2Flock mark {0}")]
    [InlineData("rename mynotes.txt.tmp mynotes.txt {0}\nrename mark.tmp mark {0}")]
    [InlineData("rename run.tmp run {0}\nrename mark.tmp mark {0}")]
    [InlineData("rename coins.tmp coins {0}\nrename coins.tmp coins {0}\nrename mark.tmp mark {0}")]
    [InlineData("rename coins.tmp coins {0}")]
    [InlineData("rename coins coins.previous {0}\nrename mark.tmp mark {0}")]
    [InlineData("rename coins.tmp coins {0}\nrename mark.tmp mark {0}\ndelete mark.previous")]
    [InlineData("rename coins.tmp coins 1234\nrename mark.tmp mark {0}")]
    [InlineData("100000")]
    public void ARecordThatTheGameNeverWroteIsKeptAsideAndObeyedInNothing(string steps)
    {
        using var folder = PlayersFolder();
        var record =
            steps == "100000"
                ? Record([
                    .. Enumerable
                        .Range(0, 50_000)
                        .SelectMany(_ => (string[])[$"rename coins.tmp coins {Sum}", "delete run"]),
                ])
                : Record(string.Format(null, steps, Sum).Split('\n'));
        File.WriteAllBytes(Path.Join(folder.Path, DataFolder.JournalName), record);
        var before = Contents(folder);

        Sandbox.Run(() =>
        {
            var game = Driver.StartEngine(new() { Disk = folder.Disk }, Files);
            game.ExpectError("changes.journal is no record of the game's");
            Assert.Equal(Old, (DataFolder.ReadText("coins"), DataFolder.ReadText("mark")));
            game.ThrowOnMissingErrors();
        });

        before.Remove(DataFolder.JournalName);
        before["changes.journal.damaged-1"] = Convert.ToHexString(record);
        Assert.Equal(before, Contents(folder));
        Assert.Equal(
            Strays.Inside,
            Assert.Single(Directory.GetFiles(Path.Join(folder.Path, "run")).Select(Path.GetFileName))
        );
    }

    /// <summary>
    /// No plain file, or one larger than any of the game's, at the record's name is no record either: it is kept
    /// aside whole, a link itself and not what it points at.
    /// </summary>
    [UnixTheory]
    [InlineData(Strays.Folder)]
    [InlineData(Strays.FIFO)]
    [InlineData(Strays.Link)]
    [InlineData("large")]
    public void SomethingElseThanARecordAtItsNameIsKeptAside(string kind)
    {
        using var folder = PlayersFolder();
        var path = Path.Join(folder.Path, DataFolder.JournalName);
        if (kind == "large")
            File.WriteAllBytes(path, new byte[FolderDisk.MaxFileBytes + 1]);
        else
            Strays.Put(path, kind, Path.Join(folder.Path, "mynotes.txt"));

        Strays.Within(
            () =>
                Sandbox.Run(() =>
                {
                    var game = Driver.StartEngine(new() { Disk = folder.Disk }, Files);
                    game.ExpectError("changes.journal is no record of the game's");
                    Assert.Equal(Old, (DataFolder.ReadText("coins"), DataFolder.ReadText("mark")));
                    game.ThrowOnMissingErrors();
                }),
            folder.Path
        );

        Assert.False(Path.Exists(path));
        Assert.True(Path.Exists(path + ".damaged-1"));
        Assert.Equal("mine", File.ReadAllText(Path.Join(folder.Path, "mynotes.txt")));
    }

    /// <summary>
    /// A step of finishing that the system breaks off or asks to be tried again, or on Windows a file that another
    /// program holds for a moment, is taken again; one that keeps failing refuses the start, naming the file whose
    /// step it was, with the folder as it stands.
    /// </summary>
    [Theory]
    [InlineData("Linux", "coins", 11, 1, null)]
    [InlineData("Linux", "coins.previous", 4, 1, null)]
    [InlineData("Linux", DataFolder.JournalName, 11, 1, null)]
    [InlineData("Windows", "coins", 32, 1, null)]
    [InlineData("Windows", "mark", 33, 1, null)]
    [InlineData("Linux", "mark", 5, 1, "mark")]
    [InlineData("Linux", "coins.previous", 11, 10, "coins")]
    public void AStepOfFinishingThatFailsForAMomentIsTakenAgain(
        string system,
        string target,
        int error,
        int times,
        string? refused
    )
    {
        using var folder = KilledInTheChange(DataFolder.JournalName);

        var (named, held) = Sandbox.Run(() =>
        {
            Systems.Take(system);
            var disk = new FailingDisk(folder.Disk);
            disk.FailSteps(target, error, times);
            try
            {
                Driver.StartEngine(new() { Disk = disk }, Files);
                return (null as string, (DataFolder.ReadText("coins"), DataFolder.ReadText("mark")));
            }
            catch (UnfinishedChangeException refusal)
            {
                return (refusal.Name, Old);
            }
        });

        Assert.Equal((refused, refused is null ? New : Old), (named, held));
        if (refused is null)
            return;
        // The record stands for the next start, which finishes it once the disk lets it.
        Assert.Contains(DataFolder.JournalName, Contents(folder).Keys);
        Sandbox.Run(() =>
        {
            Driver.StartEngine(new() { Disk = folder.Disk }, Files);
            Assert.Equal(New, (DataFolder.ReadText("coins"), DataFolder.ReadText("mark")));
        });
    }

    private static string Sum => Convert.ToHexStringLower(SHA256.HashData("1929"u8));

    /// <summary>A whole record of these steps, its last line the checksum of the lines before it.</summary>
    private static byte[] Record(IEnumerable<string> steps)
    {
        var body = string.Concat(steps.Select(step => step + "\n"));
        var sum = Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(body)));
        return Encoding.UTF8.GetBytes($"{body}end {sum}\n");
    }

    /// <summary>
    /// The two files at their old text, after an earlier change of them, and the player's own beside them: a note, a
    /// log and a folder with a file in it.
    /// </summary>
    private static TempFolder PlayersFolder()
    {
        var folder = new TempFolder();
        Sandbox.Run(() =>
        {
            Driver.StartEngine(new() { Disk = folder.Disk }, Files);
            Change(("coins", "0"), ("mark", "never"));
            Change(("coins", Old.Coins), ("mark", Old.Mark));
        });
        File.WriteAllText(Path.Join(folder.Path, "mynotes.txt"), "mine");
        File.WriteAllText(Path.Join(folder.Path, LogFile.Name), "a log\n");
        Strays.Put(Path.Join(folder.Path, "run"), Strays.Folder, "");
        return folder;
    }

    /// <summary>The two files at their old text, and the game killed in their change to the new once it had moved this.</summary>
    private static TempFolder KilledInTheChange(string diesAfter)
    {
        var folder = PlayersFolder();
        Sandbox.Run(() =>
        {
            var disk = new DyingDisk(folder.Disk) { DiesAfter = diesAfter };
            Driver.StartEngine(new() { Disk = disk }, Files);
            Change(("coins", New.Coins), ("mark", New.Mark));
            Assert.True(disk.IsDead);
        });
        return folder;
    }

    /// <summary>Removes the file at the name, or with a "~" before it changes one byte of it.</summary>
    private static void Lose(TempFolder folder, string name)
    {
        if (name.Length == 0)
            return;
        var path = Path.Join(folder.Path, name.TrimStart('~'));
        if (name.StartsWith('~'))
        {
            var bytes = File.ReadAllBytes(path);
            bytes[0] ^= 1;
            File.WriteAllBytes(path, bytes);
        }
        else
            File.Delete(path);
    }

    /// <summary>Every file at the top of the folder, by name, in hexadecimal.</summary>
    private static Dictionary<string, string> Contents(TempFolder folder) =>
        Directory
            .GetFiles(folder.Path)
            .ToDictionary(
                path => Path.GetFileName(path),
                path => Convert.ToHexString(File.ReadAllBytes(path)),
                StringComparer.Ordinal
            );

    private static void Change(params (string Name, string Text)[] writes)
    {
        DataFolder.BeginChange();
        foreach (var (name, text) in writes)
            DataFolder.WriteText(name, text);
        DataFolder.EndChange();
    }
}
