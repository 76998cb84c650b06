/*
 * Draws the currency, stamina, rewards, containers and places, again as shapes stacked from back
 * to front. Jewel and Flask are colour-taking drawings behind several icons, and Coin and Stamina
 * are reused at small scale inside others, so their outlines set how those fit. At takes the new
 * middle, a scale and, where given, a turn. Finished icons are kept in their properties after the
 * first read.
 */
using static Duskmere.Content.IconArt;
using static Duskmere.Content.IconColors;
using static Duskmere.Engine.Paths;

namespace Duskmere.Content;

public static partial class Icons
{
    /// <summary>The currency: a green jewel.</summary>
    public static IconSprite Coin => field ??= Jewel(Mint);

    public static IconSprite Stamina => field ??= Solid(Gold, "M42 8H74L58 38H82L35 93L44 56H19Z");

    /// <summary>
    /// Drawn upright over the full height of 100, then shrunk a little and laid on the diagonal.
    /// </summary>
    public static IconSprite Key =>
        field ??= (
            Solid(Gold, "M44 36H56V68H71V78H56V84H71V95H56V100H44Z")
            + Solid(Gold, Circle(50, 22, 22) + Circle(50, 22, 10))
        ).At(50, 50, 0.96f, -45);

    /// <summary>
    /// The middle is at 54, not 50, because a five-pointed star reaches less far down than up: 44
    /// above but about 36 below. It thus spans 10 to 90.
    /// </summary>
    public static IconSprite Star => field ??= Solid(Gold, Paths.Star(50, 54, 44, 23));

    public static IconSprite Sparkle => field ??= Solid(Snow, "M50 8Q56 44 92 50Q56 56 50 92Q44 56 8 50Q44 44 50 8Z");

    public static IconSprite Crown =>
        field ??=
            Solid(Gold, "M18 76L10 28L33 46L50 16L67 46L90 28L82 76Z")
            + Solid(Amber, Paths.Rect(16, 72, 68, 13, 5))
            + Solid(Red, "M50 44L58 54L50 64L42 54Z");

    /// <summary>
    /// The handles come first so that the cup covers their ends. The stem overlaps both cup and
    /// base, which leaves no gaps.
    /// </summary>
    public static IconSprite Trophy =>
        field ??=
            Rod(Gold, 6, "M28 22H13Q12 46 34 48").Paired
            + Solid(Amber, Paths.Rect(43, 56, 14, 22))
            + Solid(Gold, "M26 12H74V34Q74 62 50 62Q26 62 26 34Z")
            + Solid(Wood, Paths.Rect(28, 76, 44, 13, 4))
            + Flat(Snow, Paths.Star(50, 35, 13, 6));

    /// <summary>
    /// The lid is wider than the box and overlaps its top by 3. The ribbon comes last because it
    /// must cross both.
    /// </summary>
    public static IconSprite Gift =>
        field ??=
            Rod(Gold, 7, "M50 30C38 4 14 16 32 30").Paired
            + Solid(Red, Paths.Rect(18, 46, 64, 43, 5))
            + Solid(Red, Paths.Rect(12, 31, 76, 18, 5))
            + Solid(Gold, Paths.Rect(43, 31, 14, 58));

    /// <summary>
    /// Lid and body overlap by 2 at the seam. The strap is the left one, and Paired puts its twin
    /// at 70 to 79.
    /// </summary>
    public static IconSprite Chest =>
        field ??=
            Solid(Wood, Paths.Rect(11, 46, 78, 40, 5))
            + Solid(Wood, "M11 48V38Q11 17 32 17H68Q89 17 89 38V48Z")
            + Solid(Gold, Paths.Rect(21, 17, 9, 69, 2)).Paired
            + Solid(Gold, Paths.Rect(41, 39, 18, 23, 5))
            + Mark(Ink, 5, "M50 48V54");

