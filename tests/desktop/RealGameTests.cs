using System.Diagnostics;
using System.Text.Json.Nodes;
using Duskmere.Assassin;
using Orvane.Util;
using SaveFiles = Orvane.Core.SaveFiles;

namespace Duskmere.Tests.Desktop;

public class RealGameTests
{
    private const int MostRounds = 20;

    /// <summary>
    /// The test cannot see into the window, so it makes the level's four clicks in turn, over and over. One that comes
    /// too early is refused or skips a cutscene, and the pauses grow until even a slow machine keeps up.
    /// </summary>
    [Fact]
    public void ANewPlayerClearsTheFirstLevelWithARealMouse()
    {
        using var folder = new TempFolder();
        using var game = new WindowedProcess(ChildProcess.Game, "--data-dir", folder.Path);
        game.WaitUntil(() => SavedLevel(folder) == 1);

        PlayTheFirstLevel(game, () => SavedLevel(folder) == 1);

        Assert.Equal(0, game.Terminate());
        Assert.True(SavedLevel(folder) == 2, $"The level was not cleared. The game wrote:\n{game.Output}");
        Assert.DoesNotMatch("(?m)^(Error|Exception):", game.Output);
    }

    /// <summary>A terminal closed or a user logged out, as much as a stop asked for, leaves the game time to save.</summary>
    [Theory]
    [InlineData("TERM")]
    [InlineData("INT")]
    [InlineData("HUP")]
    public void ASignalToStopQuitsInOrderAndStoresTheQuitTime(string signal)
    {
        using var folder = new TempFolder();
        using var game = new WindowedProcess(ChildProcess.Game, "--data-dir", folder.Path);
        // Stored by the intro, which then listens for the quit.
        game.WaitUntil(() => Preference(folder, IntroFlow.KEY_FIRST_LOAD_LANG) is not null);

        Assert.Equal(0, game.Terminate(signal));
        Assert.NotNull(Preference(folder, IntroFlow.quitResetTimeKey));
    }

    /// <summary>
    /// The system itself fails opens of the saves, at level 7, with an input/output error: the first open of the
    /// profile, which is the start's one read of it, or its second, or every open of a save or a copy once the start
    /// has read them all. The start is refused, or the game plays the player's own profile and goes on saving; it
    /// never plays a new player.
    /// </summary>
    [Theory]
    [InlineData("the profile's first")]
    [InlineData("the profile's second")]
    [InlineData("every one after the start")]
    public void AnInputOutputErrorAtAnOpenOfASaveNeverMakesANewPlayer(string failing)
    {
        using var folder = new TempFolder();
        Sandbox.Run(() => Driver.StartGame(new() { Stage = 7 }, new() { Disk = folder.Disk }).Quit());
        var saves = SaveFiles.All.Select(name => Path.Join(folder.Path, name)).Where(File.Exists).ToArray();
        var profile = Path.Join(folder.Path, "UserData".EncodeToBase64());
        // Each open that a path matches counts, whichever save it is of.
        var (paths, when) = failing switch
        {
            "the profile's first" => ([profile], "1"),
            "the profile's second" => ([profile], "2"),
            _ => (saves, $"{saves.Length + 1}+"),
        };
        var tracer = FailingCalls.Tracer("openat", "EIO", when, paths);
        var quitTime = Preference(folder, IntroFlow.quitResetTimeKey)?.ToJsonString();

        using var game = new WindowedProcess(tracer, ChildProcess.Game, ["--data-dir", folder.Path, "--verbose"]);
        // The lobby, where a player past the opening levels begins, opens on its home tab.
        game.WaitUntil(() => game.Output.Contains("cannot be read") || game.Output.Contains("ONCLICK: TAP_HOME"));

        if (failing == "the profile's first")
        {
            game.Click(new(360, 640));
            Assert.Equal(1, game.WaitForExit());
            Assert.Contains("which holds the profile", game.Output);
            Assert.Contains("Input/output error", game.Output);
        }
        else
        {
            Assert.Equal(0, game.Terminate());
            Assert.DoesNotMatch("(?m)^(Error|Exception):", game.Output);
            Assert.NotEqual(quitTime, Preference(folder, IntroFlow.quitResetTimeKey)?.ToJsonString());
            Assert.DoesNotContain(
                Directory.GetFiles(folder.Path),
                path => path.EndsWith(".tmp", StringComparison.Ordinal)
            );
        }
        Assert.Equal(7, SavedLevel(folder));
    }

    /// <summary>
    /// The test cannot see into the window, so it makes the level's four clicks in turn, over and over. One that comes
    /// too early is refused or skips a cutscene, and the pauses grow until even a slow machine keeps up.
    /// </summary>
    /// <param name="isOnIt">Whether the saved level is still the first.</param>
    internal static void PlayTheFirstLevel(WindowedProcess game, Func<bool> isOnIt)
    {
        var clicks = Sandbox.Run(Rehearse);
        for (var round = 0; round < MostRounds && isOnIt(); round++)
        {
            var pause = TimeSpan.FromSeconds(2 + round / 2.0);
            foreach (var point in clicks.TakeWhile(_ => isOnIt()))
            {
                game.Click(point);
                var clock = Stopwatch.StartNew();
                game.WaitUntil(() => clock.Elapsed > pause || !isOnIt());
            }
        }
    }

    /// <summary>Plays the level without a window, and answers where it clicked.</summary>
    private static List<Vector2> Rehearse()
    {
        var d = Driver.StartGame();
        List<Vector2> clicks = [];
        d.EnterLevel();
        while (d.WaitForTutorialOffer())
        {
            d.TakeTutorialOffer();
            clicks.Add(Input.PointerPosition);
        }
        d.Play(1);
        d.ClickStage(Driver.LivingEnemies.Single().Entity.Position + Vector3.Up / 2);
        clicks.Add(Input.PointerPosition);
        d.WaitForState(GameState.Clear_Level);
        d.Tap("CollectSingle");
        return [.. clicks, Input.PointerPosition];
    }

    private static JsonNode? Preference(TempFolder folder, string key)
    {
        var path = Path.Join(folder.Path, Prefs.FileName);
        return File.Exists(path) ? JsonNode.Parse(File.ReadAllText(path))![key] : null;
    }

    private static int SavedLevel(TempFolder folder)
    {
        var profile = Path.Join(folder.Path, "UserData".EncodeToBase64());
        return File.Exists(profile) ? (int)JsonNode.Parse(File.ReadAllText(profile).DecodeFromBase64())!["stage"]! : 0;
    }
}
