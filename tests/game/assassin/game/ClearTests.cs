/*
 * Plays stages to their end through the game's own scenes and buttons, then checks what the player
 * is paid, what carries over and which screen follows. A test enters a level, wins it, taps a
 * button and waits for a state, scene or text. Results are read from static state such as User,
 * UserData and Driver.Level, so amounts that a tap will change are noted or set beforehand. Waits
 * stand between the steps because scenes and panels take frames to appear.
 */
using Duskmere.Assassin;
using Duskmere.Assassin.EnemyInfo;
using Duskmere.Assassin.Level;
using Duskmere.Assassin.PlayerInfo;
using Duskmere.Assassin.UI;
using Duskmere.Common;
using Duskmere.Common.SceneControl;
using Duskmere.Content;
using Duskmere.KeyRewardScene.UI;
using Duskmere.Shop;
using Orvane.Core;
using Orvane.Statics;

namespace Duskmere.Tests.Game;

public class ClearTests
{
    /// <summary>
    /// The same numbers as the StatusBonuses sent later, but as a bare float array, so only the
    /// payload's type differs. The expected error names it by its runtime type, Single[].
    /// </summary>
    private static readonly float[] LooseBonuses = [4, 7, 1];

    [Fact]
    public void AnAdvertMultipliesTheRewardOnceAndOneCutShortPaysNothing() =>
        Driver.OnGame(
            new()
            {
                Coins = 0,
                NoAds = true,
                RemoteValues = { [RemoteConfig.LEVEL_CLEAR_REWARD_MULTIPLIER_ADS] = "3" },
            },
            d =>
            {
                var level = d.EnterHunt();
                d.WinLevel();
                // Read before collecting; the 3 comes from the remote value in the setup.
                var reward = User.RoundCoin;
                d.WaitForText($"{reward * 3:#,##0}");
                Driver.Adverts.ClosesEarly = true;
                d.Tap("CollectByAdvert");
                // The panel has to accept input again after the cut-short advert, or the second
                // tap could not work.
                d.WaitUntil(() => Driver.Level.UIManager.Interactable);
                Assert.Equal((0, level), (User.Coin, User.Stage));

                Driver.Adverts.ClosesEarly = false;
                d.Tap("CollectByAdvert");
                d.WaitForScene("MainLobby");
                // He began with 0 coins, so exactly reward * 3 shows that the first try left
                // nothing behind and the second paid once.
                Assert.Equal((reward * 3, level + 1), (User.Coin, User.Stage));
            }
        );

    [Fact]
    public void AnEventWithThePayloadOfAnotherIsReportedAndChangesNothing() =>
        Driver.OnGame(
            new() { NoAds = true },
            d =>
            {
                d.EnterHunt();
                var (run, stage) = (Driver.Level.RuntimeData!, GameManager.PlayLevel!);
                var before = (run.AdditionalCoin_LevelClear, run.FreeReviveChance, stage.KillEnemyCount);
                // Both errors are announced before the events that cause them.
                d.ExpectError("[EventBinder] Player.ChangeStatus carried Single[]");
                d.ExpectError("[EventBinder] PlayLevel.Kill_Enemy carried nothing");

                Driver.Hero.EventBinder.DoEvent(Player.EventType.ChangeStatus, LooseBonuses);
                stage.EventBinder.DoEvent(PlayLevel.EventType.Kill_Enemy);
                // Gives any delayed effect a frame to show before the values are compared.
                d.Step();
                Assert.Equal(before, (run.AdditionalCoin_LevelClear, run.FreeReviveChance, stage.KillEnemyCount));
                Assert.Equal(GameState.Playing, GameManager.State);

                // The right type with the same numbers still gets through, so the rejected event
                // did not unhook the handler. The 7 lands in the coin bonus and the 1 in the
                // revive chance.
                Driver.Hero.EventBinder.DoEvent(Player.EventType.ChangeStatus, new StatusBonuses(4, 7, 1));
                Assert.Equal((7, 1f), (run.AdditionalCoin_LevelClear, run.FreeReviveChance));
            }
        );

