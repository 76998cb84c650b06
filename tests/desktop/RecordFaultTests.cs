using System.Diagnostics;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using Orvane.Core;
using Xunit.Abstractions;
using static Duskmere.Tests.Desktop.PlayerSaves;

namespace Duskmere.Tests.Desktop;

/// <summary>
/// The real game starts on a record of a change, <c>changes.journal</c>, that a kill left and something changed
/// since, or that the game never wrote. A record is finished whole, or undone, or the start is refused; one that holds
/// what the game never writes is kept aside, and the start goes on with the files as they stand.
/// </summary>
public class RecordFaultTests(PlayerSaves saves, ITestOutputHelper output) : IClassFixture<PlayerSaves>
{
    private const string Gift = "attendance_day";
    private const int GiftCoins = 500;
    private const string Lobby = "ONCLICK: TAP_HOME";
    private const string Notes = "mynotes.txt";
    private const string NotesText = "the player's own notes\n";
    private const string OldLog = "a log of the run before\n";
    private const string Journal = DataFolder.JournalName;
    private const string KeptAside = Journal + ".damaged-1";
    private const string NoRecord = @"\[DataFolder\] changes\.journal is no record of the game's.*";
    private const string Tmp = DataFolder.TemporarySuffix;
    private const string Previous = DataFolder.PreviousSuffix;

    /// <summary>Where the tests leave a picture of each screen that they reach, when it is set.</summary>
    private static readonly string? Pictures = Environment.GetEnvironmentVariable("DUSKMERE_PICTURES");

    /// <summary>
    /// A kill at a rename of the gift's claim leaves its record whole, with each new text that is not yet in place at
    /// its temporary name. Then one goes missing or changes, as a cleaner of temporary files, a sync client or a bad
    /// sector may do. A plain start and a second claim find the gift paid and taken once, or neither, or the start is
    /// refused and leaves the folder as it was. The tracer counts a rename on the path that it moves: the first of the
    /// profile is the one to its copy's name, the first of its temporary puts its new text in place, and the first of
    /// the preferences comes after both.
    /// </summary>
    [Fact]
    public void ANewTextLostAfterAKillInTheGiftsClaimNeitherPaysItTwiceNorMarksItUnpaid()
    {
        (string Path, int When, string Loss)[] cases =
        [
            (Profile, 1, Prefs.FileName),
            (Profile, 1, Profile),
            (Profile + Tmp, 1, Prefs.FileName),
            (Profile + Tmp, 1, Profile),
            (Prefs.FileName, 1, Prefs.FileName),
        ];
        RealRun.AllHold(
            cases,
            each =>
                $"a kill at rename #{each.When} of {each.Path}, then {each.Loss + Tmp} "
                + (each.Loss == Profile ? "changed" : "removed"),
            LoseANewText
        );
    }

    /// <summary>
    /// The profile is already in place at its new text, and its copy no longer holds the old one, when the
    /// preferences' new text goes missing: the change can be neither finished nor undone. The start names the
    /// preferences, in the language that the player chose, and leaves every file as it stands.
    /// </summary>
    [Theory]
    [InlineData("English")]
    [InlineData("Korean")]
    public void ARecordThatCanBeNeitherFinishedNorUndoneRefusesTheStartAndLeavesTheFolderAsItIs(string language)
    {
        using var folder = saves.WithProfileCopy.Copy();
        var prefs = Path.Join(folder.Path, Prefs.FileName);
        if (language == "Korean")
        {
            var chosen = JsonNode.Parse(File.ReadAllBytes(prefs))!;
            chosen[App.LanguageKey] = "23";
            File.WriteAllText(prefs, chosen.ToJsonString());
        }
        Assert.Empty(KillInTheClaim(folder, Prefs.FileName, 1));
        Assert.True(File.Exists(Path.Join(folder.Path, Journal)), "The kill left no record.");
        File.Delete(prefs + Tmp);
        ChangeAByte(Path.Join(folder.Path, Profile + Previous));
        var left = Contents(folder.Path);

        using var game = new WindowedProcess([], ChildProcess.Game, Options(folder), Pictures is not null);
        Assert.False(ReachesTheLobby(game), "The start was not refused.");
        Photograph(game, $"refusal-{language}");
        game.Click(new(360, 640));

        Assert.Equal(1, game.WaitForExit());
        Assert.Contains(Prefs.FileName, Regex.Match(game.Output, "(?m)^duskmere: .*$").Value);
        AssertSame(left, Contents(folder.Path));
    }

