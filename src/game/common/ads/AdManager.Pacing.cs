/*
 * Decides whether an interstitial may come now, and reports what became of it. A request passes
 * the remote switch, the starting stage and the time since the last advert, and only then the
 * counting window, whose state is static and shared by all callers. ShowInterstitialByCondition is
 * the way in that also shows the advert, or starts a load when it is refused and none is ready.
 */
using Orvane.Core;
using Orvane.Statics;
using Orvane.Util;

namespace Orvane.Ads;

public sealed partial class AdManager
{
    private const int MinSecondsBetweenAds = 5;

    /// <summary>When the current counting window opened.</summary>
    private static DateTime _prvTime = DateTime.MinValue;

    /// <summary>Requests in that window after the one that opened it.</summary>
    private static int _adCounter;

    /// <summary>Shows an interstitial if the pacing allows. The callback comes at once, not after the advert.</summary>
    public static void ShowInterstitialByCondition(Action? callback = null, string? placement = "")
    {
        // With the switch off nothing is checked or counted, but the callback still runs.
        if (Enable)
        {
            if (CheckInterstitial(User.Stage))
                ShowAndReport(placement is null or "" ? nameof(AnalyticsString.Event_Placement.levelend) : placement);
            else if (!IsInterstitialReady())
                LoadInterstitial();
        }
        callback?.Invoke();
    }

    /// <summary>Whether an interstitial may be shown now. Asking counts against the window's allowance.</summary>
    public static bool CheckInterstitial(int stage)
    {
        if (RemoteConfigUtil.GetInt(RemoteConfig.ENABLE_INTERSTITIAL) == 0)
            return Refuse("CheckInterstitial - false");
        if (stage < RemoteConfigUtil.GetInt(RemoteConfig.INTERSTIAL_START_LEVEL))
            return Refuse($"CheckInterstitial - false : User.Stage {User.Stage}");
        var elapsed = (Time.LocalNow - User.LastAdTime).TotalSeconds;
        var interval = RemoteConfigUtil.GetInt(RemoteConfig.INTERSTIAL_INTERVAL);
        // A configured interval below five seconds is raised to five, so 0 still keeps adverts
        // apart.
        if (elapsed < Math.Max(MinSecondsBetweenAds, interval))
            return Refuse($"CheckInterstitial - false : interval {elapsed} < {interval}");
        // Comes last because it changes the counter: requests refused above use up none of the
        // allowance.
        return CountInWindow();
    }

    private static bool CountInWindow()
    {
        // The rule reads "seconds;allowance". With "30;2", the request that opens a window passes,
        // the next two within 30 seconds pass as counts 0 and 1, and the fourth is refused.
        // Without a second part the allowance is 0, so only the opening request passes.
        var rule = RemoteConfigUtil.GetRemoteConfigValue(RemoteConfig.INTERSTIAL_N_SEC_N_SHOW).Split(';');
        var (seconds, allowance) = (rule[0].IntValue(), rule.Length > 1 ? rule[1].IntValue() : 0);
        if ((Time.LocalNow - _prvTime).TotalSeconds > seconds)
        {
            (_prvTime, _adCounter) = (Time.LocalNow, 0);
            return true;
        }
        return _adCounter++ < allowance || Refuse($"CheckInterstitial - false : N_SEC_N {_adCounter} < {allowance}");
    }

    private static void ShowAndReport(string placement)
    {
        // The start is reported for each attempt; the callback later adds shown or dismissed under
        // the same placement.
        Analytics.EVENT_AdInterstitial(Analytics.Ad_Action.start, placement);
        ShowInterstitial(
            shown =>
                Analytics.EVENT_AdInterstitial(
                    shown ? Analytics.Ad_Action.shown : Analytics.Ad_Action.dismissed,
                    placement
                ),
            placement
        );
    }

    private static bool Refuse(string reason)
    {
        Log.Info(reason);
        return false;
    }
}
