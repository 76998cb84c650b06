namespace Orvane.Ads.Adapter;

/// <summary>The ad-mediation service. It answers by notices, on the main thread and never inside a call.</summary>
public interface IMediationSdk
{
    event Action<AdNotice> Noticed;

    bool IsInterstitialReady { get; }
    bool IsRewardedVideoAvailable { get; }

    void EnableDebugLogging();
    void SetConsent(bool consent);
    void SetPaused(bool paused);

    void LoadInterstitial();
    void ShowInterstitial(string placement);

    /// <summary>Null stands for the service's default placement.</summary>
    void ShowRewardedVideo(string? placement);

    void LoadBanner(AdManager.BannerPosiiton position);
    void DisplayBanner();
    void HideBanner();
    void DestroyBanner();
}