    /// <summary>
    /// Whole records, with a sound end line, that name a step or a name of no change the game makes: the lock's
    /// folder, the data folder and its parent, no name at all, a file of the player's own, the log, the profile
    /// renamed away or something renamed over it, the game's own step taken twice or backwards. And a folder, a FIFO,
    /// a link or a file too large for a record at the record's name. Each is kept aside with one line in the log; the
    /// game plays on the files as they stood, touches no other, and a later start plays too.
    /// </summary>
    [Fact]
    public void WhatTheGameNeverWritesAtTheRecordsNameIsKeptAsideAndTheStartGoesOn()
    {
        var (profile, copy) = (
            Sum(saves.WithProfileCopy.Files[Profile]),
            Sum(saves.WithProfileCopy.Files[Profile + Previous])
        );
        var (notes, log) = (Sum(Encoding.UTF8.GetBytes(NotesText)), Sum(Encoding.UTF8.GetBytes(OldLog)));
        (string Case, string? Kind, string[] Lines)[] cases =
        [
            ("delete run", null, ["delete run"]),
            ("delete ..", null, ["delete .."]),
            ("delete .", null, ["delete ."]),
            ("delete no name", null, ["delete "]),
            ("delete a file of the player's", null, ["delete " + Notes]),
            ("delete the log", null, ["delete " + LogFile.Name]),
            ("delete the profile", null, ["delete " + Escaped(Profile)]),
            ("the profile renamed away", null, [$"rename {Escaped(Profile)} elsewhere {profile}"]),
            ("the profile renamed to the lock's folder", null, [$"rename {Escaped(Profile)} run {profile}"]),
            ("a file of the player's over the profile", null, [$"rename {Notes} {Escaped(Profile)} {notes}"]),
            ("the log over the profile", null, [$"rename {LogFile.Name} {Escaped(Profile)} {log}"]),
            ("the profile's copy over it", null, [$"rename {Escaped(Profile + Previous)} {Escaped(Profile)} {copy}"]),
            ("a step of the game's twice", null, [.. Enumerable.Repeat(KeepsCopy(Profile, profile), 2)]),
            ("a folder", Strays.Folder, []),
            ("a FIFO", Strays.FIFO, []),
            ("a link to a record", Strays.Link, ["delete " + Notes]),
            ("a file over 16 MiB", "large", []),
        ];
        RealRun.AllHold(cases, each => each.Case, each => StartPast(each.Case, each.Kind, each.Lines), atOnce: 6);
    }

    /// <summary>
    /// A whole record of 100,000 steps, under the bound of a record's size, is no record of the game's either. The
    /// start is timed beside a plain one in the same run, for the reader; each log stays within its bound of 512 KiB,
    /// each line too.
    /// </summary>
    [Fact]
    public void ARecordOfAHundredThousandStepsIsKeptAsideAndTheLogKeepsItsBound()
    {
        var steps = Enumerable
            .Range(0, 100_000)
            .Select(step => $"rename a{step:D6}.tmp a{step:D6} {Sum(BitConverter.GetBytes(step))}")
            .ToArray();
        var record = Encode(steps);
        using var plain = saves.WithProfileCopy.Copy();
        using var folder = saves.WithProfileCopy.Copy();
        File.WriteAllBytes(Path.Join(folder.Path, Journal), record);

        var (plainTime, plainFaults) = TimeToTheLobby(plain, []);
        var (time, faults) = TimeToTheLobby(folder, [NoRecord]);

        const int Bound = 512 * 1024;
        // A line past the bound would push every line before it down to the earlier logs.
        var logs = Enumerable
            .Range(1, LogFile.EarlierKept)
            .Select(LogFile.EarlierName)
            .Prepend(LogFile.Name)
            .Select(name => Read(folder, name) ?? [])
            .ToArray();
        var longest = logs.SelectMany(log => Encoding.UTF8.GetString(log).Split('\n'))
            .Max(line => Encoding.UTF8.GetByteCount(line));
        var largest = logs.Max(log => log.Length);
        output.WriteLine(
            $"To the lobby: {plainTime.TotalSeconds:0.0} s from a plain start, {time.TotalSeconds:0.0} s past a "
                + $"record of {steps.Length:N0} steps ({record.Length / 1e6:0.0} MB). The largest log: {largest:N0} "
                + $"bytes, the longest line {longest:N0}."
        );
        Assert.True(longest <= Bound, $"A line of the log is {longest:N0} bytes long.");
        Assert.True(largest <= Bound, $"A log is {largest:N0} bytes long.");
        Assert.Empty(plainFaults.Concat(faults));
        Assert.Equal(record, File.ReadAllBytes(Path.Join(folder.Path, KeptAside)));
    }

