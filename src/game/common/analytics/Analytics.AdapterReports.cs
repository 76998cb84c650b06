/*
 * Passes on what the adapter hears about adverts. The code of a failed load is kept in a static
 * property, from which EVENT_AdReward or EVENT_AdInterstitial later takes the reason for an advert
 * that did not show. A rewarded video's timer starts here at its opening, follows the app's pauses
 * and is stopped by EVENT_AdReward. Impression counts and impression revenue come by separate
 * handlers.
 */
using Orvane.Ads.Adapter;
using Orvane.BuildTools;

namespace Orvane.Core;

// What the mediation adapter reports.
public static partial class Analytics
{
    private const string RevenueCurrency = "USD";

    public static void HandleRewardedAdOpening(string placement) => Outside.PlayAnalytics.StartTimer(placement);

    /// <summary>
    /// The placement is the timer's key, so it must be the one given to HandleRewardedAdOpening.
    /// </summary>
    public static void OnAppPause(bool pauseStatus, string placement)
    {
        if (pauseStatus)
            Outside.PlayAnalytics.PauseTimer(placement);
        else
            Outside.PlayAnalytics.ResumeTimer(placement);
    }

    /// <summary>
    /// A rewarded video counts when the reward comes, an interstitial as soon as it opens. A video
    /// closed too early for its reward is therefore not counted.
    /// </summary>
    public static void HandleUserEarnedReward(string placement) => CountImpression();

    public static void HandleRewardedAdFailedToLoad(int code) => latestRewardedVideoError = code;

    public static void HandleInterstitialOpened(string placement) => CountImpression();

    public static void HandleInterstitialFailedToLoad(int code)
    {
        latestInterstitialError = code;
        ReportAdFailure(AdKind.Interstitial, "", code);
    }

    public static void HandleInterstitialLeftApplication(string placement) =>
        ReportAd(AdEventAction.Clicked, AdKind.Interstitial, placement);

    public static void HandleBannerFailedToLoad(int code) => ReportAdFailure(AdKind.Banner, "", code);

    public static void HandleBannerOpened() => ReportAd(AdEventAction.Clicked, AdKind.Banner, "");

    public static void HandleAdClickedEvent(string? adUnitId) => LogSocial("AdClick");

    // These three outcomes are reported by whoever asked for the advert, when its answer comes.
    public static void HandleRewardedAdFailedToShow(string placement) { }

    public static void HandleRewardedAdClosed(string placement) { }

    public static void HandleInterstitialFailedToShow(string placement) { }

    public static void HandleImpressionSuccessEvent(ImpressionData? data)
    {
        if (data is null)
            return;
        if (BuildSetting.IS_DEV)
            Log.Info(data.ToString());
        // An impression without revenue, such as LocalAdNetwork's, is still reported, with 0.
        var revenue = data.Revenue ?? 0;
        LogGated(
            nameof(Event_Name.ad_impression),
            [
                (Param_Name.ad_platform, SDK_NAME),
                (Param_Name.ad_source, data.AdNetwork),
                (Param_Name.ad_unit_name, data.AdUnit),
                (Param_Name.ad_format, data.InstanceName),
                (Param_Name.currency, RevenueCurrency),
                (Param_Name.value, revenue),
                new("revenue", revenue),
                new("precision", data.Precision ?? "NONE"),
            ]
        );
        // Outside the gate of LogGated, so attribution gets the revenue even while the social kit
        // is not initialised.
        Outside.Attribution.TrackAdRevenue(
            SDK_NAME,
            revenue,
            RevenueCurrency,
            data.AdNetwork,
            data.AdUnit,
            data.Placement
        );
    }

    private static void CountImpression()
    {
        // Raised first, because EVENT_AdImpression reads the new count.
        User.AdImpressionCount++;
        EVENT_AdImpression();
    }
}
