/*
 * Plays missions through the running game: a finished kill mission is collected, an advert mission
 * is settled by one tap, and a finished mission is rerolled without pay. WithFirstMission writes
 * the mission save before the game starts, so slot 0 holds a known mission and progress. The first
 * test uses two runs over one folder, so the second run judges what the first one saved.
 */
using Duskmere.Lobby;
using Orvane.Core;

namespace Duskmere.Tests.Journeys;

public class MissionJourneys
{
    private const int KillTen = 105;
    private const int WatchAdvert = 101;

    [Fact]
    public void AFinishedKillMissionGreetsTheHeroPaysOnceAndItsSuccessorIsKept()
    {
        using var folder = new TempFolder();
        Sandbox.Run(() =>
        {
            // Progress starts at 9 of 10, so the level has to supply what is missing.
            var d = Driver.StartGame(WithFirstMission(KillTen, progress: 9), new() { Disk = folder.Disk });
            d.FinishLevel();
            var row = d.WaitFor<PopupMission>()._items[0];
            // Read after the level, so its own pay does not count towards the 100 expected below.
            var coins = User.Coin;
            d.WaitForText("10 / 10");
            d.Tap(row._btnCollect);
            Assert.False(d.CanTap(row._btnCollect));
            d.WaitUntil(() => !d.SeesText("10 / 10"));

            var next = MissionManager.GetMissionInfo(0).Def!;
            d.WaitForText(next.Dsec_Locale!);
            Assert.Equal(coins + 100, User.Coin);
            d.Tap("Close");
            d.WaitUntil(() => d.CanTap("Start"));
            // The next run reads this ID back, so the test holds whichever mission was drawn as
            // successor.
            Prefs.SetInt(nameof(MissionJourneys), next.ID);
            d.Quit();
        });
        Sandbox.Run(() =>
        {
            Driver.StartGame(host: new() { Disk = folder.Disk });
            Assert.NotEqual(KillTen, MissionManager.GetMissionInfo(0).Def!.ID);
            Assert.Equal(Prefs.GetInt(nameof(MissionJourneys)), MissionManager.GetMissionInfo(0).Def!.ID);
        });
    }

    [Fact]
    public void AnAdvertMissionIsDoneAndPaidByOneTap() =>
        Sandbox.Run(() =>
        {
            var d = Driver.StartGame(WithFirstMission(WatchAdvert, progress: 0));
            d.EnterLobby();
            d.OpenFromSideMenu("Mission");
            d.Tap("Mission/Card/Advert");
            Assert.False(d.CanTap("Close"));
            // The game starts with 0 coins, so a balance of exactly 100 means one payment.
            d.WaitUntil(() => User.Coin == 100 && !d.SeesText("Watch an ad"));
            Assert.True(d.CanTap("Close") && !d.CanTap("Mission/Card/Collect"));
        });

    [Fact]
    public void ARerollSwapsEvenAFinishedMissionAndPaysNothing() =>
        Driver.OnGame(
            WithFirstMission(KillTen, progress: 10),
            d =>
            {
                PopupMission.TryShow(null);
                var popup = d.WaitFor<PopupMission>();
                d.WaitForText("10 / 10");
                popup.StartRoutine(popup.CoroutineReroll());
                d.WaitUntil(() => MissionManager.GetMissionInfo(0).Def!.ID != KillTen);
                d.WaitForText(MissionManager.GetMissionInfo(0).Def!.Dsec_Locale!);
                Assert.Equal((0, 0), (User.Coin, MissionManager.HasCompleteMissionCount(includeAd: false)));
            }
        );

    /// <summary>
    /// The $$ string fills in only double braces, so the JSON keeps its single ones: progress 9
    /// gives {"0.id":"105","0.value":"9"}.
    /// </summary>
    private static GameSetup WithFirstMission(int id, int progress) =>
        new()
        {
            Stage = 12,
            Coins = 0,
            NoAds = true,
            BeforeStart = () => SaveFolder.Write("mission", $$"""{"0.id":"{{id}}","0.value":"{{progress}}"}"""),
        };
}
