using Orvane.BuildTools;
using Orvane.Core;

namespace Duskmere.Common;

/// <summary>Tells the ad campaign of each start of the game, in a build that names an endpoint for it.</summary>
public static class InstallTracker
{
    public static void RegistListener() => Loader.OnLoadComplete += GetDeviceID;

    public static void GetDeviceID() => Outside.Attribution.GetAdvertisingId(SendInstallEvent);

    public static void SendInstallEvent(string? adid)
    {
        if (BuildSetting.CAMPAIGN_URL.Length > 0)
            App.Coroutine(Report(BuildSetting.CAMPAIGN_ID, adid ?? ""));
    }

    private static IEnumerable<Wait> Report(string ai, string av)
    {
        var summary = $"ai={ai}, av={av}, ae=";
        Log.Info("SendInstallEventWith " + summary);
        var query = $"ai={Uri.EscapeDataString(ai)}&av={Uri.EscapeDataString(av)}&ae=";
        var request = HttpCall.Get($"{BuildSetting.CAMPAIGN_URL}/api/ads_complete_run?{query}");
        yield return request.Completion;
        Log.Info($"{summary},res={request.Text}");
    }
}
