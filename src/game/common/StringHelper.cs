/*
 * Shortens counts and money for display by choosing a unit from the size of the number. The count
 * methods share one scale and keep about three digits, while ConvertToMoneyString has a scale of
 * its own that starts at thousands. Nothing is stored, and separators follow the current culture.
 */
using System.Globalization;

namespace Duskmere.Common;

/// <summary>Short texts for large counts.</summary>
public static class StringHelper
{
    public static string ConvertToBigNumberString(int value) => ConvertToBigNumberString((long)value);

    /// <summary>
    /// 12,345 is divided to 12.345 and reads 12.3K where the separator is a point. A negative value
    /// meets the first arm, so it is written out in full.
    /// </summary>
    public static string ConvertToBigNumberString(long value) =>
        value switch
        {
            < 10_000 => $"{value:#,##0}",
            < 1_000_000 => ThreeDigits(value / 1e3f) + "K",
            < 1_000_000_000 => ThreeDigits(value / 1e6f) + "M",
            < 1_000_000_000_000 => ThreeDigits(value / 1e9f) + "G",
            _ => "???",
        };

    /// <summary>Money is counted in thousands: 1 reads 1K.</summary>
    public static string ConvertToMoneyString(int value, bool showSign) =>
        (showSign ? "$" : "")
        + value switch
        {
            <= 0 => "0",
            < 1_000 => $"{value:#,##0.##}K",
            < 1_000_000 => $"{value / 1e3f:#,##0.##}M",
            < 1_000_000_000 => $"{value / 1e6f:#,##0.##}B",
            _ => $"{value / 1e9f:#,##0.##}T",
        };

    private static string ThreeDigits(float value) =>
        value.ToString(
            value switch
            {
                < 10 => "0.##",
                < 100 => "0.#",
                _ => "0",
            },
            CultureInfo.CurrentCulture
        );
}
