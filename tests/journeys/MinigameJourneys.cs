/*
 * Plays the minigame from its lobby entrance to the paid result and checks steering, fights,
 * rewards and daily limits. Most full runs are left to AutoRunner, which opens a stage and plays
 * until a condition holds, so that a test can step in at a chosen phase. The tests then read or
 * change the battle through its shared manager, which needs the run's scene to be loaded. Coins
 * are noted before the step that pays and compared after it, so the exact gain is tested.
 */
using Duskmere.Common;
using Duskmere.Common.SceneControl;
using Duskmere.Lobby;
using Duskmere.Minigame;
using Duskmere.Minigame.HitAndRun;
using Orvane.Core;
using Orvane.Statics;

namespace Duskmere.Tests.Journeys;

public class MinigameJourneys
{
    private static BattleManager Battle => BattleManager.Shared;
    /// <summary>
    /// Read anew at each use, so the waits below follow the player as it moves.
    /// </summary>
    private static Vector3 Place => Battle.player.Entity.Position;

    [Fact]
    public void TheLobbyLeadsToARunThatCostsStaminaAndIsSteeredByDragging() =>
        Driver.OnGame(
            new() { Stage = 5, NoAds = true },
            d =>
            {
                d.GoTo(ESceneType.MainLobby);
                var entrance = d.WaitFor<MinigameBtn>();
                d.WaitUntil(() => !Scenes.Find<LobbyUIMain>()!.IsOnboarding);
                d.Tap(entrance);
                d.WaitForText("3/3");
                d.WaitUntil(() => Scenes.Find<MinigameStartWindow>()!._player.Anim.StateName == "Move");
                // Worked out before the tap, because starting the run takes the cost away.
                var left = UserData.Stamina - MinigameManager.Instance.StaminaCost;
                d.Tap("BTN_Bottom");
                d.WaitForScene("HitAndRun");
                Assert.Equal(left, UserData.Stamina);

                // A short click must not start the run. Only the pointer held down further below
                // does.
                d.Click(Screen.Size / 2);
                d.Play(1);
                Assert.Equal(E_GamePhase.LOBBY, Battle.phase);
                d.Press(new(300, 400));
                Assert.Equal(E_GamePhase.RUNNING, Battle.phase);
                // Steering follows the pointer's movement at 45 pixels to a unit. From 300 to 390
                // is 90 pixels, so x is 2. Going on to 700 would lead past the edge and stops at
                // 4. Coming back 45 pixels gives 3 at once, so the overshoot is not remembered.
                foreach (var (pointer, x) in ((float, float)[])[(390, 2), (700, 4), (655, 3)])
                {
                    d.MoveTo(new(pointer, 400));
                    Assert.Equal(x, Place.X, 0.001f);
                }
                d.Release();
                // A new press far from the last one must not make the player jump, since only
                // movement after the press counts.
                d.Press(new(100, 400));
                d.Step(3, frameTime: 0.3f);
                Assert.Equal(3, Place.X, 0.001f);
                // The camera follows sideways by less than the player, here 1.2 for 3.
                Assert.Equal(1.2f, Battle.cameraContainer.Position.X, 0.001f);
            }
        );

    [Fact]
    public void KillingTheBossPaysOnceAndTheNextStageSurvivesARestart()
    {
        using var folder = new TempFolder();
        var coins = Sandbox.Run(() =>
        {
            var d = Driver.StartGame(host: new() { Disk = folder.Disk });
            var runner = new AutoRunner(d).Open(1);
            runner.RunUntil(() => Battle.phase == E_GamePhase.ENDGAME);
            // Reports the finish line once more after the end game has begun. The repeated contact
            // must not change the payment.
            Scenes.FindAll<AI_FinishLine>().ForEach(line => line.Entity.Require<Enemy>().CollisedWithPlayer());
            runner.RunUntil(() => Battle.phase == E_GamePhase.RESULT_DIA_CALCULATE);
            Assert.False(d.CanTap("BTN_Get"));
            // Read before anything is paid. The result shows 100 x 4.5, which is 450, and 500
            // more, together 950.
            var expected = User.Coin + 950;
            runner.RunToResult();
            Assert.True(d.SeesText("100 x 4.5") && d.SeesText("500"));

            d.Tap("BTN_Get");
            // The second tap must not collect again, which the exact coin count below proves.
            d.Tap("BTN_Get");
            d.WaitForText("Stage 2");
            d.WaitUntil(() =>
                MinigameManager.Instance.ReviewPopupExperience == EReviewPopupExperienceAfterMinigame.Popup
            );
            Assert.Equal(expected, User.Coin);
            return expected;
        });
        // A new session on the same disk, so the stage and the coins can only come from the save.
        Sandbox.Run(() =>
        {
            var d = Driver.StartGame(host: new() { Disk = folder.Disk });
            d.GoTo(ESceneType.MinigameLobby);
            d.WaitForText("Stage 2");
            Assert.Equal(coins, User.Coin);
            d.Tap("BTN_Back");
            d.WaitForScene("MainLobby");
        });
    }

