/*
 * Draws weapons, armour, creatures and other fighting symbols from path strings on a square of
 * about 100 by 100 with its middle at 50, 50. Shapes are stacked with +, later ones on top, so the
 * order of terms decides what hides a joint or an end. Longsword, Cranium and Drop are uncached
 * drawings that take a colour, and the cached properties turn, scale or combine them. Shading is
 * commonly a Dim shape over the right half of a blade or shield, which must be changed together
 * with the outline under it.
 */
using static Duskmere.Content.IconArt;
using static Duskmere.Content.IconColors;
using static Duskmere.Engine.Paths;

namespace Duskmere.Content;

public static partial class Icons
{
    /// <summary>
    /// Upright, the sword runs from -6 to 103 and leaves the square. At 45 degrees the tip, 56 from
    /// the middle, is only about 40 away along either axis, so it fits.
    /// </summary>
    public static IconSprite Sword => field ??= Longsword(Steel).Turned(45);

    /// <summary>
    /// Starts from the upright sword again to shrink it slightly; Paired then adds the mirrored one
    /// that crosses it.
    /// </summary>
    public static IconSprite Swords => field ??= Longsword(Steel).At(50, 50, 0.96f, 45).Paired;

    /// <summary>
    /// The grip comes first, so that the guard and the pommel cover its two ends.
    /// </summary>
    public static IconSprite ShortSword =>
        field ??= (
            Rod(Bark, 10, "M50 66V88")
            + Solid(Steel, "M58 0Q72 34 61 62H39Q34 26 58 0Z")
            + Flat(Dim, "M58 0Q72 34 61 62H50Q54 30 58 0Z")
            + Rod(Red, 9, "M35 64H65")
            + Solid(Red, Circle(50, 91, 7))
        ).Turned(45);

    /// <summary>
    /// The shaft starts at 34, above the blade's lower end at 38, and the blade is painted later,
    /// so no gap shows where they meet. The red tuft lies between the two.
    /// </summary>
    public static IconSprite Spear =>
        field ??= (
            Rod(Wood, 8, "M50 34V102")
            + Solid(Red, "M50 32L62 52L50 47L38 52Z")
            + Solid(Steel, "M50 -8Q62 8 64 24L50 38L36 24Q38 8 50 -8Z")
            + Flat(Dim, "M50 -8Q62 8 64 24L50 38Z")
        ).Turned(45);

    /// <summary>
    /// The string is bent down to 74 in the middle, as if drawn. The limbs are painted over its
    /// ends, and the arrow over both.
    /// </summary>
    public static IconSprite Bow =>
        field ??= (
            Rod(Bone, 2.5f, "M8 58L50 74L92 58")
            + Rod(Wood, 9, "M6 58Q14 56 20 45Q50 12 80 45Q86 56 94 58")
            + Rod(Parchment, 5, "M50 16V86")
            + Solid(Steel, "M50 -2L61 19H39Z")
            + Solid(Red, "M50 78L59 86V98L50 92L41 98V86Z")
        ).Turned(45);

    /// <summary>
    /// The stock is painted last to cover the ends of the barrel and of the trigger guard.
    /// </summary>
    public static IconSprite Gun =>
        field ??= (
            Solid(Steel, "M40 32H78L92 26V54L78 48H40Z")
            + Rod(Gold, 4, "M38 58Q52 72 56 52")
            + Rod(Gold, 6, "M36 34L28 23")
            + Solid(Wood, "M30 36H50V46H70V55H42Q33 60 32 78Q20 86 9 76Q12 46 30 36Z")
        ).At(50, 48, 0.98f, -12);

    public static IconSprite Shield =>
        field ??=
            Solid(Steel, "M50 9Q66 19 85 19Q88 72 50 91Q12 72 15 19Q34 19 50 9Z")
            + Flat(Blue, "M50 20Q62 27 76 28Q76 66 50 80Q24 66 24 28Q38 27 50 20Z")
            + Flat(Dim, "M50 20Q62 27 76 28Q76 66 50 80Z");

    /// <summary>
    /// The dome's arc has a radius of 32, half the 64 between its ends, so it is a true half
    /// circle; a new width needs a new radius. The gold strip goes over the dark slit to split it
    /// into two eye holes.
    /// </summary>
    public static IconSprite Helmet =>
        field ??=
            Solid(Red, "M43 26Q38 4 62 8Q76 11 78 24Q64 16 57 28Z")
            + Solid(Steel, "M18 54A32 32 0 0 1 82 54V80L60 90H40L18 80Z")
            + Flat(Ink, "M27 50H73V62H56V84H44V62H27Z")
            + Solid(Gold, "M45 22H55V56L50 62L45 56Z");

