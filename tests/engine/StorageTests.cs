using System.Globalization;
using System.Text;

namespace Duskmere.Tests.Engine;

public class StorageTests
{
    // Four steps: the new text to a side file, the old one to the previous copy and its rename, and the rename.
    [Theory]
    [InlineData(0, "old text", "older text")]
    [InlineData(1, "old text", "older text")]
    [InlineData(2, "old text", "older text")]
    [InlineData(3, "old text", "old text")]
    [InlineData(4, "new text", "old text")]
    public void AWriteThatFailsAtAnyStepLeavesTheOldTextOrTheNewAndTheCopyBefore(
        int goodSteps,
        string expected,
        string previous
    ) =>
        Sandbox.Run(() =>
        {
            using var folder = new TempFolder();
            var disk = new FailingDisk(folder.Disk);
            Driver.StartEngine(new() { Disk = disk }, "save");
            DataFolder.WriteText("save", "older text");
            DataFolder.WriteText("save", "old text");

            disk.StepsLeft = goodSteps;
            var failure = Record.Exception(() => DataFolder.WriteText("save", "new text"));

            Assert.Equal(expected == "old text", failure is IOException && DataFolder.HasWaitingWrites);
            string OnDisk(string name) => Encoding.UTF8.GetString(folder.Disk.Read(name));
            Assert.Equal((expected, previous), (OnDisk("save"), OnDisk("save.previous")));
            // What waits to be written is what the game reads.
            Assert.Equal("new text", DataFolder.ReadText("save"));
        });

    [Theory]
    [InlineData("{\"volume\": \"3")]
    [InlineData("[1, 2]")]
    public void DamagedPreferencesAreSetAsideAndNewOnesSurviveARestart(string damaged)
    {
        using var folder = new TempFolder();
        folder.Disk.WriteAndFlush(Prefs.FileName, Encoding.UTF8.GetBytes(damaged));

        Sandbox.Run(() =>
        {
            var game = Driver.StartEngine(new() { Disk = folder.Disk });
            game.ExpectError("unreadable");
            Assert.Equal(7, Prefs.GetInt("volume", 7));
            Prefs.SetString("name", "늪 \"마을\"");
            game.Step();
        });
        Sandbox.Run(() =>
        {
            Driver.StartEngine(new() { Disk = folder.Disk });
            Assert.Equal("늪 \"마을\"", Prefs.GetString("name"));
            Assert.Equal(damaged, Encoding.UTF8.GetString(folder.Disk.Read(Prefs.FileName + ".damaged-1")));
        });
    }

    [Fact]
    public void PreferencesThatCouldNotBeWrittenAreTriedAgainOnQuitting() =>
        Sandbox.Run(() =>
        {
            var disk = new FailingDisk(new MemoryDisk()) { StepsLeft = 0 };
            var game = Driver.StartEngine(new() { Disk = disk });
            game.ExpectError(Prefs.FileName);
            Prefs.SetInt("volume", 3);
            game.Step();

            disk.StepsLeft = int.MaxValue;
            GameLoop.Quit();
            Assert.Contains("volume", DataFolder.ReadText(Prefs.FileName));
        });

    /// <summary>Every earlier log is unreadable, as at a mode that forbids reading, so none can have been read.</summary>
    [Fact]
    public void TheLogKeepsThreeEarlierRunsEachBoundedWithoutReadingAny() =>
        Sandbox.Run(() =>
        {
            string[] logs = ["game.log", "game.previous.log", "game.previous-2.log", "game.previous-3.log"];
            var disk = new FailingDisk(new MemoryDisk());
            Driver.StartEngine(new() { Disk = disk });
            string TextOf(string name) => Encoding.UTF8.GetString(disk.Read(name));

            foreach (var run in (string[])["first", "second", "third", "fourth", "fifth"])
            {
                disk.Unreadable.UnionWith(logs);
                new LogFile(disk, maxBytes: 4096).Write(new(LogLevel.Error, $"the {run} run", ""));
                disk.Unreadable.Clear();
            }
            Assert.Equal(["fifth", "fourth", "third", "second"], logs.Select(name => TextOf(name).Split(' ')[3]));
            Assert.DoesNotContain(disk.List(), name => TextOf(name).Contains("first"));

            // A long run moves on to a fresh file when one is full.
            disk.Unreadable.UnionWith(logs);
            var longRun = new LogFile(disk, maxBytes: 4096);
            for (var line = 0; line < 100; line++)
                longRun.Write(new(LogLevel.Error, $"the long run, line {line}", ""));
            disk.Unreadable.Clear();
            Assert.Equal(logs.Order(), disk.List().Order());
            Assert.All(logs, name => Assert.InRange(disk.Read(name).Length, 1, 4096));
            Assert.Contains("line 99", TextOf("game.log"));
        });

