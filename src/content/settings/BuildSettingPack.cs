using Orvane.BuildTools;
using Orvane.Util;

namespace Duskmere.Content;

/// <summary>
/// Addresses and credentials are never committed. A build that needs them has a build.local.json in this folder, which
/// git ignores: one object with the member names read below.
/// </summary>
internal sealed class BuildSettingPack : IContentPack
{
    private const string LocalFile = "settings/build.local.json";

    public void Register() => Resources.Register(BuildSetting.ResourcePath, Create);

    private static BuildSetting Create()
    {
        var text = EmbeddedText.PathsIn("settings").Contains(LocalFile) ? EmbeddedText.Read(LocalFile) : null;
        var local = JSONNode.Parse(text) as JSONClass ?? [];
        var isDev = Platform.Host.IsDevelopmentBuild;
        return new()
        {
            _dev = isDev,
            _code = "duskmere",
            _url = local["url"].Text,
            _attribution = local["attribution"].Text,
            _attribution_secret = local["attribution_secret"].Text,
            _campaign_url = local["campaign_url"].Text,
            _campaign_id = local["campaign_id"].Text,
            _url_page = local["url_page"].Text,
            _url_tiktok = local["url_tiktok"].Text,
            _url_youtube = local["url_youtube"].Text,
            _url_instagram = local["url_instagram"].Text,
            _chat_host = local["chat_host"].Text,
            _chat_channel = local["chat_channel"].Text,
            _chat_token = isDev ? local["chat_token"].Text : "",
        };
    }
}
