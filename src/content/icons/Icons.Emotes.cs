/*
 * Draws the faces and signs that appear in speech bubbles. Bubble gives the coloured ground and
 * comes first, then eyes, mouth and extras are stacked on it. The public icons are kept after
 * their first read, while the private pieces are drawn anew for each icon that uses them.
 */
using static Duskmere.Content.IconArt;
using static Duskmere.Content.IconColors;
using static Duskmere.Engine.Paths;

namespace Duskmere.Content;

public static partial class Icons
{
    /// <summary>
    /// The sign is centred at 45, the middle of the bubble's round body, and not at 50, since the
    /// tail takes up the space below.
    /// </summary>
    public static IconSprite EmoteQuestion => field ??= Bubble(Snow) + Question.At(50, 45, 0.62f);

    public static IconSprite EmoteExclamation => field ??= Bubble(Snow) + Exclamation.At(50, 45, 0.64f);

    public static IconSprite EmoteSpaceOut =>
        field ??= Bubble(Snow) + Flat(Ink, Circle(30, 46, 6.5f) + Circle(50, 46, 6.5f) + Circle(70, 46, 6.5f));

    public static IconSprite EmoteScream =>
        field ??=
            Bubble(Amber)
            + Mark(Ink, 5, "M29 27L41 34L29 40").Paired
            + Flat(Ink, Ellipse(50, 59, 13, 15))
            + Flat(Red, Ellipse(50, 67, 8, 6));

    public static IconSprite EmoteScary => field ??= Bubble(Violet) + Cranium(Bone).At(50, 45, 0.6f);

    public static IconSprite EmoteHappy => field ??= Bubble(Gold) + Mark(Ink, 5, "M28 39Q35 27 42 39").Paired + Grin;

    public static IconSprite EmoteSmile => field ??= Bubble(Gold) + Eyes + Mark(Ink, 5, "M33 54Q50 72 67 54");

    public static IconSprite EmoteSurprised => field ??= Bubble(Gold) + WideEyes + Flat(Ink, Ellipse(50, 64, 7, 8));

    /// <summary>
    /// The left coin stands in for an eye, and Paired puts the other at x = 66.
    /// </summary>
    public static IconSprite EmoteBlindToMoney => field ??= Bubble(Gold) + Coin.At(34, 36, 0.3f).Paired + Grin;

    public static IconSprite EmoteWeep =>
        field ??=
            Bubble(Gold)
            + Mark(Blue, 9, "M31 43V66").Paired
            + Mark(Ink, 5, "M25 38H41").Paired
            + Mark(Ink, 5, "M42 63Q50 51 58 63");

    /// <summary>
    /// Only the blush is mirrored; the drop of sweat comes after it and stays on one side.
    /// </summary>
    public static IconSprite EmoteEmbarrassment =>
        field ??=
            Bubble(Gold)
            + Eyes
            + Flat(Red.WithAlpha(0.6f), Ellipse(27, 53, 8, 5)).Paired
            + Quiver
            + Drop(Ice).At(80, 24, 0.36f);

    public static IconSprite EmoteFear => field ??= Bubble(Ice) + WideEyes + Quiver;

    private static IconArt Eyes => Flat(Ink, Ellipse(37, 38, 4.5f, 7)).Paired;

    /// <summary>
    /// The pupils are centred one unit further in than the whites, at 37 and 63 against 36 and 64.
    /// </summary>
    private static IconArt WideEyes => (Solid(Snow, Circle(36, 38, 9)) + Flat(Ink, Circle(37, 38, 4))).Paired;

    private static IconArt Grin => Flat(Ink, "M31 52H69Q66 73 50 73Q34 73 31 52Z") + Flat(Red, Ellipse(50, 66, 9, 5));

    private static IconArt Quiver => Mark(Ink, 4.5f, "M35 64L42 59L50 65L58 59L65 64");

    /// <summary>
    /// The large arc runs from 40 to 60 the long way round, which puts its middle at about y = 45;
    /// the tail then closes the shape at 92.
    /// </summary>
    private static IconArt Bubble(Color color) => Solid(color, "M40 80A37 36.5 0 1 1 60 80L50 92Z");
}
