using System.Text.RegularExpressions;
using Duskmere.Content;
using Orvane.Core;
using Orvane.Statics;
using static Duskmere.Tests.Desktop.PlayerSaves;

namespace Duskmere.Tests.Desktop;

/// <summary>
/// The system fails a read, a write or a flush of a save in the real game, as a failing disk does, or a signal that
/// breaks a call off. A start that cannot read a save is refused in the window and leaves every save as it was; a
/// write that fails never lands half of a change, keeps the save as it was until the disk is well, and lands then,
/// so that a reward is paid once and kept. Each run has a window and a folder of its own, so that a table's runs go
/// side by side.
/// </summary>
public class DiskFaultTests(PlayerSaves saves) : IClassFixture<PlayerSaves>
{
    private const string Gift = "attendance_day";
    private const int GiftCoins = 500;

    private static readonly string Temporary = Profile + DataFolder.TemporarySuffix;
    private static readonly string PrefsTemporary = Prefs.FileName + DataFolder.TemporarySuffix;

    /// <summary>A read that answers 0, short of the file's end, and the words it fails with.</summary>
    private static readonly (string Name, string Words) NoBytesRead = (
        "retval=0",
        "The system read none of the bytes before the file's end"
    );

    private static readonly (string Name, string Words)[] TooLargeAndCanceled =
    [
        ("EFBIG", "File too large"),
        ("ECANCELED", "Operation canceled"),
    ];

    /// <summary>
    /// The start writes the preferences once and the profile not at all, so that the gift's is the profile's first
    /// write and the preferences' second. The flush fails on the gift's try, on the try that the next write makes,
    /// and on the try a few seconds later; the one after lands.
    /// </summary>
    [Fact]
    public void AFlushThatFailsKeepsTheSaveAsItWasUntilTheDiskIsWell()
    {
        (string Temporary, string When)[] flushes =
        [
            (Temporary, "1..3"),
            (PrefsTemporary, "2..4"),
            (DataFolder.JournalName + DataFolder.TemporarySuffix, "1..3"),
        ];
        RealRun.AllHold(
            flushes,
            flush => flush.Temporary,
            flush => ClaimWhileACallFails("fsync", "EIO", "Input/output error", flush.Temporary, flush.When)
        );
    }

    /// <summary>
    /// A write of the profile's temporary takes no bytes, as on a failing device, on the gift's try and on the next
    /// two: each is a failure of the device and waits, so that the frames go on and the player is told, and the claim
    /// lands once writes take bytes again. Going round again would make the same call for ever on the game's thread.
    /// </summary>
    [Fact]
    public void AWriteThatTakesNoBytesWaitsAndLandsOnceWritesTakeBytesAgain() =>
        Assert.Empty(
            ClaimWhileACallFails(
                "pwrite64",
                "retval=0",
                "The system took none of the bytes written: Input/output error",
                Temporary,
                "1..3"
            )
        );

    /// <summary>
    /// Calls that fail without harm, each in a run of its own, and the gift's claim lands as on a sound disk:
    /// <list type="bullet">
    /// <item>the first flush, the first write and the first lock of a start are each broken off by a signal once, as a
    /// signal may break any call off, and each is made again;</item>
    /// <item>every fcntl of the profile's temporary fails: on Linux a flush is fsync alone, as macOS's F_FULLFSYNC is no
    /// call of Linux's.</item>
    /// </list>
    /// </summary>
    [Fact]
    public void ACallThatFailsWithoutHarmLeavesTheClaimToLand()
    {
        (string Call, string Error, string When, string? Path)[] calls =
        [
            ("fsync,pwrite64,flock", "EINTR", "1", null),
            ("fcntl", "EIO", "1+", Temporary),
        ];
        RealRun.AllHold(calls, call => $"{call.Error} at {call.Call}", ClaimWhileACallFailsWithoutHarm);
    }

