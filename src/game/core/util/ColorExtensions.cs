/*
 * Turns a string into the same text between an opening and a closing colour tag, for display by
 * something that understands such tags. Each named method passes a fixed six-digit hex value to
 * WithColor, which builds the result. No state is kept, so calls are independent of one another.
 * Chained calls nest, with the tag of the last call outermost.
 */
namespace Orvane.Util;

/// <summary>Wraps a text in a rich-text colour tag. The named colours are the web's, grouped by hue.</summary>
// csharpier-ignore
public static class ColorExtensions
{
    /// <summary>
    /// Adds the # only when color lacks it, so "ff0000" and "#ff0000" both turn "hi" into
    /// &lt;color=#ff0000&gt;hi&lt;/color&gt;. Nothing else about color is checked: a name such as
    /// red would come out as #red. A null s counts as empty text and leaves an empty pair of tags,
    /// while a null color throws. Tags already inside s are kept as they are.
    /// </summary>
    public static string WithColor(this string? s, string color) =>
        $"<color={(color.StartsWith('#') ? "" : "#")}{color}>{s}</color>";

    public static string MediumVioletRed(this string? s) => s.WithColor("#c71585");

    public static string DeepPink(this string? s) => s.WithColor("#ff1493");

    public static string PaleVioletRed(this string? s) => s.WithColor("#db7093");

    public static string HotPink(this string? s) => s.WithColor("#ff69b4");

    /// <summary>
    /// Deeper than Pink despite its name: its green and blue, b6 and c1, are below Pink's c0 and
    /// cb.
    /// </summary>
    public static string LightPink(this string? s) => s.WithColor("#ffb6c1");

    public static string Pink(this string? s) => s.WithColor("#ffc0cb");

    /// <summary>
    /// The reds start here. The red channel is 8b, or 139 of 255, with no green or blue.
    /// </summary>
    public static string DarkRed(this string? s) => s.WithColor("#8b0000");

    /// <summary>
    /// The red channel alone at its full 255.
    /// </summary>
    public static string Red(this string? s) => s.WithColor("#ff0000");

    public static string Firebrick(this string? s) => s.WithColor("#b22222");

    public static string Crimson(this string? s) => s.WithColor("#dc143c");

    public static string IndianRed(this string? s) => s.WithColor("#cd5c5c");

    public static string LightCoral(this string? s) => s.WithColor("#f08080");

    public static string Salmon(this string? s) => s.WithColor("#fa8072");

    /// <summary>
    /// Less red than Salmon (e9 against fa), but more green and blue, so it looks duller rather
    /// than plainly darker.
    /// </summary>
    public static string DarkSalmon(this string? s) => s.WithColor("#e9967a");

    public static string LightSalmon(this string? s) => s.WithColor("#ffa07a");

    /// <summary>
    /// From here to Orange the red channel stays at ff and green does most to set the hue, from 45
    /// here to a5 there.
    /// </summary>
    public static string OrangeRed(this string? s) => s.WithColor("#ff4500");

    public static string Tomato(this string? s) => s.WithColor("#ff6347");

    public static string DarkOrange(this string? s) => s.WithColor("#ff8c00");

    public static string Coral(this string? s) => s.WithColor("#ff7f50");

    public static string Orange(this string? s) => s.WithColor("#ffa500");

    /// <summary>
    /// The yellows start here, with red and green close together and blue the lowest channel.
    /// </summary>
    public static string DarkKhaki(this string? s) => s.WithColor("#bdb76b");

    public static string Gold(this string? s) => s.WithColor("#ffd700");

    public static string Khaki(this string? s) => s.WithColor("#f0e68c");

    public static string PeachPuff(this string? s) => s.WithColor("#ffdab9");

    /// <summary>
    /// Red and green at full strength and no blue.
    /// </summary>
    public static string Yellow(this string? s) => s.WithColor("#ffff00");

    public static string PaleGoldenrod(this string? s) => s.WithColor("#eee8aa");

    public static string Moccasian(this string? s) => s.WithColor("#ffe4b5");