    /// <summary>
    /// A start that finishes the gift's change, which a kill cut short before any of its files was put in place, logs
    /// so before the log file opens: that line, and every other that the start logged, reaches the log.
    /// </summary>
    [Fact]
    public void WhatAStartLogsBeforeItsLogOpensReachesTheLog()
    {
        using var folder = saves.WithProfileCopy.Copy();
        var (profile, prefs) = (saves.WithProfileCopy.Files[Profile], saves.WithProfileCopy.Files[Prefs.FileName]);
        var player = JsonNode.Parse(Encoding.UTF8.GetString(profile).DecodeFromBase64())!;
        player["coin"] = Coins + GiftCoins;
        var paid = Encoding.UTF8.GetBytes(player.ToJsonString().EncodeToBase64());
        var marks = JsonNode.Parse(prefs)!;
        marks[Gift] = "1";
        var marked = Encoding.UTF8.GetBytes(marks.ToJsonString());
        File.WriteAllBytes(Path.Join(folder.Path, Profile + Tmp), paid);
        File.WriteAllBytes(Path.Join(folder.Path, Prefs.FileName + Tmp), marked);
        string[] steps =
        [
            KeepsCopy(Profile, Sum(profile)),
            PutsInPlace(Profile, paid),
            KeepsCopy(Prefs.FileName, Sum(prefs)),
            PutsInPlace(Prefs.FileName, marked),
        ];
        File.WriteAllBytes(Path.Join(folder.Path, Journal), Encode(steps));

        List<string> faults;
        string said;
        using (var game = new WindowedProcess([], ChildProcess.Game, Options(folder), Pictures is not null))
        {
            var run = new RealRun(game, folder.Path);
            run.StartInTheLobby(null);
            Photograph(game, "lobby-after-a-finished-record");
            faults = run.Quit([]);
            said = game.Output;
        }

        Assert.Empty(faults);
        Assert.Equal(((Level, Coins + GiftCoins), "1"), (Player(folder.Path), RealRun.Preference(folder.Path, Gift)));
        var logged = File.ReadAllLines(Path.Join(folder.Path, LogFile.Name));
        var early = Regex.Matches(said, @"(?m)^[A-Za-z]+: \[DataFolder\] .*$").Select(line => line.Value).ToArray();
        Assert.NotEmpty(early);
        Assert.All(
            early,
            line => Assert.Contains(logged, entry => entry.EndsWith(" " + line, StringComparison.Ordinal))
        );
    }

    private List<string> LoseANewText((string Path, int When, string Loss) kill)
    {
        using var folder = saves.WithProfileCopy.Copy();
        var faults = KillInTheClaim(folder, kill.Path, kill.When);
        var lost = Path.Join(folder.Path, kill.Loss + Tmp);
        if (!File.Exists(Path.Join(folder.Path, Journal)) || !File.Exists(lost))
            return [.. faults, $"The kill left no record beside {kill.Loss + Tmp}."];
        if (kill.Loss == Profile)
            ChangeAByte(lost);
        else
            File.Delete(lost);
        var left = Contents(folder.Path);

        using var game = new WindowedProcess([], ChildProcess.Game, Options(folder), Pictures is not null);
        var run = new RealRun(game, folder.Path);
        if (!ReachesTheLobby(game))
        {
            game.Click(new(360, 640));
            var code = game.WaitForExit();
            run.Expect(code == 1, $"The refused start ended with {code}.");
            run.Expect(Contents(folder.Path).Count == left.Count, "The refused start changed the folder.");
            foreach (var (name, bytes) in left)
                run.Expect(Read(folder, name)?.SequenceEqual(bytes) == true, $"The refused start changed {name}.");
            return [.. faults, .. run.Faults];
        }
        run.ClaimTheGift();
        faults.AddRange(run.Quit([]));
        var (player, day) = (Player(folder.Path), RealRun.Preference(folder.Path, Gift));
        if (!(player == (Level, Coins) && day != "1" || player == (Level, Coins + GiftCoins) && day == "1"))
            faults.Add($"After a start and a claim the profile holds {player} and the gift's day is {day}.");
        return faults;
    }

