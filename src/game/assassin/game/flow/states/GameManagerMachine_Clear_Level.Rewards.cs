/*
 * Pays for a cleared level, then chooses where the player goes. Co_RewardFlow plays the advert if
 * one was chosen, has Co_CollectLevelReward pay and save, shows the piggy bank and opens the key
 * reward when enough keys are held. It ends in Clear_Chapter, the next level or the lobby. Payment
 * raises User.Stage and clears User.RoundCoin, so the level number and the reward are both read
 * before it. _piggy carries the bank's change from the payment to its display.
 */
using Duskmere.Assassin.Level;
using Duskmere.Common;
using Duskmere.Common.SceneControl;
using Duskmere.KeyRewardScene.UI;
using Duskmere.Lobby;
using Duskmere.Shop;
using Orvane.Core;
using static Duskmere.Common.AnalyticsHelper;

namespace Duskmere.Assassin;

public sealed partial class GameManagerMachine_Clear_Level
{
    private const string KEY_PIGGY_WATCHED = "piggy_showned_fx";
    private const int KeysPerReward = 3;

    /// <summary>Until this level, a new player goes from one level straight into the next.</summary>
    private const int FirstLobbyLevel = 4;

    private IEnumerable<Wait> Co_RewardFlow(bool isAds)
    {
        // The panel's input stays off for the whole payment; in this flow only an advert without a
        // grant turns it back on.
        Panels.Interactable = false;
        var cleared = User.Stage;
        // LastEarnedCoin keeps the sum before the advert's multiplier: a reward of 120 at a
        // multiplier of 3 pays 360 but records 120.
        var reward = UserData.AssassinLevel.LastEarnedCoin = Reward;
        if (isAds)
        {
            var granted = false;
            yield return WatchAdvert(AdHelper.EPlacement_Reward.ingame_reward_roulette, answer => granted = answer);
            // Nothing has been paid yet at this point, so the player can choose again between the
            // advert and the plain reward.
            if (!granted)
            {
                Panels.Interactable = true;
                yield break;
            }
            reward *= Calc_RewardMultiplier_Ads();
            yield return Wait.Frame;
        }
        yield return Wait.For(Co_CollectLevelReward(isAds, reward));
        yield return Wait.For(Co_CollectPiggy());
        yield return Wait.Frame;

        var endsChapter = GameSettings.Instance.IsChapterEndLevel(cleared);
        if (UserData.AssassinLevel.KeyCount >= KeysPerReward)
            yield return Co_KeyReward(accessibleShop: !endsChapter && TabMenuManager.Instance is not null);
        // Clear_Chapter loads the next scene itself, so the recommendation and the scene choice
        // below are skipped.
        if (endsChapter)
        {
            ChangeState(GameState.Clear_Chapter, cleared);
            yield break;
        }
        yield return Co_RecommandItem(cleared);
        yield return GameManager.CoverScreen();
        // User.Stage already names the next level here: clearing level 2 gives 3 and plays on,
        // while clearing level 3 gives 4 and goes to the lobby.
        if (User.Stage < FirstLobbyLevel)
            SceneController.NextScene_Assassin();
        else
            SceneController.LoadScene(ESceneType.MainLobby);
    }

    /// <summary>The piggy bank's fill before this clear, and after it when the clear added to it.</summary>
    private (float Before, float? After)? _piggy;

    /// <summary>Everything that the clear pays is saved before the profile, which records the level as done.</summary>
    private IEnumerable<Wait> Co_CollectLevelReward(bool isAds, int reward)
    {
        var cleared = User.Stage;
        // This comes before AddUserStage, so that LastEarnKeyLevel names the cleared level and not
        // the next one.
        if (KeyManager.HasObtainNewKey)
        {
            UserData.AssassinLevel.KeyCount = Maths.AddSaturating(UserData.AssassinLevel.KeyCount, 1);
            UserData.AssassinLevel.LastEarnKeyLevel = User.Stage;
        }
        GameManager.AddUserStage();
        User.RoundCoin = 0;
        if (reward > 0)
        {
            AudioHelper.PlaySFX(AudioHelper.AudioName.Get_Coin);
            Panels.PlayCollect_LevelReward(isAds, 0.5f);
            User.AddCoin(reward);
            GetCurrency(
                CurrencyType.gem,
                Causes.ingame,
                isAds ? Placement.level_end_ad2x : Placement.level_end,
                reward
            );
        }
        if (Run.LevelInfo!.RewardStamina is > 0 and var stamina)
        {
            StaminaManager.AddStamina(stamina);
            GetCurrency(CurrencyType.energy, Causes.ingame, Placement.level_end, stamina);
        }
        // The mission counts the sum paid, including the advert's multiplier.
        MissionManager.TryAddMissionValue(MissionType.Assassin_Collect_Gems, reward, autoSave: true);
        // After the level's stamina, which a chapter's full refill would otherwise lift past the maximum.
        if (GameSettings.Instance.IsChapterEndLevel(cleared))
            GameManagerMachine_Clear_Chapter.Credit(cleared);
        // The bank is filled here and only shown later, so cutting the animation short does not
        // change what was added.
        _piggy = StackPiggy();
        Prefs.Save();
        User.Save();
        yield return Wait.Frame;
        yield return Wait.Seconds(1.5f);
    }

    private static (float, float?)? StackPiggy()
    {
        var bank = PiggybankManager.Instance;
        // Null means that there is nothing to show: the shop is in inspection mode, or the bank is
        // missing, not yet unlocked, already bought or full.
        if (
            ShopManager.ForInspection || bank is not { IsReachOnboardingLevel: true, IsPurchased: false, Progress: < 1 }
        )
            return null;
        var before = bank.Progress;
        // If the bank takes no coin, After is null, yet the panel still appears with the fill it
        // had.
        return (before, bank.TryStackCoin(out var after) ? after : null);
    }

    /// <summary>A press cuts it short, once the player has watched it to its end.</summary>
    private IEnumerable<Wait> Co_CollectPiggy()
    {
        if (_piggy is not (var before, var after))
            yield break;
        var (isDone, canSkip) = (false, Prefs.GetInt(KEY_PIGGY_WATCHED) != 0);
        Panels.ShowPiggy(before, after, () => isDone = true);
        yield return Wait.Until(() => isDone || (canSkip && Input.PointerPressed));
        Prefs.SetInt(KEY_PIGGY_WATCHED, 1);
        Panels.HidePiggy();
    }

    /// <summary>Never ends when a prize leads into the shop, since that replaces the scene.</summary>
    private Wait Co_KeyReward(bool accessibleShop)
    {
        var isDone = false;
        SceneController.LoadScene(ESceneType.KeyReward, SceneLoadMode.Additive);
        KeyRewardView.AccessibleShop = accessibleShop;
        // The answer is kept in the run data, where Clear_Chapter reads it to choose between the
        // shop and the lobby.
        KeyRewardView.OnHideAction = toShop => (isDone, Run.FinishToShop) = (true, toShop);
        Panels.SetVisibleCoinHUD(false);
        return Wait.Until(() => isDone);
    }

    private static Wait Co_RecommandItem(int clearedLevel)
    {
        var isDone = false;
        // The flow waits on this callback, so it goes no further until RecommendPopUpCheck calls
        // it.
        RecommendPopUpManager.RecommendPopUpCheck(clearedLevel, () => isDone = true);
        return Wait.Until(() => isDone);
    }
}
