/*
 * Draws icons from coloured path shapes stacked with +, where whatever is added later lies on top.
 * The art helpers return plain IconArt; assigning art to a property's IconSprite field converts it
 * and paints its layers, and ??= keeps the result, so later reads return the same sprite. Icons
 * reuse one another through At or Art, and reading one first builds those it needs. These
 * references must not form a loop, or the getters would call each other without end.
 */
using static Duskmere.Content.IconArt;
using static Duskmere.Content.IconColors;
using static Duskmere.Engine.Paths;

namespace Duskmere.Content;

/// <summary>The icon set; each is drawn on first use. This file holds the controls, the settings and the tabs.</summary>
public static partial class Icons
{
    public static IconSprite Check => field ??= Rod(Green, 17, "M19 53L40 74L81 27");

    public static IconSprite Plus => field ??= Solid(Green, "M39 14H61V39H86V61H61V86H39V61H14V39H39Z");

    public static IconSprite ArrowUp => field ??= Solid(Green, "M50 10L87 52H65V87H35V52H13Z");

    /// <summary>
    /// Turning moves the path's points before the layers are painted, so the arrow is still lit
    /// from above instead of carrying its shading round with it.
    /// </summary>
    public static IconSprite ArrowDown => field ??= ArrowUp.Art.In(Gold).Turned(180);

    /// <summary>
    /// Turns are clockwise, so -90 takes the tip from 50, 10 to 10, 50.
    /// </summary>
    public static IconSprite ArrowLeft => field ??= ArrowUp.Art.In(Snow).Turned(-90);

    public static IconSprite ArrowRight => field ??= ArrowLeft.Art.Mirrored;

    public static IconSprite Play => field ??= Solid(Snow, "M25 20Q25 10 34 15L83 44Q91 50 83 56L34 85Q25 90 25 80Z");

    public static IconSprite Menu => field ??= Rod(Snow, 13, "M20 24H80M20 50H80M20 76H80");

    public static IconSprite Question =>
        field ??= Rod(Gold, 15, "M31 33C31 10 70 10 70 33C70 47 50 46 50 59") + Solid(Gold, Circle(50, 82, 9));

    public static IconSprite Exclamation =>
        field ??=
            Solid(Red, "M37 17Q37 9 50 9Q63 9 63 17L58 58Q57 63 50 63Q43 63 42 58Z") + Solid(Red, Circle(50, 81, 10));

    /// <summary>
    /// The body must be added after the shackle, whose legs end at y 46: the body starts at 44 and
    /// hides their ends.
    /// </summary>
    public static IconSprite Lock => field ??= Rod(Steel, 10, "M33 46V32A17 17 0 0 1 67 32V46") + LockBody;

    /// <summary>
    /// The circle belongs to the same path as the teeth, so the even-odd fill leaves it open as a
    /// hole. As a shape of its own it would cover the middle.
    /// </summary>
    public static IconSprite Gear =>
        field ??= Solid(
            Steel,
            "M42 9H58L60 21L70 27L82 22L90 36L80 44V56L90 64L82 78L70 73L60 79L58 91H42L40 79L30 73L18 78L10 64L20 56V44L10 36L18 22L30 27L40 21Z"
                + Circle(50, 50, 14)
        );

    public static IconSprite Speaker => field ??= SpeakerCone + Rod(Ice, 7, "M66 38Q73 50 66 62M78 26Q94 50 78 74");

    public static IconSprite Music =>
        field ??= Solid(Violet, "M34 20L85 10V67A14 12 0 1 1 75 55.5V33L44 39V77A15 12 0 1 1 34 65.7Z");

    /// <summary>
    /// Only the zigzag is mirrored, as .Paired binds tighter than +: its x of 19 is repeated at 81.
    /// </summary>
    public static IconSprite Vibration =>
        field ??=
            Solid(Steel, Paths.Rect(32, 11, 36, 78, 8))
            + Flat(Night, Paths.Rect(38, 20, 24, 52, 3))
            + Rod(Gold, 5, "M19 30L11 40L19 50L11 60L19 70").Paired;

    public static IconSprite Language =>
        field ??= Disc(Blue) + Mark(Snow, 4.5f, Ellipse(50, 50, 17, 37) + "M17 36H83M17 64H83");

    public static IconSprite Quality =>
        field ??=
            Solid(Steel, Paths.Rect(10, 18, 80, 64, 8))
            + Flat(Blue, Paths.Rect(17, 25, 66, 49, 3))
            + Flat(Green, "M17 74L38 44L53 63L64 52L83 74Z")
            + Flat(Gold, Circle(68, 38, 7));

    public static IconSprite Chat =>
        field ??=
            Solid(Ice, "M24 14H76Q90 14 90 28V56Q90 70 76 70H48L26 88V70Q10 70 10 56V28Q10 14 24 14Z")
            + Flat(Ink, Circle(30, 42, 6) + Circle(50, 42, 6) + Circle(70, 42, 6));

