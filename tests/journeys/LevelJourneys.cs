/*
 * Plays whole levels of the campaign and checks what the player sees, earns and can tap on the
 * way. AtLevel starts a level with a strong hero, ClearLevel fights through its stages,
 * DieFighting loses on purpose, and WalkTo and StepTowards move the hero by pointer. When watches
 * for a moment that passes while one of these is playing, so it has to be set up before they
 * start. Many tests take coins, health or the stage before a tap and compare them afterwards.
 */
using Duskmere.Assassin;
using Duskmere.Assassin.Level;
using Duskmere.Assassin.UI;
using Duskmere.Common;
using Duskmere.Common.SceneControl;
using Duskmere.EquipShop;
using Duskmere.Lobby;
using Orvane.Core;
using Orvane.Statics;

namespace Duskmere.Tests.Journeys;

/// <summary>The first chapter's own stages, played by pointer.</summary>
public class LevelJourneys
{
    /// <summary>The hero gets this level's upgrades, so that no journey hangs on the balance of a fight.</summary>
    private const int Seasoned = 40;
    /// <summary>
    /// Bounds the walking loops. A step plays at least 0.4 seconds, so a hero who gets nowhere is
    /// given up after some 40 seconds of play.
    /// </summary>
    private const int MostSteps = 100;

    /// <summary>
    /// Looked up anew at each use, so it belongs to the level now loaded.
    /// </summary>
    private static PanelGamePlay Hud => Driver.Level.UIManager._panelGamePlay;

    [Fact]
    public void ANewPlayerIsLedFromTheSplashThroughThreeLevelsIntoTheLobby() =>
        Sandbox.Run(() =>
        {
            var d = Driver.Boot();
            d.WaitForState(GameState.Intro, timeout: 120);
            // The hero is in the scene but scaled to nothing until the first line of the opening
            // scene is shown.
            Assert.Equal(Vector3.Zero, Driver.Hero.Entity.LocalScale);
            d.WaitForText(LocaleKey.CINEMA_C1_L1_1.Locale());
            Assert.Equal(Vector3.One, Driver.Hero.Entity.LocalScale);

            foreach (var level in (int[])[1, 2, 3])
            {
                d.WaitForText($"Level {level}", timeout: 30);
                d.WaitForState(GameState.Playing);
                Assert.Equal(level < 3, GameManager.PlayLevel!.HasTutorial);
                ClearLevel(d);
                // Both are read before the tap, which pays the reward out and moves the player on
                // a level.
                var (coins, reward) = (User.Coin, User.RoundCoin);
                Assert.True(reward > GameManager.PlayLevel!.RewardCount, "The enemies' jewels should count too.");
                // The first two levels have a single collect button; the third has the usual one.
                d.Tap(level < 3 ? "CollectSingle" : "Collect");
                d.WaitUntil(() => GameManager.State == GameState.None);
                // After level 1 the player is on stage 2 with his old coins and the whole reward.
                Assert.Equal((level + 1, coins + reward), (User.Stage, User.Coin));
            }
            d.WaitForScene(nameof(ESceneType.MainLobby));
        });

