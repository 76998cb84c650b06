using System.Globalization;
using Orvane.Core;

namespace Orvane.Statics;

public static class ExtensionMethod
{
    /// <summary>The text of a key in the game's language; the key itself when the table lacks it.</summary>
    public static string Locale(this string? key)
    {
        if (string.IsNullOrEmpty(key))
            return "";
        if (DataBase.Get<Locale>(key) is { } row)
            return (row.In(App.Language) ?? key).Replace("\\n", "\n");
        Log.Info($"<color=#FF0000>Not Found : {key}</color>");
        return key;
    }

    /// <summary>Fills in the text's placeholders. A text that does not fit the arguments is returned unformatted.</summary>
    public static string Locale(this string? key, params object?[] parameters)
    {
        var text = key.Locale();
        try
        {
            return string.Format(CultureInfo.InvariantCulture, text, parameters);
        }
        catch (FormatException)
        {
            return text;
        }
    }
}