    /// <summary>
    /// The belt's 27 to 73 matches the body's width at that height, and the buckle overhangs it by
    /// 2 above and below.
    /// </summary>
    public static IconSprite Tunic =>
        field ??=
            Solid(Blue, "M36 13H64L91 32L81 50L71 44L76 88H24L29 44L19 50L9 32Z")
            + Solid(Bone, "M36 13H64L50 34Z")
            + Solid(Bark, Paths.Rect(27, 58, 46, 9))
            + Solid(Gold, Paths.Rect(44, 56, 12, 13, 2));

    public static IconSprite Anvil =>
        field ??= Solid(
            Steel,
            "M8 30H30V25H88V44Q68 46 66 58Q66 68 80 72V83H26V72Q42 68 42 58Q40 52 32 50Q14 46 8 30Z"
        );

    public static IconSprite Heart =>
        field ??=
            Solid(Red, "M50 88C20 68 9 52 9 36C9 12 40 6 50 29C60 6 91 12 91 36C91 52 80 68 50 88Z")
            + Mark(Gleam, 6, "M21 37Q21 27 30 25");

    public static IconSprite Skull => field ??= Cranium(Bone);

    /// <summary>
    /// The skull is shrunk and lowered until its top is at about 30, and the crown reaches down to
    /// about 41, so it sits on the head instead of floating above.
    /// </summary>
    public static IconSprite Boss => field ??= Cranium(Red).At(50, 61, 0.78f) + Crown.At(50, 23, 0.52f);

    /// <summary>
    /// One eye is a disc and the other a cross, so they are drawn singly and not with Paired.
    /// </summary>
    public static IconSprite Zombie =>
        field ??=
            Solid(Green, Paths.Rect(15, 13, 70, 75, 28))
            + Solid(Pink, "M48 13Q78 6 84 36Q60 38 48 13Z")
            + Solid(Bone, Circle(35, 48, 11))
            + Flat(Ink, Circle(37, 49, 4.5f))
            + Mark(Ink, 4.5f, "M59 46L71 57M71 46L59 57M34 74L42 69L50 75L58 69L66 74");

    public static IconSprite Boot =>
        field ??=
            Solid(Wood, "M30 18H62V52Q88 56 89 78H27Z")
            + Solid(Bark, Paths.Rect(25, 77, 66, 10, 4))
            + Solid(Parchment, Paths.Rect(26, 13, 40, 14, 4))
            + Solid(Ice, "M46 56Q40 34 8 30Q8 42 18 45Q12 54 26 56Q28 66 46 56Z");

    /// <summary>
    /// Goes from the largest circle to the smallest; in any other order a bigger one would bury
    /// those inside it.
    /// </summary>
    public static IconSprite Target =>
        field ??=
            Disc(Red) + Flat(Bone, Circle(50, 50, 28)) + Flat(Red, Circle(50, 50, 17)) + Flat(Bone, Circle(50, 50, 6));

    /// <summary>
    /// Both stars have eight points, so the bright core's points line up with the outer ones.
    /// </summary>
    public static IconSprite Burst =>
        field ??= Solid(Amber, Paths.Star(50, 50, 44, 26, 8)) + Flat(Gold.Lighter(0.5f), Paths.Star(50, 50, 25, 14, 8));

    public static IconSprite Flame =>
        field ??=
            Solid(Amber, "M50 8Q72 26 68 44Q76 42 78 33C98 66 78 90 50 90C20 90 6 64 26 36Q28 44 34 46Q32 24 50 8Z")
            + Flat(Gold.Lighter(0.4f), "M51 48C74 68 64 84 50 84C36 84 28 68 51 48Z");

    public static IconSprite Blood => field ??= Drop(Red);

    /// <summary>
    /// The skull is set at 62 because the flask's round belly has its middle at about 61.
    /// </summary>
    public static IconSprite Poison => field ??= Flask(Green) + Cranium(Bone).At(52, 62, 0.4f);

    public static IconSprite Snail =>
        field ??=
            Solid(Green, "M8 84Q20 70 62 70L68 42Q80 30 90 44Q92 84 70 84Z")
            + Solid(Amber, Circle(40, 48, 28))
            + Mark(Bark, 5, "M41 48Q50 54 40 60Q26 58 29 44Q36 30 52 37")
            + Flat(Ink, Circle(80, 48, 4));

