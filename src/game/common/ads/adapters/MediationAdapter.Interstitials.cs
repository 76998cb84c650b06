/*
 * Runs one interstitial request at a time, from loading to the answer. ShowInterstitial stores the
 * request and shows a ready advert, waits for one or answers false; OnInterstitialNotice then
 * moves it on as the SDK reports. The request lives in _interstitialCallback and
 * _interstitialShow, and whether a load is under way in _interstitialTryLoad. A rewarded video
 * takes precedence: while one is pending, interstitials are turned down.
 */
using Orvane.Core;

namespace Orvane.Ads.Adapter;

public sealed partial class MediationAdapter
{
    /// <summary>Real seconds without a ready advert after which a load in progress counts as lost.</summary>
    private const float LostLoadAge = 300;

    private string _interstitialPlacement = "";
    private bool _interstitialTryLoad;

    /// <summary>A request is waiting or on screen.</summary>
    private bool _interstitialShow;
    private float _interstitialLoadedTime;
    private Action<bool>? _interstitialCallback;
    private Routine? _interstitialTimeOut;

    public static bool ENABLE_AUTO_LOAD_INTERSTITIAL { get; set; } = true;

    public bool IsInterstitialReady() => _sdk.IsInterstitialReady;

    public void LoadInterstitial()
    {
        // A second call during a load does not ask the SDK again.
        if (!_interstitialTryLoad && !_sdk.IsInterstitialReady)
            _sdk.LoadInterstitial();
        _interstitialTryLoad = true;
    }

    public void ShowInterstitial(
        Action<bool>? callback,
        string interstitialPlacement,
        bool waitUntilLoaded,
        float timeOut
    )
    {
        if (_rewardedVideoShow)
        {
            callback?.Invoke(false);
            return;
        }
        // Otherwise the timer of an earlier request could cancel this one.
        Component.StopRoutine(ref _interstitialTimeOut);
        // A request that replaces another answers the old one false. OnInterstitialReady comes
        // back in with the callback already held, which must not be answered yet.
        if (_interstitialCallback != callback)
            AnswerInterstitial(false);
        (_interstitialCallback, _interstitialShow, _interstitialPlacement) = (callback, true, interstitialPlacement);

        if (_sdk.IsInterstitialReady)
            _sdk.ShowInterstitial(interstitialPlacement);
        else if (waitUntilLoaded)
            WaitForInterstitial(timeOut);
        else
            AnswerInterstitial(false);
    }

    public void CancelInterstitial()
    {
        // Lets the next LoadInterstitial ask the SDK again rather than wait for this load.
        _interstitialTryLoad = false;
        DispatchInterstitial(false);
    }

    /// <summary>Drops the request without an answer.</summary>
    public void HideInterstitial() => (_interstitialCallback, _interstitialShow) = (null, false);

    public void DispatchInterstitial(bool isShowed)
    {
        // Cleared before the answer, so a callback that asks for a new interstitial keeps its own
        // request.
        _interstitialShow = false;
        AnswerInterstitial(isShowed);
    }

    private void AnswerInterstitial(bool isShowed)
    {
        var callback = _interstitialCallback;
        // Cleared before the call, so one request cannot be answered twice.
        _interstitialCallback = null;
        callback?.Invoke(isShowed);
    }

    private void WaitForInterstitial(float timeOut)
    {
        // Measured from the last ready notice. If that came at 100 s, a request at 401 s is 301 s
        // later, so the load is given up and a new one starts.
        if (Time.RealNow - _interstitialLoadedTime > LostLoadAge)
            _interstitialTryLoad = false;
        // A load in progress ends one way or the other, and that answers the request.
        if (_interstitialTryLoad)
            return;
        // Stored before the load starts, so that a ready notice finds the timer to stop.
        _interstitialTimeOut = App.Coroutine(CancelInterstitialAfter(timeOut));
        LoadInterstitial();
    }

    private IEnumerable<Wait> CancelInterstitialAfter(float seconds)
    {
        yield return Wait.Seconds(seconds);
        // The callback run by the cancel may ask for another interstitial, which would otherwise
        // stop this very routine.
        _interstitialTimeOut = null;
        CancelInterstitial();
    }

    private void AutoLoadInterstitial()
    {
        if (ENABLE_AUTO_LOAD_INTERSTITIAL)
            LoadInterstitial();
    }

    private void OnInterstitialNotice(AdNotice notice)
    {
        switch (notice.Kind)
        {
            case AdNoticeKind.InterstitialReady:
                OnInterstitialReady();
                break;
            case AdNoticeKind.InterstitialLoadFailed:
                _interstitialTryLoad = false;
                FailInterstitial(notice.ErrorCode);
                break;
            case AdNoticeKind.InterstitialShowFailed:
                FailInterstitial(notice.ErrorCode);
                break;
            case AdNoticeKind.InterstitialClicked:
                Analytics.HandleInterstitialLeftApplication(_interstitialPlacement);
                Analytics.HandleAdClickedEvent(null);
                break;
            case AdNoticeKind.InterstitialOpened:
                Analytics.HandleInterstitialOpened(_interstitialPlacement);
                break;
            case AdNoticeKind.InterstitialClosed:
                DispatchInterstitial(true);
                AutoLoadInterstitial();
                // CheckInterstitial measures its interval from this time, so it runs from the
                // close of the advert, not its opening.
                User.LastAdTime = Time.LocalNow;
                break;
        }
    }

    private void OnInterstitialReady()
    {
        _interstitialTryLoad = false;
        _interstitialLoadedTime = Time.RealNow;
        // The waiting request is answered false instead of covering the video. With no request
        // waiting, the advert just stays ready for later.
        if (_rewardedVideoShow)
            DispatchInterstitial(false);
        else if (_interstitialShow)
            ShowInterstitial(_interstitialCallback, _interstitialPlacement, waitUntilLoaded: false, timeOut: 0);
    }

    /// <summary>
    /// Load and show failures are both reported through the same two analytics calls. A background
    /// load can fail with no request waiting; the dispatch then has no callback to call.
    /// </summary>
    private void FailInterstitial(int errorCode)
    {
        Analytics.HandleInterstitialFailedToLoad(errorCode);
        Analytics.HandleInterstitialFailedToShow(_interstitialPlacement);
        DispatchInterstitial(false);
    }
}
