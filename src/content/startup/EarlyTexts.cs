using System.Text.Json;
using Orvane.Core;

namespace Duskmere.Content;

/// <summary>
/// Texts of the locale table for the moments before the game has loaded its tables, or when it never will, as when it
/// refuses to start. They are read straight from the table, which needs neither the engine nor a scene.
/// </summary>
public static class EarlyTexts
{
    private static Dictionary<string, JsonElement>? _rows;

    /// <summary>In English unless the language is Korean, the only other one with texts; the key when there is none.</summary>
    public static string Of(string key, LanguageCode language)
    {
        _rows ??= ReadRows();
        var column = language == LanguageCode.Korean ? "ko" : "en";
        return _rows.TryGetValue(key, out var row) && row.GetProperty(column).GetString() is { Length: > 0 } text
            ? text.Replace("\\n", "\n", StringComparison.Ordinal)
            : key;
    }

    private static Dictionary<string, JsonElement> ReadRows()
    {
        using var table = JsonDocument.Parse(EmbeddedText.Read("tables/Locale.json"));
        return table
            .RootElement.EnumerateArray()
            .ToDictionary(row => row.GetProperty("key").GetString()!, row => row.Clone());
    }
}