    // The first file written is refused by the disk; the second, written after it, waits behind it.
    [Theory]
    [InlineData(Prefs.FileName, "mark")]
    [InlineData("payment", Prefs.FileName)]
    [InlineData("payment", "mark")]
    public void WhileAWriteCannotLandNoLaterWriteOfAnotherFileLandsAndOnceThereIsRoomBothDo(
        string first,
        string second
    ) =>
        Sandbox.Run(() =>
        {
            var disk = new FailingDisk(new MemoryDisk()) { Refused = { first } };
            var game = Driver.StartEngine(new() { Disk = disk }, first, second);
            game.AllowError("No space left on device");
            foreach (var (name, text) in (ReadOnlySpan<(string, string)>)[(first, "paid"), (second, "marked")])
            {
                if (name == Prefs.FileName)
                    Prefs.SetString("text", text);
                else
                    Assert.IsAssignableFrom<IOException>(Record.Exception(() => DataFolder.WriteText(name, text)));
                game.Step();
            }
            game.Play(10);
            Assert.DoesNotContain(second, disk.List());

            disk.Refused.Clear();
            game.WaitUntil(() => !DataFolder.HasWaitingWrites);
            Assert.Equal([.. new[] { first, second }.Order(StringComparer.Ordinal)], disk.List());
            Assert.Contains("marked", Encoding.UTF8.GetString(disk.Read(second)));
        });

    // A mark, a payment and the mark again are written on a full disk, which then has room for one file, or for every
    // file but the payment.
    [Theory]
    [InlineData("room for one file")]
    [InlineData("the payment refused")]
    public void AFileWrittenAgainNeverLandsBeforeWhatWasWrittenInBetween(string room) =>
        Sandbox.Run(() =>
        {
            var disk = new FailingDisk(new MemoryDisk()) { StepsLeft = 0 };
            Driver.StartEngine(new() { Disk = disk }, "mark", "payment");
            string? OnDisk(string name) => disk.Exists(name) ? Encoding.UTF8.GetString(disk.Read(name)) : null;
            foreach (
                var (name, text) in (ReadOnlySpan<(string, string)>)
                    [("mark", "day 1"), ("payment", "500"), ("mark", "day 2")]
            )
                Assert.IsAssignableFrom<IOException>(Record.Exception(() => DataFolder.WriteText(name, text)));

            // A new file takes two steps: its side file and the rename.
            if (room == "room for one file")
                disk.StepsLeft = 2;
            else
            {
                disk.StepsLeft = int.MaxValue;
                disk.Refused.Add("payment");
            }
            Assert.False(DataFolder.LandWaitingWrites());
            Assert.Equal(("day 1", null), (OnDisk("mark"), OnDisk("payment")));
            Assert.Equal(("day 2", "500"), (DataFolder.ReadText("mark"), DataFolder.ReadText("payment")));

            disk.Refused.Clear();
            disk.StepsLeft = int.MaxValue;
            Assert.True(DataFolder.LandWaitingWrites());
            Assert.Equal(("day 2", "500"), (OnDisk("mark"), OnDisk("payment")));
        });

