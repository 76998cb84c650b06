namespace Orvane.Ads;

/// <summary>What the ad layer needs from an ad network. Every request is answered once, unless it is hidden.</summary>
public interface IAdapter
{
    void OnAppPause(bool pauseStatus);
    void Init();

    void LoadBanner(AdManager.BannerPosiiton position);
    void HideBanner();
    void ShowBanner();

    void LoadInterstitial();
    void ShowInterstitial(Action<bool>? callback, string interstitialPlacement, bool waitUntilLoaded, float timeOut);
    void HideInterstitial();
    void CancelInterstitial();
    bool IsInterstitialReady();

    bool IsRewardedVideoReady();
    void ShowRewardedVideo(Action<AdManager.Code>? callback, string placement, bool waitUntilLoaded, float timeOut);
}
