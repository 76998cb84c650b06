/*
 * Keeps the banner in line with what the game last asked for, although loading and display finish
 * later. ShowBanner and HideBanner record the wish in _bannerShow, and OnBannerNotice compares it
 * with each event from the SDK and corrects any difference.
 */
using Orvane.Core;

namespace Orvane.Ads.Adapter;

public sealed partial class MediationAdapter
{
    private bool _bannerLoaded;

    /// <summary>The game wants the banner visible.</summary>
    private bool _bannerShow;
    /// <summary>
    /// Set only from the SDK's notices, not when display is requested.
    /// </summary>
    private bool _bannerDisplayed;
    private AdManager.BannerPosiiton _bannerPosition;

    public void LoadBanner(AdManager.BannerPosiiton position)
    {
        _bannerPosition = position;
        _sdk.LoadBanner(position);
    }

    public void ShowBanner()
    {
        _bannerShow = true;
        // Nothing can be displayed before a load, so this only starts one; the BannerLoaded notice
        // then displays the banner.
        if (!_bannerLoaded)
            LoadBanner(_bannerPosition);
        else if (!_bannerDisplayed)
            _sdk.DisplayBanner();
    }

    public void HideBanner()
    {
        _bannerShow = false;
        _sdk.HideBanner();
        _sdk.DestroyBanner();
    }

    private void OnBannerNotice(AdNotice notice)
    {
        switch (notice.Kind)
        {
            case AdNoticeKind.BannerLoaded:
                _bannerLoaded = true;
                if (_bannerShow)
                    _sdk.DisplayBanner();
                break;
            case AdNoticeKind.BannerLoadFailed:
                _bannerLoaded = false;
                break;
            case AdNoticeKind.BannerScreenPresented:
                _bannerDisplayed = true;
                // The game may have hidden the banner while it was still on its way to the screen.
                if (!_bannerShow)
                    HideBanner();
                break;
            case AdNoticeKind.BannerScreenDismissed:
                _bannerDisplayed = false;
                // Dismissed while still wanted, so it is brought back.
                if (_bannerShow)
                    ShowBanner();
                break;
            case AdNoticeKind.BannerClicked:
                Analytics.HandleBannerOpened();
                Analytics.HandleAdClickedEvent(null);
                break;
        }
    }
}