    [Fact]
    public void TheLastKillOpensTheGateAndTheHeroWalksOnWithHisWounds() =>
        AtLevel(
            8,
            d =>
            {
                var dots = Hud._panelContinuousLevel;
                // He starts out wounded, so that a stage which healed him would be noticed.
                Driver.Hero.TakeDamage(null, 30, false, out _);
                for (var stage = 0; stage < 2; stage++)
                {
                    // Each stage has its own level object and gate, so they are fetched again on
                    // each round.
                    var (level, gate) = (GameManager.PlayLevel!, GameManager.PlayLevel!.LevelGate!);
                    // The count is taken in the frame the gate opens. Read after the fight, it
                    // would be complete even if the gate had opened too early.
                    var killsAtOpening = When(() => gate.IsOpened, () => level.KillEnemyCount);
                    new CarefulPlayer(d).Play();
                    Assert.Equal(level.TotalEnemyCount, killsAtOpening());

                    // Watches for the hero more than one unit beyond the gate, which is over
                    // before the next stage is ready.
                    var wentThrough = When(
                        () => Driver.Hero.Entity.Position.Z > gate.Entity.Position.Z + 1,
                        () => true
                    );
                    d.WaitForState(GameState.Ready);
                    // Health is read between the stages and again when play starts, so the change
                    // of stage itself must not alter it.
                    var health = Driver.Hero.Hp;
                    d.WaitForState(GameState.Playing);
                    Assert.True(wentThrough(), "The hero should leave through the gate.");
                    Assert.Equal(health, Driver.Hero.Hp);
                    // Only the first crossing must be made wounded.
                    Assert.True(stage > 0 || health < Driver.Hero.MaxHp);
                    // The dots count from zero: once the first stage is won, the dot at index 1 is
                    // the current one.
                    Assert.Equal(stage + 1, dots._list.FindIndex(IsCurrent));
                }
                Assert.False(GameManager.PlayLevel!.HasLevelGate);
                ClearLevel(d);

                // The current dot is recognised by the sprite in its frame.
                bool IsCurrent(ContinuousLevelNavi dot) =>
                    dot._frame.Sprite == dots._frameInfos[(int)ContinuousLevelNavi.StateType.Current].FrameSprite;
            }
        );

    [Fact]
    public void ATimedGoalIsShownAndPointedAtARoofHidesTheGaugesBelowItAndDawdlingThereIsFatal() =>
        Driver.OnGame(
            new() { Stage = 4 },
            d =>
            {
                d.GoTo(ESceneType.Assassin);
                d.WaitForState(GameState.Intro);
                var goal = GameManager.PlayLevel!.GoalArea!;
                // The goal has to start out of view, or the check after the wait would not show
                // that the camera went to it.
                Assert.False(IsOnScreen(goal.Entity));
                d.WaitUntil(() => goal._zone!.Active);
                Assert.True(IsOnScreen(goal.Entity));

                d.WaitForState(GameState.Playing);
                d.WaitUntil(() => Hud._goalNoti.Entity.Active, timeout: 1);
                // With the camera back on the hero, the pointer to the goal stands almost upright:
                // 0.9 allows a tilt of about 25 degrees.
                Assert.True(IsOnScreen(Driver.Hero.Entity) && Hud._goalNoti.Entity.Up.Y > 0.9f);

                // No enemy can kill him now, so his death below can only come from the clock.
                Driver.Hero.UseInvincible = true;
                var room = d.WaitFor<InteriorSpace>();
                Assert.Equal(1, Opacity(room));
                var indoors = Driver.LivingEnemies.Single(enemy => IsIn(room, enemy.Entity.Position));
                // Set before he walks in, to catch the first frame in which the roof fades. The
                // enemy inside must be alive then and already have a gauge.
                var onEntry = When(() => Opacity(room) < 1, () => (indoors.IsDie, HasGauge(indoors)));
                Assert.False(HasGauge(indoors));
                WalkTo(d, room.Entity.Require<BoxCollider>().Center);
                d.WaitUntil(() => Opacity(room) == 0, timeout: 1);
                Assert.Equal((false, true), onEntry());

                // Running out of time kills even a hero who is invincible to blows.
                d.WaitUntil(() => Driver.Hero.IsDie, timeout: GameManager.PlayLevel.TimeLimit);
                Assert.True(StagePlayer.IsOutOfTime);
                Assert.Equal(Hud._minWidth, Hud._fill.Size.X);

                // The first roof piece speaks for the whole room.
                static float Opacity(InteriorSpace room) => room._roofList[0].Material!.GetFloat(Material.AlphaName);

                // The point is brought into the room's own space and compared with half the box's
                // size on X and Z, leaving height out. A box 4 wide takes in points less than 2
                // from its centre.
                static bool IsIn(InteriorSpace room, Vector3 point) =>
                    room
                        .Entity.Components.OfType<BoxCollider>()
                        .Any(box =>
                            Vector3.Abs(room.Entity.ToLocalPoint(point) - box.Center) is var away
                            && away.X < box.Size.X / 2
                            && away.Z < box.Size.Z / 2
                        );

                // A gauge belongs to the enemy if it is less than one unit away over the ground;
                // how high it hangs does not matter.
                static bool HasGauge(Assassin.EnemyInfo.Enemy enemy) =>
                    Scenes
                        .FindAll<Assassin.EnemyInfo.EnemyUI>()
                        .Any(gauge =>
                            (gauge.Entity.Position - enemy.Entity.Position) with { Y = 0 } is var apart
                            && apart.Length() < 1
                        );
            }
        );

