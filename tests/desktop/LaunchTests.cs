using System.Globalization;
using System.Runtime.CompilerServices;
using System.Text;
using System.Text.RegularExpressions;
using Duskmere.Desktop;
using Orvane.Core;
using Orvane.Statics;

namespace Duskmere.Tests.Desktop;

public class LaunchTests
{
    private const string Profile = "VQBzAGUAcgBEAGEAdABhAA==";

    [Theory]
    [InlineData("--frobnicate", "unknown option")]
    [InlineData("--size 5x5", "--size takes")]
    [InlineData("--data-dir /dev/null/saves", "cannot be written")]
    [InlineData("", "no display")]
    public void ABadConditionGetsOneClearLine(string options, string complaint)
    {
        using var folder = new TempFolder();

        AssertRefuses(
            null,
            ["--data-dir", folder.Path, .. options.Split(' ', StringSplitOptions.RemoveEmptyEntries)],
            complaint
        );
    }

    [Fact]
    public void ADisplayWithoutOpenGLIsRefused()
    {
        using var folder = new TempFolder();
        using var display = new VirtualDisplay("-extension", "GLX");

        AssertRefuses(display, ["--data-dir", folder.Path], "OpenGL 3.3");
    }

    [Fact]
    public void ASecondCopyOnTheSameDataFolderIsRefusedAndSaysSoInTheLog()
    {
        using var folder = new TempFolder();
        using var first = new DesktopHost(folder.Path);

        AssertRefuses(null, ["--data-dir", folder.Path], "already running");
        Assert.Contains("already running", File.ReadAllText(Path.Join(folder.Path, LogFile.Name)));
    }

    [Fact]
    public void ARefusalIsShownInAWindowThatAClickCloses()
    {
        using var folder = new TempFolder();
        using var first = new DesktopHost(folder.Path);
        using var second = new WindowedProcess(ChildProcess.Game, "--data-dir", folder.Path);

        second.Click(new(360, 640));

        Assert.Equal(1, second.WaitForExit());
        Assert.Contains("duskmere: the game is already running on this data folder.", second.Output);
    }

    /// <summary>Sparse files, which take no room: reading one whole would take gigabytes, and refuses to.</summary>
    [Fact]
    public void AHugeFileInTheDataFolderOrAtASavesPlaceDoesNotStopTheStart()
    {
        using var folder = new TempFolder();
        foreach (var name in (string[])["holiday.mkv", Profile, LogFile.Name])
        {
            using var file = File.Create(Path.Join(folder.Path, name));
            file.SetLength(3L << 30);
        }

        AssertRefuses(null, ["--data-dir", folder.Path], "no display");
    }

    [Fact]
    public void OnlyTheGamesOwnFilesMustBeReadableAndARefusalNamesWhatTheFileHolds()
    {
        using var folder = new TempFolder();
        var disk = new FailingDisk(folder.Disk) { Unreadable = { LogFile.Name, "notes.txt", Profile } };
        foreach (var name in disk.Unreadable)
            disk.WriteAndFlush(name, "{}"u8);
        disk.Unreadable.Remove(Profile);

        Assert.Empty(RefusalAtStart(disk));

        disk.Unreadable.Add(Profile + ".previous");
        disk.WriteAndFlush(Profile + ".previous", "{}"u8);
        var (message, english, korean) = RefusalAtStart(disk) switch
        {
            [var m, var e, var k] => (m, e, k),
            _ => throw new InvalidOperationException("The start was not refused."),
        };
        Assert.Contains($"the file {Profile}.previous, which holds the profile, in the data folder", message);
        Assert.Contains("저장된 프로필 파일을 읽을 수 없습니다", korean);
        Assert.EndsWith($"File: {Profile}.previous\nFolder: {folder.Path}", english);
        Assert.EndsWith($"cannot be read: Permission denied : '{Profile}.previous'", message);
    }

