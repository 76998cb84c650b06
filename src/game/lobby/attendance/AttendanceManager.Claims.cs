using Duskmere.Common;
using Duskmere.Lobby;
using Duskmere.Shop;
using Orvane.Ads;
using Orvane.Statics;
using static Duskmere.Common.AnalyticsHelper;

namespace Duskmere.Attendance;

public sealed partial class AttendanceManager
{
    private AttendanceWindow? _window;
    private Routine? _co_LoadAD;

    /// <summary>The window has opened: it takes the claims from now on, and today counts as shown.</summary>
    public void AttachWindow(AttendanceWindow window)
    {
        _window = window;
        _lastPopupDate = Time.LocalNow.Date;
        UpdateDateInfo();
    }

    public void DetachWindow()
    {
        Component.StopRoutine(ref _co_LoadAD);
        _window = null;
    }

    /// <summary>Claims the window's next day and hands it to the reward popup, which grants it.</summary>
    public void GetReward()
    {
        if (!_window.IsAlive() || CurRewardList.ElementAtOrDefault(_window.NextRewardIndex) is not { } day)
            return;
        if (day.Has(EAttendanceReward.Coin))
            GetCurrency(CurrencyType.gem, Causes.outgame, Placement.attendance, day.coin);
        if (day.Has(EAttendanceReward.Stamina))
            GetCurrency(CurrencyType.energy, Causes.outgame, Placement.attendance, day.stamina);

        var leadsToShop = day.Has(EAttendanceReward.Epic);
        PopupObtainItem.TryShow(day.list, leadsToShop ? LeaveForShop : null);
        SetValueAfterGetReward();
        // A day of nothing but an owned item has no presentation, and has closed the window already.
        _window.IfAlive()?.UpdateRewardButtons(State, dontReadyAD: leadsToShop);
    }

    /// <summary>Claims the next day early, for an advert.</summary>
    public void ShowAD() =>
        AdHelper.TryShowRewardedVideo(
            AdHelper.EPlacement_Reward.attendance_next_day_reward,
            watched =>
            {
                if (watched)
                    GetReward();
                else
                    ToastMessage.Show(LocaleKey.ATTENDANCE_NO_REWARD_AD.Locale());
            }
        );

    /// <summary>Tells the window as soon as an advert is ready.</summary>
    public void LoadAD()
    {
        if (_co_LoadAD is not { IsRunning: true } && _window.IsAlive())
            _co_LoadAD = _window.StartRoutine(CoLoadAD(_window));
    }

    private static IEnumerable<Wait> CoLoadAD(AttendanceWindow window)
    {
        yield return Wait.Until(AdManager.IsRewardedAdReady);
        window.AfterLoadAD();
    }

    private static void GotoShopScene() =>
        Loading.ShowFullOfScreen(
            0.25f,
            () =>
            {
                // The lobby hid the bar for the window, and will not be there to bring it back.
                TabMenuManager.Instance?.OnShow();
                TabMenuManager.Instance?.TabClick(TabMenuManager.EButtonCategory.TAP_EQUIPSHOP, false);
            }
        );

    private void LeaveForShop()
    {
        GotoShopScene();
        _window.IfAlive()?.Hide(hasFX: false, haveToLeaveScene: true);
    }
}
