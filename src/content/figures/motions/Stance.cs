/*
 * Holds the resting poses on which the motions build, with a swing factor for each arm. A gait
 * starts from Rest with its Stride cleared, scales the arm swing by these factors, and Run adds
 * Running on top. Static properties are set in the order of the text, so a stance must stand below
 * the ones it borrows from: Unarmed first, Shield after Sword, ZombieShield after Zombie.
 */
namespace Duskmere.Content;

/// <summary>How a figure carries itself and what it holds. The swings say how freely each arm moves in a gait.</summary>
internal sealed record Stance(Pose Rest, float LeftSwing = 1, float RightSwing = 1)
{
    /// <summary>Added to the rest pose while running.</summary>
    public Pose Running { get; init; }

    public static Stance Unarmed { get; } = new(new Pose { Straddle = 3 }.WithArms(4, 20));

    public static Stance ShortSword { get; } =
        new(Ready with { Right = new(35, 32, 0), Aim = new(30, 32, 25) }, RightSwing: 0.35f)
        {
            // Sums with Rest: the arm goes from 35 to -35, behind the body, and the aim's yaw from
            // 32 to 152, so the blade trails.
            Running = new() { Right = new(-70, 15, 0), Aim = new(-12, 120, 60) },
        };

    public static Stance Sword { get; } =
        new(Ready with { Right = new(38, 36, 0), Aim = new(42, 44, 35) }, RightSwing: 0.25f)
        {
            Running = new() { Right = new(-70, 15, 0), Aim = new(-34, 105, 60) },
        };

    public static Stance Spear { get; } =
        new(Ready with { Right = new(30, 52, 0), Aim = new(66, 50, 0) }, RightSwing: 0.2f)
        {
            // Brings the aim to 66 - 54 = 12 up and 50 - 50 = 0 sideways, so the spear points
            // ahead in a run.
            Running = new() { Right = new(-25, -12, 0), Aim = new(-54, -50, 90) },
        };

    public static Stance Bow { get; } =
        new(Ready with { Right = new(50, 55, 10), Aim = new(-18, 70, 38) }, RightSwing: 0.3f)
        {
            Running = new() { Right = new(-20, 5, 0), Aim = new(6, -20, 10) },
        };

    /// <summary>
    /// Leaves Running at the default pose, which adds nothing.
    /// </summary>
    public static Stance Gun { get; } =
        new(Ready with { Right = new(48, 42, 0), Aim = new(30, 38, 0) }, RightSwing: 0.2f);

    /// <summary>A shield before the chest in the left hand, and a weapon in the right.</summary>
    public static Stance Shield { get; } = new(Sword.Rest with { Left = new(80, 0, -25) }, 0.1f, 0.3f);

    /// <summary>
    /// The head bends back by 16 against a bow of 14, which keeps the face up.
    /// </summary>
    public static Stance Zombie { get; } =
        new(
            new()
            {
                Spine = new(14, 0, 4),
                Head = new(-16, 0, -13),
                Left = new(96, 10, 4),
                Right = new(82, 12, 6),
                Aim = new(30, 10, 0),
                Straddle = 6,
                Gape = 0.25f,
            },
            0.25f,
            0.25f
        );

    public static Stance ZombieShield { get; } = new(Zombie.Rest with { Left = new(90, 0, -25) }, 0.1f, 0.25f);

    public static Stance Brute { get; } =
        new(
            new Pose
            {
                Spine = new(12, 0, 0),
                Head = new(-14, 0, 0),
                Aim = new(35, 30, 0),
                Straddle = 9,
            }.WithArms(22, 26),
            0.7f,
            0.7f
        );

    /// <summary>
    /// Worked out on each call, so it can stand below the stances that use it; an initialised
    /// property here would still be the default pose when they are built.
    /// </summary>
    private static Pose Ready => Unarmed.Rest with { Stride = 7, Straddle = 6 };
}
