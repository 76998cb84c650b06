using Orvane.Core;

namespace Duskmere.Lobby;

/// <summary>Local times in the preferences, written the same way in every culture.</summary>
public static class DatePrefs
{
    public static DateTime NextMidnight => Time.LocalNow.Date.AddDays(1);

    /// <summary>Null when the entry is absent or unreadable.</summary>
    public static DateTime? Get(string key)
    {
        var text = Prefs.GetString(key);
        if (StoredDate.TryParse(text, out var time))
            return time;
        if (text.Length > 0)
            Log.Warning($"[DatePrefs - Get] {key} does not hold a time: {text}");
        return null;
    }

    public static void Set(string key, DateTime time) => Prefs.SetString(key, StoredDate.ToText(time));
}
