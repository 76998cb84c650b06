/*
 * Follows the game from its boot to the intro, the lobby or the first level, and looks at what a
 * start depends on: the stored profile, the system's language and culture, and the clock. Most of
 * the tests use Driver.Boot, which shows the real loading sequence, and then wait for its stages
 * in order. Where something must outlast the run, they read the prefs or the save folder, or start
 * again on the same folder.
 */
using System.Globalization;
using Duskmere.Common;
using Duskmere.Common.SceneControl;
using Orvane.Core;
using Orvane.Statics;

namespace Duskmere.Tests.Journeys;

public class StartUpJourneys
{
    /// <summary>
    /// Spelled out and not computed, so a change in how the game names this file makes the garbage
    /// test fail.
    /// </summary>
    private const string ProfileFile = "VQBzAGUAcgBEAGEAdABhAA==";

    [Fact]
    public void AFirstStartShowsLogoGaugeAndIntroAndLeavesAProfile() =>
        Sandbox.Run(() =>
        {
            var d = Driver.Boot();
            var loader = d.WaitFor<Loader>();
            d.Play(0.9f);
            // The logo stands at full strength before the bar appears. The waits that follow
            // accept only this order: the logo fades, the bar replaces it, and the intro comes.
            Assert.Equal((1, false), (loader._logo.Alpha, loader._bar.Active));
            d.WaitUntil(() => loader._logo.Alpha is > 0 and < 0.5f);
            d.WaitUntil(() => loader._bar.Active && !loader._logo.Enabled);
            d.WaitForScene("Intro");
            // The intro scene arrives while the gauge is still partly filled; only when the loader
            // is done must it have its full width of 315.
            Assert.InRange(loader._loadingGauge.Width, 15, 100);

            d.WaitUntil(() => Loader.IsDone, timeout: 1.5f);
            Assert.Equal(315, loader._loadingGauge.Width);
            d.WaitForText("The bell is silent");
            // The profile must be on the disk before the player has done anything.
            Assert.Contains("\"stage\":1,", FileSaveUtil.Load("UserData", true, true));
        });

    /// <summary>
    /// The two stages lie on either side of the border: 3 still leads straight into a level, 4 to
    /// the lobby.
    /// </summary>
    [Theory]
    [InlineData(3, "Assassin")]
    [InlineData(4, "MainLobby")]
    public void TheIntroLeadsToTheLobbyOnlyAfterTheOpeningLevels(int stage, string scene) =>
        Sandbox.Run(() =>
        {
            var d = Driver.Boot();
            // Set after the boot and before the intro ends, so the choice of the next scene
            // already sees it.
            User.Stage = stage;
            d.WaitForScene(scene);
            var cover = d.WaitFor<LoadingView>().CVG_FullOfScreen;
            // An invisible cover could still swallow taps, so both its alpha and its blocking have
            // to be gone.
            d.WaitUntil(() => cover is { Alpha: 0, BlocksInput: false });
            Assert.True(Prefs.GetBool("funnel_first_open"));
        });

    [Fact]
    public void AFirstRunOnAKoreanSystemIsInKoreanAndStaysSo()
    {
        using var folder = new TempFolder();
        // Both starts share one folder. The second runs on an English system and must still show
        // Korean, so the choice of the first start was stored.
        foreach (var system in (string[])["ko-KR", "en-US"])
        {
            Sandbox.Run(() =>
            {
                var d = Driver.Boot(new() { Disk = folder.Disk, Culture = new(system) });
                d.WaitForText("종은 침묵하고", timeout: 30);
                d.Quit();
            });
        }
    }

    [Fact]
    public void GarbageInTheProfileStartsAfreshAndKeepsTheOldBytes()
    {
        using var folder = new TempFolder();
        byte[] garbage = [0xFF, 0, 0x7B, 0xC3];
        folder.Disk.WriteAndFlush(ProfileFile, garbage);
        Sandbox.Run(() =>
        {
            var d = Driver.Boot(new() { Disk = folder.Disk });
            d.ExpectError("[FileSaveUtil - Load]");
            d.WaitUntil(() => Loader.IsDone);
            Assert.Equal(1, User.Stage);
        });
        // The damaged bytes are moved to a name with a suffix, and must be there unchanged.
        Assert.Equal(garbage, folder.Disk.Read(ProfileFile + ".damaged-1"));
    }

