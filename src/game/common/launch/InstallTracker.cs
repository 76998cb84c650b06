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
        Log.Info($"SendInstallEventWith ai={ai}, av={av}, ae=");
        var request = HttpCall.Get(
            $"{BuildSetting.CAMPAIGN_URL}/api/ads_complete_run?ai={Uri.EscapeDataString(ai)}&av={Uri.EscapeDataString(av)}&ae="
        );
        yield return request.Completion;
        Log.Info($"ai={ai}, av={av}, ae=,res={request.Text}");
    }
}
