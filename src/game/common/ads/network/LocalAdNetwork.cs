/*
 * Answers advert requests by putting up AdPoster and raising the notices that a service would
 * send. LoadInterstitial fills one slot, ShowInterstitial empties it, and ShowRewardedVideo needs
 * no load. Both shows go through TryShow, and _isShowing keeps a second poster from opening over
 * the first. Notices go through Platform.Post, and the code counts on posts running later and in
 * order.
 */
using Duskmere.Common;
using static Orvane.Ads.Adapter.AdNoticeKind;

namespace Orvane.Ads.Adapter;

/// <summary>Stands in for a mediation service: every advert is the game's own poster, and nothing goes online.</summary>
public sealed class LocalAdNetwork : IMediationSdk
{
    private const int NoFill = 509;
    private const int InternalError = 510;

    private Action<AdNotice>? _noticed;
    private bool _hasInterstitial;
    private bool _isShowing;
    private bool _loadsAfterShow;

    /// <summary>Initialisation is reported once somebody listens.</summary>
    public event Action<AdNotice> Noticed
    {
        // The notice is posted before the listener is added, but _noticed is read only when the
        // post runs, so the first listener still hears it.
        add
        {
            if (_noticed is null)
                Raise(InitializationCompleted);
            _noticed += value;
        }
        remove => _noticed -= value;
    }

    /// <summary>When off, loads fail and no video is available.</summary>
    public bool HasAdverts
    {
        get;
        // The initial true goes straight to the backing field, so only later assignments raise a
        // notice, even those that change nothing.
        set
        {
            field = value;
            Raise(new AdNotice(RewardedAvailabilityChanged, value.ToString()));
        }
    } = true;

    public bool FailsToShow { get; set; }

    /// <summary>Plays the part of a player who closes every advert at once.</summary>
    public bool ClosesEarly { get; set; }

    public bool IsInterstitialReady => _hasInterstitial && HasAdverts && !_isShowing;
    public bool IsRewardedVideoAvailable => HasAdverts && !_isShowing;

    public void LoadInterstitial() =>
        Platform.Post(() =>
        {
            // A load during a show gets no answer yet; End repeats it once the poster has gone.
            _loadsAfterShow = _isShowing;
            if (_isShowing)
                return;
            _hasInterstitial = HasAdverts;
            _noticed?.Invoke(HasAdverts ? new(InterstitialReady) : new(InterstitialLoadFailed, "No fill", NoFill));
        });

    public void ShowInterstitial(string placement)
    {
        var started = TryShow(IsInterstitialReady, rewarded: false, _ => Raise(InterstitialClosed));
        // The slot is emptied even when the show failed, so the next try needs another load.
        _hasInterstitial = false;
        if (started)
            RaiseOpening(InterstitialOpened, InterstitialShowSucceeded, "interstitial", placement);
        else
            RaiseFailure(InterstitialShowFailed);
    }

    public void ShowRewardedVideo(string? placement)
    {
        if (TryShow(IsRewardedVideoAvailable, rewarded: true, EndRewardedVideo))
            RaiseOpening(RewardedOpened, RewardedStarted, "rewarded_video", placement);
        else
            RaiseFailure(RewardedShowFailed);
    }

    public void LoadBanner(AdManager.BannerPosiiton position) => Raise(BannerLoaded);

    // Banners are accepted and never drawn, and there is nobody to tell about consent or pauses.
    public void DisplayBanner() { }

    public void HideBanner() { }

    public void DestroyBanner() { }

    public void EnableDebugLogging() { }

    public void SetConsent(bool consent) { }

    public void SetPaused(bool paused) { }

    private bool TryShow(bool available, bool rewarded, Action<bool> ended)
    {
        if (!available || FailsToShow || AdPoster.Show(rewarded, End) is not { } poster)
            return false;
        _isShowing = true;
        // Posted, so that the opening notices, which the caller raises after this returns, come
        // before the closing ones.
        if (ClosesEarly)
            Platform.Post(poster.Close);
        return true;

        void End(bool watched)
        {
            // The order matters: closing notices first, then the flag, then the load. A load that
            // ran before the flag was cleared would only put itself off again.
            ended(watched);
            Platform.Post(() => _isShowing = false);
            if (_loadsAfterShow)
                LoadInterstitial();
        }
    }

    private void EndRewardedVideo(bool watched)
    {
        Raise(RewardedEnded);
        if (watched)
            Raise(new AdNotice(RewardedRewarded, "1 reward"));
        Raise(RewardedClosed);
    }

    private void RaiseOpening(AdNoticeKind opened, AdNoticeKind started, string unit, string? placement)
    {
        Raise(opened);
        Raise(started);
        Raise(new AdNotice(ImpressionSucceeded, Impression: new("local", unit, "poster", placement)));
    }

    private void RaiseFailure(AdNoticeKind kind) => Raise(new AdNotice(kind, "Cannot show", InternalError));

    private void Raise(AdNoticeKind kind) => Raise(new AdNotice(kind));

    private void Raise(AdNotice notice) => Platform.Post(() => _noticed?.Invoke(notice));
}