    public static string PapyaWhip(this string? s) => s.WithColor("#ffefd5");

    public static string LemonChiffon(this string? s) => s.WithColor("#fffacd");

    public static string LightYellow(this string? s) => s.WithColor("#ffffe0");

    /// <summary>
    /// The browns start here. This one is red alone at 80, or 128, which makes it slightly darker
    /// than DarkRed at 139.
    /// </summary>
    public static string Maroon(this string? s) => s.WithColor("#800000");

    public static string Brown(this string? s) => s.WithColor("#a52a2a");

    public static string SaddleBrown(this string? s) => s.WithColor("#8b4513");

    public static string Sienna(this string? s) => s.WithColor("#a0522d");

    public static string Chocolate(this string? s) => s.WithColor("#d2691e");

    /// <summary>
    /// Darker than Goldenrod in all three channels; PaleGoldenrod, the lightest of the three, is
    /// among the yellows.
    /// </summary>
    public static string DarkGoldenrod(this string? s) => s.WithColor("#b8860b");

    public static string Peru(this string? s) => s.WithColor("#cd853f");

    public static string RosyBrown(this string? s) => s.WithColor("#bc8f8f");

    public static string Goldenrod(this string? s) => s.WithColor("#daa520");

    public static string SandyBrown(this string? s) => s.WithColor("#f4a460");

    public static string Tan(this string? s) => s.WithColor("#d2b48c");

    public static string Burlywood(this string? s) => s.WithColor("#deb887");

    public static string Wheat(this string? s) => s.WithColor("#f5deb3");

    /// <summary>
    /// From here to Cornsilk red stays at ff while green climbs through de, e4, eb and f8, and blue
    /// climbs with it, so each is paler than the one before.
    /// </summary>
    public static string NavajoWhite(this string? s) => s.WithColor("#ffdead");

    public static string Bisque(this string? s) => s.WithColor("#ffe4c4");

    public static string BlanchedAlmond(this string? s) => s.WithColor("#ffebcd");

    public static string Cornsilk(this string? s) => s.WithColor("#fff8dc");

    /// <summary>
    /// The greens start here. The green channel is 64, or 100 of 255.
    /// </summary>
    public static string DarkGreen(this string? s) => s.WithColor("#006400");

    /// <summary>
    /// Only about half strength, at 128 of 255. Lime is the one with the green channel at full.
    /// </summary>
    public static string Green(this string? s) => s.WithColor("#008000");

    public static string DarkOliveGreen(this string? s) => s.WithColor("#556b2f");

    public static string ForestGreen(this string? s) => s.WithColor("#228b22");

    public static string SeaGreen(this string? s) => s.WithColor("#2e8b57");

    /// <summary>
    /// Yellow at about half strength: red and green are 80 instead of ff.
    /// </summary>
    public static string Olive(this string? s) => s.WithColor("#808000");

    public static string OliveDrab(this string? s) => s.WithColor("#6b8e23");

    public static string MediumSeaGreen(this string? s) => s.WithColor("#3cb371");

    public static string LimeGreen(this string? s) => s.WithColor("#32cd32");

    public static string Lime(this string? s) => s.WithColor("#00ff00");

    public static string SpringGreen(this string? s) => s.WithColor("#00ff7f");

    public static string MediumSpringGreen(this string? s) => s.WithColor("#00fa9a");

    /// <summary>
    /// Lighter than SeaGreen in every channel: 8f, bc, 8f against 2e, 8b, 57.
    /// </summary>
    public static string DarkSeaGreen(this string? s) => s.WithColor("#8fbc8f");

    public static string MediumAquamarine(this string? s) => s.WithColor("#66cdaa");

    public static string YellowGreen(this string? s) => s.WithColor("#9acd32");

    public static string LawnGreen(this string? s) => s.WithColor("#7cfc00");

    /// <summary>
    /// Almost the same as LawnGreen: red and green are each 3 higher, and blue is 0 in both.
    /// </summary>
    public static string Charteuse(this string? s) => s.WithColor("#7fff00");