    private List<string> ClaimWhileACallFailsWithoutHarm((string Call, string Error, string When, string? Path) call)
    {
        using var folder = saves.WithProfileCopy.Copy();
        var paths = call.Path is { } name ? [Path.Join(folder.Path, name)] : Array.Empty<string>();
        var tracer = FailingCalls.Tracer(call.Call, call.Error, call.When, paths);
        using var game = new WindowedProcess(tracer, ChildProcess.Game, ["--data-dir", folder.Path, "--verbose"]);
        var run = new RealRun(game, folder.Path);
        run.StartInTheLobby(FirstPrefs);
        run.ClaimTheGift();
        game.WaitUntil(() =>
            Player(folder.Path) == (Level, Coins + GiftCoins) && RealRun.Preference(folder.Path, Gift) == "1"
        );
        return run.Quit([]);
    }

    /// <summary>
    /// A filter refuses every rename that must not replace with EPERM, and a FIFO stands at the preferences' name: the
    /// run turns to linking and unlinking, with one line in the log, keeps the FIFO aside and writes the preferences,
    /// and no write waits, up to the quit's.
    /// </summary>
    [Fact]
    public void AFilterThatRefusesEveryRenameThatMustNotReplaceHoldsNoWriteBack()
    {
        using var folder = saves.WithProfileCopy.Copy();
        var prefs = Path.Join(folder.Path, Prefs.FileName);
        File.Delete(prefs);
        Strays.Put(prefs, Strays.FIFO, "");
        var tracer = FailingCalls.Tracer("renameat2", "EPERM", "1+", []);
        using var game = new WindowedProcess(tracer, ChildProcess.Game, ["--data-dir", folder.Path, "--verbose"]);
        var run = new RealRun(game, folder.Path);
        game.WaitForOutput("ONCLICK: TAP_HOME");
        game.WaitUntil(() => Strays.KindAt(prefs) == "regular file");
        var switches = Regex.Count(game.Output, @"(?m)^Warning: \[FolderDisk\] The system refuses to rename ");
        run.Expect(switches == 1, $"It logged that the system refuses the rename {switches} times.");
        run.Expect(!game.Output.Contains(" waits for ", StringComparison.Ordinal), "A write waited.");
        var faults = run.Quit([
            $@"\[KeyedFile - Read\] {Regex.Escape(Prefs.FileName)} is unreadable and is set aside: "
                + $"{Regex.Escape(Prefs.FileName)} is a FIFO, not a file; .*",
        ]);
        faults.AddRange(
            from fault in (string[])[Strays.KindAt(prefs + ".damaged-1")]
            where fault != "fifo"
            select $"What stands at {Prefs.FileName}.damaged-1 is a {fault}."
        );
        Assert.Empty(faults);
    }

    /// <summary>
    /// A read that takes no bytes short of the file's end is an error of the device, and no end of the file. So is an
    /// open that a signal breaks off every time, which no start waits on for ever.
    /// </summary>
    [Fact]
    public void AReadThatFailsAtTheStartIsRefusedInTheWindow()
    {
        (string File, string Call, string When, (string Name, string Words) Error)[] reads =
        [
            .. from error in TooLargeAndCanceled.Append(NoBytesRead)
            from file in (string[])[Profile, Prefs.FileName]
            where file == Profile || error.Name == "EFBIG"
            select (file, "pread64", "1", error),
            (Profile, "openat", "1+", ("EINTR", "A signal broke the call off every time")),
        ];
        RealRun.AllHold(
            reads,
            read => $"{read.Error.Name} at {read.Call} of {read.File}",
            read => StartWhereAReadFails(read.File, read.Call, read.When, read.Error)
        );
    }

    /// <summary>The gift's write of the profile is its first; a new player's start writes it once, and the won level's next.</summary>
    [Fact]
    public void AWriteThatFailsDuringPlayPaysEachRewardOnce()
    {
        var writes = (
            from error in TooLargeAndCanceled
            from reward in (string[])["the daily gift", "a level won"]
            select (reward, error)
        ).ToArray();
        RealRun.AllHold(
            writes,
            write => $"{write.error.Name} at {write.reward}",
            write =>
                write.reward == "a level won" ? WinWhileAWriteFails(write.error) : ClaimWhileAWriteFails(write.error)
        );
    }