    /// <summary>
    /// "lost" can no longer be read after the start, and "flicker" fails to read once. Nothing reads the disk again:
    /// every read gives what the start read, and every write, and the copy before it, comes from what the game holds.
    /// </summary>
    [Fact]
    public void AfterTheStartTheDiskIsNotReadAgainSoAFailedReadChangesNothing() =>
        Sandbox.Run(() =>
        {
            var disk = new FailingDisk(new MemoryDisk());
            disk.WriteAndFlush("lost", "the player's"u8);
            disk.WriteAndFlush("flicker", "first"u8);
            Driver.StartEngine(new() { Disk = disk }, "lost", "flicker", "missing");
            var reads = disk.Reads.Count;
            disk.Unreadable.Add("lost");
            disk.ReadsBeforeFailing["flicker"] = 0;
            string OnDisk(string name) => Encoding.UTF8.GetString(disk.Read(name));

            Assert.Equal(
                ("the player's", "first", null),
                (DataFolder.ReadText("lost"), DataFolder.ReadText("flicker"), DataFolder.ReadText("missing"))
            );
            DataFolder.WriteText("lost", "on from what it held");
            DataFolder.WriteText("flicker", "second");
            DataFolder.WriteText("missing", "found");
            Assert.False(DataFolder.HasWaitingWrites);
            Assert.Equal(reads, disk.Reads.Count);

            disk.Unreadable.Clear();
            disk.ReadsBeforeFailing.Clear();
            Assert.Equal(
                ("on from what it held", "the player's", "second", "first", "found"),
                (
                    OnDisk("lost"),
                    OnDisk("lost.previous"),
                    OnDisk("flicker"),
                    OnDisk("flicker.previous"),
                    OnDisk("missing")
                )
            );
        });

    // Read by read, the errors that the system asks to try again for are EINTR and EAGAIN; any other refuses. Error 35
    // is EAGAIN on macOS, and on Linux EDEADLK, which no try again mends.
    [Theory]
    [InlineData("interrupted once", true)]
    [InlineData("would block once", true)]
    [InlineData("error 35 once", false)]
    [InlineData("input/output error once", false)]
    [InlineData("interrupted for good", false)]
    [InlineData("denied for good", false)]
    public void AFileThatCannotBeReadAtTheStartRefusesItUnlessTheSystemOnlyAskedToTryAgain(
        string failure,
        bool isRead
    ) =>
        Sandbox.Run(() =>
        {
            var disk = new FailingDisk(new MemoryDisk())
            {
                ReadFailure = name =>
                    DiskErrors.Failure(
                        failure.StartsWith("denied", StringComparison.Ordinal) ? FailingDisk.Denied
                            : failure.StartsWith("interrupted", StringComparison.Ordinal) ? FailingDisk.Interrupted
                            : failure.StartsWith("would block", StringComparison.Ordinal)
                                ? OperatingSystem.IsMacOS() ? 35
                                    : 11
                            : failure.StartsWith("error 35", StringComparison.Ordinal) ? 35
                            : FailingDisk.InputOutput,
                        name
                    ),
            };
            disk.WriteAndFlush("save", "the player's"u8);
            disk.WriteAndFlush("save.previous", "before"u8);
            if (failure.EndsWith("once", StringComparison.Ordinal))
                disk.ReadsBeforeFailing["save.previous"] = 0;
            else
                disk.Unreadable.Add("save.previous");
            Driver.StartEngine(new() { Disk = disk });

            var refusal = Record.Exception(() => DataFolder.ReadAtStart(["save", "save.previous"]));

            if (isRead || (failure.StartsWith("error 35", StringComparison.Ordinal) && OperatingSystem.IsMacOS()))
            {
                Assert.Null(refusal);
                Assert.True(DataFolder.HasPrevious("save"));
            }
            else
                Assert.Equal("save.previous", Assert.IsType<UnreadableFileException>(refusal).Name);
            disk.Unreadable.Clear();
            Assert.Equal(
                ("the player's", "before"),
                (Encoding.UTF8.GetString(disk.Read("save")), Encoding.UTF8.GetString(disk.Read("save.previous")))
            );
        });