    /// <summary>
    /// Legs and coin come before the body, which covers their inner ends. The coin reaches down to
    /// about 34 and the body's top is at 27, so it seems to drop into the slot.
    /// </summary>
    public static IconSprite Piggy =>
        field ??=
            Rod(Pink, 12, "M30 70V84M62 70V84")
            + Coin.At(42, 20, 0.36f)
            + Solid(Pink, Ellipse(46, 55, 37, 28))
            + Solid(Pink, "M56 34L69 17L75 39Z")
            + Solid(Pink.Darker(0.12f), Paths.Rect(76, 47, 16, 19, 6))
            + Flat(Ink, Circle(66, 49, 4.5f))
            + Mark(Ink, 4.5f, "M32 37Q40 34 48 35");

    public static IconSprite Pouch =>
        field ??=
            Solid(Wood, "M39 34L29 12Q50 20 71 12L61 34Q88 52 86 72Q84 89 50 89Q16 89 14 72Q12 52 39 34Z")
            + Rod(Gold, 6, "M37 34H63")
            + Coin.At(50, 63, 0.42f);

    /// <summary>
    /// The arcs of radius 9 span the 18 between 41 and 59 and curve inwards, which cuts a notch
    /// into either side.
    /// </summary>
    public static IconSprite Ticket =>
        field ??= (
            Solid(Amber, "M10 27H90V41A9 9 0 0 0 90 59V73H10V59A9 9 0 0 0 10 41Z")
            + Flat(Snow, Paths.Star(42, 51, 16, 8))
            + Mark(Ink, 3, "M68 33V38M68 47V53M68 62V67")
        ).At(50, 50, 0.95f, -18);

    /// <summary>
    /// The two rolls are painted last, over the top and bottom edges of the page.
    /// </summary>
    public static IconSprite Scroll =>
        field ??=
            Solid(Parchment, Paths.Rect(21, 18, 58, 64))
            + Mark(Bark, 5, "M33 38H67M33 50H67M33 62H54")
            + Solid(Parchment.Darker(0.1f), Paths.Rect(13, 10, 74, 15, 7) + Paths.Rect(13, 75, 74, 15, 7));

    public static IconSprite Mission => field ??= Scroll.Badged(Check);

    /// <summary>
    /// Only the middle of the three panels is dimmed, which is enough to make the sheet look
    /// folded.
    /// </summary>
    public static IconSprite Map =>
        field ??=
            Solid(Parchment, "M10 22L36 14L64 22L90 14V78L64 86L36 78L10 86Z")
            + Flat(Dim, "M36 14L64 22V86L36 78Z")
            + Mark(Bark, 5, "M20 68L25 61M33 55L41 55M50 58L57 53")
            + Mark(Red, 7, "M65 30L80 45M80 30L65 45");

    public static IconSprite Book =>
        field ??=
            Solid(Bone, Paths.Rect(19, 66, 62, 23, 8))
            + Solid(Violet, "M18 78V21Q18 10 29 10H82V74H29Q21 74 18 78Z")
            + Mark(Dim, 4, "M30 12V72")
            + Star.At(56, 41, 0.46f);

    /// <summary>
    /// The pole is 8 wide around x = 22, so its right side meets the cloth's edge at 26.
    /// </summary>
    public static IconSprite Flag =>
        field ??= Solid(Red, "M26 16Q42 8 56 17Q70 25 88 18V55Q70 63 56 54Q42 46 26 54Z") + Rod(Wood, 8, "M22 12V88");

    /// <summary>
    /// Door and wall are arches with the same foot at 88. The knob at 42 is mirrored to 58, one for
    /// each leaf.
    /// </summary>
    public static IconSprite Gate =>
        field ??=
            Solid(Slate, "M13 88V46A37 36 0 0 1 87 46V88Z")
            + Solid(Wood, "M28 88V48A22 22 0 0 1 72 48V88Z")
            + Mark(Ink, 3.5f, "M50 27V88")
            + Flat(Gold, Circle(42, 62, 4)).Paired;

