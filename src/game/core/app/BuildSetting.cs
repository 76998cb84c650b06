/*
 * Holds one build's settings in an asset and offers them as static properties. They read through
 * singleton, which loads the asset on first use and falls back to Blank, so without an asset
 * callers see the field defaults instead of null. Ad ids are stored in pairs, and ByPlatform
 * chooses between them at each read.
 */
namespace Orvane.BuildTools;

/// <summary>What differs from build to build. The game runs with every address and credential empty.</summary>
public sealed class BuildSetting : Asset
{
    public const string ResourcePath = "Orvane/BuildSetting";

    private static readonly BuildSetting Blank = new();
    private static BuildSetting? _loaded;

    internal bool _dev;
    internal string _url = "";
    internal string _code = "";
    internal string _attribution = "";
    internal string _attribution_secret = "";
    internal string _campaign_url = "";
    internal string _campaign_id = "";
    internal string _url_page = "";
    internal string _url_tiktok = "";
    internal string _url_youtube = "";
    internal string _url_instagram = "";
    internal string _chat_host = "";
    internal string _chat_channel = "";
    internal string _chat_token = "";
    internal string _interstitial_aos = "";
    internal string _banner_aos = "";
    internal string _rewardedVideo_aos = "";
    internal string _appopen_ads_aos = "";
    internal string _appopen_ads_ios = "";
    internal string _interstitial_ios = "";
    internal string _banner_ios = "";
    internal string _rewardedVideo_ios = "";

    /// <summary>
    /// Blank is returned but not stored in _loaded, so reads keep trying the load until one
    /// succeeds.
    /// </summary>
    public static BuildSetting singleton => (_loaded ??= Resources.Load<BuildSetting>(ResourcePath)) ?? Blank;

    /// <summary>
    /// Decides the log filter, the attribution mode and whether errors go to the chat. False
    /// without an asset, so such a run behaves as a release.
    /// </summary>
    public static bool IS_DEV => singleton._dev;
    public static string REMOTE_DATA_URL => singleton._url;
    public static string CODE => singleton._code;
    /// <summary>
    /// App starts attribution only if this is longer than one character.
    /// </summary>
    public static string ATTRIBUTION_KEY => singleton._attribution;

    /// <summary>Five integers, as "(id,info1,info2,info3,info4)".</summary>
    public static string ATTRIBUTION_SECRET => singleton._attribution_secret;

    /// <summary>Where each start of the game is reported.</summary>
    public static string CAMPAIGN_URL => singleton._campaign_url;
    public static string CAMPAIGN_ID => singleton._campaign_id;

    // The web pages that the lobby's menu and the settings lead to.
    public static string URL_PAGE => singleton._url_page;
    public static string URL_TIKTOK => singleton._url_tiktok;
    public static string URL_YOUTUBE => singleton._url_youtube;
    public static string URL_INSTAGRAM => singleton._url_instagram;

    /// <summary>Scheme and host of the chat service that development builds report errors to.</summary>
    public static string CHAT_HOST => singleton._chat_host;
    /// <summary>
    /// Leaving this empty turns the chat reports off, whatever the host and token hold.
    /// </summary>
    public static string CHAT_CHANNEL => singleton._chat_channel;
    public static string CHAT_TOKEN => singleton._chat_token;

    public static string INTERSTITIAL_AD_ID => ByPlatform(singleton._interstitial_aos, singleton._interstitial_ios);
    public static string BANNER_AD_ID => ByPlatform(singleton._banner_aos, singleton._banner_ios);
    public static string REWARDED_AD_ID => ByPlatform(singleton._rewardedVideo_aos, singleton._rewardedVideo_ios);
    public static string APPOPEN_AD_ID => ByPlatform(singleton._appopen_ads_aos, singleton._appopen_ads_ios);

    /// <summary>
    /// Whatever is not Android gets the second value, so a desktop run reads the iOS ids.
    /// </summary>
    private static string ByPlatform(string android, string other) => OperatingSystem.IsAndroid() ? android : other;
}
