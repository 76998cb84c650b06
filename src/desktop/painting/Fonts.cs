/*
 * Looks up glyphs by character and weight, and keeps each one once it is found. A miss goes to
 * Resolve, which tries the house face first and then asks the system's font manager for a face
 * with that character. The measurer sums advances from the same Find that drawing uses, so
 * measured and drawn widths agree.
 */
using SkiaSharp;

namespace Duskmere.Desktop;

/// <summary>Finds a system face for each character: the house face where it has one, else whatever does.</summary>
internal static class Fonts
{
    /// <summary>
    /// In order of preference: the first one installed wins.
    /// </summary>
    private static readonly string[] HouseFamilies =
    [
        "NanumSquareRound",
        "NanumGothic",
        "Malgun Gothic",
        "Apple SD Gothic Neo",
    ];
    private static readonly Dictionary<(int Character, bool Bold), Glyph> Glyphs = [];
    private static readonly Dictionary<bool, SKTypeface> HouseFaces = [];

    public static ITextMeasurer Measurer { get; } = new RealMeasurer();

    public static bool HasHangul => !Find('한', bold: true).IsMissing;

    public static Glyph Find(int character, bool bold) =>
        Glyphs.TryGetValue((character, bold), out var glyph)
            ? glyph
            : Glyphs[(character, bold)] = Resolve(character, bold);

    private static Glyph Resolve(int character, bool bold)
    {
        var style = bold ? SKFontStyle.Bold : SKFontStyle.Normal;
        var house = HouseFaces.GetValueOrDefault(bold) ?? (HouseFaces[bold] = FindHouseFace(style));
        var glyph = new Glyph(house, character, bold);
        // If no other face is found either, the house face's missing glyph is kept, and the search
        // is not repeated.
        return glyph.IsMissing && SKFontManager.Default.MatchCharacter(null, style, null, character) is { } other
            ? new(other, character, bold)
            : glyph;
    }

    private static SKTypeface FindHouseFace(SKFontStyle style)
    {
        var family = Array.Find(HouseFamilies, SKFontManager.Default.FontFamilies.ToHashSet().Contains);
        return SKTypeface.FromFamilyName(family, style) ?? SKTypeface.Default;
    }

    private sealed class RealMeasurer : ITextMeasurer
    {
        public float Width(ReadOnlySpan<char> text, in TextStyle style)
        {
            var ems = 0f;
            // By runes, not chars: a surrogate pair is one glyph and must advance once.
            foreach (var character in text.EnumerateRunes())
                ems += Find(character.Value, style.Bold).Advance;
            return ems * style.Size;
        }
    }
}
