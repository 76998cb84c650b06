using System.Globalization;

namespace Duskmere.Engine;

/// <summary>Small settings and counters by key. Changes are written out at the end of the frame that made them.</summary>
public static class Prefs
{
    public const string FileName = "preferences.json";

    private static KeyedFile? _file;

    private static KeyedFile File => _file ??= new(FileName);

    public static bool Has(string key) => File[key] is not null;

    public static string GetString(string key, string fallback = "") => File[key] ?? fallback;

    public static int GetInt(string key, int fallback = 0) => Parse(key, fallback);

    /// <summary>Flags are stored as the integers 0 and 1.</summary>
    public static bool GetBool(string key, bool fallback = false) => GetInt(key, fallback ? 1 : 0) == 1;

    public static void SetString(string key, string value) => File[key] = value;

    public static void SetInt(string key, int value) => File[key] = value.ToString(CultureInfo.InvariantCulture);

    public static void SetBool(string key, bool value) => SetInt(key, value ? 1 : 0);

    public static void DeleteAll() => File.Clear();

    public static void Save() => _file?.Save();

    internal static void SaveNewChanges() => _file?.SaveNewChanges();

    private static int Parse(string key, int fallback)
    {
        if (File[key] is not { } text)
            return fallback;
        if (int.TryParse(text, CultureInfo.InvariantCulture, out var value))
            return value;
        if (Maths.TryParseSaturating(text, out value))
        {
            Log.Error($"[Prefs - Parse] The stored {key} {text} is out of range and is read as {value}.");
            // Written back, or every later read, and the next start, would report it again.
            SetInt(key, value);
            return value;
        }
        Log.Warning($"[Prefs - Parse] {key} does not hold a number: {text}");
        return fallback;
    }
}