    [Fact]
    public void TheHeroCarriesHisWoundsAndHisKeyToTheNextStageAndIsSafeOnTheWay() =>
        Driver.OnGame(
            new()
            {
                NoAds = true,
                RemoteValues = { [RemoteConfig.KEY_MANUAL_LEVEL_LIST] = string.Join(',', Enumerable.Range(1, 81)) },
            },
            d =>
            {
                // Needs a first stage won by killing everyone and at least one stage after it. The
                // key list in the setup names levels 1 to 81, so that the level found has a key.
                d.EnterLevelWhere(stages => stages is [{ ClearCondition: LevelClearCondition.Kill_All }, _, ..]);
                // The wound comes before he is made invincible, and it is what the next stage must
                // preserve.
                Driver.Hero.TakeDamage(null, 30, false, out _);
                Driver.Hero.UseInvincible = true;
                // Puts him on the key at floor height, so he picks it up without having to walk
                // there.
                Driver.Hero.Entity.Position = d.WaitFor<DroppedKey>().Entity.Position.Flat();
                d.WaitUntil(() => KeyManager.HasObtainNewKey);

                d.WinStage();
                var health = Driver.Hero.Hp;
                // Between the win and the next Playing state even 1000 damage must be refused.
                Assert.False(Driver.Hero.TakeDamage(null, 1000, false, out _));
                d.WaitForState(GameState.Playing);
                // Being below full health proves that the equal values in the next line are a kept
                // wound and not a refill.
                Assert.True(health < Driver.Hero.MaxHp);
                Assert.Equal((1, health), (Driver.Level.RuntimeData!.PlayLevelIndex, Driver.Hero.Hp));
                Assert.True(Driver.Hero.TakeDamage(null, 1, false, out _));
                Assert.Null(Scenes.Find<DroppedKey>());

                d.WinLevel();
                d.Tap("Collect");
                // The key from the first stage must reach the player's count once the whole level
                // is collected.
                d.WaitUntil(() => UserData.AssassinLevel.KeyCount == 1);
            }
        );

    [Fact]
    public void AChapterThatShowsOnlyItsCoinsStillFillsTheStamina() =>
        Driver.OnGame(
            new() { Stage = 10, NoAds = true },
            d =>
            {
                // The chapter's data is changed in place: 500 coins, and a flag that keeps the
                // full-stamina text off the panel. The stamina must fill all the same.
                var chapter = ChapterInfo.GetInfoWithChapter(1)!;
                (chapter.reward_count, chapter.stamina_restore_full) = (500, false);
                d.EnterLevel();
                d.WinLevel();
                // Set after the win and before Collect, so the refill is known to be MaxStamina -
                // 3.
                UserData.Stamina = 3;
                var coins = User.Coin;
                d.Tap("Collect");
                d.WaitForState(GameState.Clear_Chapter);
                var panel = Scenes.Find<PanelCompleteChapter>()!;
                Assert.DoesNotContain(LocaleKey.ASSASSIN_COMPLETE_CHAPTER_FULL.Locale(), panel._rewardText.Text);
                // The level's coins and the chapter's 500 are both credited while the panel is
                // still open, before its own button is tapped.
                Assert.Equal(coins + UserData.AssassinLevel.LastEarnedCoin + 500, User.Coin);
                Assert.Equal(UserData.MaxStamina, UserData.Stamina);

                // Forgets the earlier calls, so only what the chapter button reports is compared.
                // The energy entry must give the amount refilled, although the stamina is already
                // full by now.
                Outside.Calls.Clear();
                d.Tap("CollectChapter");
                d.WaitUntil(() => GameManager.State == GameState.None);
                Assert.Equal(
                    [
                        "PlayAnalytics.Resource(Source, gem, 500, ingame, chapter_end)",
                        $"PlayAnalytics.Resource(Source, energy, {UserData.MaxStamina - 3}, ingame, chapter_end)",
                    ],
                    Outside
                        .Calls.To("PlayAnalytics")
                        .Select(call => call.ToString())
                        .Where(call => call.Contains("chapter_end"))
                );
                Assert.Equal(UserData.MaxStamina, UserData.Stamina);
            }
        );

