using static Duskmere.Content.PoseClips;

namespace Duskmere.Content;

/// <summary>
/// The motion library: standing and getting about here, fighting and acting in the other parts. Every call makes a
/// new clip that fits any figure, so keep a controller made from them in a static and share it.
/// </summary>
internal static partial class Motions
{
    /// <summary>Breathes and blinks.</summary>
    public static Clip Idle(Stance stance) =>
        Cycle("Idle", 3.2f, phase => stance.Rest + Breath(phase * 2) + Blink(phase, 0.7f));

    /// <summary>A longer idle for a close view: shifts its weight and glances to both sides.</summary>
    public static Clip LookAround(Stance stance)
    {
        static Pose Glance(float side) => new() { Head = new(-4, 28 * side, -5 * side), Spine = new(0, 9 * side, 0) };
        Keyframe<Pose>[] glances =
        [
            (0.3f, default),
            (0.36f, Glance(1)),
            (0.48f, Glance(1)),
            (0.57f, Glance(-0.8f)),
            (0.68f, Glance(-0.8f)),
            (0.75f, default),
        ];
        return Cycle(
            "LookAround",
            8,
            phase =>
                stance.Rest
                + Breath(phase * 5)
                + Between(glances, phase)
                + Blink(phase, 0.15f, 0.015f)
                + Blink(phase, 0.52f, 0.015f)
                + Blink(phase, 0.9f, 0.015f)
        );
    }

    /// <summary>The idle of the infected.</summary>
    public static Clip Sway(Stance stance) =>
        Cycle(
            "Sway",
            2.6f,
            phase =>
                stance.Rest
                + new Pose
                {
                    Spine = new(3 * Wave(phase * 2), 5 * Wave(phase), 7 * Wave(phase + 0.25f)),
                    Head = new(5 * Wave(phase * 2 - 0.2f), 0, 11 * Wave(phase + 0.1f)),
                    Left = new(stance.LeftSwing * (36 * Wave(phase) - 70), 0, 0),
                    Right = new(stance.RightSwing * (-36 * Wave(phase) - 70), 0, 0),
                    Gape = 0.2f * Wave(phase),
                }
        );

    /// <summary>Two steps, for about 1.5 units a second.</summary>
    public static Clip Walk(Stance stance) => Cycle("Walk", 0.66f, phase => Gait(stance, phase, 0.6f));

    /// <summary>Two steps, for about 3.5 units a second.</summary>
    public static Clip Run(Stance stance) =>
        Cycle(
            "Run",
            0.5f,
            phase =>
                Gait(stance, phase, 1.15f)
                + stance.Running
                + new Pose
                {
                    Spine = new(16, 0, 0),
                    Head = new(-15, 0, 0),
                    Cape = 22,
                }
        );

    /// <summary>A limping lurch, for about 1.5 units a second.</summary>
    public static Clip Shamble(Stance stance) =>
        Cycle(
            "Shamble",
            0.9f,
            phase =>
                Gait(stance, phase + 0.07f * Wave(phase), 0.62f)
                + new Pose
                {
                    Tumble = new(0, 7 * Wave(phase), 6 * Wave(phase + 0.2f)),
                    Spine = new(4 + 6 * Wave(phase - 0.1f), 0, 0),
                    Head = new(6 * Wave(phase * 2), 0, -13 * Wave(phase + 0.05f)),
                }
        );

    /// <summary>Runs with the arms thrown up.</summary>
    public static Clip Flee() =>
        Cycle(
            "Flee",
            0.46f,
            phase => Gait(new(new Pose { Gape = 0.8f, Squint = -0.3f }.WithArms(150, 50), 0.4f, 0.4f), phase, 1.1f)
        );

    /// <summary>Take-off, flight and landing on the spot; the caller moves the figure through the air.</summary>
    public static Clip Jump(Stance stance, float seconds = 1, bool somersault = false)
    {
        var rising = (stance.Rest with { Stretch = 0.14f, Stride = 35, Gape = 0.5f }).WithArms(130, 55);
        var tucked = (stance.Rest with { Spine = new(24, 0, 0), Kick = 60, Cape = 50 }).WithArms(55, 40);
        var turned = new Pose { Tumble = new(somersault ? 360 : 0, 0, 0) };
        return Keyed(
            "Jump",
            (0, Crouched(stance)),
            (seconds * 0.15f, rising, Curve.EaseOut),
            (seconds * 0.45f, tucked + turned * 0.5f, Curve.EaseIn),
            (seconds * 0.82f, (rising with { Stride = -20, Cape = 85 }) + turned, Curve.EaseOut),
            (seconds, Crouched(stance) + turned, Curve.EaseIn)
        );
    }

    private static Pose Gait(Stance stance, float phase, float vigour)
    {
        var (swing, bounce) = (Wave(phase), -Wave(phase * 2 + 0.25f));
        var stepping = new Pose
        {
            Shift = new(0, 0.025f * (1 + bounce), 0),
            Stretch = 0.035f * bounce,
            Spine = new(3, 13 * swing, 3 * Wave(phase + 0.25f)),
            Head = new(3 * Wave(phase * 2), -10 * swing, 0),
            Left = new(-52 * swing * stance.LeftSwing, 6, 0),
            Right = new(52 * swing * stance.RightSwing, 6, 0),
            Aim = new(4 * bounce, 6 * swing, 0),
            Stride = 52 * swing,
            Cape = 22 + 9 * Wave(phase * 2),
        };
        return stance.Rest with { Stride = 0 } + stepping * vigour;
    }

    private static Pose Breath(float phase) =>
        new Pose
        {
            Stretch = 0.018f * Wave(phase),
            Spine = new(-1.5f * Wave(phase), 0, 0),
            Head = new(2 * Wave(phase - 0.15f), 0, 0),
            Aim = new(3 * Wave(phase - 0.2f), 0, 0),
            Cape = 4 + 3 * Wave(phase - 0.3f),
        }.WithArms(0, 3 * Wave(phase - 0.1f));

    private static Pose Blink(float phase, float at, float width = 0.035f) =>
        new() { Squint = Maths.Clamp01(1.3f * (1 - MathF.Abs(phase - at) / width)) };

    private static Pose Crouched(Stance stance) =>
        stance.Rest
        + new Pose
        {
            Stretch = -0.2f,
            Spine = new(18, 0, 0),
            Straddle = 10,
            Squint = 0.6f,
        };

    /// <summary>A sine with a period of 1.</summary>
    private static float Wave(float phase) => MathF.Sin(phase * MathF.Tau);
}