    /// <summary>Kills the game at this rename of the gift's claim, on a first start of the player's saves.</summary>
    private static List<string> KillInTheClaim(TempFolder folder, string path, int when)
    {
        var prefs = File.ReadAllBytes(Path.Join(folder.Path, Prefs.FileName));
        var killer = FailingCalls.Killer("rename", $"{when}", [Path.Join(folder.Path, path)]);
        using var game = new WindowedProcess(killer, ChildProcess.Game, Options(folder));
        var run = new RealRun(game, folder.Path);
        run.StartInTheLobby(prefs);
        run.ClaimTheGift();
        var clock = Stopwatch.StartNew();
        game.WaitUntil(() => game.HasExited || clock.Elapsed > TimeSpan.FromSeconds(10));
        return game.HasExited ? [] : ["It was never killed."];
    }

    /// <summary>Puts what the case names at the record's name, starts the game past it, and starts it once more.</summary>
    private List<string> StartPast(string name, string? kind, string[] lines)
    {
        using var folder = saves.WithProfileCopy.Copy();
        using var elsewhere = new TempFolder();
        File.WriteAllText(Path.Join(folder.Path, Notes), NotesText);
        File.WriteAllText(Path.Join(folder.Path, LogFile.Name), OldLog);
        var journal = Path.Join(folder.Path, Journal);
        var record = Encode(lines);
        switch (kind)
        {
            case null:
                File.WriteAllBytes(journal, record);
                break;
            case "large":
                using (var large = File.Create(journal))
                    large.SetLength(17 << 20);
                break;
            case Strays.Link:
                File.WriteAllBytes(Path.Join(elsewhere.Path, Journal), record);
                Strays.Put(journal, kind, Path.Join(elsewhere.Path, Journal));
                break;
            default:
                Strays.Put(journal, kind, "");
                break;
        }
        var before = Saves(folder);

        List<string> faults;
        using (var game = new WindowedProcess([], ChildProcess.Game, Options(folder), Pictures is not null))
        {
            var run = new RealRun(game, folder.Path);
            run.StartInTheLobby(null);
            Photograph(game, "lobby-past-" + name);
            faults = run.Quit([NoRecord]);
        }
        var log = File.ReadAllLines(Path.Join(folder.Path, LogFile.Name));
        var told = log.Count(line => Regex.IsMatch(line, $@"^\S+ Error: {NoRecord}$"));
        var after = Saves(folder);
        void Expect(bool holds, string fault)
        {
            if (!holds)
                faults.Add(fault);
        }
        Expect(told == 1, $"The log tells of the record {told} times.");
        Expect(!Directory.EnumerateFileSystemEntries(folder.Path).Contains(journal), "The record stays.");
        Expect(
            kind switch
            {
                null => Read(folder, KeptAside)?.SequenceEqual(record) == true,
                "large" => new FileInfo(Path.Join(folder.Path, KeptAside)) is { Exists: true, Length: 17 << 20 },
                _ => Strays.KindAt(Path.Join(folder.Path, KeptAside))
                    == (
                        kind switch
                        {
                            Strays.Folder => "directory",
                            Strays.FIFO => "fifo",
                            _ => "symbolic link",
                        }
                    ),
            },
            $"The record was not kept aside as {KeptAside}."
        );
        foreach (var file in saves.WithProfileCopy.LeftAsTheyWere.Append(Notes))
            Expect(after.TryGetValue(file, out var bytes) && bytes.SequenceEqual(before[file]), $"{file} changed.");
        Expect(Player(folder.Path) == (Level, Coins), $"The profile holds {Player(folder.Path)}.");
        Expect(
            Read(folder, LogFile.PreviousName)?.SequenceEqual(Encoding.UTF8.GetBytes(OldLog)) == true,
            "The old log is lost."
        );
        string[] expected = [.. saves.WithProfileCopy.NamesAfterStart, Notes, KeptAside, LogFile.PreviousName];
        var strangers = Names(folder.Path).Except(expected).ToArray();
        Expect(strangers.Length == 0, $"The start left {string.Join(", ", strangers)}.");
        Expect(Directory.Exists(Path.Join(folder.Path, "run")), "The lock's folder is gone.");

        using (var later = new WindowedProcess(ChildProcess.Game, "--data-dir", folder.Path, "--verbose"))
        {
            var run = new RealRun(later, folder.Path);
            run.StartInTheLobby(null);
            faults.AddRange(run.Quit([]).Select(fault => $"A later start: {fault}"));
        }
        return faults;
    }

