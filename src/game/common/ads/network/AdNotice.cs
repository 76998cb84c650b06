namespace Orvane.Ads.Adapter;

/// <summary>Something that the mediation service reports.</summary>
/// <param name="Kind">What happened.</param>
/// <param name="Detail">For the log: an error's description, the availability or the reward.</param>
/// <param name="ErrorCode">Set for the failures.</param>
/// <param name="Impression">Set for an impression.</param>
public readonly record struct AdNotice(
    AdNoticeKind Kind,
    string Detail = "",
    int ErrorCode = 0,
    ImpressionData? Impression = null
)
{
    public override string ToString() => $"{Kind} {(ErrorCode == 0 ? "" : $"({ErrorCode}) ")}{Detail}".TrimEnd();
}

public enum AdNoticeKind
{
    InitializationCompleted,
    ImpressionSucceeded,

    RewardedOpened,
    RewardedClosed,
    RewardedAvailabilityChanged,
    RewardedStarted,
    RewardedEnded,
    RewardedRewarded,
    RewardedShowFailed,
    RewardedClicked,

    InterstitialReady,
    InterstitialLoadFailed,
    InterstitialShowSucceeded,
    InterstitialShowFailed,
    InterstitialClicked,
    InterstitialOpened,
    InterstitialClosed,

    BannerLoaded,
    BannerLoadFailed,
    BannerClicked,
    BannerScreenPresented,
    BannerScreenDismissed,
    BannerLeftApplication,
}
