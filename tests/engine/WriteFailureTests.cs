using System.Text;

namespace Duskmere.Tests.Engine;

/// <summary>Writes that the disk fails in ways other than a full disk, and what another program does meanwhile.</summary>
public class WriteFailureTests
{
    /// <summary>
    /// At quitting no later frame tries a waiting write again, so one that fails momentarily is tried again there and
    /// then: EINTR a few times, and on Windows a sharing violation for about a second, and so access denied on the
    /// rename into place, as while a scanner holds the file, but not on the write of the new text. Any other failure,
    /// or one that lasts, leaves the write waiting, and it is logged.
    /// </summary>
    [Theory]
    [InlineData("Linux", "write", FailingDisk.Interrupted, 1, true)]
    [InlineData("Linux", "write", FailingDisk.Interrupted, 2, true)]
    [InlineData("Linux", "write", FailingDisk.Interrupted, 3, false)]
    [InlineData("Linux", "write", FailingDisk.InputOutput, 1, false)]
    [InlineData("Linux", "rename", FailingDisk.Denied, 1, false)]
    [InlineData("Windows", "write", 32, 10, true)]
    [InlineData("Windows", "write", 32, 20, false)]
    [InlineData("Windows", "rename", 5, 3, true)]
    [InlineData("Windows", "rename", 5, 15, true)]
    [InlineData("Windows", "rename", 5, 20, false)]
    [InlineData("Windows", "write", 5, 1, false)]
    public void AWriteThatFailsForAMomentAtQuittingIsTriedAgainAndLands(
        string system,
        string step,
        int error,
        int failures,
        bool lands
    ) =>
        Sandbox.Run(() =>
        {
            Systems.Take(system);
            var disk = new FailingDisk(new MemoryDisk());
            var game = Driver.StartEngine(new() { Disk = disk });
            Prefs.SetInt("volume", 3);
            if (step == "rename")
                disk.FailSteps(Prefs.FileName, error, failures);
            else
                disk.WriteFaults[Prefs.FileName + DataFolder.TemporarySuffix] = new(
                    Enumerable.Range(0, failures).Select(_ => (Exception)DiskErrors.Failure(error, Prefs.FileName))
                );
            if (!lands)
                game.ExpectError(Prefs.FileName);

            GameLoop.Quit();

            Assert.Equal(
                (lands, !lands),
                (disk.Exists(Prefs.FileName) && disk.Read(Prefs.FileName).Length > 0, DataFolder.HasWaitingWrites)
            );
        });

    /// <summary>
    /// An exception that is no failure of the disk's, such as one that a runtime throws for a system's error it has a
    /// kind of its own for, while a write lands: the write waits as on a failing disk and lands whole later. It never
    /// leaves the write's caller half-way, nor any frame, and is tried again every few seconds, not every frame.
    /// </summary>
    [Fact]
    public void AFaultOfTheProgramsWhileAWriteLandsLeavesItWaitingAndNeverThrowsOutOfTheWriteOrAFrame() =>
        Sandbox.Run(() =>
        {
            var disk = new FailingDisk(new MemoryDisk());
            var game = Driver.StartEngine(new() { Disk = disk }, "save");
            game.ExpectError("The file is too large");
            disk.WriteFaults["save" + DataFolder.TemporarySuffix] = new([
                new ArgumentOutOfRangeException(nameof(DataFolder), "The file is too large."),
                new ArgumentOutOfRangeException(nameof(DataFolder), "The file is too large."),
            ]);

            Assert.IsAssignableFrom<IOException>(Record.Exception(() => DataFolder.WriteText("save", "paid")));
            game.Play(2);
            Assert.Equal(
                (1, "paid", false),
                (DataFolder.WaitingWrites, DataFolder.ReadText("save"), disk.Exists("save"))
            );

            game.Play(5);
            Assert.Equal((0, "paid"), (DataFolder.WaitingWrites, Encoding.UTF8.GetString(disk.Read("save"))));
        });