    /// <summary>
    /// Two files written in turn on a full disk wait in a long line. Once there is room it lands a few writes a frame,
    /// in its order, and at quitting all that is left.
    /// </summary>
    [Fact]
    public void ALongLineLandsAFewWritesAFrameInOrderAndWholeAtQuitting() =>
        Sandbox.Run(() =>
        {
            var disk = new FailingDisk(new MemoryDisk()) { StepsLeft = 0 };
            var game = Driver.StartEngine(new() { Disk = disk }, "mark", "payment");
            game.AllowError("No space left on device");
            for (var write = 1; write <= 100; write++)
                _ = Record.Exception(() => DataFolder.WriteText(write % 2 == 0 ? "mark" : "payment", $"{write}"));
            Assert.Equal(100, DataFolder.WaitingWrites);

            disk.StepsLeft = int.MaxValue;
            game.WaitUntil(() => DataFolder.WaitingWrites < 100);
            var landed = new List<int>();
            for (var frame = 0; frame < 5; frame++)
            {
                var before = DataFolder.WaitingWrites;
                game.Step();
                Assert.InRange(before - DataFolder.WaitingWrites, 1, WriteQueue.WritesPerFrame);
                landed.Add(int.Parse(Encoding.UTF8.GetString(disk.Read("payment")), CultureInfo.InvariantCulture));
            }
            // Each frame's last payment is a later one than the frame before's.
            Assert.Equal(landed.Order(), landed);
            Assert.Equal(("100", "99"), (DataFolder.ReadText("mark"), DataFolder.ReadText("payment")));

            // The preferences' last change, saved as the game quits, is the occasion to land the line.
            Prefs.SetInt("volume", 3);
            GameLoop.Quit();
            Assert.False(DataFolder.HasWaitingWrites);
            Assert.Contains("volume", Encoding.UTF8.GetString(disk.Read(Prefs.FileName)));
            Assert.Equal(
                ("100", "98"),
                (Encoding.UTF8.GetString(disk.Read("mark")), Encoding.UTF8.GetString(disk.Read("mark.previous")))
            );
            Assert.Equal("99", Encoding.UTF8.GetString(disk.Read("payment")));
        });

    /// <summary>
    /// Once the copy is put back over the damage, the file is sound: each later write keeps the copy before it, and no
    /// further copy of the damage is made.
    /// </summary>
    [Fact]
    public void ARecoveredFileWrittenTwiceKeepsOneCopyOfItsDamageAndTheFirstWriteAsItsCopy() =>
        Sandbox.Run(() =>
        {
            var disk = new MemoryDisk();
            disk.WriteAndFlush(Prefs.FileName, "{\"torn"u8);
            disk.WriteAndFlush(Prefs.FileName + DataFolder.PreviousSuffix, "{\"volume\": \"3\"}"u8);
            var game = Driver.StartEngine(new() { Disk = disk });
            game.ExpectError("unreadable");
            Assert.Equal(3, Prefs.GetInt("volume"));

            foreach (var volume in (int[])[4, 5])
            {
                Prefs.SetInt("volume", volume);
                game.Step();
            }

            string OnDisk(string name) => Encoding.UTF8.GetString(disk.Read(name));
            Assert.Equal(
                [Prefs.FileName, Prefs.FileName + ".damaged-1", Prefs.FileName + DataFolder.PreviousSuffix],
                disk.List()
            );
            Assert.Equal("{\"torn", OnDisk(Prefs.FileName + ".damaged-1"));
            Assert.Contains("\"4\"", OnDisk(Prefs.FileName + DataFolder.PreviousSuffix));
            Assert.Contains("\"5\"", OnDisk(Prefs.FileName));
        });

    /// <summary>A delete that the disk refuses leaves the write that waits for the file, to land in its turn.</summary>
    [Fact]
    public void AWaitingWriteOfAFileIsDroppedOnlyOnceTheFileIsDeleted() =>
        Sandbox.Run(() =>
        {
            var disk = new FailingDisk(new MemoryDisk());
            Driver.StartEngine(new() { Disk = disk }, "save");
            disk.StepsLeft = 0;
            Assert.IsType<DiskException>(Record.Exception(() => DataFolder.WriteText("save", "bought")));

            Assert.IsType<DiskException>(Record.Exception(() => DataFolder.Delete("save")));

            Assert.Equal(("bought", 1), (DataFolder.ReadText("save"), DataFolder.WaitingWrites));
            disk.StepsLeft = int.MaxValue;
            Assert.True(DataFolder.LandWaitingWrites());
            Assert.Equal("bought", Encoding.UTF8.GetString(disk.Read("save")));

            DataFolder.Delete("save");
            Assert.Equal((null, false), (DataFolder.ReadText("save"), disk.Exists("save")));
        });

