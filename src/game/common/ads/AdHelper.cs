/*
 * Stands between game code and AdManager for rewarded videos and interstitials. A rewarded request
 * goes straight on, and its result code is turned into a toast, analytics and a yes or no. An
 * interstitial request first passes this class's own pacing, which looks up a minimum interval by
 * group and play count, and then AdManager's. The pacing table is built from DataBase on first use
 * after that is initialized, and lives in one lazily created instance.
 */
using Orvane.Ads;
using Orvane.Core;
using Orvane.Statics;

namespace Duskmere.Common;

/// <summary>What game code calls to show an advert.</summary>
public sealed partial class AdHelper
{
    private static AdHelper? _instance;

    /// <summary>
    /// Stays null until DataBase is initialized; each lookup tries again to build it.
    /// </summary>
    private Dictionary<EIntervalGroup, InterstitialGroup>? _dict_InterstitialGroup;
    /// <summary>
    /// In Time.Now seconds. It starts at zero, so the first interval is measured from the zero of
    /// that clock.
    /// </summary>
    private float _lastShownAt;

    public static AdHelper _Instance
    {
        get
        {
            Init();
            return _instance!;
        }
    }

    public static void Init()
    {
        if (_instance is not null)
            return;
        _instance = new();
        _instance.OnInit();
    }

    /// <summary>Answers once, with whether to grant the reward. The player is told when there is none.</summary>
    public static void TryShowRewardedVideo(EPlacement_Reward placement, Action<bool>? doneCallback)
    {
        // An interstitial still waiting is answered false first, so it cannot come up around the
        // video.
        AdManager.CancelInterstitial();
        Report(Analytics.Ad_Action.start);
        AdManager.ShowRewardedVideo(OnAnswer, placement.ToString());

        void OnAnswer(AdManager.Code code)
        {
            var rewarded = code == AdManager.Code.REWARED;
            if (!rewarded && code != AdManager.Code.CANCEL)
                ToastMessage.Show(LocaleKey.TOAST_FAIELD_LOAD_ADS.Locale());
            // Reported before IsRewardShown is set, so the very first reward still goes out with
            // isFirst true.
            Report(rewarded ? Analytics.Ad_Action.rewarded : Analytics.Ad_Action.close);
            if (rewarded)
                User.IsRewardShown = true;
            doneCallback?.Invoke(rewarded);
        }

        void Report(Analytics.Ad_Action action) =>
            Analytics.EVENT_AdReward(action, placement.ToString(), isFirst: !User.IsRewardShown);
    }

    /// <summary>Shows an interstitial if both this group's pacing and the ad layer's own allow it.</summary>
    public static void TryShowInterstitial(EIntervalGroup group, int playCount, EPlacement_Interstitial placement)
    {
        if (!User.NoAds)
            _Instance.OnTryShowInterstitial(group, playCount, placement);
    }

    public void OnInit() => OnInit_Interstitial();

    public InterstitialDef? GetNearestInterstitialDef(EIntervalGroup group, int playCount)
    {
        OnInit_Interstitial();
        return _dict_InterstitialGroup?.GetValueOrDefault(group)?.GetNearestDef(playCount);
    }

    private void OnTryShowInterstitial(EIntervalGroup group, int playCount, EPlacement_Interstitial placement)
    {
        if (GetNearestInterstitialDef(group, playCount) is not { } def)
        {
            Log.Warning("[AdHelper - OnTryShowInterstitial] InterstitialDef is null !");
            return;
        }
        if (Time.Now - _lastShownAt < def.Interval)
            return;
        // Set before AdManager decides, so a request that its pacing then refuses also starts a
        // new interval here.
        _lastShownAt = Time.Now;
        AdManager.ShowInterstitialByCondition(null, placement.ToString());
    }

    private void OnInit_Interstitial()
    {
        if (_dict_InterstitialGroup is not null || !DataBase.Initialized)
            return;
        var defaultId = RemoteConfigUtil.GetInt(RemoteConfig.INT_GID_D);
        var hardId = RemoteConfigUtil.GetInt(RemoteConfig.INT_GID_H);
        // Rows of other groups are dropped. If both configured ids are equal, the rows all land in
        // Default and Hard has no entry.
        _dict_InterstitialGroup = DataBase
            .GetValues<InterstitialData>(DataBase.TYPE_BY.ID)
            .Where(row => row.group == defaultId || row.group == hardId)
            .GroupBy(row => row.group == defaultId ? EIntervalGroup.Default : EIntervalGroup.Hard)
            .ToDictionary(
                rows => rows.Key,
                rows => rows.Aggregate(new InterstitialGroup.Builder(), (steps, row) => steps.Add(new(row))).Build()
            );
    }
}
