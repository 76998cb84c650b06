/*
 * Parses, shortens, hashes, encodes, joins and splits text. The numeric parsers go through Number,
 * which reads in the invariant culture, so results do not depend on the machine. The typed lists
 * go through ToTList, which splits with ToStringList, drops empty pieces and converts the rest
 * with the same parsers. A null text is accepted throughout and counts as empty, except that Short
 * returns it as null.
 */
using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Orvane.Util;

/// <summary>Small operations on texts, lists and entities. Parsers answer 0 or false for what they cannot read.</summary>
public static partial class ExtensionMethod
{
    /// <summary>
    /// The comma is a group mark, never a decimal point: "1,234.5" gives 1234.5 and "1,5" gives 15.
    /// </summary>
    private const NumberStyles Decimal = NumberStyles.Float | NumberStyles.AllowThousands;

    /// <summary>
    /// Takes neither separators nor fractions: " 12 " gives 12, while "1,234", "1.5" and the too
    /// large "3000000000" give 0.
    /// </summary>
    public static int IntValue(this string? o) => Number<int>(o, NumberStyles.Integer);

    public static long LongValue(this string? o) => Number<long>(o, NumberStyles.Integer);

    public static float FloatValue(this string? o) => Number<float>(o, Decimal);

    public static double DoubleValue(this string? o) => Number<double>(o, Decimal);

    public static bool BoolValue(this string? o) => bool.TryParse(o, out var value) && value;

    /// <summary>
    /// The lower bound is applied last, so it wins if the bounds cross, where Math.Clamp would
    /// throw: 5 with min 10 and max 3 gives 10.
    /// </summary>
    public static int IntClamp(this int i, int min, int max) => Math.Max(Math.Min(i, max), min);

    /// <summary>Also true for "null", which is how a JSON null reads.</summary>
    public static bool IsNullOrEmpty([NotNullWhen(false)] this string? str) => str is null or "" or "null";

    /// <summary>
    /// The dots come on top of the length: "abcdefgh" becomes "abcdefg...", and a negative length
    /// leaves only the dots.
    /// </summary>
    [return: NotNullIfNotNull(nameof(o))]
    public static string? Short(this string? o, int length = 7) =>
        o is null || length >= o.Length ? o : o[..Math.Max(0, length)] + "...";

    [SuppressMessage("Security", "CA5351", Justification = "A checksum of a text, never a guard on a secret.")]
    public static string Md5Sum(this string? strToEncrypt) =>
        Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(strToEncrypt ?? "")));

    /// <summary>
    /// Encodes the UTF-16 bytes, so "A" gives "QQA="; DecodeFromBase64 expects the same.
    /// </summary>
    public static string EncodeToBase64(this string? txt) =>
        Convert.ToBase64String(Encoding.Unicode.GetBytes(txt ?? ""));

    /// <exception cref="FormatException">The text is not Base64.</exception>
    public static string DecodeFromBase64(this string? base64) =>
        Encoding.Unicode.GetString(Convert.FromBase64String(base64 ?? ""));

    /// <summary>What is left of the text after a trip through the default encoding.</summary>
    public static string Unicode(this string? o) => Encoding.Default.GetString(Encoding.Default.GetBytes(o ?? ""));

    /// <summary>Escapes everything but printable ASCII as \uxxxx.</summary>
    public static string UTF8(this string? str) =>
        string.Concat((str ?? "").Select(unit => unit is >= ' ' and <= '~' ? unit.ToString() : $"\\u{(int)unit:x4}"));

    public static string Join(this IEnumerable<string?>? texts, string delemiter = ",") =>
        string.Join(delemiter, texts ?? []);

    /// <summary>Keeps empty pieces, unlike the typed lists.</summary>
    public static List<string> ToStringList(this string? s, char separator = ',') =>
        s.IsNullOrEmpty() || separator == '\0' ? [] : [.. s.Split(separator)];

    /// <summary>
    /// Pieces that are empty or "null" vanish, which shifts later positions, but unreadable numbers
    /// stay as 0: "1,,x,3" as ints gives 1, 0, 3.
    /// </summary>
    public static List<T> ToTList<T>(this string? s, Func<string, T> onConvert, char separator = ',') =>
        [.. s.ToStringList(separator).Where(piece => !piece.IsNullOrEmpty()).Select(onConvert)];

    public static List<bool> ToBoolList(this string? s, char separator = ',') => s.ToTList(BoolValue, separator);

    public static List<int> ToIntList(this string? s, char separator = ',') => s.ToTList(IntValue, separator);

    public static List<long> ToLongList(this string? s, char separator = ',') => s.ToTList(LongValue, separator);

    public static List<float> ToFloatList(this string? s, char separator = ',') => s.ToTList(FloatValue, separator);

    public static List<double> ToDoubleList(this string? s, char separator = ',') => s.ToTList(DoubleValue, separator);

    /// <summary>
    /// TryParse accepts "NaN" and reads "1e999" as infinity; the finite test turns both into zero.
    /// </summary>
    private static T Number<T>(string? text, NumberStyles styles)
        where T : struct, INumberBase<T> =>
        T.TryParse(text, styles, CultureInfo.InvariantCulture, out var value) && T.IsFinite(value) ? value : T.Zero;
}