    /// <summary>
    /// Reads the game's own files as a start does, on a fresh engine, and answers the refusal's line for standard
    /// error and its text in English and in Korean, or nothing when the start goes on.
    /// </summary>
    /// <summary>
    /// The window tells the player what to do for the cause of a failed read: no permission, an error that the disk
    /// reports, or, on Windows, another program that holds the file for longer than a moment, which is waited for
    /// first. Standard error and the log keep the system's words.
    /// </summary>
    [Theory]
    [InlineData("Linux", FailingDisk.Denied, "for good", "mending its permissions", "권한을 고치는")]
    [InlineData("Linux", FailingDisk.InputOutput, "for good", "the disk reports an error", "디스크가 오류를")]
    [InlineData("Linux", FailingDisk.Interrupted, "for good", "the disk reports an error", "디스크가 오류를")]
    [InlineData("Windows", 32, "for good", "another program holds the file", "다른 프로그램이")]
    [InlineData("Windows", 32, "once", null, null)]
    public void ARefusalTellsThePlayerWhatToDoForItsCause(
        string system,
        int error,
        string lasting,
        string? english,
        string? korean
    )
    {
        using var folder = new TempFolder();
        var disk = new FailingDisk(folder.Disk) { ReadFailure = name => DiskErrors.Failure(error, name) };
        disk.WriteAndFlush(Profile, "{}"u8);
        if (lasting == "once")
            disk.ReadsBeforeFailing[Profile] = 0;
        else
            disk.Unreadable.Add(Profile);

        var texts = Sandbox.Run(() =>
        {
            Systems.Take(system);
            GameLoop.Start(new HeadlessHost { Disk = disk });
            var refusal = Record.Exception(DesktopHost.ReadOwnFiles);
            return refusal is LaunchException launch ? [launch.Message, .. Texts(launch)]
                : refusal is null ? (string[])[]
                : throw refusal;
        });

        if (english is null)
            Assert.Empty(texts);
        else
        {
            Assert.Contains(DiskErrors.Failure(error, Profile).Message, texts[0]);
            Assert.Contains(english, texts[1]);
            Assert.Contains(korean!, texts[2]);
            if (!english.Contains("permissions", StringComparison.Ordinal))
                Assert.DoesNotContain("permissions", texts[1]);
        }
    }

    /// <summary>
    /// A change that a stop cut short and that the start cannot finish refuses it, naming the file whose step failed
    /// and what it holds, not the record, and telling the player what to do for the cause. Where a new text is
    /// missing and the change cannot be undone either, the window names that file and says how to go on.
    /// </summary>
    [Theory]
    [InlineData("Linux", FailingDisk.Denied, "mending its permissions", "권한을 고치는")]
    [InlineData("Linux", FailingDisk.InputOutput, "the disk reports an error", "디스크가 오류를")]
    [InlineData("Windows", 32, "another program holds the file", "다른 프로그램이")]
    [InlineData("Linux", 0, "take the file changes.journal out", "changes.journal 파일을")]
    public void AChangeThatCannotBeFinishedRefusesTheStartNamingTheFile(
        string system,
        int error,
        string english,
        string korean
    )
    {
        using var folder = new TempFolder();
        Sandbox.Run(() =>
        {
            var disk = new DyingDisk(folder.Disk);
            Driver.StartEngine(new() { Disk = disk });
            foreach (var text in (string[])["{}", "{ }"])
            {
                DataFolder.BeginChange();
                DataFolder.WriteText(Profile, text);
                DataFolder.WriteText(Prefs.FileName, text);
                DataFolder.EndChange();
                disk.DiesAfter = error == 0 ? Profile : DataFolder.JournalName;
            }
        });
        if (error == 0)
        {
            File.Delete(Path.Join(folder.Path, Prefs.FileName + DataFolder.TemporarySuffix));
            File.Delete(Path.Join(folder.Path, Profile + DataFolder.PreviousSuffix));
        }
        var named = error == 0 ? Prefs.FileName : Profile;

        var texts = Sandbox.Run(() =>
        {
            Systems.Take(system);
            var disk = new FailingDisk(folder.Disk);
            disk.FailSteps(Profile + DataFolder.PreviousSuffix, error, 40);
            GameLoop.Start(new HeadlessHost { Disk = disk });
            var refusal = Assert.Throws<LaunchException>(DesktopHost.ReadOwnFiles);
            return (string[])[refusal.Message, .. Texts(refusal)];
        });

        Assert.Contains($"cannot be finished: ", texts[0]);
        Assert.All(texts, text => Assert.Contains(named, text));
        Assert.Contains(english, texts[1]);
        Assert.Contains(korean, texts[2]);
        Assert.Contains(error == 0 ? "settings" : "profile", texts[1]);
    }

