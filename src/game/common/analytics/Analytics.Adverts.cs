/*
 * Reports each stage of an advert's life to the event log and sends the decisive ones to play
 * analytics as well. EVENT_AdInterstitial and EVENT_AdReward choose by the action: a showing or a
 * reward goes to ReportAd, a refusal to ReportAdFailure with the last stored error code.
 * Impressions take their own path, from the player's running count to attribution and the social
 * kit.
 */
namespace Orvane.Core;

public static partial class Analytics
{
    public const string SDK_NAME = "local";

    /// <summary>
    /// Starts at 0, which getLatestAdError turns into Unknown. Reporting a code does not clear it,
    /// so it may go out again with a later failure.
    /// </summary>
    public static int latestRewardedVideoError { get; set; }
    public static int latestInterstitialError { get; set; }

    /// <summary>
    /// LocalAdNetwork's 509 gives NoFill and its 510 InternalError.
    /// </summary>
    public static AdError getLatestAdError(int errorCode) =>
        errorCode switch
        {
            508 or 510 => AdError.InternalError,
            509 => AdError.NoFill,
            520 => AdError.Offline,
            524 or 526 => AdError.UnableToPrecache,
            1022 or 1023 or 1036 or 1037 => AdError.InvalidRequest,
            _ => AdError.Unknown,
        };

    public static void EVENT_AdInterstitial(Ad_Action action, string placement)
    {
        // Sent without the social kit's gate, unlike ad_rewarded below.
        Outside.Events.LogEvent(nameof(Event_Name.ad_interstitial), [.. AdParameters(action, placement), .. FullTail]);
        if (action == Ad_Action.shown)
            ReportAd(AdEventAction.Show, AdKind.Interstitial, placement);
        else if (action == Ad_Action.dismissed)
            ReportAdFailure(AdKind.Interstitial, placement, latestInterstitialError);
    }

    public static void EVENT_AdReward(Ad_Action action, string placement, bool isFirst)
    {
        LogGated(
            nameof(Event_Name.ad_rewarded),
            [.. AdParameters(action, placement), (Param_Name.is_first, isFirst ? 1 : 0), .. FullTail]
        );
        switch (action)
        {
            case Ad_Action.start:
                // StopTimer gives the time since HandleRewardedAdOpening started the timer under
                // the same placement.
                ReportAd(
                    AdEventAction.Show,
                    AdKind.RewardedVideo,
                    placement,
                    Outside.PlayAnalytics.StopTimer(placement)
                );
                break;
            case Ad_Action.rewarded:
                // Matches "shop" anywhere and in lower case only: "shop" and "costumeshop_ad"
                // pass, "energy_popup_ad" does not.
                if (placement.Contains("shop"))
                    EVENT_ShopAdRewared();
                ReportAd(AdEventAction.RewardReceived, AdKind.RewardedVideo, placement);
                break;
            case Ad_Action.close:
                ReportAdFailure(AdKind.RewardedVideo, placement, latestRewardedVideoError);
                break;
        }
    }

    public static void EVENT_AdOpen(Ad_Action action, string placement) =>
        Outside.Events.LogEvent(nameof(Event_Name.ad_open), [.. AdParameters(action, placement), .. FullTail]);

    public static void EVENT_ShopAdRewared() => TrackOnce(Tokens.first_shop_ad_reward);

    public static void EVENT_AdImpression()
    {
        var count = User.AdImpressionCount;
        Track(Tokens.ad_impression, count);
        LogSocial("AdImpression");
        // Tens up to 100 get a name of their own: 30 also logs AdImpression_30, while 35 and 110
        // log only AdImpression.
        if (count is >= 1 and <= 100 && count % 10 == 0)
            LogSocial($"AdImpression_{count}");
    }

    private static EventParameter[] AdParameters(Ad_Action action, string placement) =>
        [(Param_Name.placement, placement), (Param_Name.action, action.ToString())];

    private static void ReportAd(AdEventAction action, AdKind kind, string placement, double? seconds = null) =>
        Outside.PlayAnalytics.Ad(action, kind, SDK_NAME, placement, null, seconds);

    private static void ReportAdFailure(AdKind kind, string placement, int errorCode) =>
        Outside.PlayAnalytics.Ad(
            AdEventAction.FailedShow,
            kind,
            SDK_NAME,
            placement,
            getLatestAdError(errorCode),
            null
        );

    private static void LogSocial(string eventName)
    {
        if (Outside.Social.IsInitialized)
            Outside.Social.LogAppEvent(eventName);
    }
}
