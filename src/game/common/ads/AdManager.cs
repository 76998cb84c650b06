/*
 * Gives the game static calls for adverts and passes them to one MediationAdapter, held by a
 * component that outlives scene changes. Init must run first: until then there is no adapter, and
 * calls do nothing or answer with a failure at once. Requests to show go through EnabledAdapter
 * and so obey the Enable switch, while hiding, cancelling and loading an interstitial reach the
 * adapter even when it is off.
 */
using Orvane.Ads.Adapter;
using Orvane.Core;

namespace Orvane.Ads;

/// <summary>The way to the ad network: a master switch and the pacing of interstitials over one adapter.</summary>
public sealed partial class AdManager : Component
{
    private const float DefaultTimeOut = 5;

    private MediationAdapter? _adapter;

    public enum Code
    {
        NONE,
        REWARED,

        /// <summary>Shown, but closed before the reward.</summary>
        SUCCESS,
        FAIL,
        CANCEL,
        LOAD_FAIL,
        TIME_OUT,
    }

    public enum BannerPosiiton
    {
        TOP,
        BOTTOM,
    }

    public static AdManager? singleton { get; private set; }

    public static bool Enable { get; set; } = true;

    /// <summary>Asks for an interstitial when the app comes back from the background.</summary>
    public static bool EnablePauseAd { get; set; }

    /// <summary>
    /// Null before Init and once the component is no longer alive, which the callers below treat as
    /// having no ad network.
    /// </summary>
    private static MediationAdapter? Adapter => singleton.IfAlive()?._adapter;
    private static MediationAdapter? EnabledAdapter => Enable ? Adapter : null;

    public static void Init()
    {
        // A repeated call keeps the living instance, along with its adapter and pending requests.
        if (singleton.IsAlive())
            return;
        singleton = Entity.Spawn("AdManager").Add<AdManager>();
        singleton._adapter = new MediationAdapter(Outside.Adverts);
        Log.Info($"[AdManager - Init] Using {nameof(MediationAdapter)}.");
        singleton._adapter.Init();
        singleton.Entity.KeepAcrossScenes();
    }

    public static bool IsRewardedAdReady() => EnabledAdapter?.IsRewardedVideoReady() ?? false;

    /// <summary>
    /// The callback gets FAIL before this returns when adverts are off or there is no adapter;
    /// otherwise the adapter answers it, possibly much later.
    /// </summary>
    public static void ShowRewardedVideo(
        Action<Code>? callback,
        string placement = "",
        bool waitUntilLoaded = true,
        float timeOut = DefaultTimeOut
    )
    {
        if (EnabledAdapter is { } adapter)
            adapter.ShowRewardedVideo(callback, placement, waitUntilLoaded, timeOut);
        else
            callback?.Invoke(Code.FAIL);
    }

    public static void LoadInterstitial() => Adapter?.LoadInterstitial();

    public static bool IsInterstitialReady() => Adapter?.IsInterstitialReady() ?? false;

    /// <summary>An interstitial is waited for five seconds, whatever time-out is asked for.</summary>
    public static void ShowInterstitial(
        Action<bool>? callback,
        string interstitialPlacement = "",
        bool waitUntilLoaded = true,
        float timeOut = DefaultTimeOut
    )
    {
        if (EnabledAdapter is { } adapter)
            adapter.ShowInterstitial(callback, interstitialPlacement, waitUntilLoaded, DefaultTimeOut);
        else
            callback?.Invoke(false);
    }

    public static void CancelInterstitial() => singleton.IfAlive()?.Cancel_Interstitial();

    /// <summary>
    /// Uses Adapter, not EnabledAdapter, so a waiting request can still be dropped after Enable is
    /// turned off.
    /// </summary>
    public static void HideInterstitial() => Adapter?.HideInterstitial();

    public static void LoadBanner(BannerPosiiton position) => EnabledAdapter?.LoadBanner(position);

    public static void ShowBanner() => EnabledAdapter?.ShowBanner();

    public static void HideBanner() => Adapter?.HideBanner();

    public void Cancel_Interstitial() => _adapter?.CancelInterstitial();

    protected override void OnCreate()
    {
        // A second component removes its own entity, so the first one keeps the adapter.
        if (singleton.IsAlive() && singleton != this)
            Entity.Destroy();
    }

    protected override void OnPause(bool paused) => _adapter?.OnAppPause(paused);
}
