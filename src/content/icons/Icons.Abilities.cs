/*
 * Draws the pictures of abilities and upgrades, mostly by combining icons of the other groups: a
 * base picture with a small badge, or shapes stacked with +, where the right one covers the left.
 * A property draws on first read and keeps the result, so declaration order does not matter, but
 * two icons that used each other would recurse without end. A change to a base such as Burst or
 * Fangs shows in the icons built on it.
 */
using static Duskmere.Content.IconArt;
using static Duskmere.Content.IconColors;
using static Duskmere.Engine.Paths;

namespace Duskmere.Content;

public static partial class Icons
{
    public static IconSprite Attack => field ??= Swords.Badged(ArrowUp);

    public static IconSprite CriticalChance => field ??= Burst.Badged(Dice);

    public static IconSprite CriticalDamage => field ??= Burst + Sword.At(50, 50, 0.8f);

    public static IconSprite NoiseRadius => field ??= Bell.Badged(Reach);

    public static IconSprite NoiseLevel => field ??= Bell.Badged(ArrowDown.Art.In(Ice));

    /// <summary>
    /// The very same object as Feather, not a copy.
    /// </summary>
    public static IconSprite Evasion => field ??= Feather;

    public static IconSprite SlowResistance => field ??= Snail.Badged(Shield);

    public static IconSprite BleedingResistance => field ??= Blood.Badged(Shield);

    public static IconSprite PoisonResistance => field ??= Poison.Badged(Shield);

    public static IconSprite CoinsOnKill => field ??= Skull.Badged(Coin);

    public static IconSprite CoinsOnClear => field ??= Flag.Badged(Coin);

    /// <summary>
    /// The path is the left wing only, and Paired adds its mirror image about x = 50. The heart
    /// comes after the wings to cover their roots.
    /// </summary>
    public static IconSprite Revive =>
        field ??=
            Solid(Snow, "M40 66Q14 72 14 56Q5 50 8 28Q22 40 40 42Z").Paired
            + Heart.At(50, 62, 0.64f)
            + Rod(Gold, 5, Ellipse(50, 19, 19, 7));

    public static IconSprite Recovery => field ??= Heart.Badged(Plus);

    public static IconSprite SlowMotion => field ??= Route.Badged(Hourglass);

    public static IconSprite Invincible =>
        field ??= Solid(Gold, Paths.Star(50, 49.5f, 44, 33, 12)) + Shield.At(50, 52, 0.7f);

    public static IconSprite Leech => field ??= Fangs.Badged(Heart);

    public static IconSprite HasteOnKill => field ??= Boot.Badged(Skull);

    /// <summary>
    /// The colour of the skull tells the ranks apart: Bone for Skull, Violet here and Red for Boss.
    /// </summary>
    public static IconSprite EliteDamage => field ??= Cranium(Violet).Badged(Sword);

    public static IconSprite BossDamage => field ??= Boss.Badged(Sword);

    /// <summary>
    /// ShortSword is already slanted; the half turn flips it end for end.
    /// </summary>
    public static IconSprite BackAttack =>
        field ??= Person(Slate).At(40, 54, 0.88f) + ShortSword.At(67, 44, 0.66f, 180);

    public static IconSprite Berserk => field ??= Flame.At(50, 50, 1) + Cranium(Bone).At(50, 64, 0.5f);

    public static IconSprite DesperateArmor => field ??= Shield.Badged(BrokenHeart);

    public static IconSprite DesperateSpeed => field ??= Boot.Badged(BrokenHeart);

    public static IconSprite DesperateCriticalChance => field ??= Burst.Badged(BrokenHeart);

    public static IconSprite DesperateCriticalDamage => field ??= CriticalDamage.Badged(BrokenHeart);

    public static IconSprite DesperateBackAttack => field ??= BackAttack.Badged(BrokenHeart);

    /// <summary>
    /// Starts from Fangs, not from Leech, which already carries a badge.
    /// </summary>
    public static IconSprite DesperateLeech => field ??= Fangs.Badged(BrokenHeart);

    /// <summary>
    /// The crack is laid over the finished Heart. The Desperate icons use this as their common
    /// badge.
    /// </summary>
    public static IconSprite BrokenHeart => field ??= Heart + Mark(Ink, 7, "M50 28L41 45L58 56L48 72");

    /// <summary>The badge of an attack's width.</summary>
    public static IconSprite Sweep =>
        field ??=
            Solid(Amber, "M8 26C50 -6 98 20 90 62Q86 84 62 92C74 52 48 26 8 26Z")
            + Mark(Gleam, 5, "M52 23Q76 30 80 54");

    /// <summary>The badge of an attack's range.</summary>
    public static IconSprite Reach => field ??= Solid(Ice, "M6 50L34 20V39H66V20L94 50L66 80V61H34V80Z");

    /// <summary>The badge of a bonus that multiplies.</summary>
    public static IconSprite Boost => field ??= Rod(Gold, 15, "M22 46L50 20L78 46M22 80L50 54L78 80");

    /// <summary>An upgrade's picture on the medal of its tier, 1 to 5.</summary>
    internal static IconSprite Tiered(IconArt picture, int tier)
    {
        // The tier picks the colour and the number of points: tier 1 is slate with 6, tier 5 gold
        // with 14. Any tier outside 1 to 5 throws. Unlike the properties, this draws anew on each
        // call.
        Color[] medals = [Slate, Green, Blue, Violet, Gold];
        return Solid(medals[tier - 1], Paths.Star(50, 49.5f, 44, 36, 4 + 2 * tier))
            + Flat(Dim, Circle(50, 50, 31))
            + picture.At(50, 50, 0.7f);
    }
}
