using System.Globalization;

namespace Orvane.Core;

/// <summary>Dates in preferences. The culture is fixed, or day and month would swap when the machine's changes.</summary>
public static class StoredDate
{
    public static string ToText(DateTime date) => date.ToString(CultureInfo.InvariantCulture);

    public static bool TryParse(string? text, out DateTime date) =>
        DateTime.TryParse(text, CultureInfo.InvariantCulture, out date);
}