    [Fact]
    public void AnAdvertRevivesTheHeroWithHisJewelsAndASecondDeathOffersTheSkip() =>
        Driver.OnGame(
            new() { Stage = 7 },
            d =>
            {
                d.EnterLevel();
                var (hero, panels) = (Driver.Hero, Driver.Level.UIManager);
                d.ClickStage(Driver.LivingEnemies.MinBy(enemy => enemy.Entity.Position.Z)!.Entity.Position);
                d.WaitUntil(() => PanelRewardCoin.TotalRewardCoin > 0);
                // The jewels of the kill are given time to be added up before the total is noted.
                d.Play(2);
                var jewels = PanelRewardCoin.TotalRewardCoin;

                DieFighting(d);
                // Part of the countdown is let run, so the revive is taken from a gauge that is
                // already falling.
                d.WaitUntil(() => d.CanTap("Revive") && panels._infectedGauge.FillAmount < 0.8f);
                Assert.Equal(0, PanelRewardCoin.TotalRewardCoin);
                d.Tap("Revive");
                d.WaitForState(GameState.Playing);
                Assert.Equal(hero.MaxHp, hero.Hp);
                // The jewels come back over a moment, and he may have earned more since, so the
                // total has only to reach the old one.
                d.WaitUntil(() => PanelRewardCoin.TotalRewardCoin >= jewels, timeout: 3);

                // The revive has been used, so this death leads to the skip, which moves the
                // player from level 7 to 8.
                DieFighting(d);
                d.Tap("SkipLevel");
                d.WaitForScene(nameof(ESceneType.MainLobby), timeout: 60);
                Assert.Equal(8, User.Stage);
            }
        );

    /// <summary>The notice is for a gate far ahead; one just behind the goal is in sight of the hero.</summary>
    [Fact]
    public void AnOpenGateFarAheadIsAnnouncedAtOnceAndOneJustBehindTheGoalIsNot() =>
        Driver.OnGame(
            new() { Stage = 8 },
            d =>
            {
                d.EnterLevel();
                // The living are copied to a list first, because each kill changes who is living.
                foreach (var enemy in Driver.LivingEnemies.ToList())
                    Driver.Slay(enemy);
                d.WaitUntil(() => Hud._levelGateNoti.Active, timeout: 0.1f);
                // The notice comes before the gate has finished opening.
                Assert.False(GameManager.PlayLevel!.LevelGate!.IsOpened);

                User.Stage = 9;
                d.EnterLevel();
                var (stage, gate) = (GameManager.PlayLevel!, GameManager.PlayLevel!.LevelGate!);
                // The hero is set down on the goal instead of walking there; reaching it is what
                // opens this gate.
                Driver.Hero.Entity.Position = stage.GoalArea!.Entity.Position.Flat();
                d.WaitUntil(() => gate.IsOpened, timeout: 2);
                // Shows that the gate really is near, so that the missing notice is down to the
                // distance.
                Assert.True(gate.Entity.Position.Z - Driver.Hero.Entity.Position.Z < 10);
                Assert.False(Hud._levelGateNoti.Active);
            }
        );