    /// <summary>
    /// A file that is read must have been read at the start, with the copy before its last write, or a failure to read
    /// it could no longer refuse the start; one that is only written is never read. Any other use is a fault of the
    /// program's.
    /// </summary>
    [Fact]
    public void AFileOutsideTheStartsReadIsOnlyWrittenUnreadAndAnyOtherUseThrows() =>
        Sandbox.Run(() =>
        {
            var files = new MemoryDisk();
            var disk = new FailingDisk(files) { Unreadable = { "cache", "stray" } };
            disk.WriteAndFlush("cache", "old answer"u8);
            Driver.StartEngine(new() { Disk = disk }, "save");
            DataFolder.ReadAtStart(["copyless"]);

            DataFolder.WriteUnread("cache", "new answer");
            DataFolder.WriteUnread("cache", "newer answer");

            Assert.Equal("newer answer", Encoding.UTF8.GetString(files.Read("cache")));
            Assert.DoesNotContain(disk.List(), name => name.StartsWith("cache.", StringComparison.Ordinal));
            Assert.DoesNotContain("cache", disk.Reads);
            Assert.All(
                (Action[])
                    [
                        () => DataFolder.ReadText("stray"),
                        () => DataFolder.WriteText("stray", "text"),
                        () => DataFolder.ReadText("cache"),
                        () => DataFolder.WriteText("cache", "text"),
                        () => DataFolder.WriteUnread("save", "text"),
                        () => DataFolder.WriteText("copyless", "text"),
                    ],
                use => Assert.IsType<InvalidOperationException>(Record.Exception(use))
            );
        });

    // Preferences torn, or missing, beside their copy before the last write.
    [Theory]
    [InlineData("{\"torn")]
    [InlineData(null)]
    public void ARecoveryIsLoggedAtALevelThatReleaseBuildsKeep(string? damaged)
    {
        using var folder = new TempFolder();
        folder.Disk.WriteAndFlush(Prefs.FileName + DataFolder.PreviousSuffix, "{\"volume\": \"3\"}"u8);
        if (damaged is not null)
            folder.Disk.WriteAndFlush(Prefs.FileName, Encoding.UTF8.GetBytes(damaged));

        Sandbox.Run(() =>
        {
            var game = Driver.StartEngine(new() { Disk = folder.Disk });
            Log.Filter = LogLevel.Error;
            game.ExpectError(damaged is null ? "missing" : "unreadable");
            Assert.Equal(3, Prefs.GetInt("volume"));
            Assert.True(game.HasLogged("the copy before its last write is used"));
        });
        Assert.Contains("volume", Encoding.UTF8.GetString(folder.Disk.Read(Prefs.FileName)));
    }

    [Fact]
    public void NoFileNameLeadsOutOfTheFolder()
    {
        using var folder = new TempFolder();

        folder.Disk.WriteAndFlush("../a/b==", [1]);

        Assert.Equal(["../a/b=="], folder.Disk.List());
    }

    /// <summary>As in the saves, a count that has overrun is no word, which would read as the fallback.</summary>
    [Fact]
    public void APreferencePastTheRangeOfItsNumberIsReadAsTheNearestEndAndWrittenBackSoThatOnceIsTold()
    {
        using var folder = new TempFolder();
        folder.Disk.WriteAndFlush(Prefs.FileName, """{"keys":"2147483648","debt":"-1e400","word":"many"}"""u8);
        foreach (var start in (int[])[1, 2])
        {
            Sandbox.Run(() =>
            {
                var game = Driver.StartEngine(new() { Disk = folder.Disk });
                if (start == 1)
                    game.ExpectError("[Prefs - Parse] The stored");
                Assert.Equal(
                    (int.MaxValue, int.MinValue, 4),
                    (Prefs.GetInt("keys"), Prefs.GetInt("debt"), Prefs.GetInt("word", 4))
                );
                game.Quit();
            });
        }
    }
}
