/*
 * Turns tagged text into a flat list of glyphs, each carrying its own colour and scale, so later
 * steps need not know about tags. Parse walks the characters and offers each bracketed stretch to
 * ReadTag, which either changes the open styles, adds a glyph or refuses. Styled stamps the
 * innermost open colour and size on each new glyph. The stacks of open styles are static and
 * cleared by each Parse, so two calls must not overlap.
 */
using System.Globalization;

namespace Duskmere.Engine;

/// <summary>A character, or an inline sprite, with what the tags around it said.</summary>
/// <param name="Scale">Its size as a multiple of the label's.</param>
/// <param name="Sprite">The index of an inline sprite, or -1.</param>
internal readonly record struct Glyph(char Character, Color? Color, float Scale, int Sprite = -1)
{
    /// <summary>
    /// Glyphs that look alike are drawn as one run; a sprite matches nothing, not even another
    /// sprite, so it stays a run of its own.
    /// </summary>
    public bool LooksLike(Glyph other) =>
        Color == other.Color && Scale == other.Scale && Sprite < 0 && other.Sprite < 0;
}

/// <summary>
/// Reads the tags color=#RRGGBB (or with AA, or a name), size=24 (or 120%, +4, -4), sprite=0 and br. The tags b, i and
/// u are dropped; anything else in angle brackets is ordinary text.
/// </summary>
internal static class RichText
{
    private const char SpriteCharacter = '\uFFFC';

    private static readonly Stack<Color> Colors = [];
    private static readonly Stack<float> Scales = [];

    public static void Parse(string text, bool readTags, float fontSize, List<Glyph> glyphs)
    {
        glyphs.Clear();
        Colors.Clear();
        Scales.Clear();
        for (var i = 0; i < text.Length; i++)
        {
            // Counts the characters between the brackets: 2 for <br>, 0 for <> and -1 with no
            // closing bracket, the last two being plain text.
            var length = readTags && text[i] == '<' ? text.AsSpan(i + 1).IndexOf('>') : -1;
            // Skips the name and one bracket, and the loop steps over the other. A refused tag
            // adds only its '<', and reading goes on right after it.
            if (length > 0 && ReadTag(text.AsSpan(i + 1, length), fontSize, glyphs))
                i += length + 1;
            else if (text[i] != '\r')
                glyphs.Add(Styled(text[i]));
        }
    }

    /// <summary>
    /// A null colour leaves the choice to the label. Nested sizes don't multiply: the innermost one
    /// counts alone.
    /// </summary>
    private static Glyph Styled(char character) =>
        new(character, Colors.TryPeek(out var color) ? color : null, Scales.TryPeek(out var scale) ? scale : 1);

    private static bool ReadTag(ReadOnlySpan<char> tag, float fontSize, List<Glyph> glyphs)
    {
        var equals = tag.IndexOf('=');
        var value = equals < 0 ? [] : tag[(equals + 1)..].Trim("\" ");
        switch (equals < 0 ? tag : tag[..equals])
        {
            // A value that can't be read fails the guard and falls to the default case, so the
            // whole tag shows as text.
            case "color" when ReadColor(value) is { } color:
                Colors.Push(color);
                return true;
            case "size" when ReadScale(value, fontSize) is > 0 and var scale:
                Scales.Push(scale);
                return true;
            case "sprite" or "sprite index" when int.TryParse(value, out var index) && index >= 0:
                glyphs.Add(Styled(SpriteCharacter) with { Sprite = index });
                return true;
            case "br":
                glyphs.Add(Styled('\n'));
                return true;
            case "/color":
                // A closing tag with nothing open is still swallowed.
                Colors.TryPop(out _);
                return true;
            case "/size":
                Scales.TryPop(out _);
                return true;
            default:
                return tag.TrimStart('/') is "b" or "i" or "u";
        }
    }

    private static Color? ReadColor(ReadOnlySpan<char> value) =>
        value switch
        {
            "white" => Color.White,
            "black" => Color.Black,
            "grey" => Color.Hex(0x909090),
            "red" => Color.Hex(0xFF4D4D),
            "orange" => Color.Hex(0xFFA030),
            "yellow" => Color.Hex(0xFFE14D),
            "green" => Color.Hex(0x5BE36B),
            "blue" => Color.Hex(0x4D9BFF),
            _ => Color.TryParse(value, out var color) ? color : null,
        };

    /// <summary>
    /// For a 40 unit font, 20 gives 0.5, 120% gives 1.2 and +4 gives 1.1. Unreadable values give 0,
    /// which the caller refuses; an empty one fails to parse before its characters are indexed.
    /// </summary>
    private static float ReadScale(ReadOnlySpan<char> value, float fontSize) =>
        !float.TryParse(value.TrimEnd('%'), CultureInfo.InvariantCulture, out var number) || !float.IsFinite(number) ? 0
        : value[^1] == '%' ? number / 100
        : value[0] is '+' or '-' ? 1 + number / fontSize
        : number / fontSize;
}