    /// <summary>Levels 4, 9 and 11 are where players saw the countdown short, or no offer at all.</summary>
    [Theory]
    [InlineData(4)]
    [InlineData(9)]
    [InlineData(11)]
    public void AFallInAFightAfterAKillOffersTheReviveForTheWholeCountdown(int level) =>
        Driver.OnGame(
            new() { Stage = level },
            d =>
            {
                d.EnterLevel();
                var panels = Driver.Level.UIManager;
                // One kill on this stage is what earns the offer of a revive.
                Driver.Slay(Driver.LivingEnemies.First());
                DieFighting(d);
                var fellAt = Time.Now;

                d.WaitUntil(() => d.CanTap("Revive"), timeout: 2);
                // The offer comes up 1.5 seconds after the fall with its gauge still full, so none
                // of the countdown is lost while it appears.
                var (shownAt, left) = (Time.Now, panels._infectedGauge.FillAmount);
                // The button takes taps from the frame after the panel is laid out.
                Assert.Equal((1.5f, 1f), (MathF.Round(shownAt - fellAt, 1), MathF.Round(left, 2)));
                // One second more than the countdown is allowed, so that an offer that never ends
                // fails here.
                d.WaitUntil(() => !d.CanTap("Revive"), timeout: panels._infectionTime + 1);
                Assert.True(Time.Now - shownAt >= panels._infectionTime, $"The offer lasted {Time.Now - shownAt} s.");
            }
        );

    /// <summary>
    /// The kills that earn the revive are the stage's, so a fall on the second stage before a kill offers the skip,
    /// which comes up in the frame of the fall, its cards across the middle of the screen, under a player who may
    /// still be tapping at the stage around the hero.
    /// </summary>
    [Fact]
    public void AFallOnAStageWithoutAKillOffersTheSkipWhichTakesNoTapAimedAtTheStage() =>
        Driver.OnGame(
            new() { Stage = 9 },
            d =>
            {
                d.EnterLevel();
                d.WinStage();
                d.WaitForState(GameState.Playing);
                DieFighting(d);
                // The kills of the first stage are not carried over: the count is zero, and the
                // skip is up as soon as he falls.
                Assert.Equal((GameState.Fail_Skip, 0), (GameManager.State, GameManager.PlayLevel!.KillEnemyCount));

                var (panels, card) = (Driver.Level.UIManager, Driver.Level.UIManager._panelGameSkip.BTN_Equipment);
                var middle = card.Entity.Box.ScreenRect.Center;
                // Waits for the first moment the card lies under the middle of the screen, then
                // clicks there at once, as a player still tapping at the stage would.
                d.WaitUntil(() => Ui.HitTest(middle)?.Entity.IsWithin(card.Entity) == true, timeout: 1);
                d.Click(middle);
                // Either outcome ends the wait: the card becomes ready for taps, or the early
                // click was taken and the panels are locked to leave.
                d.WaitUntil(() => d.CanTap(card) || !panels.Interactable, timeout: 2);
                Assert.True(panels.Interactable, "A tap aimed at the stage took the player out of the level.");

                d.Tap("KeepLevel");
                d.WaitForScene(nameof(ESceneType.MainLobby));
            }
        );

