/*
 * Makes the clips for fighting, being hurt, dying and changing. Most list poses at times in
 * seconds, often as fractions of a duration the caller gives, so that the action stretches with
 * it. Howl and Succumb pass their keys through Shaken, which adds a tremor, while Charge and Swell
 * add Tremble themselves. Reeling supplies the recoil for several of them. Key times must rise
 * from first to last, which the fractions have to preserve.
 */
using static Duskmere.Content.PoseClips;

namespace Duskmere.Content;

internal static partial class Motions
{
    /// <summary>
    /// Both the last pose of Die and the first of Revive, so that a revival starts exactly where
    /// the death ended.
    /// </summary>
    private static readonly Pose Lying = new Pose
    {
        Shift = new(0, -0.34f, -0.35f),
        Tumble = new(-84, 0, 0),
        Head = new(4, 24, 0),
        Aim = new(20, 90, 0),
        Straddle = 18,
        Squint = 1,
        Gape = 0.3f,
    }.WithArms(-8, 78);

    /// <summary>
    /// Winds up, lands the blow at <paramref name="impact"/> seconds and recovers. The blow itself is always quick,
    /// so a later impact gives a longer warning.
    /// </summary>
    public static Clip Attack(Stance stance, Strike strike, float impact = 0.5f, float seconds = 1)
    {
        // The wind-up is held until here. The blow takes 0.09 seconds, or 45 percent of a very
        // short impact time: an impact at 0.5 releases at 0.41, one at 0.1 at 0.055, so the
        // release stays after the start.
        var release = impact - MathF.Min(0.09f, impact * 0.45f);
        var recovery = seconds - impact;
        // Only the strike's rotation. It is added to the final rest pose, so a spinning strike
        // ends with its turn kept and does not unwind during recovery.
        var turn = new Pose { Tumble = strike.FollowThrough.Tumble };
        // A strike without rotation follows through briefly, a turning one over 55 percent of the
        // recovery. With the default 0.5 seconds left, that is 0.08 against 0.275. The hold adds
        // 15 percent, so at most 70 percent is used and the last key still comes later.
        var carry = turn == default ? MathF.Min(0.08f, recovery * 0.3f) : recovery * 0.55f;
        return Keyed(
            "Attack",
            (0, stance.Rest),
            (release * 0.65f, Pose.Lerp(stance.Rest, strike.WindUp, 0.9f), Curve.EaseOut),
            (release, strike.WindUp),
            (impact, strike.Impact, Curve.EaseIn),
            (impact + carry, strike.FollowThrough, Curve.EaseOut),
            (impact + carry + recovery * 0.15f, strike.FollowThrough),
            (seconds, stance.Rest + turn)
        );
    }

    /// <summary>Holds a strike's wind-up, trembling, for as long as a charge lasts. Fade into it.</summary>
    public static Clip Charge(Strike strike) =>
        Cycle("Charge", 0.4f, phase => strike.WindUp + Tremble(phase * 4) + new Pose { Stretch = 0.04f * Wave(phase) });

    /// <summary>Swells and shudders until it is about to burst.</summary>
    public static Clip Swell(Stance stance, float seconds = 1)
    {
        var bursting = new Pose
        {
            Spine = new(-16, 0, 0),
            Head = new(-16, 0, 0),
            Gape = 1,
            Squint = -0.5f,
            Straddle = 16,
        };
        // The pose is reached within a quarter of a second whatever the duration, but the swelling
        // is spread over all of it. The spine's scale falls back twice on its way up and ends at
        // 1.55, not 1. Head and arms hang from the spine, so they are scaled with it.
        return Sampled(
                "Swell",
                seconds,
                time =>
                    Pose.Lerp(stance.Rest, bursting.WithArms(20, 95), Maths.SmoothStep(time * 4)) + Tremble(time * 10)
            )
            .Scale(
                Bones.Spine,
                (0, 1),
                (seconds * 0.3f, 1.2f),
                (seconds * 0.45f, 1.1f),
                (seconds * 0.7f, 1.35f),
                (seconds * 0.8f, 1.25f),
                (seconds, 1.55f)
            );
    }

    /// <summary>Reels from a blow, to one side for variant 0 and to the other for 1.</summary>
    public static Clip Hit(Stance stance, int variant = 0, float seconds = 0.4f)
    {
        // Any variant other than 0 reels to the second side.
        var side = variant == 0 ? 1 : -1;
        var reeling = Pose.Lerp(stance.Rest, Reeling(side), 0.85f);
        return Keyed(
            "Hit",
            (0, stance.Rest),
            (seconds * 0.15f, reeling, Curve.EaseOut),
            (seconds * 0.35f, reeling),
            (seconds, stance.Rest)
        );
    }

    /// <summary>Is thrown on its back, bounces and stays there.</summary>
    public static Clip Die(Stance stance) =>
        Keyed(
            "Die",
            (0, stance.Rest),
            (0.1f, Reeling(1), Curve.EaseOut),
            (0.28f, Pose.Lerp(Reeling(1), Lying, 0.6f).Lifted(0.4f) with { Kick = 35 }, Curve.EaseOut),
            (0.46f, Lying with { Kick = 40 }, Curve.EaseIn),
            (0.57f, Lying.Lifted(0.08f) with { Kick = 55 }, Curve.EaseOut),
            (0.75f, Lying, Curve.EaseIn)
        );

