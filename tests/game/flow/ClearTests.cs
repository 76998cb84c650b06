/*
 * Plays levels through to their rewards and checks what is paid, what carries over between stages,
 * and what the clear screens do. Each test starts a game with Driver.OnGame, some with prepared
 * user data and remote values, and enters a level through FlowKit or the driver. It then wins,
 * taps buttons by name and waits for a state, scene or text before it reads User and UserData.
 * Those waits matter, since payments and scene changes follow a tap only after some time.
 */
using Duskmere.Assassin;
using Duskmere.Assassin.EnemyInfo;
using Duskmere.Assassin.Level;
using Duskmere.Common;
using Orvane.Core;
using Orvane.Statics;
using static Duskmere.Tests.Flow.FlowKit;

namespace Duskmere.Tests.Flow;

public class ClearTests
{
    [Fact]
    public void An_advert_multiplies_the_reward_once_and_one_cut_short_pays_nothing() =>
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
                // Read before any payment, so both outcomes are measured against the same base
                // reward.
                var reward = User.RoundCoin;
                d.WaitForText($"{reward * 3:#,##0}");
                Adverts.ClosesEarly = true;
                d.Tap("CollectByAdvert");
                // The screen must accept input again before the check, or the refused payment
                // might not be settled and the next tap could miss.
                d.WaitUntil(() => Driver.Level.UIManager.Interactable);
                Assert.Equal((0, level), (User.Coin, User.Stage));

                Adverts.ClosesEarly = false;
                d.Tap("CollectByAdvert");
                d.WaitForScene("MainLobby");
                // Exactly three times the reward, not four: the advert's payment replaces the
                // plain one, and the earlier attempt added nothing.
                Assert.Equal((reward * 3, level + 1), (User.Coin, User.Stage));
            }
        );

    [Fact]
    public void The_hero_carries_his_wounds_and_his_key_to_the_next_stage_and_is_safe_on_the_way() =>
        Driver.OnGame(
            new()
            {
                NoAds = true,
                RemoteValues = { [RemoteConfig.KEY_MANUAL_LEVEL_LIST] = string.Join(',', Enumerable.Range(1, 81)) },
            },
            d =>
            {
                // The pattern wants at least two stages, the first cleared by killing everyone, so
                // that there is a next stage to walk into.
                d.EnterLevelWhere(stages => stages is [{ ClearCondition: LevelClearCondition.Kill_All }, _, ..]);
                // The wound has to come before UseInvincible is set, as it gives the later health
                // check something below MaxHp to follow.
                Driver.Hero.TakeDamage(null, 30, false, out _);
                Driver.Hero.UseInvincible = true;
                // Standing the hero on the dropped key is what collects it. Flat is applied to the
                // key's position before the hero takes it.
                Driver.Hero.Entity.Position = d.WaitFor<DroppedKey>().Entity.Position.Flat();
                d.WaitUntil(() => KeyManager.HasObtainNewKey);

                d.WinStage();
                var health = Driver.Hero.Hp;
                // A hit of 1000 must be refused between the stages, or the health read just above
                // would no longer hold.
                Assert.False(Driver.Hero.TakeDamage(null, 1000, false, out _));

                // As an outro cinematic would leave it.
                Driver.Level.PlayerTracker.Enabled = false;
                d.WaitForState(GameState.Playing);
                Assert.True(health < Driver.Hero.MaxHp && Driver.Level.PlayerTracker.Enabled);
                // Index 1 is the second stage, as stages count from 0.
                Assert.Equal((1, health), (Driver.Level.RuntimeData!.PlayLevelIndex, Driver.Hero.Hp));
                // Damage lands again, so the protection, including the flag set above, ends once
                // play resumes.
                Assert.True(Driver.Hero.TakeDamage(null, 1, false, out _));
                Assert.Null(Scenes.Find<DroppedKey>());

                d.WinLevel();
                d.Tap("Collect");
                // The key is counted in the saved data once the whole level is won and collected.
                d.WaitUntil(() => UserData.AssassinLevel.KeyCount == 1);
            }
        );

    [Fact]
    public void A_chapter_pays_its_jewels_and_fills_the_stamina() =>
        Driver.OnGame(
            new() { Stage = 10, NoAds = true },
            d =>
            {
                // EnterLevel is used directly because EnterLevelWhere passes over levels that end
                // a chapter, which is what stage 10 is here.
                d.EnterLevel();
                d.WinLevel();
                d.Tap("Collect");
                d.WaitForState(GameState.Clear_Chapter);
                // Taken after the level's own reward, so the difference checked below is the
                // chapter's payment alone.
                var coins = User.Coin;
                // Set low so that filling it up to MaxStamina shows.
                UserData.Stamina = 1;
                d.Tap("CollectChapter");
                d.WaitUntil(() => GameManager.State == GameState.None);
                Assert.Equal(coins + GameSettings.Instance.GetChapterInfo(1)!.RewardCount, User.Coin);
                Assert.Equal((11, UserData.MaxStamina), (User.Stage, UserData.Stamina));
            }
        );

    [Fact]
    public void A_spawned_enemy_gets_a_gauge() =>
        Driver.OnGame(d =>
        {
            // Loads the first stage of each candidate level and takes the first one that contains
            // an EnemySpawner.
            d.EnterLevelWhere(stages => stages[0].LoadPlayLevel()!.Entity.GetBelow<EnemySpawner>(true) is not null);
            // Waiting for a spawn may take up to 60 seconds, and the hero must outlive it.
            Driver.Hero.UseInvincible = true;
            var placed = Driver.LivingEnemies.Count();
            d.WaitUntil(() => Driver.LivingEnemies.Count() > placed, timeout: 60);
            d.Step();
            // Enemies placed with the stage were counted beforehand, and the last in the sequence
            // is taken as the newcomer.
            var spawned = Driver.LivingEnemies.Last();
            var head = (spawned.HeadPoint ?? spawned.Entity).Position;
            // Removing the gauge's own offset gives the point it follows, which must lie within
            // 0.2 of the head.
            Assert.Contains(
                Scenes.FindAll<EnemyUI>(),
                gauge => Vector3.Distance(gauge.Entity.Position - gauge._offset, head) < 0.2f
            );
        });

    [Fact]
    public void A_piggy_bank_that_takes_nothing_still_answers() =>
        Driver.OnGame(d =>
        {
            d.EnterHunt();
            d.WinLevel();
            d.WaitUntil(() => d.CanTap("Collect"));
            var answered = false;
            Driver.Level.UIManager.ShowPiggy(() => answered = true);
            // Checked without a step in between, so the callback has to run inside ShowPiggy.
            Assert.True(answered);
        });
}
