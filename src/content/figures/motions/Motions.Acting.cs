/*
 * Makes the clips for gestures and moods. Short actions are lists of poses at times in seconds,
 * handed to Keyed; repeating ones compute a pose from a phase and go through Cycle; held gestures
 * go through Gesture, which blends from the stance's rest pose and back. Most poses are variations
 * on shared ones such as Triumphant, Crouched and Reeling, or sums in which a small pose is added
 * to a larger one. Clips that take a stance and do not loop begin and end at its rest pose, apart
 * from whole turns.
 */
using static Duskmere.Content.PoseClips;

namespace Duskmere.Content;

internal static partial class Motions
{
    /// <summary>
    /// Shared by Cheer, PowerUp, Twirl and Revive, so a change here shows in all four. They adjust
    /// copies of it, for instance by lifting it for a jump or by giving Stretch a negative value
    /// for the landing.
    /// </summary>
    private static readonly Pose Triumphant = new Pose
    {
        Spine = new(-8, 0, 0),
        Head = new(-10, 0, 0),
        Aim = new(68, 80, 0),
        Stretch = 0.08f,
        Straddle = 16,
        Gape = 0.8f,
        Cape = 35,
    }.WithArms(0, 122, -15);

    /// <summary>Hops for joy, again and again.</summary>
    public static Clip Cheer(Stance stance) =>
        Keyed(
                "Cheer",
                (0, Crouched(stance)),
                (0.28f, Triumphant.Lifted(0.32f), Curve.EaseOut),
                (0.5f, Triumphant with { Straddle = 5 }, Curve.EaseIn),
                (0.66f, Crouched(stance), Curve.EaseOut)
            )
            .Looping();

    /// <summary>Gathers itself and bursts upwards with the weapon raised.</summary>
    public static Clip PowerUp(Stance stance) =>
        Keyed(
            "PowerUp",
            (0, stance.Rest),
            (0.14f, Crouched(stance).WithArms(60, -10)),
            (0.36f, Triumphant.Lifted(0.25f), Curve.EaseOut),
            (0.52f, Triumphant with { Stretch = -0.08f }, Curve.EaseIn),
            (0.75f, Triumphant),
            (1.05f, stance.Rest)
        );

    /// <summary>Waves with the left hand.</summary>
    public static Clip Greet(Stance stance) =>
        Gesture(
            "Greet",
            stance,
            1.4f,
            time =>
                stance.Rest with
                {
                    Spine = new(0, 0, -8),
                    Head = new(-4, 0, -12),
                    Left = new(0, 112 + 20 * Wave(time * 3), -25),
                    Gape = 0.5f,
                }
        );

    /// <summary>Hops through a pirouette.</summary>
    public static Clip Twirl(Stance stance)
    {
        // One full turn, added to the other poses in fractions. The crouch winds back by 0.08 *
        // 360 = 28.8 degrees, the top of the hop has reached 198, and the landing has the full
        // 360. The last key must keep the turn: it faces the same way as 0, but without it the
        // figure would spin backwards while it settles.
        var turned = new Pose { Tumble = new(0, 360, 0) };
        return Keyed(
            "Twirl",
            (0, stance.Rest),
            (0.18f, Crouched(stance) + turned * -0.08f),
            (0.45f, Triumphant.WithArms(0, 85).Lifted(0.35f) + turned * 0.55f, Curve.EaseOut),
            (0.68f, Crouched(stance) + turned, Curve.EaseIn),
            (0.95f, stance.Rest + turned, Curve.Overshoot)
        );
    }

    /// <summary>
    /// The pose ignores the time, so all movement comes from the blend in Gesture: down during the
    /// first 0.28 seconds, held until 1.3 - 0.28 = 1.02, then up again. A duration under 0.56 would
    /// never reach the full bow.
    /// </summary>
    public static Clip Bow(Stance stance) =>
        Gesture(
            "Bow",
            stance,
            1.3f,
            _ =>
                stance.Rest with
                {
                    Spine = new(32, 0, 0),
                    Head = new(10, 0, 0),
                    Left = new(70, 0, -60),
                    Right = new(-20, 55, 0),
                    Aim = new(10, 110, 0),
                    Squint = 1,
                }
        );

