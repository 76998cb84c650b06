using System.Text;

namespace Duskmere.Harness;

/// <summary>
/// The game speaks English and Korean, so a letter must be Latin or Hangul. Digits, punctuation and symbols of any
/// block are fine, except those made for the scripts of China and Japan, and digits other than 0 to 9.
/// </summary>
public static class Lettering
{
    private static readonly (int First, int Last)[] Latin =
    [
        (0x0000, 0x024F), // Basic Latin to Latin Extended-B
        (0x0250, 0x02FF), // phonetic letters and modifier letters
        (0x1E00, 0x1EFF),
        (0x2C60, 0x2C7F),
        (0xA720, 0xA7FF),
    ];

    private static readonly (int First, int Last)[] Hangul =
    [
        (0x1100, 0x11FF),
        (0x3130, 0x318F),
        (0xA960, 0xA97F),
        (0xAC00, 0xD7FF),
        (0xFFA0, 0xFFDC), // half-width
    ];

    /// <summary>Radicals, punctuation, kana, bopomofo, enclosed and compatibility signs, ideographs, full-width forms.</summary>
    private static readonly (int First, int Last)[] EastAsianMarks =
    [
        (0x2E80, 0x312F),
        (0x3190, 0x9FFF),
        (0xF900, 0xFAFF),
        (0xFE30, 0xFE4F),
        (0xFF00, 0xFF9F),
        (0x20000, 0x3FFFF),
    ];

    public static bool IsForeign(Rune letter)
    {
        var value = letter.Value;
        if (In(Hangul, value))
            return false;
        if (In(EastAsianMarks, value))
            return true;
        if (Rune.IsLetter(letter))
            return !In(Latin, value);
        return Rune.IsDigit(letter) && value > '9';
    }

    /// <summary>The letters of <paramref name="text"/> in neither language's script, or "" when there are none.</summary>
    public static string ForeignLetters(string text) =>
        string.Concat(text.EnumerateRunes().Where(IsForeign).Distinct().Select(letter => letter.ToString()));

    private static bool In((int First, int Last)[] ranges, int value) =>
        ranges.Any(range => value >= range.First && value <= range.Last);
}