    /// <summary>
    /// The lock is waited for as a save is where the system answers that it is held for a moment: on Windows a
    /// scanner or a backup that holds it, for about a second, with a sharing or a lock violation. Only a lock held for
    /// longer is another copy of the game's.
    /// </summary>
    [Theory]
    [InlineData("Linux", 11, 2, "held")]
    [InlineData("Linux", 11, 3, "already running")]
    [InlineData("Windows", 32, 10, "held")]
    [InlineData("Windows", 33, 10, "held")]
    [InlineData("Windows", 32, 20, "already running")]
    public void ALockHeldForAMomentIsWaitedForAndOnlyOneHeldForLongerIsAnotherCopy(
        string system,
        int error,
        int failures,
        string outcome
    )
    {
        using var folder = new TempFolder();
        var file = Path.Join(folder.Path, "lock");

        var (said, tries) = Sandbox.Run(() =>
        {
            Systems.Take(system);
            var tries = 0;
            try
            {
                DesktopHost
                    .TakeLock(
                        new MemoryDisk(),
                        () =>
                            ++tries <= failures
                                ? throw DiskErrors.Failure(error, "run/lock")
                                : new FileStream(file, FileMode.OpenOrCreate)
                    )
                    .Dispose();
                return ("held", tries);
            }
            catch (LaunchException refusal)
            {
                return (refusal.Message, tries);
            }
        });

        Assert.Contains(outcome, said);
        Assert.Equal(outcome == "held" ? failures + 1 : failures, tries);
    }

    private static string[] RefusalAtStart(IDisk disk) =>
        Sandbox.Run(() =>
        {
            GameLoop.Start(new HeadlessHost { Disk = disk });
            try
            {
                DesktopHost.ReadOwnFiles();
                return (string[])[];
            }
            catch (LaunchException refusal)
            {
                return [refusal.Message, .. Texts(refusal)];
            }
        });

    private static string[] Texts(LaunchException refusal) =>
        [refusal.Refusal!.Text(LanguageCode.English), refusal.Refusal.Text(LanguageCode.Korean)];

    /// <summary>
    /// The system's reason, in English whatever the player's language, helps on standard error and in the log; the
    /// window says what the file holds, its name and what to do, in the game's own words.
    /// </summary>
    [Theory]
    [InlineData("unreadable")]
    [InlineData("unwritable")]
    public void ARefusalShowsThePlayerOnlyTheGamesOwnWordsAndKeepsTheSystemsForStandardError(string fault)
    {
        using var folder = new TempFolder();
        var disk = new FailingDisk(folder.Disk) { Unreadable = { Profile } };
        disk.WriteAndFlush(Profile, "{}"u8);
        // A data folder asked for below a file cannot be made.
        var place = fault == "unreadable" ? folder.Path : Path.Join(folder.Path, Profile, "saves");
        string[] refusal =
            fault == "unreadable" ? RefusalAtStart(disk)
            : Assert.Throws<LaunchException>(() => new DesktopHost(place).Dispose()) is var unwritable
                ? [unwritable.Message, .. Texts(unwritable)]
            : [];

        var system = Regex.Match(refusal[0], "cannot be (?:read|written): (.+)$").Groups[1].Value;
        Assert.NotEmpty(system);
        foreach (var text in refusal[1..])
        {
            Assert.DoesNotContain(system, text);
            Assert.EndsWith(place, text);
        }
        var korean = refusal[2];
        Assert.Contains(fault == "unreadable" ? "프로필" : "데이터 폴더", korean);
        // Less the names, which are the system's, and the option, which is typed as it stands.
        Assert.DoesNotMatch("[A-Za-z]", korean.Replace(place, "").Replace(Profile, "").Replace("--data-dir", ""));
    }

    /// <summary>
    /// Root, who runs the tests, writes in a folder whatever its mode, so the disk refuses each step of a save in turn
    /// instead. A path near the system's limit is refused by the real folder: it takes a short name, not a save's.
    /// </summary>
    [Fact]
    public void ADataFolderInWhichNoSaveCouldLandIsRefusedAtTheStart()
    {
        using var folder = new TempFolder();
        // Making and flushing the file, renaming it and flushing the folder, deleting it.
        foreach (var steps in (int[])[0, 1, 2])
        {
            var disk = new FailingDisk(folder.Disk) { StepsLeft = steps };
            var refusal = Assert.Throws<LaunchException>(() => DesktopHost.EnsureWritable(disk));
            Assert.Contains("cannot be written: No space left on device : '", refusal.Message);
        }
        using var sound = new TempFolder();
        DesktopHost.EnsureWritable(sound.Disk);
        Assert.Empty(sound.Disk.List());

        var deep = folder.Path;
        while (4060 - deep.Length > 250)
            deep = Path.Join(deep, new string('d', 200));
        deep = Path.Join(deep, new string('d', 4060 - deep.Length - 1));
        var deepRefusal = Assert.Throws<LaunchException>(() => new DesktopHost(deep).Dispose());
        Assert.Contains($"the data folder {deep} cannot be written", deepRefusal.Message);
        // The window names it by its ends, or its button would lie far below the display.
        var shown = deepRefusal.Refusal!.Text(LanguageCode.English);
        Assert.EndsWith($"Folder: {deep[..80]}…{deep[^80..]}", shown);
    }

