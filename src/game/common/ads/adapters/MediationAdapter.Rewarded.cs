/*
 * Runs one rewarded video request at a time and answers it with a single code. ShowRewardedVideo
 * opens a video at once, waits for one frame by frame, or gives up. After opening, the SDK's
 * notices take over: the reward only sets _isRewarded, and the close starts a short grace period
 * before the answer is chosen. The endings all go through AnswerRewardedVideo, which frees the
 * adapter for the next request; until then _rewardedVideoShow also holds interstitials back.
 */
using Orvane.Core;

namespace Orvane.Ads.Adapter;

public sealed partial class MediationAdapter
{
    /// <summary>Seconds between a video's close and the answer: a network may report the reward after the close.</summary>
    private const float RewardGrace = 0.5f;
    private const int TimeOutError = -1;

    private Action<AdManager.Code>? _rewardedVideoCallback;

    /// <summary>Set from a request until its answer.</summary>
    private bool _rewardedVideoShow;
    /// <summary>
    /// Belongs to the current request: cleared when it starts and again when it is answered.
    /// </summary>
    private bool _isRewarded;
    private string _rewardedPlacement = "";

    public bool IsRewardedVideoReady() => _sdk.IsRewardedVideoAvailable;

    public void ShowRewardedVideo(
        Action<AdManager.Code>? callback,
        string placement,
        bool waitUntilLoaded,
        float timeOut
    )
    {
        // The pending request may already have earned its reward.
        if (_rewardedVideoShow)
        {
            // Only the newcomer is refused; the pending request keeps its callback and state.
            callback?.Invoke(AdManager.Code.FAIL);
            return;
        }
        (_rewardedVideoShow, _isRewarded) = (true, false);
        (_rewardedVideoCallback, _rewardedPlacement) = (callback, placement);

        if (_sdk.IsRewardedVideoAvailable)
            OpenRewardedVideo(placement);
        else if (waitUntilLoaded)
            App.Coroutine(WaitForRewardedVideo(timeOut));
        else
            AnswerRewardedVideo(AdManager.Code.LOAD_FAIL);
    }

    private IEnumerable<Wait> WaitForRewardedVideo(float timeOut)
    {
        Log.Info($"[MediationAdapter] Waiting up to {timeOut} s for a rewarded video.");
        // Availability is checked before the time, so a video that arrives by the last frame is
        // still opened. With a time-out of 0, the first frame with any elapsed time ends the wait.
        for (var timer = timeOut; !_sdk.IsRewardedVideoAvailable; )
        {
            timer -= Time.Delta;
            if (timer < 0)
            {
                CancelRewardedVideo();
                yield break;
            }
            yield return Wait.Frame;
        }
        OpenRewardedVideo(null);
    }

    private void OpenRewardedVideo(string? placement)
    {
        // Uses the stored placement, because after a wait the argument is null.
        Analytics.HandleRewardedAdOpening(_rewardedPlacement);
        _sdk.ShowRewardedVideo(placement);
    }

    private void OnRewardedNotice(AdNotice notice)
    {
        switch (notice.Kind)
        {
            case AdNoticeKind.RewardedOpened:
                User.LastAdTime = Time.LocalNow;
                break;
            case AdNoticeKind.RewardedRewarded:
                User.LastAdTime = Time.LocalNow;
                // Only noted here. The player may still be watching, so the answer waits for the
                // close.
                _isRewarded = true;
                break;
            case AdNoticeKind.RewardedClosed:
                Analytics.HandleRewardedAdClosed(_rewardedPlacement);
                // If the close comes at 10.0 s and the reward at 10.3 s, the answer at 10.5 s is
                // still REWARED. Answering at the close would have lost it.
                App.Coroutine(DispatchAfterGrace());
                break;
            case AdNoticeKind.RewardedShowFailed:
                FailRewardedVideo(notice.ErrorCode, AdManager.Code.LOAD_FAIL);
                break;
            case AdNoticeKind.RewardedClicked:
                Analytics.HandleAdClickedEvent(null);
                break;
        }
    }

    private IEnumerable<Wait> DispatchAfterGrace()
    {
        yield return Wait.Seconds(RewardGrace);
        // Moves the start of the interstitial interval to the end of the video.
        User.LastAdTime = Time.LocalNow;
        DispatchRewardedVideo();
    }

    private void DispatchRewardedVideo()
    {
        Log.Info($"DispatchRewardedVideo _isRewarded: {_isRewarded}");
        if (_isRewarded)
            Analytics.HandleUserEarnedReward(_rewardedPlacement);
        // The flag is read here, before AnswerRewardedVideo clears it.
        AnswerRewardedVideo(_isRewarded ? AdManager.Code.REWARED : AdManager.Code.SUCCESS);
    }

    private void CancelRewardedVideo()
    {
        Log.Info(
            FormattableString.Invariant(
                $"[MediationAdapter] Gave up waiting for a rewarded video at {Time.LocalNow:s}."
            )
        );
        FailRewardedVideo(TimeOutError, AdManager.Code.TIME_OUT);
    }

    /// <summary>
    /// Shared by time-outs and failed shows. The error code is stored before the failure is
    /// reported, and the request is answered last.
    /// </summary>
    private void FailRewardedVideo(int errorCode, AdManager.Code answer)
    {
        Analytics.latestRewardedVideoError = errorCode;
        Analytics.HandleRewardedAdFailedToShow(_rewardedPlacement);
        AnswerRewardedVideo(answer);
    }

    private void AnswerRewardedVideo(AdManager.Code code)
    {
        // The callback is taken out and the state reset before the call, so the callback may ask
        // for another video without being refused as a second request.
        var callback = _rewardedVideoCallback;
        (_rewardedVideoCallback, _rewardedVideoShow, _isRewarded) = (null, false, false);
        callback?.Invoke(code);
    }
}
