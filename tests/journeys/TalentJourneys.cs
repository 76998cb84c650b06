/*
 * Plays the special talent tab from the outside: a journey starts a game with a chosen stage and
 * coins, taps through it with the driver, then checks coins, the purchase ledger and which buttons
 * still respond. Row finds the table row for a talent, Raise buys levels directly in the ledger to
 * prepare a state, and OpenTab walks from the lobby to the tab. Coins and ledger belong to the
 * running game, so they are read inside the callback, or returned from it as plain values when a
 * second game has to be compared with the first.
 */
using Duskmere.Common;
using Duskmere.Common.SceneControl;
using Duskmere.Lobby;
using Duskmere.SpecialTalent.UI;
using Orvane.Core;
using Orvane.Statics;
using static Orvane.Statics.TalentSpecial;

namespace Duskmere.Tests.Journeys;

public class TalentJourneys
{
    /// <summary>
    /// Asks for the instance on each use instead of keeping it, so a test that starts two games
    /// doesn't hold on to the first one's ledger.
    /// </summary>
    private static PurchaseManager Ledger => PurchaseManager.Instance;

    [Fact]
    public void AfterLevel3TheFreeDrawTeachesTheHeroToFollowADrawnPath() =>
        Driver.OnGame(
            new() { Stage = 3, NoAds = true },
            d =>
            {
                d.FinishLevel();
                d.Tap(d.WaitFor<TabUnlockView>().BTN_Move);
                d.WaitUntil(() => d.CanTap("Draw"));
                Assert.True(d.WaitFor<BottomView>()._tutorialHand.Active);
                Assert.False(d.CanTap("TAP_HOME"));

                // Read before the draw, because an unchanged balance afterwards is what shows that
                // the draw was free.
                var coins = User.Coin;
                Assert.Equal((int)EUpgradeName.DRAG, d.DrawTalent().nameIndex);
                Assert.Equal(coins, User.Coin);
                Assert.True(d.SeesText("Unlocks at level 12") && !d.CanTap("Draw"));

                d.Tap("TAP_HOME");
                d.WaitForLobbyMenu();
                var arena = new Arena(d);
                // The zombie stands at (3, 10), while the path swings out to column 9 and comes
                // back along row 10, so the kill depends on the hero following the drawn line.
                var behindTheWall = arena.AddZombie(Arena.Cell(3, 10));
                arena.Draw(Arena.Cell(6, 2), Arena.Cell(9, 5), Arena.Cell(9, 10), Arena.Cell(3, 10));
                // Draw leaves the finger down, so the slowed time has to be checked before Release
                // lets go of the path.
                Assert.True(Time.Scale < 1);
                d.Release();
                d.WaitUntil(() => behindTheWall.IsDie);
            }
        );

    [Fact]
    public void ADoubleClickOnTheTabsAnnouncementOpensTheTalentsWithTheFreeDrawStillToCome() =>
        Driver.OnGame(
            new() { Stage = 3, NoAds = true },
            d =>
            {
                d.FinishLevel();
                var announcement = d.WaitFor<TabUnlockView>();
                d.WaitUntil(() => d.CanTap(announcement.BTN_Move));
                // Both are taken before the first click: the point because the button goes away
                // with the announcement, the stamina as the value to compare with at the end.
                var (point, stamina) = (announcement.BTN_Move.Entity.Box.ScreenRect.Center, UserData.Stamina);
                d.Click(point);
                var clicked = Time.RealNow;
                // The second click comes as soon as anything but the closing announcement would take it.
                d.WaitUntil(() =>
                    Ui.HitTest(point)?.Entity.GetAbove<Control>() is { IsUsable: true } control
                    && !control.Entity.IsWithin(announcement.Entity)
                );
                // Guards the test itself: if the wait took 0.3 or longer, the next click would no
                // longer stand for the second half of a double click.
                Assert.True(Time.RealNow - clicked < 0.3f, "Too late for the second click of a double click.");
                d.Click(point);

                d.WaitUntil(() => d.CanTap("Draw"));
                Assert.True(d.WaitFor<BottomView>()._tutorialHand.Active);
                // The second click landed on whatever lay under the announcement; zero purchases
                // and unchanged stamina show that it neither used up the free draw nor spent
                // anything.
                Assert.Equal((0, stamina), (Ledger.GetTotalBuyCount(), UserData.Stamina));
                Assert.Null(Scenes.Find<TalentPopupView>());
            }
        );

    [Theory]
    [InlineData(12, EUpgradeName.RECOVER)]
    [InlineData(13, EUpgradeName.BACKATTACK)]
    public void APaidDrawIsSteeredAtATeachingLevelAndChargedOnce(int stage, EUpgradeName taught) =>
        Driver.OnGame(
            new()
            {
                Stage = stage,
                Coins = 799,
                RemoteValues = { ["TALENT_SPECIAL_GET_RATE"] = "0,1" },
            },
            d =>
            {
                // Owning DRAG beforehand means the draw below is a paid one. The ledger call
                // itself takes no coins: 799 less the 300 of the draw gives the 499 checked below,
                // and the two purchases are this one and the draw.
                Ledger.TryBuy(Row(EUpgradeName.DRAG).id, null);
                OpenTab(d);
                d.Tap("Draw");
                Assert.False(d.CanTap("TAP_HOME"));
                Assert.Equal(Row(taught), d.DrawTalent());
                Assert.Equal((499, 2), (User.Coin, Ledger.GetTotalBuyCount()));
                // Single fails on no match as well as on two, so the spending must be reported
                // exactly once.
                Assert.Single(
                    Outside.Calls.All,
                    call => call.ToString().EndsWith("(Sink, gem, 300, outgame, talent)", StringComparison.Ordinal)
                );
                Assert.True(d.CanTap("TAP_HOME") && !d.CanTap("Draw"));
            }
        );