    /// <summary>Opened at the start only to read a byte, which a plain open of a FIFO would wait for for ever.</summary>
    [UnixFact]
    public void AFifoOrASocketAtASavesNameIsLeftForTheGameToSetAsideAndTheStartGoesOn()
    {
        using var folder = new TempFolder();
        foreach (var (name, index) in SaveFiles.All.Select((name, index) => (name, index)))
            Strays.Put(Path.Join(folder.Path, name), index % 2 == 0 ? Strays.FIFO : Strays.Socket, "");

        Strays.Within(() => new DesktopHost(folder.Path).Dispose(), folder.Path);
    }

    /// <summary>The lock is no file of the game's either, and a link at its folder leads out of the data folder.</summary>
    [UnixTheory]
    [InlineData("run", Strays.Link, "run is a link, not a folder")]
    [InlineData("run", Strays.FIFO, "run is a FIFO, not a folder")]
    [InlineData("run", Strays.Socket, "run is a socket, not a folder")]
    [InlineData("run/lock", Strays.Link, "run/lock is a link, not a file")]
    [InlineData("run/lock", Strays.Folder, "run/lock is a folder, not a file")]
    [InlineData("run/lock", Strays.FIFO, "run/lock is a FIFO, not a file")]
    [InlineData("run/lock", Strays.Socket, "run/lock is a socket, not a file")]
    public void AStrayAtTheLocksNamesRefusesTheStartAndNothingIsMadeOutsideTheDataFolder(
        string name,
        string kind,
        string complaint
    )
    {
        using var folder = new TempFolder();
        using var elsewhere = new TempFolder();
        if (name != "run")
            Directory.CreateDirectory(Path.Join(folder.Path, "run"));
        Strays.Put(
            Path.Join(folder.Path, name),
            kind,
            name == "run" ? elsewhere.Path : Path.Join(elsewhere.Path, "lock")
        );

        LaunchException? refusal = null;
        Strays.Within(() => refusal = Assert.Throws<LaunchException>(() => new DesktopHost(folder.Path)), folder.Path);

        Assert.Contains($"cannot be written: {complaint}", refusal!.Message);
        Assert.Empty(Directory.EnumerateFileSystemEntries(elsewhere.Path));
        Assert.NotEqual("regular file", Strays.KindAt(Path.Join(folder.Path, name)));
    }

    /// <summary>The line that a refusal adds to the log neither follows a link nor waits on a FIFO.</summary>
    [UnixTheory]
    [InlineData(null)]
    [InlineData(Strays.Folder)]
    [InlineData(Strays.Link)]
    [InlineData(Strays.FIFO)]
    [InlineData(Strays.Socket)]
    public void ARefusalsLineLandsInAPlainLogWhateverStandsAtItsName(string? kind)
    {
        using var folder = new TempFolder();
        using var elsewhere = new TempFolder();
        var outside = Path.Join(elsewhere.Path, "theirs");
        File.WriteAllText(outside, "theirs");
        if (kind is not null)
            Strays.Put(Path.Join(folder.Path, LogFile.Name), kind, outside);
        using var first = new DesktopHost(folder.Path);

        AssertRefuses(null, ["--data-dir", folder.Path], "already running");

        Assert.Contains("already running", File.ReadAllText(Path.Join(folder.Path, LogFile.Name)));
        Assert.Equal("theirs", File.ReadAllText(outside));
    }

    /// <summary>In the real window: a FIFO at a save's name, and a folder at the name of the oldest log kept.</summary>
    [UnixFact]
    public void TheGameStartsPastAFifoAtASavesNameAndAFolderAtALogsName()
    {
        using var folder = new TempFolder();
        File.WriteAllText(Path.Join(folder.Path, LogFile.EarlierName(2)), "an old log\n");
        Strays.Put(Path.Join(folder.Path, LogFile.EarlierName(3)), Strays.Folder, "");
        Strays.Put(Path.Join(folder.Path, Prefs.FileName), Strays.FIFO, "");
        Strays.Put(Path.Join(folder.Path, Profile), Strays.FIFO, "");

        using var game = new WindowedProcess(ChildProcess.Game, "--data-dir", folder.Path);
        game.WaitUntil(() => File.Exists(Path.Join(folder.Path, Profile + ".damaged-1")));
        game.WaitForOutput($"{Prefs.FileName} is a FIFO, not a file");

        Assert.Equal(0, game.Terminate());
        var log = File.ReadAllText(Path.Join(folder.Path, LogFile.Name));
        Assert.Contains($"is damaged and is set aside: {Profile} is a FIFO, not a file", log);
        Assert.Contains($"set aside as {LogFile.EarlierName(3)}.damaged-1", log);
        Assert.Equal("an old log\n", File.ReadAllText(Path.Join(folder.Path, LogFile.EarlierName(3))));
    }