    public static string LightGreen(this string? s) => s.WithColor("#90ee90");

    /// <summary>
    /// Not the same as YellowGreen: green is ff here and cd there, so this one is clearly brighter.
    /// </summary>
    public static string GreenYellow(this string? s) => s.WithColor("#adff2f");

    public static string PaleGreen(this string? s) => s.WithColor("#98fb98");

    /// <summary>
    /// The blue-greens start here. This is Aqua at about half strength, 80 in place of ff.
    /// </summary>
    public static string Teal(this string? s) => s.WithColor("#008080");

    /// <summary>
    /// Slightly brighter than Teal, by 11 in both green and blue.
    /// </summary>
    public static string DarkCyan(this string? s) => s.WithColor("#008b8b");

    public static string LightSeaGreen(this string? s) => s.WithColor("#20b2aa");

    public static string CadetBlue(this string? s) => s.WithColor("#5f9ea0");

    public static string DarkTurquoise(this string? s) => s.WithColor("#00ced1");

    public static string MediumTurquoise(this string? s) => s.WithColor("#48d1cc");

    public static string Turquoise(this string? s) => s.WithColor("#40e0d0");

    /// <summary>
    /// The same value as Cyan, so the two methods return identical strings.
    /// </summary>
    public static string Aqua(this string? s) => s.WithColor("#00ffff");

    public static string Cyan(this string? s) => s.WithColor("#00ffff");

    public static string Aquamarine(this string? s) => s.WithColor("#7fffd4");

    public static string PaleTurquoise(this string? s) => s.WithColor("#afeeee");

    public static string LightCyan(this string? s) => s.WithColor("#e0ffff");

    /// <summary>
    /// The blues start here. The first four use the blue channel alone, rising through 128, 139,
    /// 205 and 255.
    /// </summary>
    public static string Navy(this string? s) => s.WithColor("#000080");

    public static string DarkBlue(this string? s) => s.WithColor("#00008b");

    public static string MediumBlue(this string? s) => s.WithColor("#0000cd");

    public static string Blue(this string? s) => s.WithColor("#0000ff");

    public static string MidnightBlue(this string? s) => s.WithColor("#191970");

    public static string RoyalBlue(this string? s) => s.WithColor("#4169e1");

    public static string SteelBlue(this string? s) => s.WithColor("#4682b4");

    public static string DodgerBlue(this string? s) => s.WithColor("#1e90ff");

    public static string DeepSkyBlue(this string? s) => s.WithColor("#00bfff");

    public static string CornflowerBlue(this string? s) => s.WithColor("#6495ed");

    public static string SkyBlue(this string? s) => s.WithColor("#87ceeb");

    /// <summary>
    /// Differs from SkyBlue only in the blue channel, 250 against 235.
    /// </summary>
    public static string LightSkyBlue(this string? s) => s.WithColor("#87cefa");

    public static string LightSteelBlue(this string? s) => s.WithColor("#b0c4de");

    public static string LightBlue(this string? s) => s.WithColor("#add8e6");

    public static string PowderBlue(this string? s) => s.WithColor("#b0e0e6");

    /// <summary>
    /// The purples start here, with green the lowest channel in most of them.
    /// </summary>
    public static string Indigo(this string? s) => s.WithColor("#4b0082");

    /// <summary>
    /// Magenta at about half strength: red and blue are 80 instead of ff.
    /// </summary>
    public static string Purple(this string? s) => s.WithColor("#800080");

    /// <summary>
    /// Slightly brighter than Purple, by 11 in both red and blue.
    /// </summary>
    public static string DarkMagenta(this string? s) => s.WithColor("#8b008b");

    public static string DarkViolet(this string? s) => s.WithColor("#9400d3");

    public static string DarkSlateBlue(this string? s) => s.WithColor("#483d8b");

    public static string BlueViolet(this string? s) => s.WithColor("#8a2be2");

    public static string DarkOrchid(this string? s) => s.WithColor("#9932cc");

