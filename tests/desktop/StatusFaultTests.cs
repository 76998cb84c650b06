using System.Text.RegularExpressions;
using Duskmere.Content;
using Duskmere.Lobby;
using Orvane.Core;
using static Duskmere.Tests.Desktop.PlayerSaves;

namespace Duskmere.Tests.Desktop;

/// <summary>
/// The system fails the first status call of one family on a save at the start, as a failing disk does, or a signal
/// that breaks the call off. A look that failed says nothing of whether the save is there: the start is refused and
/// leaves the folder as it was, or it plays the player's own saves and leaves what a start without the failure leaves.
/// Each start has a window and a folder of its own, so that a family's starts run side by side.
/// </summary>
public class StatusFaultTests(PlayerSaves saves) : IClassFixture<PlayerSaves>
{
    private static readonly string Missions = MissionManager.SAVE_FILE_NAME.EncodeToBase64();

    /// <summary>Each with the words that the system gives it.</summary>
    private static readonly (string Name, string Words)[] Errors =
    [
        ("EIO", "Input/output error"),
        ("EINTR", "Interrupted system call"),
    ];

    /// <summary>
    /// The files whose looks fail, and the saves they are among. A start that finds no missions draws new ones, so that
    /// their loss shows in the folder; the preferences are the one save that the start writes as well as reads.
    /// </summary>
    private static readonly (string What, string[] Traced, Func<PlayerSaves, Saves> Among)[] Looks =
    [
        ("the profile alone", [Profile], all => all.ProfileAlone),
        ("the profile beside its copy", [Profile, Profile + DataFolder.PreviousSuffix], all => all.WithProfileCopy),
        ("the missions", [Missions], all => all.WithProfileCopy),
        (
            "the preferences beside their copy",
            [Prefs.FileName, Prefs.FileName + DataFolder.PreviousSuffix],
            all => all.WithProfileCopy
        ),
    ];

    /// <summary>A family that the system's library and the runtime never call here must pass as well.</summary>
    [Theory]
    [InlineData("stat")]
    [InlineData("lstat")]
    [InlineData("newfstatat")]
    [InlineData("statx")]
    [InlineData("fstat")]
    public void AFailedLookAtASaveAtTheStartIsRefusedOrPlaysThePlayersOwnSaves(string family)
    {
        var starts = (from error in Errors from look in Looks select (error, look)).ToArray();

        var faults = starts
            .AsParallel()
            .AsOrdered()
            .WithDegreeOfParallelism(starts.Length)
            .Select(start => Start(family, start.error, start.look))
            .OfType<string>()
            .ToArray();

        Assert.True(
            faults.Length == 0,
            $"{faults.Length} of {starts.Length} starts went wrong:\n\n" + string.Join("\n\n", faults)
        );
    }

    /// <summary>
    /// A filter of system calls, as in some older containers, refuses every statx with EPERM where it does not know
    /// the call: the game asks the runtime instead, and plays.
    /// </summary>
    [Fact]
    public void AStartWhereAFilterRefusesEveryStatxPlaysThePlayersOwnSaves() =>
        Assert.Null(
            Start(
                "statx",
                ("EPERM", "Operation not permitted"),
                ("every file", [], all => all.WithProfileCopy),
                everyCall: true
            )
        );

    /// <summary>
    /// The first status call on the profile at the start is the check of what the start has just opened there. One
    /// that fails says nothing of what was opened, which may be no file of the game's: the start is refused. Not even
    /// the system's word that nothing is there makes it missing, as the open has just found it.
    /// </summary>
    [Theory]
    [InlineData("EIO", "Input/output error")]
    [InlineData("ENOENT", "No such file or directory")]
    public void AFailedCheckOfTheProfileJustOpenedAtTheStartRefusesIt(string error, string words) =>
        Assert.Null(
            Start("statx", (error, words), ("the profile alone", [Profile], all => all.ProfileAlone), refuses: true)
        );

    /// <summary>
    /// A filter refuses every statx, and a socket stands at the profile's name: the runtime's checks take it for a
    /// file that cannot be opened, and the start is refused. The log holds the line that the start logged before the
    /// refusal, that the run asks the runtime from then on, and the refusal after it.
    /// </summary>
    [Fact]
    public void ARefusedStartKeepsInTheLogWhatItLoggedBeforeTheRefusal()
    {
        using var folder = saves.ProfileAlone.Copy();
        var profile = Path.Join(folder.Path, Profile);
        File.Delete(profile);
        Strays.Put(profile, Strays.Socket, "");
        var tracer = FailingCalls.Tracer("statx", "EPERM", "1+", []);
        using var game = new WindowedProcess(tracer, ChildProcess.Game, ["--data-dir", folder.Path, "--verbose"]);
        game.WaitUntil(() => Regex.IsMatch(game.Output, "(?m)^duskmere: the file "));
        game.Click(new(360, 640));
        Assert.Equal(1, game.WaitForExit());

        var log = File.ReadAllText(Path.Join(folder.Path, LogFile.Name));
        var (switched, refused) = (
            log.IndexOf("Warning: [FolderDisk] The system refuses statx (", StringComparison.Ordinal),
            log.IndexOf(
                $"[Launcher] The game does not start: the file {Profile}, which holds",
                StringComparison.Ordinal
            )
        );
        Assert.True(switched >= 0 && refused > switched, $"The log holds:\n{log}");
    }