    /// <summary>
    /// Something stands at the name that a damaged save's copy would take: a file that another program makes the
    /// moment the game gets there, or a folder, a link or a FIFO that was there before. The name is taken, whatever
    /// stands there: the copy goes to the next name, and what stands there is left as it was. So it goes for anything
    /// but a plain file at a save's name, which is moved aside, also where the file system cannot rename without
    /// replacing. Where it can, an empty folder is taken too, which a plain rename of a folder would replace.
    /// </summary>
    [UnixTheory]
    [InlineData("torn", true, "file")]
    [InlineData("torn", true, Strays.Folder)]
    [InlineData("torn", true, Strays.Link)]
    [InlineData("torn", true, Strays.FIFO)]
    [InlineData(Strays.FIFO, true, "file")]
    [InlineData(Strays.FIFO, true, Strays.Folder)]
    [InlineData(Strays.FIFO, false, "file")]
    [InlineData(Strays.Folder, false, "file")]
    [InlineData(Strays.Folder, false, Strays.Folder)]
    [InlineData(Strays.Folder, true, "empty folder")]
    public void ADamagedCopyTakesOnlyANameThatIsFreeWhenItIsMade(
        string damage,
        bool renamesWithoutReplacing,
        string theirs
    )
    {
        using var folder = new TempFolder();
        using var elsewhere = new TempFolder();
        var settings = Path.Join(folder.Path, Prefs.FileName);
        File.WriteAllText(settings + DataFolder.PreviousSuffix, """{"volume": "3"}""");
        if (damage == "torn")
            File.WriteAllText(settings, """{"volume": """);
        else
            Strays.Put(settings, damage, "");
        var taken = Prefs.FileName + ".damaged-1";
        var outside = Path.Join(elsewhere.Path, "theirs");
        if (theirs == "empty folder")
            Directory.CreateDirectory(Path.Join(folder.Path, taken));
        else if (theirs != "file")
            Strays.Put(Path.Join(folder.Path, taken), theirs, outside);

        Strays.Within(
            () =>
                Sandbox.Run(() =>
                {
                    PosixFiles.RenamesWithoutReplacing = renamesWithoutReplacing;
                    var disk = new FailingDisk(folder.Disk);
                    if (theirs == "file")
                        disk.Arrivals[taken] = "their notes"u8.ToArray();
                    var game = Driver.StartEngine(new() { Disk = disk });
                    game.AllowError(Prefs.FileName);
                    Assert.Equal(3, Prefs.GetInt("volume", 0));
                    Prefs.SetInt("volume", 4);
                    game.Step();
                    Assert.False(DataFolder.HasWaitingWrites);
                }),
            folder.Path
        );

        // Checked first, as a FIFO moved over their file would hold a plain read for ever.
        var theirPath = Path.Join(folder.Path, taken);
        Assert.Equal(
            theirs switch
            {
                "file" => "regular file",
                Strays.Folder or "empty folder" => "directory",
                Strays.Link => "symbolic link",
                _ => "fifo",
            },
            Strays.KindAt(theirPath)
        );
        if (theirs == "file")
            Assert.Equal("their notes", File.ReadAllText(theirPath));
        else if (theirs is Strays.Folder or "empty folder")
            Assert.Equal(
                theirs == Strays.Folder ? [Strays.Inside] : [],
                Directory.EnumerateFileSystemEntries(theirPath).Select(Path.GetFileName)
            );
        else if (theirs == Strays.Link)
            Assert.Equal(outside, new FileInfo(theirPath).LinkTarget);
        Assert.Empty(elsewhere.Disk.List());
        var kept = Path.Join(folder.Path, Prefs.FileName + ".damaged-2");
        if (damage == "torn")
            Assert.Equal("""{"volume": """, File.ReadAllText(kept));
        else
            Assert.StartsWith(damage == Strays.FIFO ? "fifo" : "directory", Strays.KindAt(kept));
        Assert.Contains("\"4\"", File.ReadAllText(settings));
    }

    /// <summary>
    /// The copy of a damaged save cannot be made, as the disk reports an error: the write waits and the damage stays
    /// where it is, and once the disk works the copy is made once and the write lands.
    /// </summary>
    [Fact]
    public void ADamagedCopyThatCannotBeMadeHoldsBackTheWriteThatWouldReplaceTheDamage() =>
        Sandbox.Run(() =>
        {
            var files = new MemoryDisk();
            files.WriteAndFlush(Prefs.FileName, "{\"torn"u8);
            files.WriteAndFlush(Prefs.FileName + DataFolder.PreviousSuffix, "{\"volume\": \"3\"}"u8);
            var disk = new FailingDisk(files);
            var aside = Prefs.FileName + ".damaged-1";
            disk.WriteFaults[aside] = new([DiskErrors.Failure(FailingDisk.InputOutput, aside)]);
            var game = Driver.StartEngine(new() { Disk = disk });
            game.ExpectError(Prefs.FileName);

            Assert.Equal(3, Prefs.GetInt("volume"));
            Assert.Equal("{\"torn", Encoding.UTF8.GetString(files.Read(Prefs.FileName)));
            Assert.True(DataFolder.HasWaitingWrites);

            game.Play(4);
            Assert.Equal(
                [Prefs.FileName, aside, Prefs.FileName + DataFolder.PreviousSuffix],
                files.List().Where(name => !name.EndsWith(DataFolder.TemporarySuffix, StringComparison.Ordinal))
            );
            Assert.Equal("{\"torn", Encoding.UTF8.GetString(files.Read(aside)));
            Assert.Contains("\"3\"", Encoding.UTF8.GetString(files.Read(Prefs.FileName)));
        });

    /// <summary>
    /// A look at an earlier log's name fails, as the system could not tell: the log moves nothing down the line over
    /// it, and once the look works the earlier logs move down in their order.
    /// </summary>
    [Fact]
    public void AFailedLookAtALogNeverLetsAnotherReplaceIt()
    {
        var files = new MemoryDisk();
        files.WriteAndFlush(LogFile.Name, "run 0\n"u8);
        files.WriteAndFlush(LogFile.PreviousName, "run 1\n"u8);
        var disk = new FailingDisk(files) { FailingLooks = { [LogFile.PreviousName] = FailingDisk.Interrupted } };
        var log = new LogFile(disk, clock: () => new(2026, 12, 30));

        log.Write(new(LogLevel.Error, "lost while the look fails", ""));
        disk.FailingLooks.Clear();
        log.Write(new(LogLevel.Error, "this run", ""));

        string OnDisk(string name) => Encoding.UTF8.GetString(files.Read(name));
        Assert.Equal(("run 0\n", "run 1\n"), (OnDisk(LogFile.PreviousName), OnDisk(LogFile.EarlierName(2))));
        Assert.EndsWith("this run\n", OnDisk(LogFile.Name));
    }
}
