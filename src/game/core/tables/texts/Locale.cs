/*
 * Stores one column for each supported language and picks among them. The Locale extension method
 * finds the row by key, calls In with the game's language, and falls back to the key when In
 * returns null. An empty column is not null, so it gives an empty text.
 */
using Orvane.Core;

namespace Orvane.Statics;

/// <summary>One text in every language. A backslash followed by n stands for a line break.</summary>
public sealed class Locale : Data
{
    public string en = "";
    public string zh_simp = "";
    public string zh_trad = "";
    public string ja = "";
    public string ko = "";
    public string de = "";
    public string fr = "";
    public string es = "";
    /// <summary>
    /// Portuguese, as In maps it.
    /// </summary>
    public string po = "";
    public string ar = "";
    public string it = "";
    public string tu = "";
    public string th = "";
    /// <summary>
    /// Indonesian. The underscore keeps it apart from the id that rows inherit from Data.
    /// </summary>
    public string id_ = "";

    /// <summary>Null for a language without a column.</summary>
    public string? In(LanguageCode language) =>
        language switch
        {
            LanguageCode.English => en,
            LanguageCode.ChineseSimplified => zh_simp,
            LanguageCode.ChineseTraditional => zh_trad,
            LanguageCode.Japanese => ja,
            LanguageCode.Korean => ko,
            LanguageCode.German => de,
            LanguageCode.French => fr,
            LanguageCode.Spanish => es,
            LanguageCode.Portuguese => po,
            LanguageCode.Arabic => ar,
            LanguageCode.Italian => it,
            LanguageCode.Turkish => tu,
            LanguageCode.Thai => th,
            LanguageCode.Indonesian => id_,
            _ => null,
        };
}