    /// <summary>
    /// A player who is still clicking at the stage as the hero falls presses before the panel is there or while it
    /// fades in, and lets go once it has settled. That click is the stage's; the next, made on the panel, is the
    /// panel's, and takes the player to the Gear tab once.
    /// </summary>
    /// <param name="pressAfter">Seconds after the fall, or below zero for a press made on the stage before it.</param>
    [Theory]
    [InlineData(-1f)]
    [InlineData(0f)]
    [InlineData(0.3f)]
    public void TheSkipPanelTakesNoClickPressedBeforeItSettledAndOneClickOnGearOpensGearOnce(float pressAfter) =>
        Driver.OnGame(
            new() { Stage = 11 },
            d =>
            {
                Log.KeepsAll = true;
                d.GoTo(ESceneType.MainLobby);
                // At this level the lobby opens with a notice about an unlocked tab. It is
                // followed and the player comes back home before starting.
                d.Tap(d.WaitFor<TabUnlockView>().BTN_Move);
                d.Tap("TAP_HOME");
                d.WaitForLobbyMenu();
                d.Tap("Start");
                d.WaitForState(GameState.Playing);
                var (panels, card) = (Driver.Level.UIManager, Driver.Level.UIManager._panelGameSkip.BTN_Equipment);
                // No enemy can be hurt, so the hero falls without a kill and the skip comes up,
                // not the revive.
                foreach (var enemy in Driver.LivingEnemies)
                    enemy._immune_Damage = true;
                var foe = Driver.LivingEnemies.MinBy(enemy => enemy.Entity.Position.Z)!;
                // He is put one unit in front of the nearest enemy's face, to be seen and struck.
                Driver.Hero.Entity.Position = foe.Entity.Position + foe.Entity.Forward;
                if (pressAfter < 0)
                {
                    // The pointer goes down on the enemy and stays down through the fall. Nothing
                    // of the interface is under it, so the press belongs to the stage.
                    d.Press(Camera.Main!.WorldToScreen(foe.Entity.Position).XY());
                    Assert.Null(Ui.HitTest(Input.PointerPosition));
                }
                d.WaitUntil(() => Driver.Hero.IsDie, timeout: 60);
                Assert.Equal((GameState.Fail_Skip, 0), (GameManager.State, GameManager.PlayLevel!.KillEnemyCount));

                var gear = card.Entity.Box.ScreenRect.Center;
                if (pressAfter >= 0)
                {
                    // With 0 the press comes in the frame the fall is noticed; with 0.3 it comes
                    // while the panel is fading in.
                    d.Play(pressAfter);
                    d.Press(gear);
                }
                // The panel counts as settled once its group takes input. Only then is the button
                // let go, over the Gear card.
                d.WaitUntil(() => GroupState.Of(card.Entity).Interactable, timeout: 1);
                d.MoveTo(gear);
                d.Release();
                // A click wrongly taken would need a moment to lock the panels or change the
                // state.
                d.Play(1);
                Assert.True(
                    GameManager.State == GameState.Fail_Skip && panels.Interactable,
                    "A click pressed before the panel settled took the player out of the level."
                );

                // The log names the tab twice, for the click and for the Gear scene highlighting its own tab as it
                // starts; the visit, which is the action, is reported once.
                Outside.Calls.Clear();
                d.Tap(card);
                d.WaitFor<EquipShopView>();
                // The extra second lets a second visit be reported, if there is one.
                d.Play(1);
                var visits = Outside
                    .Calls.To("PlayAnalytics")
                    .Count(call => call.ToString().Contains("VisitEquipShop"));
                Assert.Equal(1, visits);
            }
        );

    [Fact]
    public void ARescueWithAKeyIsPaidDoubleForAnAdvert() =>
        AtLevel(
            6,
            d =>
            {
                // The key is picked up by walking over it, before the level is cleared.
                WalkTo(d, d.WaitFor<DroppedKey>().Entity.Position);
                d.WaitUntil(() => KeyManager.HasObtainNewKey, timeout: 2);
                ClearLevel(d);
                Assert.Equal("2/2", Hud._rescueText.Text);

                var (coins, reward) = (User.Coin, User.RoundCoin);
                d.Tap("CollectByAdvert");
                // The stage moves on once the advert is over, which shows that the reward has been
                // paid.
                d.WaitUntil(() => User.Stage == 7, timeout: 60);
                // With the reward taken, neither button may offer it again.
                Assert.False(d.CanTap("CollectByAdvert") || d.CanTap("Collect"));
                new Menus(d).AnswerUntil(() => GameManager.State == GameState.None);
                // A reward of 50 on top of 200 coins leaves 300: the advert pays it twice, and the
                // key is counted once.
                Assert.Equal((coins + 2 * reward, 7, 1), (User.Coin, User.Stage, UserData.AssassinLevel.KeyCount));
            }
        );

    [Fact]
    public void TheKingsFallEndsTheChapterWithJewelsAndFullStamina() =>
        AtLevel(
            10,
            d =>
            {
                // Stamina is brought down to 1 so that the refill can be seen.
                UserData.Stamina = 1;
                ClearLevel(d);
                // Read after the victory but before the collect, so it leaves out both the level's
                // coins and the chapter's.
                var coins = User.Coin;
                d.Tap("Collect");
                d.WaitForText(LocaleKey.ASSASSIN_COMPLETE_CHAPTER.Locale(1), timeout: 30);
                // Paid and saved with the level; the panel's collect only shows it arriving.
                var paid = UserData.AssassinLevel.LastEarnedCoin + GameSettings.Instance.GetChapterInfo(1)!.RewardCount;
                Assert.Equal((coins + paid, UserData.MaxStamina), (User.Coin, UserData.Stamina));
                d.Tap("CollectChapter");
                d.WaitUntil(() => GameManager.State == GameState.None);
                // The same sum as before the tap: collecting the chapter's reward must not pay it
                // a second time.
                Assert.Equal((11, coins + paid, UserData.MaxStamina), (User.Stage, User.Coin, UserData.Stamina));
            }
        );