    public static IconSprite Feather =>
        field ??=
            Solid(Ice, "M87 11Q90 46 68 62L56 62L59 70Q42 80 26 74Q20 24 87 11Z") + Rod(Snow, 4, "M14 88Q36 56 66 32");

    /// <summary>
    /// The clapper spans 70 to 90 and is painted first; the bell ends at 76, so only the lower end
    /// hangs out.
    /// </summary>
    public static IconSprite Bell =>
        field ??=
            Solid(Amber, Circle(50, 80, 10))
            + Solid(Gold, "M13 76Q26 62 26 42Q26 20 43 17Q50 3 57 17Q74 20 74 42Q74 62 87 76Z")
            + Mark(Gleam, 5, "M36 44Q36 32 43 28");

    /// <summary>
    /// Paired binds to the last shape alone. That shape ends at x = 50, so the tooth row and its
    /// mirror image meet without a gap.
    /// </summary>
    public static IconSprite Fangs =>
        field ??=
            Solid(Red.Darker(0.2f), "M8 34Q30 12 50 24Q70 12 92 34Q84 80 50 82Q16 80 8 34Z")
            + Flat(Ink, "M18 38H82Q74 68 50 70Q26 68 18 38Z")
            + Flat(Snow, "M22 36H50V46H41L33 68Z").Paired;

    /// <summary>
    /// The arrowhead and the white dot cover the two ends of the line.
    /// </summary>
    public static IconSprite Route =>
        field ??=
            Rod(Ice, 8, "M20 80Q76 84 52 54Q26 24 72 26")
            + Solid(Ice, "M66 9L92 26L66 43Z")
            + Solid(Snow, Circle(20, 79, 11));

    public static IconSprite Runner =>
        field ??=
            Rod(Ice, 5, "M9 34H24M8 50H18")
            + Rod(Amber, 11, "M57 38L45 59L62 68L58 86M45 59L34 76L17 76M33 42L45 34L57 38L69 50L83 44")
            + Solid(Skin, Circle(67, 20, 12));

    public static IconSprite Tower =>
        field ??=
            Solid(Slate, "M20 12H34V22H43V12H57V22H66V12H80V38L72 44L77 88H23L28 44L20 38Z")
            + Solid(Bark, "M40 88V70A10 10 0 0 1 60 70V88Z")
            + Flat(Gold, Paths.Rect(45, 36, 10, 15, 5));

    /// <summary>
    /// The front zombie is larger and comes last, so it overlaps the two tilted ones behind it.
    /// </summary>
    public static IconSprite Horde =>
        field ??= Zombie.At(29, 37, 0.56f, -10) + Zombie.At(71, 37, 0.56f, 10) + Zombie.At(50, 62, 0.72f);

    /// <summary>
    /// Upright with the tip at the top; callers turn it. The Dim shape repeats the blade's right
    /// half point for point.
    /// </summary>
    private static IconArt Longsword(Color blade) =>
        Rod(Bark, 10, "M50 72V92")
        + Solid(blade, "M50 -6L62 10V68H38V10Z")
        + Flat(Dim, "M50 -6L62 10V68H50Z")
        + Rod(Gold, 10, "M31 69H69")
        + Solid(Gold, Circle(50, 96, 7));

    /// <summary>
    /// Eye socket and jaw line are grouped before Paired, so both are mirrored: 34 gives 66, and 42
    /// gives 58. The nose is already symmetrical and stays outside.
    /// </summary>
    private static IconArt Cranium(Color color) =>
        Solid(color, "M50 10C92 10 98 60 73 70V82Q73 89 66 89H34Q27 89 27 82V70C2 60 8 10 50 10Z")
        + (Flat(Ink, Ellipse(34, 48, 10.5f, 11.5f)) + Mark(Ink, 4, "M42 78V89")).Paired
        + Flat(Ink, "M50 58L56 69H44Z");

    /// <summary>
    /// The round bottom is a half circle of radius 29 between x = 21 and 79.
    /// </summary>
    private static IconArt Drop(Color color) =>
        Solid(color, "M50 8Q79 44 79 61A29 29 0 0 1 21 61Q21 44 50 8Z") + Mark(Gleam, 6, "M33 62Q33 54 38 46");
}