    private static (TimeSpan Time, List<string> Faults) TimeToTheLobby(TempFolder folder, string[] errors)
    {
        var clock = Stopwatch.StartNew();
        using var game = new WindowedProcess(ChildProcess.Game, Options(folder));
        game.WaitForOutput(Lobby);
        var time = clock.Elapsed;
        return (time, new RealRun(game, folder.Path).Quit(errors));
    }

    /// <summary>Waits for the lobby, or for the line of a refusal; true for the lobby.</summary>
    private static bool ReachesTheLobby(WindowedProcess game)
    {
        game.WaitUntil(() => game.Output.Contains(Lobby) || Regex.IsMatch(game.Output, "(?m)^duskmere: "));
        return game.Output.Contains(Lobby);
    }

    /// <summary>The files at the top of the folder but the logs and what stands at the record's names, which may be a FIFO.</summary>
    private static Dictionary<string, byte[]> Saves(TempFolder folder) =>
        Names(folder.Path)
            .Where(name =>
                !name.StartsWith(Journal, StringComparison.Ordinal) && !name.EndsWith(".log", StringComparison.Ordinal)
            )
            .ToDictionary(
                name => name,
                name => File.ReadAllBytes(Path.Join(folder.Path, name)),
                StringComparer.Ordinal
            );

    private static void Photograph(WindowedProcess game, string name)
    {
        if (Pictures is null)
            return;
        // The window is drawn a moment after it is mapped; the picture is only for the eye.
        _ = game.Place;
        Thread.Sleep(TimeSpan.FromSeconds(2));
        Directory.CreateDirectory(Pictures);
        game.Photograph(Path.Join(Pictures, Regex.Replace(name, "[^A-Za-z0-9.-]+", "-") + ".png"));
    }

    private static string[] Options(TempFolder folder) => ["--data-dir", folder.Path, "--verbose"];

    /// <summary>A whole record, as the game writes one: its steps, and the end line with the sum of all before it.</summary>
    private static byte[] Encode(IEnumerable<string> steps)
    {
        var body = string.Concat(steps.Select(step => step + "\n"));
        return Encoding.UTF8.GetBytes(body + "end " + Sum(Encoding.UTF8.GetBytes(body)) + "\n");
    }

    /// <summary>The step that renames the file to its copy's name, with the sum of the text it moves.</summary>
    private static string KeepsCopy(string name, string sum) =>
        $"rename {Escaped(name)} {Escaped(name + Previous)} {sum}";

    private static string PutsInPlace(string name, byte[] text) =>
        $"rename {Escaped(name + Tmp)} {Escaped(name)} {Sum(text)}";

    private static string Escaped(string name) => Uri.EscapeDataString(name);

    private static string Sum(byte[] bytes) => Convert.ToHexStringLower(SHA256.HashData(bytes));

    private static void ChangeAByte(string path)
    {
        var bytes = File.ReadAllBytes(path);
        bytes[bytes.Length / 2] ^= 1;
        File.WriteAllBytes(path, bytes);
    }

    private static byte[]? Read(TempFolder folder, string name) =>
        File.Exists(Path.Join(folder.Path, name)) ? File.ReadAllBytes(Path.Join(folder.Path, name)) : null;

    private static void AssertSame(Dictionary<string, byte[]> expected, Dictionary<string, byte[]> actual)
    {
        Assert.Equal(expected.Keys.Order(), actual.Keys.Order());
        foreach (var (name, bytes) in expected)
            Assert.True(bytes.SequenceEqual(actual[name]), $"{name} was changed.");
    }
}