    /// <summary>
    /// The start writes the preferences once, and the quit writes them last; one call of that write breaks off. The
    /// call can be any of the write's, to the temporary, its flush or its rename over the preferences.
    /// </summary>
    [Fact]
    public void AQuitWhoseLastWriteIsBrokenOffOnceStoresTheQuitTime()
    {
        string[] calls = ["pwrite64", "fsync", "rename"];
        RealRun.AllHold(calls, call => call, QuitWhileACallBreaksOff);
    }

    private byte[] FirstPrefs => saves.WithProfileCopy.Files[Prefs.FileName];

    /// <param name="words">What the failure is logged with, as a pattern.</param>
    private List<string> ClaimWhileACallFails(string call, string error, string words, string temporary, string when)
    {
        using var folder = saves.WithProfileCopy.Copy();
        var tracer = FailingCalls.Tracer(call, error, when, [Path.Join(folder.Path, temporary)]);
        using var game = new WindowedProcess(tracer, ChildProcess.Game, ["--data-dir", folder.Path, "--verbose"]);
        var run = new RealRun(game, folder.Path);
        var (profile, prefs) = run.StartInTheLobby(FirstPrefs);
        string[] failures = [Failed(words, Path.Join(folder.Path, temporary))];

        run.ClaimTheGift();
        game.WaitUntil(() => run.HasLogged(failures[0]));
        foreach (var (file, bytes) in (ReadOnlySpan<(string, byte[])>)[(Profile, profile), (Prefs.FileName, prefs)])
            run.Expect(
                File.ReadAllBytes(Path.Join(folder.Path, file)).SequenceEqual(bytes),
                $"While the call on {temporary} failed, {file} did not stay as it was."
            );
        run.Expect(
            Player(folder.Path) == (Level, Coins),
            $"While the call failed, the profile holds {Player(folder.Path)}."
        );
        run.Expect(RealRun.Preference(folder.Path, Gift) != "1", "While the call failed, the gift was marked taken.");
        game.WaitUntil(() =>
            Player(folder.Path) == (Level, Coins + GiftCoins) && RealRun.Preference(folder.Path, Gift) == "1"
        );
        game.WaitUntil(() =>
            run.HasLogged(
                Regex.Escape($"[ToastMessage] {EarlyTexts.Of(LocaleKey.SAVE_RESUMED_TOAST, LanguageCode.English)}")
            )
        );
        run.Expect(
            run.HasLogged(
                Regex.Escape($"[ToastMessage] {EarlyTexts.Of(LocaleKey.SAVE_FAILING_TOAST, LanguageCode.English)}")
            ),
            "The player was not told that saving failed."
        );
        return run.Quit(failures);
    }

    private List<string> StartWhereAReadFails(string file, string call, string when, (string Name, string Words) error)
    {
        var before = saves.WithProfileCopy;
        using var folder = before.Copy();
        var tracer = FailingCalls.Tracer(call, error.Name, when, [Path.Join(folder.Path, file)]);
        using var game = new WindowedProcess(tracer, ChildProcess.Game, ["--data-dir", folder.Path, "--verbose"]);
        var run = new RealRun(game, folder.Path);
        game.WaitUntil(() =>
            Regex.IsMatch(game.Output, "(?m)^duskmere: the file ") || game.Output.Contains("ONCLICK: TAP_HOME")
        );
        run.Expect(!game.Output.Contains("ONCLICK: TAP_HOME"), "It played.");
        game.Click(new(360, 640));
        var code = game.WaitForExit();
        run.Expect(code == 1, $"It exited with {code}.");
        run.Expect(game.Output.Contains($"the file {file}, which holds"), $"The refusal does not name {file}.");
        run.Expect(
            Regex.IsMatch(game.Output, $"(?m)^duskmere: .*{Regex.Escape(error.Words)}"),
            $"Standard error does not give the system's \"{error.Words}\"."
        );
        var after = Contents(folder.Path);
        var changed = before
            .Files.Keys.Where(name =>
                !after.TryGetValue(name, out var bytes) || !bytes.SequenceEqual(before.Files[name])
            )
            .Concat(after.Keys.Except(before.Files.Keys));
        run.Expect(!changed.Any(), $"The refused start changed {string.Join(", ", changed)}.");
        return run.Faults;
    }