    [Fact]
    public void AClearFillsThePiggyBankAndSpendsThreeKeysEvenBeforeThereIsATabBar() =>
        Driver.OnGame(
            new() { NoAds = true },
            d =>
            {
                d.EnterHunt(from: 21);
                // With three keys in hand, Collect leads to the key reward scene instead of
                // straight to the lobby.
                UserData.AssassinLevel.KeyCount = 3;
                d.WinLevel();
                d.Tap("Collect");
                d.WaitForScene(nameof(ESceneType.KeyReward));
                Assert.True(PiggybankManager.Instance.Progress > 0);
                d.OpenChests(1);
                Assert.False(KeyRewardView.AccessibleShop);
                new Menus(d).AnswerUntil(() => Scenes.IsLoaded(nameof(ESceneType.MainLobby)));
            }
        );

    [Fact]
    public void TheHeroWakesAfterATutorialWithoutAnOfferAndAnOutroPlaysBeforeHeLeaves() =>
        Driver.OnGame(
            new() { Stage = 3 },
            d =>
            {
                d.GoTo(ESceneType.Assassin);
                // The tutorial and outro can be attached only once the stage exists, and must be
                // in place before Playing begins.
                d.WaitUntil(() => GameManager.PlayLevel is not null);
                var set = new StageSet(new(1, 3, 1), null!, GameManager.PlayLevel!);
                // A tutorial that only pauses offers no move, so he has to wake without the player
                // doing anything.
                set.Tutorial().Pause(1);
                set.Outro().At(0).Say(LocaleKey.CINEMA_C1_L1_1, 1).Look(Vector3.Zero, 1);
                d.WaitForState(GameState.Playing);
                Assert.Equal(Player.MainState.Sleep, Driver.Hero.State);
                d.WaitUntil(() => Driver.Hero.State == Player.MainState.Idle, timeout: 2);

                d.WinStage();
                d.WaitForText(LocaleKey.CINEMA_C1_L1_1.Locale());
                // The camera stops following him while the outro plays, and must follow again in
                // the next stage.
                Assert.False(Driver.Level.PlayerTracker.Enabled);
                d.WaitForState(GameState.Playing);
                Assert.True(Driver.Level.PlayerTracker.Enabled);
            }
        );

    [Fact]
    public void ASpawnedEnemyGetsAGauge() =>
        Driver.OnGame(d =>
        {
            // Picks a level whose first stage holds a spawner, because enemies placed from the
            // start would not test late arrivals.
            d.EnterLevelWhere(stages => stages[0].LoadPlayLevel()!.Entity.GetBelow<EnemySpawner>(true) is not null);
            // He may have to stand for up to a minute before the spawner acts.
            Driver.Hero.UseInvincible = true;
            var placed = Driver.LivingEnemies.Count();
            d.WaitUntil(() => Driver.LivingEnemies.Count() > placed, timeout: 60);
            d.Step();
            var spawned = Driver.LivingEnemies.Last();
            var head = (spawned.HeadPoint ?? spawned.Entity).Position;
            // Straight over the head, or lower down on the screen where the counters would hide it.
            Assert.Contains(
                Scenes.FindAll<EnemyUI>(),
                gauge =>
                    (OnScreen(gauge.Entity.Position), OnScreen(head + gauge._offset)) is var (spot, over)
                    && MathF.Abs(spot.X - over.X) < 1
                    && MathF.Abs(spot.Z - over.Z) < 0.01f
                    && spot.Y < over.Y + 1
            );

            static Vector3 OnScreen(Vector3 point) => Camera.Main!.WorldToScreen(point);
        });

    [Fact]
    public void APiggyBankThatTakesNothingStillAnswers() =>
        Driver.OnGame(d =>
        {
            d.EnterHunt();
            d.WinLevel();
            d.WaitUntil(() => d.CanTap("Collect"));
            var answered = false;
            // With an amount of 0 the callback must come before ShowPiggy returns, as no frame is
            // stepped before the check.
            Driver.Level.UIManager.ShowPiggy(0, null, () => answered = true);
            Assert.True(answered);
        });
}
