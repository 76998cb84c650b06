using System.Globalization;

namespace Duskmere.Common;

/// <summary>
/// Texts of numbers that the tables give as decimals and the game holds as floats. Working on the float's shortest
/// exact form keeps every digit that was written (0.125 stays 0.125) and none of the float's noise (0.3 times 3 reads
/// 0.9, not 0.90000004).
/// </summary>
public static class PlainDecimal
{
    private const string AllDigits = "0.############################";

    public static string Times(float value, int factor)
    {
        var text = value.ToString("R", CultureInfo.InvariantCulture);
        if (!decimal.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var exact))
            return (value * factor).ToString(CultureInfo.InvariantCulture);
        try
        {
            return (exact * factor).ToString(AllDigits, CultureInfo.InvariantCulture);
        }
        catch (OverflowException)
        {
            return (value * factor).ToString(CultureInfo.InvariantCulture);
        }
    }
}