    private List<string> ClaimWhileAWriteFails((string Name, string Words) error)
    {
        using var folder = saves.WithProfileCopy.Copy();
        var tracer = FailingCalls.Tracer("pwrite64", error.Name, "1", [Path.Join(folder.Path, Temporary)]);
        List<string> faults;
        using (var game = new WindowedProcess(tracer, ChildProcess.Game, ["--data-dir", folder.Path, "--verbose"]))
        {
            var run = new RealRun(game, folder.Path);
            run.StartInTheLobby(FirstPrefs);
            run.ClaimTheGift();
            game.WaitUntil(() => Player(folder.Path) != (Level, Coins) && RealRun.Preference(folder.Path, Gift) == "1");
            faults = run.Quit([Failed(Regex.Escape(error.Words), Path.Join(folder.Path, Temporary))]);
        }
        using (var game = new WindowedProcess(ChildProcess.Game, "--data-dir", folder.Path, "--verbose"))
        {
            var run = new RealRun(game, folder.Path);
            // A clean start of what the claim left. Its window offers the next day's gift for an advert, so no click is made.
            run.StartInTheLobby(null);
            faults.AddRange(run.Quit([]).Select(fault => $"After a restart: {fault}"));
        }
        var player = Player(folder.Path);
        if (player != (Level, Coins + GiftCoins) || RealRun.Preference(folder.Path, Gift) != "1")
            faults.Add(
                $"The profile holds {player}, where it was ({Level}, {Coins}) before the gift of {GiftCoins}, and the "
                    + $"gift's day is {RealRun.Preference(folder.Path, Gift)}."
            );
        return faults;
    }

    private static List<string> WinWhileAWriteFails((string Name, string Words) error)
    {
        using var folder = new TempFolder();
        var tracer = FailingCalls.Tracer("pwrite64", error.Name, "2", [Path.Join(folder.Path, Temporary)]);
        using var game = new WindowedProcess(tracer, ChildProcess.Game, ["--data-dir", folder.Path, "--verbose"]);
        var run = new RealRun(game, folder.Path);
        game.WaitUntil(() => Player(folder.Path) is not null);
        RealGameTests.PlayTheFirstLevel(game, () => Player(folder.Path) is (1, _));
        var faults = run.Quit([Failed(Regex.Escape(error.Words), Path.Join(folder.Path, Temporary))]);
        var player = Player(folder.Path);
        if (player != (2, FirstLevelCoins))
            faults.Add($"The profile holds {player}, where the first level won leaves (2, {FirstLevelCoins}).");
        return faults;
    }

    private const int FirstLevelCoins = 145;

    private List<string> QuitWhileACallBreaksOff(string call)
    {
        using var folder = saves.WithProfileCopy.Copy();
        var tracer = FailingCalls.Tracer(call, "EINTR", "2", [Path.Join(folder.Path, PrefsTemporary)]);
        using var game = new WindowedProcess(tracer, ChildProcess.Game, ["--data-dir", folder.Path, "--verbose"]);
        var run = new RealRun(game, folder.Path);
        run.StartInTheLobby(FirstPrefs);
        var started = RealRun.Preference(folder.Path, IntroFlow.quitResetTimeKey);
        var faults = run.Quit([]);
        var stored = RealRun.Preference(folder.Path, IntroFlow.quitResetTimeKey);
        if (stored == started)
            faults.Add($"The quit time stayed {started}.");
        return faults;
    }

    /// <summary>The line that tells of a change of the files named before the colon that failed in these words.</summary>
    /// <param name="words">A pattern.</param>
    private static string Failed(string words, string path) =>
        $@"\[DataFolder - Write\] [^:]+: {words} : '{Regex.Escape(path)}'";
}
