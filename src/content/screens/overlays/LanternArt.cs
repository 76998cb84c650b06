/*
 * Holds one vector picture, a lantern on a 200 by 240 canvas, which is built once and shared by
 * the advert poster and the loading cover. Its layers run from back to front, so their order
 * matters.
 */
namespace Duskmere.Content;

internal static class LanternArt
{
    /// <summary>
    /// Used twice, as the fill behind the flame and as the ink outline over it, so an edit here
    /// moves both.
    /// </summary>
    private const string Glass = "M52 92H148L136 204H64Z";
    /// <summary>
    /// Reaches down to 96 where the glass starts at 92, and the foot starts at 200 where the glass
    /// ends at 204. These overlaps of 4 keep the parts joined.
    /// </summary>
    private const string Hood = "M34 96Q66 82 82 50H118Q134 82 166 96Z";
    private const string Foot = "M58 200H142L154 228H46Z";

    /// <summary>
    /// Must stay above Lantern: static fields are initialised in the order they are written, and
    /// Lantern reads this one.
    /// </summary>
    private static readonly Brush Brass = Brush.Vertical(Tone.Gold.Body, Tone.Gold.Lip);

    /// <summary>A lit brass lantern that hangs from the middle of its top edge.</summary>
    public static readonly Sprite Lantern = new VectorSprite(
        200,
        240,
        new(Paths.Circle(100, 32, 20), Theme.Ink) { Stroke = 17 },
        new(Paths.Circle(100, 32, 20), Brass) { Stroke = 7 },
        new(Glass, Brush.Radial(Color.Hex(0xFFFBE0), Color.Hex(0xFFE07A), Color.Hex(0xFFA63D))),
        new(
            "M100 116Q128 152 120 172Q114 188 100 188Q86 188 80 172Q74 154 92 140Q100 132 100 116Z",
            Color.Hex(0xF2682E)
        ),
        new("M101 148Q114 166 109 176Q106 183 100 183Q93 183 91 175Q89 164 101 148Z", Theme.Cream),
        new("M68 110L74 170", Color.White.WithAlpha(0.7f)) { Stroke = 6 },
        new(Glass, Theme.Ink) { Stroke = 9 },
        new(Hood + Foot, Theme.Ink) { Stroke = 11 },
        new(Hood, Brass),
        new(Foot, Brass),
        new("M62 86Q80 74 88 58", Theme.Cream.WithAlpha(0.6f)) { Stroke = 5 }
    );
}
