using Duskmere.Common;
using Orvane.Ads.Adapter;

namespace Orvane.Core;

/// <summary>
/// Where the game gets everything that lies outside it. Each service is a small interface with a local stand-in that
/// sends nothing; a real one, or a scripted one for a test, is put in its place before the first scene loads.
/// </summary>
public static partial class Outside
{
    /// <summary>What the stand-ins have been asked to do.</summary>
    public static ServiceLog Calls { get; } = new();

    public static IAttributionService Attribution { get; set; } = new LocalAttribution();
    public static ISocialSdk Social { get; set; } = new LocalSocialSdk();
    public static ICrashLog CrashLog { get; set; } = new LocalCrashLog();
    public static IReviewPrompt Review { get; set; } = new LocalReviewPrompt();
    public static INotificationCenter Notifications { get; set; } = new LocalNotificationCenter();
    public static IRemoteConfigService RemoteConfig { get; set; } = new LocalRemoteConfig();
    public static IAnalyticsRemoteConfig AnalyticsRemoteConfig { get; set; } = new LocalAnalyticsRemoteConfig();
    public static IMediationSdk Adverts { get; set; } = new LocalAdNetwork();
    public static IEventAnalytics Events { get; set; } = new LocalEventAnalytics();
    public static IPlayAnalytics PlayAnalytics { get; set; } = new LocalPlayAnalytics();
    public static IHapticPatterns Haptics { get; set; } = new LocalHapticPatterns();
}
