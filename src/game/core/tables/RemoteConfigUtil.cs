using Orvane.Util;

namespace Orvane.Statics;

/// <summary>Reads the tuning values. A key without a row reads as the empty text, and so as 0.</summary>
public static class RemoteConfigUtil
{
    public static string GetRemoteConfigValue(string key) => DataBase.Get<RemoteConfig>(key)?.value ?? "";

    public static int GetInt(string key) => GetRemoteConfigValue(key).IntValue();

    public static float GetFloat(string key) => GetRemoteConfigValue(key).FloatValue();

    public static List<int> GetIntList(string key) => GetRemoteConfigValue(key).ToIntList();
}
