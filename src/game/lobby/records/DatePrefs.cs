using Orvane.Core;

namespace Duskmere.Lobby;

/// <summary>Local times in the preferences, written the same way in every culture.</summary>
public static class DatePrefs
{
    public static readonly TimeSpan Day = TimeSpan.FromDays(1);

    public static DateTime NextMidnight => Time.LocalNow.Date.PlusDays(1);

    /// <summary>
    /// A next time more than one period ahead was set while the clock ran fast; it is brought back, and stored, as now
    /// plus the period, so that a clock set right again does not lock the entry until that date.
    /// </summary>
    public static DateTime NoLaterThanOnePeriod(string key, DateTime next, TimeSpan period)
    {
        var latest = Time.LocalNow.Plus(period);
        if (next <= latest)
            return next;
        Log.Warning(
            $"[DatePrefs - NoLaterThanOnePeriod] {key} lay at {StoredDate.ToText(next)}; now {StoredDate.ToText(latest)}"
        );
        Set(key, latest);
        return latest;
    }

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