    [Fact]
    public void TheKingsGaugeIsClearOfTheCountersFromTheStartOfHisStage() =>
        AtLevel(
            10,
            d =>
            {
                d.WinStage();
                d.WaitForState(GameState.Playing);
                // The king is the enemy farthest up the map.
                var king = Driver.LivingEnemies.MaxBy(enemy => enemy.Entity.Position.Z)!;
                Assert.True(IsOnScreen(king.Entity));
                // The hero stands still, so the camera does not scroll the king into view.
                for (var until = Time.Now + 1; Time.Now < until; d.Step())
                {
                    var gauge = Scenes.FindAll<Assassin.EnemyInfo.EnemyUI>().MinBy(gauge => Apart(gauge, king))!;
                    // The nearest gauge could belong to someone else, so it also has to be within
                    // 200 screen units of the king's head.
                    Assert.True(Apart(gauge, king) < 200, "The king should have a gauge over him.");
                    var covered = CountersOver(gauge.Entity.Box.ScreenRect);
                    Assert.True(covered.Count == 0, $"The king's gauge is under {string.Join(", ", covered)}.");
                }

                // Measured on the screen, from the middle of the gauge to the enemy's head.
                static float Apart(Assassin.EnemyInfo.EnemyUI gauge, Assassin.EnemyInfo.Enemy enemy) =>
                    Vector2.Distance(
                        gauge.Entity.Box.ScreenRect.Center,
                        Camera.Main!.WorldToScreen(enemy.HeadPoint!.Position).XY()
                    );

                // Lists the visible parts of the play panel that overlap the gauge by some area;
                // touching edges do not count, nor do the shades along the edge of the screen. The
                // paths go into the failure message.
                static List<string> CountersOver(Rect gauge) =>
                    Ui.VisibleGraphics()
                        .Where(graphic =>
                            graphic.Entity.IsWithin(Hud.Entity)
                            && !graphic.Entity.Path.Contains("EdgeShade", StringComparison.Ordinal)
                            && graphic.Entity.Box.ScreenRect.Intersection(gauge).Size is { X: > 0, Y: > 0 }
                        )
                        .Select(graphic => graphic.Entity.Path)
                        .ToList();
            }
        );

    /// <summary>
    /// Only a gauge over a head that is itself in view comes down below the counters; one over an enemy beyond the top
    /// of the view stays over him, out of sight, rather than hang under the counters with no enemy near it.
    /// </summary>
    [Fact]
    public void TheGaugeOfAnEnemyBeyondTheTopOfTheViewStaysOverHisHead() =>
        AtLevel(
            10,
            d =>
            {
                var (camera, far) = (Camera.Main!, Driver.LivingEnemies.MaxBy(enemy => enemy.Entity.Position.Z)!);
                var gauges = Scenes.FindAll<Assassin.EnemyInfo.EnemyUI>();
                foreach (var beyond in (float[])[10, 300])
                {
                    // The enemy is pushed up the map in small steps until his head is 10, then
                    // 300, units above the top of the view. The second round goes on from where
                    // the first one left him.
                    while (camera.WorldToScreen(far.HeadPoint!.Position).Y < camera.ViewSize.Y + beyond)
                        far.Entity.Position += Vector3.Forward * 0.1f;
                    // One frame lets the gauges follow the enemy's new place.
                    d.Step();
                    // The offset of one gauge is used for them all, and the closest gauge is taken
                    // as his.
                    var overHead = far.HeadPoint!.Position + gauges[0]._offset;
                    var apart = gauges.Min(gauge => Vector3.Distance(gauge.Entity.Position, overHead));
                    Assert.True(
                        apart < 0.01f,
                        $"The gauge of a head {beyond} units beyond the view is {apart} m off it."
                    );
                }
            }
        );