    /// <summary>
    /// The same value as Magenta, so the two methods return identical strings.
    /// </summary>
    public static string Fuchsia(this string? s) => s.WithColor("#ff00ff");

    public static string Magenta(this string? s) => s.WithColor("#ff00ff");

    public static string SlateBlue(this string? s) => s.WithColor("#6a5acd");

    public static string MediumSlateBlue(this string? s) => s.WithColor("#7b68ee");

    public static string MediumOrchid(this string? s) => s.WithColor("#ba55d3");

    public static string MediumPurple(this string? s) => s.WithColor("#9370db");

    public static string Orchid(this string? s) => s.WithColor("#da70d6");

    /// <summary>
    /// Red and blue are equal here, as in Plum and Thistle. Green rises through 82, a0 and bf over
    /// the three, which makes each one grayer.
    /// </summary>
    public static string Violet(this string? s) => s.WithColor("#ee82ee");

    public static string Plum(this string? s) => s.WithColor("#dda0dd");

    public static string Thistle(this string? s) => s.WithColor("#d8bfd8");

    public static string Lavender(this string? s) => s.WithColor("#e6e6fa");

    /// <summary>
    /// The near-whites start here. Down to White no channel falls below d7, or 215, so they are
    /// hard to tell apart and suit dark backgrounds.
    /// </summary>
    public static string MistyRose(this string? s) => s.WithColor("#ffe4e1");

    public static string AntiqueWhite(this string? s) => s.WithColor("#faebd7");

    public static string Linen(this string? s) => s.WithColor("#faf0e6");

    public static string Beige(this string? s) => s.WithColor("#f5f5dc");

    /// <summary>
    /// All three channels are equal, so this is a very light gray without a tint.
    /// </summary>
    public static string WhiteSmoke(this string? s) => s.WithColor("#f5f5f5");

    public static string LavenderBlush(this string? s) => s.WithColor("#fff0f5");

    public static string OldLace(this string? s) => s.WithColor("#fdf5e6");

    public static string AliceBlue(this string? s) => s.WithColor("#f0f8ff");

    public static string Seashell(this string? s) => s.WithColor("#fff5ee");

    public static string GhostWhite(this string? s) => s.WithColor("#f8f8ff");

    public static string Honeydew(this string? s) => s.WithColor("#f0fff0");

    public static string FloralWhite(this string? s) => s.WithColor("#fffaf0");

    public static string Azure(this string? s) => s.WithColor("#f0ffff");

    public static string MintCream(this string? s) => s.WithColor("#f5fffa");

    public static string Snow(this string? s) => s.WithColor("#fffafa");

    public static string Ivory(this string? s) => s.WithColor("#fffff0");

    public static string White(this string? s) => s.WithColor("#ffffff");

    /// <summary>
    /// The grays start here, from black up to Gainsboro.
    /// </summary>
    public static string Black(this string? s) => s.WithColor("#000000");

    /// <summary>
    /// Has a tint, with green and blue at 4f above red at 2f; SlateGray and LightSlateGray are
    /// tinted towards blue.
    /// </summary>
    public static string DarkSlateGray(this string? s) => s.WithColor("#2f4f4f");

    public static string DimGray(this string? s) => s.WithColor("#696969");

    public static string SlateGray(this string? s) => s.WithColor("#708090");

    /// <summary>
    /// The middle gray, 128 in each channel.
    /// </summary>
    public static string Gray(this string? s) => s.WithColor("#808080");

    public static string LightSlateGray(this string? s) => s.WithColor("#778899");

    /// <summary>
    /// Lighter than Gray, at 169 against 128. For a gray darker than Gray use DimGray, at 105.
    /// </summary>
    public static string DarkGray(this string? s) => s.WithColor("#a9a9a9");

    public static string Silver(this string? s) => s.WithColor("#c0c0c0");

    public static string LightGray(this string? s) => s.WithColor("#d3d3d3");

    /// <summary>
    /// The lightest of the grays, at 220 in each channel against 211 for LightGray.
    /// </summary>
    public static string Gainsboro(this string? s) => s.WithColor("#dcdcdc");
}
