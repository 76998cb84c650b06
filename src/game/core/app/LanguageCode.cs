namespace Orvane.Core;

/// <summary>The stored language numbers run from 0 to <see cref="Unknown"/>; those with a text column are named.</summary>
public enum LanguageCode
{
    Arabic = 1,
    English = 10,
    French = 14,
    German = 15,
    Indonesian = 20,
    Italian = 21,
    Japanese = 22,
    Korean = 23,
    Portuguese = 28,
    Spanish = 34,
    Thai = 36,
    Turkish = 37,
    ChineseSimplified = 40,
    ChineseTraditional = 41,
    Unknown = 42,
}
