using System.Diagnostics;
using System.Text.RegularExpressions;
using Duskmere.Content;
using Orvane.Core;
using Orvane.Statics;
using static Duskmere.Tests.Desktop.PlayerSaves;

namespace Duskmere.Tests.Desktop;

/// <summary>
/// The real game sets aside what stands at the profile's name while the system fails it: the folder's flush right
/// after the move, every move that must not replace, or an entry of another's at the name that the damage would take.
/// The profile's copy is back at its name within a few seconds and stays there, and nothing holds a frame or the quit.
/// </summary>
public class AsideFaultTests(PlayerSaves saves) : IClassFixture<PlayerSaves>
{
    private static readonly string Copy = Profile + DataFolder.PreviousSuffix;

    /// <summary>
    /// A folder stands at the profile's name. One of the first four flushes of the data folder fails, among them the
    /// one right after the folder is moved aside: the start is refused with the folder left as it was, or it plays and
    /// the copy is at the profile's name, also after the quit.
    /// </summary>
    [Fact]
    public void AFailedFlushOfTheFolderAfterAMoveAsideLeavesTheCopyInPlace() =>
        RealRun.AllHold([1, 2, 3, 4], flush => $"flush {flush} of the folder", flush => FlushFailsAtAMove(flush));

    /// <summary>
    /// Every rename that must not replace answers that its name is taken, with a folder at the profile's name: the
    /// start plays, saving waits with the toast, and the quit ends in its time.
    /// </summary>
    [Fact]
    public void WhereEveryFreeNameIsTakenFramesGoOnAndTheQuitEnds()
    {
        using var folder = WithAFolderAtTheProfile();
        var tracer = FailingCalls.Tracer("renameat2", "EEXIST", "1+", []);
        using var game = new WindowedProcess(tracer, ChildProcess.Game, ["--data-dir", folder.Path, "--verbose"]);
        var run = new RealRun(game, folder.Path);
        game.WaitForOutput("ONCLICK: TAP_HOME");
        game.WaitUntil(() =>
            run.HasLogged(
                Regex.Escape($"[ToastMessage] {EarlyTexts.Of(LocaleKey.SAVE_FAILING_TOAST, LanguageCode.English)}")
            )
        );
        var clock = Stopwatch.StartNew();
        var faults = run.Quit([@"\[DataFolder - Write\] .*are all taken\.", @"\[FileSaveUtil - Load\] .*"]);
        Assert.True(clock.Elapsed < TimeSpan.FromSeconds(5), $"The quit took {clock.Elapsed}.");
        Assert.True(Directory.Exists(Path.Join(folder.Path, Profile)), "The folder at the profile's name moved.");
        Assert.Empty(faults);
    }

    /// <summary>
    /// A folder, a link or a FIFO stands at the first name that a damaged profile would be kept at: the damage is kept
    /// at the next, the copy is put back and the gift's claim lands, and what stood there is left as it was.
    /// </summary>
    [Fact]
    public void AnEntryAtTheFirstDamagedNameIsPassedOver() =>
        RealRun.AllHold([Strays.Folder, Strays.Link, Strays.FIFO], kind => kind, DamageBesideAnEntry);

    private List<string> FlushFailsAtAMove(int flush)
    {
        using var folder = WithAFolderAtTheProfile();
        var tracer = FailingCalls.Tracer("fsync", "EIO", $"{flush}", [folder.Path]);
        using var game = new WindowedProcess(tracer, ChildProcess.Game, ["--data-dir", folder.Path, "--verbose"]);
        var run = new RealRun(game, folder.Path);
        game.WaitUntil(() =>
            Regex.IsMatch(game.Output, "(?m)^duskmere: ") || game.Output.Contains("ONCLICK: TAP_HOME")
        );
        if (!game.Output.Contains("ONCLICK: TAP_HOME"))
        {
            game.Click(new(360, 640));
            run.Expect(game.WaitForExit() == 1, "The refused start did not exit with 1.");
            run.Expect(Directory.Exists(Path.Join(folder.Path, Profile)), "The refused start moved the folder.");
            return run.Faults;
        }
        var clock = Stopwatch.StartNew();
        game.WaitUntil(() => Player(folder.Path) == (Level, Coins) || clock.Elapsed > TimeSpan.FromSeconds(10));
        run.Expect(Player(folder.Path) == (Level, Coins), "The copy was not back at the profile's name in 10 s.");
        var faults = run.Quit(
            [@"\[FileSaveUtil - Load\] .*"],
            allowed: [@"\[DataFolder - (Write|Recover)\] .*Input/output error.*"]
        );
        if (Player(folder.Path) != (Level, Coins))
            faults.Add($"After the quit the profile holds {Player(folder.Path)}.");
        return faults;
    }

    private List<string> DamageBesideAnEntry(string kind)
    {
        using var folder = WithTheProfileAsItsCopy();
        var damage = "not a save"u8.ToArray();
        File.WriteAllBytes(Path.Join(folder.Path, Profile), damage);
        var first = Path.Join(folder.Path, Profile + ".damaged-1");
        Strays.Put(first, kind, Path.Join(folder.Path, Copy));
        var standing = Describe(first);
        using var game = new WindowedProcess(ChildProcess.Game, "--data-dir", folder.Path, "--verbose");
        var run = new RealRun(game, folder.Path);
        run.StartInTheLobby(null);
        var clock = Stopwatch.StartNew();
        game.WaitUntil(() => Player(folder.Path) == (Level, Coins) || clock.Elapsed > TimeSpan.FromSeconds(10));
        run.ClaimTheGift();
        game.WaitUntil(() => Player(folder.Path) == (Level, Coins + 500) || clock.Elapsed > TimeSpan.FromSeconds(20));
        var faults = run.Quit([@"\[FileSaveUtil - Load\] .*"]);
        if (Player(folder.Path) != (Level, Coins + 500))
            faults.Add($"The profile holds {Player(folder.Path)}, not the copy with the gift.");
        var second = Path.Join(folder.Path, Profile + ".damaged-2");
        if (!File.Exists(second) || !File.ReadAllBytes(second).SequenceEqual(damage))
            faults.Add("The damage is not kept at damaged-2.");
        if (Describe(first) != standing)
            faults.Add($"What stood at damaged-1 changed: {standing} became {Describe(first)}.");
        return faults;
    }

    private TempFolder WithAFolderAtTheProfile()
    {
        var folder = WithTheProfileAsItsCopy();
        File.Delete(Path.Join(folder.Path, Profile));
        Strays.Put(Path.Join(folder.Path, Profile), Strays.Folder, "");
        return folder;
    }

    /// <summary>The player's saves, with a copy of the profile that holds what the profile does, as after a save.</summary>
    private TempFolder WithTheProfileAsItsCopy()
    {
        var folder = saves.WithProfileCopy.Copy();
        File.Copy(Path.Join(folder.Path, Profile), Path.Join(folder.Path, Copy), overwrite: true);
        return folder;
    }

    /// <summary>What stands at the path, told without following a link, with what it holds.</summary>
    private static string Describe(string path)
    {
        var info = new FileInfo(path);
        return info.LinkTarget is { } target ? $"a link to {target}"
            : Directory.Exists(path)
                ? $"a folder of {string.Join(", ", Directory.GetFiles(path).Select(Path.GetFileName))}"
            : $"{info.Attributes} of {info.Length} bytes";
    }
}