    [Fact]
    public void AGermanMachineReadsTheSameTablesAndWritesTheSameSaves()
    {
        // German writes a comma where English has a point, so 1.5 becomes 1,5, and a parser that
        // follows the culture can take the text 1.5 for 15. The run returns the numbers it read
        // and the text of each file it saved, and both cultures must give the same list.
        static string[] RunIn(string culture) =>
            Sandbox.Run<string[]>(() =>
            {
                CultureInfo.CurrentCulture = new(culture);
                Driver.StartGame(new() { Stage = 12, Coins = 1500 }, new() { Culture = new(culture) }).Quit();
                // Makes sure that a quit time was stored, so the compared saves include one.
                Assert.True(Prefs.Has(IntroFlow.quitResetTimeKey));
                float[] values =
                [
                    RemoteConfigUtil.GetFloat(RemoteConfig.ENEMY_HP_FACTOR),
                    .. DataBase.GetValues<Weapon>().Select(row => row.attack_interval),
                ];
                // The test formats with the invariant culture, so a difference comes from the game
                // and not from this conversion.
                return
                [
                    .. values.Select(value => value.ToString(CultureInfo.InvariantCulture)),
                    .. DataFolder.List().Select(name => $"{name}: {DataFolder.ReadText(name)}"),
                ];
            });

        Assert.Equal(RunIn("en-US"), RunIn("de-DE"));
    }

    /// <summary>Each clock lies outside the range of the culture's own calendar, or runs out of it within hours.</summary>
    [Theory]
    [InlineData("ar-SA", "1800-06-01T12:00")]
    [InlineData("ar-SA", "2077-11-16T23:59")]
    [InlineData("ar-SA", "2085-06-01T12:00")]
    [InlineData("ar-SA", "0001-01-01T00:00")]
    [InlineData("ar-SA", "9999-12-31T23:00")]
    [InlineData("fa-IR", "0001-01-01T00:00")]
    public void AClockOutsideTheCulturesCalendarStillReachesTheLobby(string culture, string clock) =>
        Sandbox.Run(() =>
        {
            CultureInfo.CurrentCulture = CultureInfo.CurrentUICulture = new(culture);
            // The culture set above would read the date by its own calendar, hence the invariant
            // one.
            var now = DateTime.Parse(clock, CultureInfo.InvariantCulture);
            var d = Driver.Boot(new() { Culture = new(culture), Now = new(now, TimeSpan.Zero) });
            User.Stage = 10;
            d.WaitForScene(nameof(ESceneType.MainLobby));
            d.WaitForLobbyMenu();
            d.Quit();
            Assert.True(StoredDate.TryParse(Prefs.GetString(IntroFlow.quitResetTimeKey), out var quit));
            // One hour past 23:00 on 9999-12-31 lies beyond DateTime.MaxValue, where AddHours
            // would throw; PlusHours gives the upper bound instead.
            Assert.InRange(quit, now, now.PlusHours(1));
        });

    [Fact]
    public void AClockThatRunsOffTheEndOfTheCalendarStopsThereAndTheQuitTimeIsStored() =>
        Sandbox.Run(() =>
        {
            // Ten seconds are left, so the calendar ends while the game is running in the lobby.
            var d = Driver.Boot(new() { Now = new(9999, 12, 31, 23, 59, 50, TimeSpan.Zero) });
            User.Stage = 10;
            d.WaitForScene(nameof(ESceneType.MainLobby));
            d.WaitForLobbyMenu();
            d.WaitUntil(() => Time.LocalNow == DateTime.MaxValue, timeout: 20);
            // Plays on past the end to show that the clock stays at the last moment and neither
            // throws nor wraps around.
            d.Play(5);
            Assert.Equal(DateTime.MaxValue, d.Host.Now.DateTime);
            d.Quit();
            Assert.Equal(StoredDate.ToText(DateTime.MaxValue), Prefs.GetString(IntroFlow.quitResetTimeKey));
        });

    [Fact]
    public void AClockAtTheLastMinuteOfTheCalendarStillReachesTheLobby() =>
        Sandbox.Run(() =>
        {
            var d = Driver.Boot(new() { Now = new(9999, 12, 31, 23, 59, 0, TimeSpan.Zero) });
            User.Stage = 10;
            d.WaitForScene(nameof(ESceneType.MainLobby));
            d.WaitForLobbyMenu();
        });
}