    [Theory]
    [InlineData("""{"sa_l": "23"}""", "en-US", LanguageCode.Korean)]
    [InlineData("""{"sa_l": "10"}""", "ko-KR", LanguageCode.English)]
    [InlineData("""{"sa_l": "22"}""", "ko-KR", LanguageCode.English)]
    [InlineData("""{"volume": "3"}""", "ko-KR", LanguageCode.Korean)]
    [InlineData("""{"sa_l": 23""", "ko-KR", LanguageCode.Korean)]
    [InlineData("unreadable", "ko-KR", LanguageCode.Korean)]
    [InlineData(null, "en-GB", LanguageCode.English)]
    public void ARefusalSpeaksTheLanguageOfThePreferencesOrElseOfTheSystem(
        string? preferences,
        string system,
        LanguageCode expected
    )
    {
        var disk = new FailingDisk(new MemoryDisk());
        if (preferences is not null)
            disk.WriteAndFlush(Prefs.FileName, Encoding.UTF8.GetBytes(preferences));
        if (preferences == "unreadable")
            disk.Unreadable.Add(Prefs.FileName);
        var culture = CultureInfo.CurrentUICulture;
        CultureInfo.CurrentUICulture = new(system);
        try
        {
            var refusal = new Refusal(disk, LocaleKey.LAUNCH_ALREADY_RUNNING, null, "/saves");
            Assert.Equal(expected, refusal.Language);
            Assert.EndsWith("/saves", refusal.Text(expected));
        }
        finally
        {
            CultureInfo.CurrentUICulture = culture;
        }
    }

    /// <summary>Past year 9999 the system's clock hands back a date whose ticks overrun the calendar, or throws.</summary>
    [Theory]
    [InlineData("2030-03-14T12:00", 9, "2030-03-14T21:00")]
    [InlineData("9999-12-31T23:59:50", 14, "9999-12-31T23:59:59.9999999")]
    [InlineData("overrun", 0, "9999-12-31T23:59:59.9999999")]
    [InlineData("overrun", -12, "9999-12-31T11:59:59.9999999")]
    [InlineData("throws", 5, "9999-12-31T23:59:59.9999999")]
    [InlineData("0001-01-01T03:00", -12, "0001-01-01T00:00")]
    public void TheWallClockStopsAtTheCalendarsEndsWhateverTheOffset(string clock, int hours, string expected)
    {
        var offset = TimeSpan.FromHours(hours);
        var zone = TimeZoneInfo.CreateCustomTimeZone("test", offset, "test", "test");
        DateTime Read() =>
            clock switch
            {
                "overrun" => Overrun(DateTime.MaxValue.Ticks + TimeSpan.TicksPerMinute),
                "throws" => throw new ArgumentOutOfRangeException(nameof(clock)),
                _ => DateTime.SpecifyKind(DateTime.Parse(clock, CultureInfo.InvariantCulture), DateTimeKind.Utc),
            };

        var now = DesktopHost.ReadClock(Read, zone);

        Assert.Equal((DateTime.Parse(expected, CultureInfo.InvariantCulture), offset), (now.DateTime, now.Offset));
    }

    private static DateTime Overrun(long ticks)
    {
        // As the system's clock makes it: the ticks and the universal kind, unchecked.
        var bits = (ulong)ticks | 0x4000000000000000;
        return Unsafe.As<ulong, DateTime>(ref bits);
    }

    private static void AssertRefuses(VirtualDisplay? display, string[] options, string complaint)
    {
        var start = ChildProcess.Of(ChildProcess.Game, null, options);
        start.Environment["DISPLAY"] = display?.Name;
        var (exitCode, output) = Strays.RunBounded(start);

        Assert.Contains(complaint, Assert.Single(output.Trim().Split('\n')));
        Assert.Equal(1, exitCode);
    }
}
