/*
 * Defines each attack as three key poses, most of them a shared body pose with the arms and weapon
 * replaced. Coiled draws back and Lunging steps in, while Sideways serves the bow and the gun. A
 * "with" replaces a whole value and doesn't add to it, so setting Spine drops the helper's bow and
 * twist together but leaves its Head as it was. Whirl borrows from Slash, and Slam from Claw, so
 * they must stay below them: static properties are set in the order of the text.
 */
namespace Duskmere.Content;

/// <summary>An attack as three poses: drawn back, at the moment of the blow, and carried through.</summary>
internal sealed record Strike(Pose WindUp, Pose Impact, Pose FollowThrough)
{
    /// <summary>A level cut from the right to the left.</summary>
    public static Strike Slash { get; } = Cut(1);

    /// <summary>A level cut from the left to the right.</summary>
    public static Strike Backslash { get; } = Cut(-1);

    /// <summary>
    /// The aim falls from 125, tipped back past upright, through level to 20 below. Stretch goes
    /// from 0.08 to -0.12, so the body rises before the blow and sinks into it.
    /// </summary>
    public static Strike Chop { get; } =
        new(
            Coiled(-16, 25) with
            {
                Right = new(150, 40, 20),
                Aim = new(125, -20, 0),
                Stretch = 0.08f,
            },
            Lunging(18, -20) with
            {
                Right = new(95, 0, 5),
                Aim = new(0, -6, 0),
            },
            Lunging(30, -25) with
            {
                Right = new(75, 0, 5),
                Aim = new(-20, -10, 0),
                Stretch = -0.12f,
            }
        );

    /// <summary>
    /// The arm sweeps outwards by 42 while the spine twists 45 the other way, so it points almost
    /// straight ahead at the impact; the follow-through pairs 48 with 52. Change twist and sweep
    /// together, or the thrust veers off. The reach exceeds Lunging's default to carry the body
    /// behind the point.
    /// </summary>
    public static Strike Thrust { get; } =
        new(
            Coiled(-6, 45) with
            {
                Right = new(-25, 45, 0),
                Aim = new(5, -4, 90),
            },
            Lunging(16, -45, reach: 0.34f) with
            {
                Right = new(102, 0, 42),
                Aim = new(0, -3, 90),
            },
            Lunging(20, -52, reach: 0.4f) with
            {
                Right = new(106, 0, 48),
                Aim = new(-3, -3, 90),
            }
        );

    /// <summary>A full turn on the spot with the weapon held out. Best played quickly.</summary>
    public static Strike Whirl { get; } =
        new(
            Slash.WindUp,
            Slash.Impact with
            {
                Tumble = new(0, -40, 0),
                Right = new(95, 0, 50),
                Aim = new(0, 40, 90),
            },
            Slash.Impact with
            {
                Tumble = new(0, -360, 0),
                Right = new(95, 0, 70),
                Aim = new(0, 60, 90),
            }
        );

    /// <summary>
    /// The right arm holds still while the left does the work: its sweep creeps from -5 to 5, then
    /// flies out to 85 after the shot as the body rocks back by 0.07.
    /// </summary>
    public static Strike Loose { get; } =
        new(
            Archery with
            {
                Left = new(88, 0, -5),
                Squint = 0.45f,
            },
            Archery with
            {
                Left = new(88, 0, 5),
                Squint = 0.45f,
            },
            Archery with
            {
                Left = new(80, 0, 85),
                Aim = new(10, 0, -50),
                Shift = new(0, 0, -0.07f),
            }
        );

    /// <summary>
    /// The first two poses differ only in the squint, so the aim stays steady up to the shot. The
    /// recoil comes afterwards: the body slides back by 0.14 and the aim kicks up to 32.
    /// </summary>
    public static Strike Fire { get; } =
        new(
            Gunnery,
            Gunnery with
            {
                Squint = 0.5f,
            },
            Gunnery with
            {
                Shift = new(0, 0, -0.14f),
                Spine = new(-10, -25, 0),
                Right = new(108, 0, 28),
                Aim = new(32, 0, 0),
                Squint = 0.8f,
            }
        );

    /// <summary>Overarm; the impact is the release.</summary>
    public static Strike Throw { get; } =
        new(
            Coiled(-18, 45) with
            {
                Right = new(150, 55, 40),
                Aim = new(80, 0, 0),
            },
            Lunging(14, -25) with
            {
                Right = new(125, 15, 25),
                Aim = new(30, 0, 0),
            },
            Lunging(30, -40) with
            {
                Right = new(55, 0, -10),
                Aim = new(-30, -20, 0),
            }
        );

    /// <summary>
    /// WithArms comes last and overwrites both arms, including the left one set by Coiled or
    /// Lunging. The spread closes from 48 to 4 and then -8, so the arms cross slightly inwards at
    /// the end.
    /// </summary>
    public static Strike Claw { get; } =
        new(
            (Coiled(-20, 0) with { Gape = 0.6f, Stretch = 0.1f, Aim = new(110, 0, 0) }).WithArms(155, 48),
            (Lunging(26, 0, reach: 0.3f) with { Gape = 1 }).WithArms(110, 4),
            (Lunging(38, 0, reach: 0.34f) with { Stretch = -0.1f, Aim = new(-25, 0, 0) }).WithArms(65, -8)
        );

