using System.Diagnostics;
using System.Text.RegularExpressions;
using Duskmere.Content;
using Orvane.Core;
using Orvane.Statics;
using static Duskmere.Tests.Desktop.PlayerSaves;

namespace Duskmere.Tests.Desktop;

/// <summary>
/// The real game is killed at a system call of the daily gift's claim, one call a run: the making, writing, flushing
/// and renaming of each temporary file of the profile and the preferences, and of the record that makes them one
/// change, and the record's removal. Or the preferences cannot be written up to a clean close, which comes in good
/// time. A plain start then finds the gift both paid and marked as taken, or neither.
/// </summary>
public class GiftFaultTests(PlayerSaves saves) : IClassFixture<PlayerSaves>
{
    private const string Gift = "attendance_day";
    private const int GiftCoins = 500;

    private static readonly string[] Calls = ["unlink", "openat", "pwrite64", "fsync", "rename"];

    /// <summary>The start writes the preferences once, so the claim's calls on their names are the second.</summary>
    private static readonly (string Path, int When)[] Temporaries =
    [
        (Profile + DataFolder.TemporarySuffix, 1),
        (Prefs.FileName + DataFolder.TemporarySuffix, 2),
        (DataFolder.JournalName + DataFolder.TemporarySuffix, 1),
    ];

    /// <summary>
    /// The claim renames each file to its copy's name and then its new text over it. The tracer counts a rename on the
    /// path that it moves, so the first rename of the profile, or of the preferences, is the one to the copy's name.
    /// </summary>
    [Fact]
    public void AKillAtAnyCallOfTheGiftsClaimLeavesItPaidAndTakenOrNeither()
    {
        (string Call, string Path, int When)[] kills =
        [
            // The start removes each temporary file that a stop may have left, once, before it writes anything.
            .. from temporary in Temporaries
            from call in Calls
            select (call, temporary.Path, call == "unlink" ? temporary.When + 1 : temporary.When),
            ("rename", Profile, 1),
            ("rename", Prefs.FileName, 1),
            ("unlink", DataFolder.JournalName, 1),
        ];
        RealRun.AllHold(kills, kill => $"{kill.Call} #{kill.When} of {kill.Path}", KillAt, atOnce: 8);
    }

    /// <summary>
    /// After the start's write, up to the quit, every open of the preferences' temporary file fails: the disk has no
    /// room for it, or a signal breaks the open off every time, as a tracer's may, and the open then fails as the
    /// device's error. The claim waits and the player is told; SIGTERM ends the game within 20 s.
    /// </summary>
    [Fact]
    public void AClaimWhoseMarkCannotBeWrittenUpToACleanCloseLeavesItPaidAndTakenOrNeither()
    {
        (string Error, string Words)[] failures =
        [
            ("ENOSPC", "No space left on device"),
            ("EINTR", @"A signal broke the call off every time, [\d,]+ times in about a second: Input/output error"),
        ];
        RealRun.AllHold(failures, failure => failure.Error, ClaimWhileTheMarkCannotBeWritten);
    }

    private List<string> ClaimWhileTheMarkCannotBeWritten((string Error, string Words) failure)
    {
        using var folder = saves.WithProfileCopy.Copy();
        var temporary = Path.Join(folder.Path, Prefs.FileName + DataFolder.TemporarySuffix);
        var tracer = FailingCalls.Tracer("openat", failure.Error, "2+", [temporary]);
        List<string> faults;
        using (var game = new WindowedProcess(tracer, ChildProcess.Game, ["--data-dir", folder.Path, "--verbose"]))
        {
            var run = new RealRun(game, folder.Path);
            run.StartInTheLobby(saves.WithProfileCopy.Files[Prefs.FileName]);
            run.ClaimTheGift();
            var failed = $@"\[[^]]+\] .*{failure.Words} : '{Regex.Escape(temporary)}'";
            game.WaitUntil(() => run.HasLogged(failed));
            var toast = EarlyTexts.Of(LocaleKey.SAVE_FAILING_TOAST, LanguageCode.English);
            game.WaitUntil(() => run.HasLogged(Regex.Escape($"[ToastMessage] {toast}")));
            var clock = Stopwatch.StartNew();
            faults = run.Quit([failed]);
            if (clock.Elapsed > TimeSpan.FromSeconds(20))
                faults.Add($"The quit took {clock.Elapsed.TotalSeconds:F0} s.");
        }
        faults.AddRange(PlainStart(folder, []));
        return faults;
    }

    private List<string> KillAt((string Call, string Path, int When) kill)
    {
        var before = saves.WithProfileCopy;
        using var folder = before.Copy();
        var killer = FailingCalls.Killer(kill.Call, $"{kill.When}", [Path.Join(folder.Path, kill.Path)]);
        List<string> faults;
        using (var game = new WindowedProcess(killer, ChildProcess.Game, ["--data-dir", folder.Path, "--verbose"]))
        {
            var run = new RealRun(game, folder.Path);
            run.StartInTheLobby(before.Files[Prefs.FileName]);
            run.ClaimTheGift();
            var clock = Stopwatch.StartNew();
            game.WaitUntil(() => game.HasExited || clock.Elapsed > TimeSpan.FromSeconds(10));
            faults = game.HasExited ? [] : ["It was never killed."];
        }
        // What the killed run left behind it, which a start need not remove.
        var left = Directory.GetFiles(folder.Path, "*" + DataFolder.TemporarySuffix).Select(Path.GetFileName).ToArray();
        return [.. faults, .. PlainStart(folder, left!)];
    }

    /// <summary>Starts the game on what the run before left, quits, and says what is wrong with the gift then.</summary>
    private static List<string> PlainStart(TempFolder folder, string[] leftBefore)
    {
        List<string> faults;
        using (var game = new WindowedProcess(ChildProcess.Game, "--data-dir", folder.Path, "--verbose"))
        {
            var run = new RealRun(game, folder.Path);
            run.StartInTheLobby(null);
            faults = [.. run.Quit([], leftBefore).Select(fault => $"After a plain start: {fault}")];
        }
        var (player, day) = (Player(folder.Path), RealRun.Preference(folder.Path, Gift));
        if (!(player == (Level, Coins) && day != "1" || player == (Level, Coins + GiftCoins) && day == "1"))
            faults.Add($"The profile holds {player} and the gift's day is {day}.");
        return faults;
    }
}