    /// <summary>
    /// Starts a journey at a level with the hero strengthened and adverts turned off. The upgrades
    /// are given before the level is entered, so that he starts it with them.
    /// </summary>
    private static void AtLevel(int level, Action<Driver> journey) =>
        Driver.OnGame(
            new() { Stage = level, NoAds = true },
            d =>
            {
                Veteran.Equip(Seasoned);
                d.EnterLevel();
                journey(d);
            }
        );

    /// <summary>
    /// Fights stage after stage. Once a stage is over, the states between stages are waited out; if
    /// play has begun again, the next stage is fought. A hero who falls also ends the loop, and the
    /// check at the end fails.
    /// </summary>
    private static void ClearLevel(Driver d)
    {
        while (GameManager.State == GameState.Playing)
        {
            new CarefulPlayer(d).Play();
            d.WaitUntil(() => GameManager.State is not (GameState.NextLevel or GameState.Ready or GameState.Intro));
        }
        Assert.Equal(GameState.Clear_Level, GameManager.State);
    }

    /// <summary>The hero walks up to the face of an enemy that he cannot hurt, and stays there.</summary>
    private static void DieFighting(Driver d)
    {
        var foe = Driver.LivingEnemies.MinBy(enemy => enemy.Entity.Position.Z)!;
        // The enemy takes no damage, so the hero's own blows cannot win the fight or add a kill.
        foe._immune_Damage = true;
        // He keeps walking up to the enemy's face until he is noticed or dead. After that he
        // stands still and the enemy does the rest.
        for (var steps = 0; steps < MostSteps && !foe.IsAware && !Driver.Hero.IsDie; steps++)
            StepTowards(d, foe.Entity.Position + foe.Entity.Forward);
        d.WaitUntil(() => Driver.Hero.IsDie, timeout: 120);
    }

    private static void WalkTo(Driver d, Vector3 point)
    {
        // The step is taken in the loop's condition, so the body runs only while he is still on
        // his way, and fails after too many steps.
        for (var steps = 0; StepTowards(d, point); steps++)
            Assert.True(steps < MostSteps, $"The hero did not get to {point}.");
    }

    /// <summary>False when the hero is there.</summary>
    private static bool StepTowards(Driver d, Vector3 point)
    {
        var ways = new Ways(GameManager.PlayLevel!.Grid, null, Driver.Hero.Entity.Position, Driver.Hero.MoveSpeed);
        // Of the places he can get to, the one nearest the point is chosen, so a point inside a
        // wall still gives a way.
        var way = ways.All.MinBy(way => Vector3.Distance(way.End, point))!;
        new Pointer(d).TryWalk(way.Within(0.75f));
        d.Play(0.4f);
        // True while there was still somewhere nearer to go. When his own place is already the
        // nearest, he has arrived, even if not exactly on the point.
        return !way.IsHere;
    }

    /// <summary>
    /// Clamping leaves a point alone only if it is within the screen: an X of -5 becomes 0, no
    /// longer equals the original, and so counts as off screen.
    /// </summary>
    private static bool IsOnScreen(Entity entity) =>
        Camera.Main!.WorldToScreen(entity.Position).XY() is var spot
        && spot == Vector2.Clamp(spot, Vector2.Zero, Screen.Size);

    /// <summary>Takes a reading in the first frame in which a condition holds, while someone else plays.</summary>
    private static Func<T?> When<T>(Func<bool> condition, Func<T> read)
    {
        // Until the condition has held, the reading is the default, such as false or 0, so the
        // caller's check fails if the moment never came.
        T? reading = default;
        // The watch runs on the stage being played at the time of the call, so it has to be set up
        // again for each stage.
        GameManager.PlayLevel!.StartRoutine(Watch());
        return () => reading;

        IEnumerable<Wait> Watch()
        {
            yield return Wait.Until(condition);
            reading = read();
        }
    }
}