    [Fact]
    public void AStrongerEnemyKnocksBackAndDyingOnTheBarsPaysTheLastBar() =>
        Driver.OnGame(d =>
        {
            var runner = new AutoRunner(d).Open(1);
            var (player, elite) = (
                Battle.player,
                Battle.curWaveObj.GetAllBelow<Enemy>().First(enemy => enemy.level == 40)
            );
            runner.RunUntil(() => Place.Z > elite.Entity.Position.Z - 8);
            // Steering stops here so that the player stays in line with the enemy once it has been
            // moved there.
            d.Release();
            var level = player.level;
            player.Entity.SetX(elite.Entity.Position.X);
            // A negative speed means that the player is being thrown back.
            d.WaitUntil(() => player.moveSpeed < 0);
            Assert.True(d.SeesText("-10"));
            d.WaitUntil(() => Place.Z > elite.Entity.Position.Z + 3);
            // The player gets past with 10 levels fewer, and the stronger enemy is still alive.
            Assert.Equal((level - 10, true), (player.level, elite.isAlive));

            // Before the end game even huge damage stops at level 1 and does not kill.
            player.HitDamage(1000);
            Assert.Equal((1, true), (player.level, player.isAlive));
            runner.RunUntil(() => Battle.phase == E_GamePhase.ENDGAME);
            // Enough to get onto the bars but not through them, so the player dies there and is
            // still paid.
            player.level = 130;
            var coins = User.Coin;
            runner.RunToResult();
            // Time must run at normal speed again after the death.
            Assert.Equal((true, 1f), (player.isDead, Time.Scale));
            d.Tap("BTN_Get");
            d.WaitForText("Stage 2");
            Assert.Equal(216, User.Coin - coins);
        });

    [Fact]
    public void APadLeadsThroughItsArcAndAPortalToABonusTrackWhoseFinalePays() =>
        Driver.OnGame(d =>
        {
            var runner = new AutoRunner(d) { TakesPortals = true }.Open(3);
            runner.RunUntil(() => Battle.player.isJumping);
            var (coins, level) = (User.Coin, Battle.player.level);
            runner.RunUntil(() => !Battle.player.isJumping);
            // The coins are counted from the start of the jump to its end. The level must not
            // change on the way.
            Assert.Equal((11, level), (User.Coin - coins, Battle.player.level));

            static Color Horizon() => Camera.Main!.Sky!.GetColor(Sky.HorizonColorName);
            var dusk = Horizon();
            // Compared as hex text, so tiny differences between the colour values do not keep the
            // wait going.
            runner.RunUntil(() =>
                Horizon().ToHex() == Battle.ref_skyBoxMat_Gate.GetColor(Sky.HorizonColorName).ToHex()
            );
            Assert.NotEqual(dusk, Horizon());
            // Enemies ahead of the start must belong to the bonus track, so none of the wave left
            // behind may remain there.
            Assert.All(
                Battle.enemies.Where(enemy => enemy.Entity.Position.Z > 0),
                enemy => Assert.True(enemy.Entity.IsWithin(Battle.curBonusWaveObj))
            );

            runner.RunUntil(() => Battle.phase == E_GamePhase.RESULT_DIA_CALCULATE);
            coins = User.Coin;
            runner.RunToResult();
            // The sky has to return to the colour it had before the portal.
            Assert.Equal((dusk, true), (Horizon(), Battle.isBossDefeated));
            d.Tap("BTN_Get");
            d.WaitForText("Stage 4");
            Assert.Equal(950, User.Coin - coins);
        });

    [Fact]
    public void ADayHoldsThreeStaminaPlaysAndTwoAdvertPlays() =>
        Driver.OnGame(d =>
        {
            // Each text is the label expected before that play. Those ending in /3 cost stamina,
            // while the advert plays must leave it unchanged. Leaving a run early still uses up
            // the play.
            foreach (var left in (string[])["3/3", "2/3", "1/3", "2 left today", "1 left today"])
            {
                d.GoTo(ESceneType.MinigameLobby);
                d.WaitForText(left);
                var stamina = UserData.Stamina;
                d.Tap("BTN_Bottom");
                d.WaitForScene("HitAndRun");
                Assert.Equal(left.EndsWith("/3", StringComparison.Ordinal), UserData.Stamina < stamina);
            }
            d.GoTo(ESceneType.MinigameLobby);
            d.Tap("BTN_Bottom");
            // The sixth attempt is refused with a message.
            d.WaitForText(LocaleKey.MINIGAME_START_EXCEED_MAX_PLAYCOUNT.Locale());

            // The day changes while the window stays open, so the same button must work without a
            // new visit. The count then starts over at 1.
            d.Host.Now += TimeSpan.FromDays(1);
            d.Tap("BTN_Bottom");
            d.WaitForScene("HitAndRun");
            Assert.Equal(1, MinigameManager.Instance.PlayCount);
        });
}