    public static IconSprite Photo =>
        field ??=
            Solid(Violet, "M18 27H30L36 16H64L70 27H82Q90 27 90 35V75Q90 83 82 83H18Q10 83 10 75V35Q10 27 18 27Z")
            + Solid(Steel, Circle(50, 54, 19))
            + Solid(Night, Circle(50, 54, 9));

    public static IconSprite People => field ??= Person(Mint).At(66, 44, 0.75f) + Person(Blue).At(38, 55, 0.85f);

    public static IconSprite Advert => field ??= Solid(Blue, Paths.Rect(9, 19, 82, 62, 13)) + Play.At(50, 50, 0.5f);

    /// <summary>
    /// Scales multiply, so the play mark shrinks to 0.5 x 0.7 = 0.35 of its size, but its outline
    /// goes by the square root, from 2.8 to about 1.66. The ring and the slash share one path, so
    /// no dark edge parts them where they cross.
    /// </summary>
    public static IconSprite NoAdverts =>
        field ??= Advert.At(50, 50, 0.7f) + Rod(Red, 9, Circle(50, 50, 38) + "M23 23L77 77");

    public static IconSprite Clock =>
        field ??= Disc(Amber) + Solid(Bone, Circle(50, 50, 29)) + Mark(Ink, 6.5f, "M50 31V51L64 60");

    public static IconSprite Hourglass =>
        field ??=
            Solid(Ice, "M27 18H73Q73 40 56 50Q73 60 73 82H27Q27 60 44 50Q27 40 27 18Z")
            + Flat(Amber, "M35 32H65L50 47ZM30 80Q50 52 70 80Z")
            + Rod(Wood, 9, "M22 14H78M22 86H78");

    public static IconSprite Calendar =>
        field ??=
            Solid(Bone, Paths.Rect(12, 18, 76, 70, 9))
            + Solid(Red, "M12 39V27Q12 18 21 18H79Q88 18 88 27V39Z")
            + Rod(Steel, 7, "M32 11V25").Paired
            + Check.At(50, 63, 0.48f);

    /// <summary>Its fingertip is at 40, 8.</summary>
    public static IconSprite Hand =>
        field ??=
            Solid(
                Snow,
                "M32 16A8 8 0 0 1 48 16V38Q58 33 61 42Q71 38 74 47Q86 44 86 56V64Q86 76 77 82H42Q30 76 15 56Q12 44 24 47L32 55Z"
            )
            + Mark(Ink, 3, "M48 38V52M61 42V54M74 47V56")
            + Solid(Blue, Paths.Rect(39, 80, 41, 12, 4));

    /// <summary>
    /// The chimney comes first so that the roof hides its foot. The flat gable comes after the
    /// roof, to cover the middle of the wall's outlined top edge.
    /// </summary>
    public static IconSprite Home =>
        field ??=
            Solid(Slate, Paths.Rect(66, 14, 12, 26, 2))
            + Solid(Parchment, Paths.Rect(21, 44, 58, 44, 3))
            + Solid(Red, "M50 10L92 50L84 57L50 27L16 57L8 50Z")
            + Flat(Parchment, "M50 31L76 54H24Z")
            + Solid(Bark, "M40 88V67A10 10 0 0 1 60 67V88Z");

    /// <summary>
    /// The pale stripes retrace the red awning's scallops point for point, so a change to one path
    /// needs the same change in the other.
    /// </summary>
    public static IconSprite TabStore =>
        field ??=
            Solid(Wood, Paths.Rect(17, 40, 66, 48, 4))
            + Flat(Night, Paths.Rect(25, 50, 50, 22, 2))
            + Solid(Red, "M20 13H80L91 42Q81 57 70 43Q60 57 50 43Q40 57 30 43Q19 57 9 42Z")
            + Flat(Bone, "M35 13H50V43Q40 57 30 43ZM65 13H80L91 42Q81 57 70 43Z")
            + Coin.At(50, 69, 0.36f);

    public static IconSprite TabEquipment => field ??= Helmet;

    public static IconSprite TabHome => field ??= Home;

    public static IconSprite TabUpgrade => field ??= Anvil.At(45, 60, 0.88f) + ArrowUp.At(72, 28, 0.52f);

    public static IconSprite TabTalent => field ??= Book;

    private static IconArt LockBody =>
        Solid(Gold, Paths.Rect(18, 44, 64, 45, 10)) + Flat(Ink, Circle(50, 61, 7.5f)) + Mark(Ink, 7, "M50 63V75");

    private static IconArt SpeakerCone => Solid(Snow, "M10 37H26L52 15V85L26 63H10Z");

    /// <summary>
    /// Reaches from 10 to 90. The silhouette adds 3.4 x 2.8 / 2 = 4.76 and lies 1 lower, so it ends
    /// near 95.8, still inside the 100 grid.
    /// </summary>
    private static IconArt Disc(Color color) => Solid(color, Circle(50, 50, 40));

    private static IconArt Person(Color color) =>
        Solid(color, "M17 88Q17 52 50 52Q83 52 83 88Z") + Solid(Skin, Circle(50, 32, 20));
}
