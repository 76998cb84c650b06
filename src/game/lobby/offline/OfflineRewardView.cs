/*
 * Offers the offline coins once, either as they are or doubled for an advert. OnStart copies the
 * amount and callback from OpenParam, which must be filled before the scene loads. The first click
 * locks the buttons and leads through Pay, skipped if the advert fails, to Close, which waits,
 * calls back and unloads the scene.
 */
using Duskmere.Common;
using Duskmere.Common.SceneControl;
using Orvane.Core;
using Orvane.Statics;
using static Duskmere.Common.AnalyticsHelper;

namespace Duskmere.Lobby;

/// <summary>The root of the additive offline reward scene. An advert that fails forfeits the reward.</summary>
public sealed class OfflineRewardView : OfflineRewardView_Base
{
    private const int _doubleValue = 2;
    private const float CoinFlightSeconds = 1.5f;

    internal CoinHud _coinHud = null!;

    private int _rewardValue;
    /// <summary>
    /// Set by the first click and not cleared again, as both choices end in Close; a second click
    /// can't pay twice.
    /// </summary>
    private bool _lockButtons;
    private Action? _DoneCallBack;

    public override void OnButtonEvent(Button button)
    {
        if (_lockButtons)
            return;
        _lockButtons = true;
        if (button == BTN_Claim)
            OnClickClaim();
        else
            OnClickDouble();
    }

    protected override void OnStart()
    {
        (_rewardValue, _DoneCallBack) = (OpenParam.Value, OpenParam.doneCallback);
        TMP_Claim.Text = LocaleKey.OFFLINEREWARD_CLAIM.Locale();
        TMP_Title.Text = LocaleKey.OFFLINEREWARD_TITLE.Locale();
        TMP_Double.Text = LocaleKey.OFFLINEREWARD_DOUBLE_IT.Locale();
        TMP_CoinValue.Text = $"{_rewardValue}";
        Loading.HideFullOfScreen(0.25f);
    }

    private void OnClickClaim()
    {
        Pay(_rewardValue, BTN_Claim, Placement.offline_reward);
        StartRoutine(Close());
    }

    private void OnClickDouble() =>
        AdHelper.TryShowRewardedVideo(AdHelper.EPlacement_Reward.offline_reward_double, AfterAdvert);

    private void AfterAdvert(bool watched)
    {
        // The doubled sum replaces the plain one: an offer of 50 pays 100 in all. Without a
        // watched advert nothing is paid, and the scene still closes.
        if (watched)
            Pay(_doubleValue * _rewardValue, BTN_Double, Placement.offline_reward_ad);
        StartRoutine(Close());
    }

    private void Pay(int coins, Button from, Placement placement)
    {
        // The position is set before the coins are added, so the HUD has it when the balance
        // changes.
        _coinHud.SetSpreadCenter_WorldPosition_WithoutZ(from.Entity.Position);
        User.AddCoin(coins);
        User.Save();
        // Follows the save directly, with no wait between them. The done callback settles again
        // later, which then has no effect; after a failed advert that later call is the one that
        // counts.
        OfflineRewardManager.Instance.Settle();
        GetCurrency(CurrencyType.gem, Causes.outgame, placement, coins);
    }

    private IEnumerable<Wait> Close()
    {
        AudioHelper.PlaySFX(AudioHelper.AudioName.Get_Coin);
        // Leaves the coins time to fly before the scene that shows them is unloaded.
        yield return Wait.Seconds(CoinFlightSeconds);
        _DoneCallBack?.Invoke();
        SceneController.UnloadScene(OfflineRewardManager.SceneName);
    }

    /// <summary>
    /// Hands the values over statically, because the scene is loaded by name and takes no
    /// arguments.
    /// </summary>
    public static class OpenParam
    {
        /// <summary>The coins on offer.</summary>
        public static int Value { get; set; }

        public static Action? doneCallback { get; set; }
    }
}
