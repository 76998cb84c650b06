/*
 * Co_ClearLevel totals the round's coins, records the missions and fills the panel, but pays
 * nothing. Payment waits for one of the two touches set up in Listen, and each begins
 * Co_RewardFlow. Both steps take the sum from Reward, so User.RoundCoin must be set before the
 * panel opens and stay unchanged until the payment has read it.
 */
using Duskmere.Assassin.Level;
using Duskmere.Assassin.UI;
using Duskmere.Common;
using Duskmere.Lobby;
using Orvane.Core;
using Orvane.Statics;

namespace Duskmere.Assassin;

/// <summary>Shows what a level has earned, pays it when the player collects, and leads on.</summary>
public sealed partial class GameManagerMachine_Clear_Level : GameManagerState
{
    public override GameState StateKey => GameState.Clear_Level;

    private int Reward => User.RoundCoin + Run.AdditionalCoin_LevelClear;

    protected override void Listen()
    {
        On(UIManager.EventType.Touch_Collect_Ads, OnTouch_RewardCollect_Ads);
        On(UIManager.EventType.Touch_Collect, OnTouch_RewardCollect);
    }

    protected override void _Start(GameState preStateKey, object? startParam) => Begin(Co_ClearLevel());

    /// <summary>
    /// The advert at least doubles the reward: a configured 0 or 1 gives 2, and 5 gives 5.
    /// </summary>
    private static int Calc_RewardMultiplier_Ads() =>
        Math.Max(2, RemoteConfigUtil.GetInt(RemoteConfig.LEVEL_CLEAR_REWARD_MULTIPLIER_ADS));

    private static bool TryShowInappReview() =>
        RemoteConfigUtil.GetInt(RemoteConfig.INAPP_REVIEW_APPEAR_LEVEL) == User.Stage && InappReviewHelper.Show();

    private void OnTouch_RewardCollect_Ads() => Begin(Co_RewardFlow(isAds: true));

    private void OnTouch_RewardCollect() => Begin(Co_RewardFlow(isAds: false));

    private IEnumerable<Wait> Co_ClearLevel()
    {
        AudioHelper.PlaySFX(AudioHelper.AudioName.Level_Clear);
        User.RoundCoin = PanelRewardCoin.TotalRewardCoin + Stage.RewardCount;
        AnalyticsHelper.Assassin_Complete(User.RoundCoin);
        yield return Wait.Frame;

        // Neither mission saves by itself; the one Save below writes both.
        if (Run.IsPerfect)
            MissionManager.TryAddMissionValue(MissionType.Assassin_No_Damage_Clear, 1, autoSave: false);
        MissionManager.TryAddMissionValue(MissionType.Assassin_Level_Clear, 1, autoSave: false);
        MissionManager.Save();
        yield return Wait.Frame;

        Panels.Interactable = true;
        // A new key is only stored on collection, so it is added for display: with 2 held and one
        // just obtained, the panel shows 3.
        Panels.ShowClearLevel(
            User.Stage,
            Stage.LevelType == LevelType.Hard,
            GameSettings.Instance.IsFreeLevel(User.Stage),
            Reward,
            Run.LevelInfo!.RewardStamina,
            Calc_RewardMultiplier_Ads(),
            UserData.AssassinLevel.KeyCount + (KeyManager.HasObtainNewKey ? 1 : 0)
        );
        _fields.PlayerHeadTracker.Entity.Active = false;
        _fields.EnemyUIManager.SetVisible(false);
        // The interstitial is left out when the review prompt was shown, so the player gets one or
        // the other.
        if (!TryShowInappReview())
            GameManager.ShowInterstitial(AdHelper.EPlacement_Interstitial.assassin_complete);
    }
}