    [Fact]
    public void TheRevealIsCoveredBrieflyWithoutTheLanternThatALongerWaitShows() =>
        Driver.OnGame(
            new() { Stage = 15, Coins = 900 },
            d =>
            {
                OpenTab(d);
                // The cover may be inactive until something is loading, so the search has to
                // include inactive objects.
                var cover = Scenes.Find<LoadingView>(includeInactive: true)!;
                var lantern = cover._lantern;
                var lanternSeen = false;
                d.Tap("Draw");
                // Runs until the popup exists and the cover has faded out completely, looking at
                // every frame in between. The frame limit turns a cover that never lifts into a
                // failure instead of an endless loop.
                for (
                    var frames = 0;
                    Scenes.Find<TalentPopupView>() is not { } popup || cover.CVG_FullOfScreen.Alpha > 0;
                    frames++
                )
                {
                    Assert.True(frames < 600, "The reveal did not come out from under the cover.");
                    // The lantern counts only while the cover has some alpha of its own, since
                    // under a fully transparent cover it can't be seen.
                    lanternSeen |= cover.CVG_FullOfScreen.Alpha > 0 && lantern.Alpha > 0;
                    d.Step();
                }
                Assert.False(lanternSeen);

                // Counter-check: a longer wait does bring the lantern to full alpha, so the
                // assertion above can't pass merely because the lantern never shows.
                Loading.ShowFullOfScreen(0.125f);
                d.Play(1);
                Assert.Equal(1, lantern.Alpha);
            }
        );

    [Fact]
    public void AFullGradeGivesWayToTheOtherUntilNothingIsLeft() =>
        Driver.OnGame(
            new()
            {
                Stage = 15,
                Coins = 9000,
                RemoteValues = { ["TALENT_SPECIAL_GET_RATE"] = "1,0" },
            },
            d =>
            {
                var last = Row(EUpgradeName.BLOOD);
                // Leaves exactly one level to draw in the whole table. Whatever the rate favours,
                // the draw can only give BLOOD, and after it nothing remains, so the button
                // closes.
                foreach (var row in DataBase.GetValues<TalentSpecial>())
                    Raise(row, row == last ? row.max_level - 1 : row.max_level);
                OpenTab(d);
                Assert.Equal(last, d.DrawTalent());
                Assert.False(d.CanTap("Draw"));

                d.Tap(d.WaitFor<BottomView>()._totallList[last.nameIndex]);
                d.WaitForText("10 health");
                d.WaitUntil(() => !d.SeesText("10 health"), timeout: 2.1f);
            }
        );

    [Fact]
    public void ADrawOnAFullDiskIsKeptAndChargedAndBothLandOnceThereIsRoom()
    {
        // Declared outside both runs, because the second game has to find the files that the first
        // one left.
        using var folder = new TempFolder();
        var (talent, level, coins) = Sandbox.Run(() =>
        {
            var disk = new FailingDisk(folder.Disk);
            var d = Driver.StartGame(new() { Stage = 15, Coins = 1000 }, new() { Disk = disk });
            Raise(Row(EUpgradeName.DRAG), 1);
            OpenTab(d);
            SaveFolder.FillDisk(d);
            var drawn = d.DrawTalent();
            d.WaitUntil(() => d.CanTap("TAP_HOME"));
            // Any charge will do here, so the test doesn't depend on the price; the exact balance
            // is compared after the restart.
            Assert.InRange(User.Coin, 0, 999);
            Assert.Equal(2, Ledger.GetTotalBuyCount());
            // Room must return before Quit, while this game can still write what the full disk
            // refused.
            disk.StepsLeft = int.MaxValue;
            d.Quit();
            return (drawn.id, Ledger.GetEachItemBuyCount(drawn.id), User.Coin);
        });
        Sandbox.Run(() =>
        {
            // Starts without a setup and on the plain disk, so level and coins can only come from
            // what was saved.
            Driver.StartGame(host: new() { Disk = folder.Disk });
            Assert.Equal((level, coins), (Ledger.GetEachItemBuyCount(talent), User.Coin));
        });
    }

    /// <summary>
    /// Single throws if no row or more than one carries the index, so a broken table fails here and
    /// not in a later comparison.
    /// </summary>
    private static TalentSpecial Row(EUpgradeName name) =>
        DataBase.GetValues<TalentSpecial>().Single(row => row.nameIndex == (int)name);

    /// <summary>
    /// Each pass buys one level without going through the tab or its price; zero levels buys
    /// nothing.
    /// </summary>
    private static void Raise(TalentSpecial row, int levels)
    {
        for (var level = 0; level < levels; level++)
            Ledger.TryBuy(row.id, null);
    }

    private static void OpenTab(Driver driver)
    {
        driver.EnterLobby();
        driver.Tap("TAP_TALENT");
        // Waits for the scene, so callers can look for its buttons right away.
        driver.WaitForScene(nameof(ESceneType.SpecialTalent));
    }
}