    /// <param name="everyCall">Every call of the family fails, on any path, and the start must play.</param>
    /// <param name="refuses">The start must be refused.</param>
    /// <returns>What went wrong, or null.</returns>
    private string? Start(
        string family,
        (string Name, string Words) error,
        (string What, string[] Traced, Func<PlayerSaves, Saves> Among) look,
        bool everyCall = false,
        bool refuses = false
    )
    {
        var before = look.Among(saves);
        using var folder = before.Copy();
        var tracer = FailingCalls.Tracer(
            family,
            error.Name,
            everyCall ? "1+" : "1",
            look.Traced.Select(name => Path.Join(folder.Path, name))
        );
        List<string> faults = [];
        void Expect(bool holds, string fault)
        {
            if (!holds)
                faults.Add(fault);
        }

        using var game = new WindowedProcess(tracer, ChildProcess.Game, ["--data-dir", folder.Path, "--verbose"]);
        try
        {
            // A new player's start writes the profile at once, and opens a level rather than the lobby.
            bool IsRefused() => Regex.IsMatch(game.Output, "(?m)^duskmere: the (file|data folder) ");
            game.WaitUntil(() =>
                IsRefused() || game.Output.Contains("ONCLICK: TAP_HOME") || Player(folder.Path) != (Level, Coins)
            );
            if (IsRefused())
            {
                Expect(!everyCall, "It was refused.");
                game.Click(new(360, 640));
                var code = game.WaitForExit();
                Expect(code == 1, $"It was refused, and exited with {code}.");
                Expect(
                    look.Traced.Any(name => game.Output.Contains($"the file {name}, which holds")),
                    "The refusal names none of the files whose look failed."
                );
                Expect(game.Output.Contains(error.Words), $"The refusal does not give the system's \"{error.Words}\".");
                var after = Contents(folder.Path);
                var changed = Changed(before.Files.Keys, before, after).Concat(after.Keys.Except(before.Files.Keys));
                Expect(!changed.Any(), $"The refused start changed {Listed(changed)}.");
            }
            else
            {
                Expect(!refuses, "It played.");
                var code = game.Terminate();
                Expect(code == 0, $"It played, and quit with {code}.");
                Expect(!Regex.IsMatch(game.Output, "(?m)^(Error|Exception):"), "It logged an error.");
                // The run tells once that it asks the runtime from then on, and not at every look.
                var switches = Regex.Count(game.Output, @"(?m)^Warning: \[FolderDisk\] The system refuses statx ");
                Expect(switches == (everyCall ? 1 : 0), $"It logged that the system refuses statx {switches} times.");
                var names = Names(folder.Path);
                Expect(
                    names.SequenceEqual(before.NamesAfterStart),
                    $"Beside what a start without the failure leaves, it left {Listed(names.Except(before.NamesAfterStart))}"
                        + $" more and {Listed(before.NamesAfterStart.Except(names))} fewer."
                );
                var changed = Changed(before.LeftAsTheyWere, before, Contents(folder.Path)).ToArray();
                Expect(
                    changed.Length == 0,
                    $"It changed what a start without the failure leaves alone: {Listed(changed)}."
                );
            }
        }
        catch (Exception exception) when (exception is TimeoutException or InvalidOperationException)
        {
            faults.Add(exception.Message.Split('\n')[0]);
        }
        var player = Player(folder.Path);
        Expect(
            player == (Level, Coins),
            $"The profile holds {(player is (var level, var coins) ? $"level {level} with {coins} coins" : "no player")}."
        );

        if (faults.Count == 0)
            return null;
        var told = game.Output.Split('\n').Where(line => Regex.IsMatch(line, "^(duskmere|Error|Exception):"));
        return string.Join("\n    ", [$"{family} {error.Name} at {look.What}:", .. faults, .. told]);
    }

    private static IEnumerable<string> Changed(
        IEnumerable<string> names,
        Saves before,
        Dictionary<string, byte[]> after
    ) => names.Where(name => !after.TryGetValue(name, out var bytes) || !bytes.SequenceEqual(before.Files[name]));

    private static string Listed(IEnumerable<string> names) =>
        names.Any() ? string.Join(", ", names.Select(Spelled)) : "nothing";

    /// <summary>A save with what it holds, for the reader of a failure.</summary>
    private static string Spelled(string name) =>
        SaveFiles.HoldingOf(name) is { } holding ? $"{name} ({EarlyTexts.Of(holding, LanguageCode.English)})" : name;
}