    /// <summary>Springs up from where <see cref="Die"/> ends.</summary>
    public static Clip Revive(Stance stance) =>
        Keyed(
            "Revive",
            (0, Lying),
            (0.15f, Lying with { Kick = 80, Squint = 0 }),
            (0.4f, Triumphant.Lifted(0.4f), Curve.EaseOut),
            (0.56f, Crouched(stance), Curve.EaseIn),
            (0.75f, stance.Rest)
        );

    /// <summary>Draws breath for the first quarter, then throws its head back and roars.</summary>
    public static Clip Howl(Stance stance, float seconds = 2)
    {
        var roaring = new Pose
        {
            Spine = new(-20, 0, 0),
            Head = new(-26, 0, 0),
            Aim = new(60, 80, 0),
            Stretch = 0.12f,
            Straddle = 14,
            Gape = 1.3f,
            Cape = 50,
        }.WithArms(-15, 85);
        // With the default 2 seconds it crouches at 0.4, roars from 0.6 to 1.7 and is at rest
        // again at 2.
        return Shaken(
            "Howl",
            (0, stance.Rest),
            (seconds * 0.2f, Crouched(stance)),
            (seconds * 0.3f, roaring, Curve.Overshoot),
            (seconds * 0.85f, roaring),
            (seconds, stance.Rest)
        );
    }

    /// <summary>The infection taking hold: clutches its head, convulses and rises in the zombie's stance.</summary>
    public static Clip Succumb(Stance stance)
    {
        var clutching = (Crouched(stance) with { Head = new(22, 0, 0), Squint = 1 }).WithArms(140, 22);
        var arched = Reeling(0) with { Stretch = 0.14f, Gape = 1.2f, Squint = -0.4f };
        // Ends in the zombie's rest pose and not in the given stance, so what follows should start
        // from there. These times are fixed and do not scale.
        return Shaken(
            "Succumb",
            (0, stance.Rest),
            (0.2f, clutching),
            (0.6f, clutching),
            (0.75f, arched, Curve.Overshoot),
            (1.05f, arched),
            (1.4f, Stance.Zombie.Rest)
        );
    }

    /// <summary>A finishing blow: leaps, somersaults, and comes down with a chop at <paramref name="impact"/> seconds.</summary>
    public static Clip LeapingChop(Stance stance, float height = 1.5f, float impact = 0.8f, float seconds = 1.3f)
    {
        // A whole somersault, completed between the crouch and the top of the leap: from 0.12 to
        // 0.56 seconds with the default impact. Every later key carries it as well, or the figure
        // would roll backwards on its way down.
        var turned = new Pose { Tumble = new(360, 0, 0) };
        return Keyed(
            "LeapingChop",
            (0, stance.Rest),
            (impact * 0.15f, Crouched(stance)),
            (impact * 0.7f, Strike.Chop.WindUp.Lifted(height) with { Kick = 40, Cape = 60 } + turned, Curve.EaseOut),
            (impact * 0.82f, Strike.Chop.WindUp.Lifted(height * 0.95f) with { Cape = 80 } + turned),
            (impact, Strike.Chop.FollowThrough + turned, Curve.EaseIn),
            ((impact + seconds) / 2, Strike.Chop.FollowThrough + turned),
            (seconds, stance.Rest + turned)
        );
    }

    /// <summary>
    /// A side of 1 or -1 mirrors the twist, the tilt and the stride; 0 removes them and leaves a
    /// recoil straight back.
    /// </summary>
    private static Pose Reeling(int side) =>
        new Pose
        {
            Shift = new(0, 0.03f, -0.16f),
            Spine = new(-24, 20 * side, 8 * side),
            Head = new(-16, 14 * side, 12 * side),
            Aim = new(50, 70, 0),
            Stride = 22 * side,
            Straddle = 8,
            Squint = 1,
            Gape = 0.8f,
        }.WithArms(50, 62);

    /// <summary>
    /// A small offset to add to another pose, not one to use alone. The head runs 0.3 of a wave
    /// apart from the spine, so the two do not sway in step.
    /// </summary>
    private static Pose Tremble(float phase) =>
        new() { Spine = new(0, 0, 2.5f * Wave(phase)), Head = new(0, 4 * Wave(phase + 0.3f), 0) };

    private static Clip Shaken(string name, params Keyframe<Pose>[] keys)
    {
        // The last key sets the length, so it must be the latest, and at least one key is needed.
        var seconds = keys[^1].Time;
        // The second wave covers half a cycle over the whole clip. It makes the tremor grow from
        // nothing and fade out again, so the first and last poses are met exactly.
        return Sampled(name, seconds, time => Between(keys, time) + Tremble(time * 9) * Wave(time / seconds / 2));
    }
}
