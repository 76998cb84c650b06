/*
 * Answers advert requests without showing anything, so that the calling code can run through its
 * success path. Both show methods start the same coroutine, which waits and then calls back; the
 * remaining methods do nothing or report ready.
 */
using Orvane.Core;

namespace Orvane.Ads.Adapter;

/// <summary>An adapter without any network: every request succeeds after a second.</summary>
public sealed class EditorAdapter : IAdapter
{
    public bool IsInterstitialReady() => true;

    public bool IsRewardedVideoReady() => true;

    /// <summary>
    /// Placement, waiting and time-out are ignored. CancelInterstitial has no effect here either,
    /// so a cancelled request is still answered true.
    /// </summary>
    public void ShowInterstitial(
        Action<bool>? callback,
        string interstitialPlacement,
        bool waitUntilLoaded,
        float timeOut
    ) => App.Coroutine(Answer(callback, true));

    public void ShowRewardedVideo(
        Action<AdManager.Code>? callback,
        string placement,
        bool waitUntilLoaded,
        float timeOut
    ) => App.Coroutine(Answer(callback, AdManager.Code.REWARED));

    public void OnAppPause(bool pauseStatus) { }

    public void Init() { }

    public void LoadBanner(AdManager.BannerPosiiton position) { }

    public void HideBanner() { }

    public void ShowBanner() { }

    public void LoadInterstitial() { }

    public void HideInterstitial() { }

    public void CancelInterstitial() { }

    /// <summary>
    /// Each request runs its own routine, so overlapping ones are all answered.
    /// </summary>
    private static IEnumerable<Wait> Answer<T>(Action<T>? callback, T result)
    {
        yield return Wait.Seconds(1);
        callback?.Invoke(result);
    }
}
