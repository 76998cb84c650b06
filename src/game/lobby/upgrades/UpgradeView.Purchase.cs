/*
 * Turns a press on an upgrade card into a purchase, paid with coins or by watching an advert.
 * OnButtonEvent takes the row now on offer and sends it down one of two paths, BuyWithCoins or
 * FinishAdvert, which meet in Buy. Buy asks the ledger to record the row and, on a yes, runs the
 * payment that the path handed in, then the animation and the purchase callback. Refresh must have
 * chosen a row first, or presses do nothing.
 */
using Duskmere.Common;
using Orvane.Core;
using Orvane.Statics;
using static Duskmere.Common.AdHelper;
using static Duskmere.Common.AnalyticsHelper;

namespace Duskmere.Lobby.Upgrade;

public sealed partial class UpgradeView
{
    private static readonly Dictionary<EUpgradeType, ReportNames> Reports = new()
    {
        [EUpgradeType.Attack] = new(
            Placement.upgrade_attack,
            NormalFunnelType.UpgradeAttack,
            EPlacement_Reward.upgrade_attackview_up
        ),
        [EUpgradeType.Health] = new(
            Placement.upgrade_hp,
            NormalFunnelType.UpgradeHP,
            EPlacement_Reward.upgrade_healthview_up
        ),
        [EUpgradeType.Speed] = new(
            Placement.upgrade_movespeed,
            NormalFunnelType.UpgradeSpeed,
            EPlacement_Reward.upgrade_speedview_up
        ),
    };

    private bool _lockButtons;

    public override void OnButtonEvent(Button button)
    {
        // For an Unknown type Refresh chooses no row, so the press ends here and does not reach
        // the lookup in Reports, which has no such key.
        if (_lockButtons || _upgradeInfo is not { } row)
            return;
        _lockButtons = true;
        if (button == BTN_TryBuy)
            BuyWithCoins(row);
        else
            TryShowRewardedVideo(Reports[_eUpgradeType].Advert, watched => FinishAdvert(row, watched));
        _lockButtons = false;
    }

    /// <summary>
    /// Does not compare the coins with the cost itself: it relies on Refresh, which leaves the
    /// button interactable only when the row is affordable.
    /// </summary>
    private void BuyWithCoins(IUpgradeInfo row)
    {
        _tutorialHand.Active = false;
        SaveUpGradeTutorial(_eUpgradeType);
        AudioHelper.PlaySFX(AudioHelper.AudioName.Touch_Button);
        Buy(
            row,
            () =>
            {
                User.Coin -= row.Cost;
                User.Save();
                UseCurrency(CurrencyType.gem, Causes.outgame, Reports[_eUpgradeType].Spending, row.Cost);
                Funnel_Normal(Reports[_eUpgradeType].Funnel, Analytics.Custom_OutCome.Buy);
            }
        );
    }

    private void FinishAdvert(IUpgradeInfo row, bool watched)
    {
        if (!watched)
            return;
        Buy(
            row,
            () =>
            {
                UpgradeTimeHelper.Instance.SetResetTime(_eUpgradeType);
                _upgradeManager.AllRefresh(User.Coin);
            }
        );
    }

    /// <summary>Nothing is paid unless the ledger has recorded the row.</summary>
    private void Buy(IUpgradeInfo row, Action pay) =>
        Ledger.TryBuy(
            row,
            bought =>
            {
                if (!bought)
                    return;
                // Paying comes before the callback, so a listener that redraws the cards sees the
                // balance after the purchase.
                pay();
                _anim.Replay();
                _onPurchase?.Invoke();
            }
        );

    private sealed record ReportNames(Placement Spending, NormalFunnelType Funnel, EPlacement_Reward Advert);
}