    /// <summary>
    /// The two left pips are mirrored to the right, and the red one in the middle makes five.
    /// </summary>
    public static IconSprite Dice =>
        field ??= (
            Solid(Bone, Paths.Rect(17, 17, 66, 66, 14))
            + Flat(Ink, Circle(34, 34, 6.5f) + Circle(34, 66, 6.5f)).Paired
            + Flat(Red, Circle(50, 50, 7))
        ).Turned(12);

    /// <summary>
    /// The second arc has a smaller radius and runs back inside the first, which leaves a crescent;
    /// the sparkle sits in its hollow.
    /// </summary>
    public static IconSprite Moon =>
        field ??= Solid(Gold, "M48 10A40 40 0 1 0 89 60A31 31 0 0 1 48 10Z") + Sparkle.At(73, 30, 0.36f);

    public static IconSprite CoinsLow => field ??= Coin.At(66, 44, 0.56f, 16) + Coin.At(39, 58, 0.7f, -10);

    public static IconSprite CoinsMedium =>
        field ??= Pouch.At(50, 45, 0.9f) + Coin.At(22, 76, 0.38f, -18) + Coin.At(78, 76, 0.38f, 18);

    /// <summary>
    /// Works from back to front: the open lid, the jewels with the middle one foremost, then the
    /// box. The box starts at 54 and hides the jewels' lower tips, so they seem to lie inside.
    /// </summary>
    public static IconSprite CoinsHigh =>
        field ??=
            Solid(Bark, Paths.Rect(16, 12, 68, 44, 12))
            + Coin.At(31, 44, 0.42f, -25)
            + Coin.At(69, 44, 0.42f, 25)
            + Coin.At(50, 37, 0.52f)
            + Solid(Wood, Paths.Rect(11, 54, 78, 34, 5))
            + Solid(Gold, Paths.Rect(20, 54, 9, 34, 2)).Paired
            + Solid(Gold, Paths.Rect(42, 54, 16, 18, 4))
            + Sparkle.At(82, 18, 0.26f);

    public static IconSprite StaminaLow => field ??= Stamina.At(50, 50, 0.85f);

    public static IconSprite StaminaMedium => field ??= Stamina.At(33, 48, 0.75f) + Stamina.At(64, 53, 0.85f);

    /// <summary>
    /// The large bolt is centred at 61, the middle of the flask's belly.
    /// </summary>
    public static IconSprite StaminaHigh =>
        field ??=
            Flask(Blue) + Stamina.At(50, 61, 0.56f) + Stamina.At(17, 27, 0.36f, -12) + Stamina.At(83, 27, 0.36f, 12);

    /// <summary>
    /// The facets are see-through white and Dim shapes over one base colour, so any colour keeps
    /// its cut. The outline spans 9 to 91 across and 16 to 89 down, which users such as Piggy and
    /// CoinsHigh rely on for their overlaps.
    /// </summary>
    private static IconArt Jewel(Color color) =>
        Solid(color, "M28 16H72L91 41L50 89L9 41Z")
        + Flat(Snow.WithAlpha(0.45f), "M39 16H61L68 41H32Z")
        + Flat(Snow.WithAlpha(0.2f), "M9 41H32L50 89Z")
        + Flat(Dim, "M68 41H91L50 89Z");

    /// <summary>
    /// The arc of radius 30 starts and ends at the neck, 20 wide, and goes the long way round. Its
    /// middle is therefore about 28 below the neck's end at 33, near y = 61, where Poison and
    /// StaminaHigh place their pictures.
    /// </summary>
    private static IconArt Flask(Color color) =>
        Solid(Wood, Paths.Rect(41, 8, 18, 14, 3))
        + Solid(color, "M40 22H60V33A30 30 0 1 1 40 33Z")
        + Rod(Steel, 6, "M38 23H62")
        + Mark(Gleam, 5, "M29 58Q30 49 37 44");
}