    /// <summary>Points ahead with the left hand.</summary>
    public static Clip Point(Stance stance, float seconds = 1.6f) =>
        Gesture(
            "Point",
            stance,
            seconds,
            _ => stance.Rest with { Spine = new(4, 25, 0), Head = new(-6, -22, 0), Left = new(105, 0, 28), Stride = 18 }
        );

    /// <summary>Starts back in fright.</summary>
    public static Clip Startle(Stance stance)
    {
        // A side of 0 cancels every sideways term in Reeling, which leaves a straight recoil. Its
        // Squint of 1 is replaced by -0.5, and the later key swaps the stretch of 0.12 for -0.08
        // as the figure lands from its hop.
        var startled = Reeling(0) with { Squint = -0.5f, Stretch = 0.12f };
        return Keyed(
            "Startle",
            (0, stance.Rest),
            (0.14f, startled.Lifted(0.22f), Curve.EaseOut),
            (0.3f, startled with { Stretch = -0.08f }, Curve.EaseIn),
            (0.7f, stance.Rest)
        );
    }

    /// <summary>
    /// The phase is multiplied by whole numbers only, so each wave finishes the 1.8 second cycle
    /// where it began and the loop has no jump; a factor such as 2.5 would break that. The left arm
    /// replaces the stance's own, whereas the breath, the nodding head and the mouth are added on
    /// top of the rest pose.
    /// </summary>
    public static Clip Talk(Stance stance) =>
        Cycle(
            "Talk",
            1.8f,
            phase =>
                stance.Rest with
                {
                    Left = new(55 + 16 * Wave(phase * 2), 25, 18 * Wave(phase)),
                }
                + Breath(phase)
                + new Pose { Head = new(4 * Wave(phase * 3), 0, 5 * Wave(phase)), Gape = 0.3f + 0.3f * Wave(phase * 7) }
        );

    /// <summary>A captive calling for help, bouncing and waving both arms.</summary>
    public static Clip Plead() =>
        Cycle(
            "Plead",
            1.1f,
            phase =>
                new()
                {
                    Shift = new(0, 0.09f * MathF.Abs(Wave(phase)), 0),
                    Spine = new(-6, 0, 9 * Wave(phase)),
                    Head = new(-16, 0, 7 * Wave(phase - 0.1f)),
                    Left = new(0, 112 + 22 * Wave(phase * 2), -30),
                    Right = new(0, 112 - 22 * Wave(phase * 2), -30),
                    Straddle = 7,
                    Gape = 0.55f + 0.35f * Wave(phase * 2),
                }
        );

    /// <summary>Huddles and shivers.</summary>
    public static Clip Cower() =>
        Cycle(
            "Cower",
            0.5f,
            phase => (Crouched(Stance.Unarmed) with { Squint = 1 }).WithArms(135, 12) + Tremble(phase * 4)
        );

    /// <summary>Sits on the ground with the legs out, nodding.</summary>
    public static Clip Sit() =>
        Cycle(
            "Sit",
            3.2f,
            phase =>
                new Pose
                {
                    Shift = new(0, -0.2f, 0),
                    Head = new(8, 0, 6),
                    Kick = 85,
                    Straddle = 18,
                    Cape = 30,
                }.WithArms(25, 25)
                + Breath(phase * 2)
                + Blink(phase, 0.4f)
        );

    /// <summary>Eases from the stance into a moving pose and back.</summary>
    private static Clip Gesture(string name, Stance stance, float seconds, Func<float, Pose> poseAt) =>
        Sampled(
            name,
            seconds,
            time => Pose.Lerp(stance.Rest, poseAt(time), Maths.SmoothStep(MathF.Min(time, seconds - time) / 0.28f))
        );
}