    /// <summary>Both fists into the ground, out of a hop.</summary>
    public static Strike Slam { get; } =
        new(
            Claw.WindUp.Lifted(0.16f) with
            {
                Spine = new(-26, 0, 0),
            },
            Claw.FollowThrough with
            {
                Spine = new(48, 0, 0),
                Stretch = -0.18f,
                Gape = 1,
            },
            Claw.FollowThrough with
            {
                Spine = new(52, 0, 0),
                Stretch = -0.1f,
            }
        );

    /// <summary>
    /// The body squats with shut eyes, then stretches as the mouth opens. The arms go from 30 in
    /// front to 45 behind, and the head stays bent back so that the face points ahead over a bow of
    /// 30 or more.
    /// </summary>
    public static Strike Spit { get; } =
        new(
            (Coiled(-26, 0) with { Head = new(-22, 0, 0), Stretch = -0.14f, Squint = 1 }).WithArms(30, 55),
            (Lunging(30, 0) with { Head = new(-28, 0, 0), Stretch = 0.1f, Gape = 1 }).WithArms(-35, 40),
            (Lunging(36, 0) with { Head = new(-22, 0, 0), Gape = 0.7f }).WithArms(-45, 35)
        );

    /// <summary>
    /// The mouth opens beyond 1 and is shut at the impact; Gape has to be set to 0 there because
    /// Lunging opens it to 0.5. The last pose twists and tilts the head, as if tearing.
    /// </summary>
    public static Strike Bite { get; } =
        new(
            (Coiled(-12, 0) with { Head = new(-28, 0, 0), Gape = 1.2f }).WithArms(85, 30),
            (Lunging(30, 0, reach: 0.28f) with { Head = new(8, 0, 0), Gape = 0, Squint = 1 }).WithArms(115, 4),
            (Lunging(26, 0, reach: 0.24f) with { Head = new(6, 22, 16), Gape = 0, Squint = 1 }).WithArms(110, 4)
        );

    /// <summary>Stoops to set something on the ground.</summary>
    public static Strike Plant { get; } =
        new(
            Coiled(-8, 0).WithArms(110, 10),
            (Lunging(55, 0, reach: 0.05f) with { Stretch = -0.16f, Gape = 0 }).WithArms(80, -6),
            (Lunging(48, 0, reach: 0.05f) with { Stretch = -0.12f, Gape = 0 }).WithArms(70, 16)
        );

    /// <summary>
    /// The right arm's sweep of 52 nearly cancels the twist of -55, so the bow arm points ahead
    /// while the chest is turned aside.
    /// </summary>
    private static Pose Archery => Sideways(-55) with { Right = new(92, 0, 52), Aim = new(0, 0, -50) };

    /// <summary>
    /// The same balance as in Archery: a sweep of 26 against a twist of -30. The left arm hangs
    /// back, out of the way.
    /// </summary>
    private static Pose Gunnery => Sideways(-30) with { Right = new(90, 0, 26), Left = new(-15, 35, 0) };

    /// <summary>
    /// Side is 1 or -1 and flips twist and aim. The arm's sweep is centred on 15, not 0, as the
    /// right arm swings further out than across: side 1 goes from 70 to -35, side -1 from -40 to
    /// 65. Both pass through 5 at the impact, with the aim's roll held at 90.
    /// </summary>
    private static Strike Cut(int side) =>
        new(
            Coiled(-4, 50 * side) with
            {
                Right = new(95, 0, 15 + 55 * side),
                Aim = new(22, 135 * side, 90),
            },
            Lunging(12, -10 * side) with
            {
                Right = new(92, 0, 5),
                Aim = new(0, -10 * side, 90),
            },
            Lunging(16, -55 * side) with
            {
                Right = new(88, 0, 15 - 50 * side),
                Aim = new(-6, -115 * side, 90),
            }
        );

    /// <summary>
    /// Turns the head back by nine tenths of the twist, so the eyes stay near the target: -55 gives
    /// the head 49.5. The negative stride puts the right leg in front.
    /// </summary>
    private static Pose Sideways(float twist) =>
        new()
        {
            Spine = new(0, twist, 0),
            Head = new(0, -twist * 0.9f, 0),
            Stride = -18,
            Straddle = 10,
        };

    /// <summary>
    /// A negative bow leans back. The head makes up for part of bow and twist, so the figure keeps
    /// looking ahead: a twist of 50 turns it back by 35.
    /// </summary>
    private static Pose Coiled(float bow, float twist) =>
        new()
        {
            Shift = new(0, 0, -0.08f),
            Spine = new(bow, twist, 0),
            Head = new(-bow / 3, -twist * 0.7f, 0),
            Left = new(55, 25, 0),
            Stride = 18,
            Straddle = 9,
            Stretch = -0.06f,
            Squint = 0.3f,
        };

    /// <summary>
    /// Stride flips from Coiled's 18 to -34, which swaps the legs and makes a step. The body moves
    /// from -0.08 to reach, 0.28 forwards by default. Cape and Gape are set here too, so a strike
    /// that wants a shut mouth must say so.
    /// </summary>
    private static Pose Lunging(float bow, float twist, float reach = 0.2f) =>
        new()
        {
            Shift = new(0, -0.03f, reach),
            Spine = new(bow, twist, 0),
            Head = new(-bow * 0.7f, -twist * 0.6f, 0),
            Left = new(-35, 45, 0),
            Stride = -34,
            Straddle = 8,
            Cape = 45,
            Gape = 0.5f,
        };
}
