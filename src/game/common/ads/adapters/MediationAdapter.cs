using Orvane.BuildTools;
using Orvane.Core;

namespace Orvane.Ads.Adapter;

/// <summary>
/// Turns the mediation service's calls and notices into requests and answers. It holds one interstitial request and
/// one rewarded request, and forgets each before it answers, so that a callback may ask again.
/// </summary>
public sealed partial class MediationAdapter : IAdapter
{
    private readonly IMediationSdk _sdk;
    private bool _isInitialized;

    public MediationAdapter(IMediationSdk sdk)
    {
        _sdk = sdk;
        if (BuildSetting.IS_DEV)
            sdk.EnableDebugLogging();
    }

    public void Init()
    {
        if (_isInitialized)
            return;
        _isInitialized = true;
        _sdk.Noticed += OnNotice;
        _sdk.Noticed += OnInterstitialNotice;
        _sdk.Noticed += OnRewardedNotice;
        _sdk.Noticed += OnBannerNotice;
    }

    public void OnAppPause(bool pauseStatus)
    {
        _sdk.SetPaused(pauseStatus);
        if (_rewardedVideoShow)
            Analytics.OnAppPause(pauseStatus, _rewardedPlacement);
    }

    private void OnNotice(AdNotice notice)
    {
        Log.Info($"[MediationAdapter] {notice}");
        switch (notice.Kind)
        {
            case AdNoticeKind.InitializationCompleted:
                _sdk.SetConsent(true);
                AutoLoadInterstitial();
                break;
            case AdNoticeKind.ImpressionSucceeded:
                Analytics.HandleImpressionSuccessEvent(notice.Impression);
                break;
        }
    }
}
