/*
 * Samples a pose function into the bone tracks of a clip. Keyed and Cycle both end in Sampled:
 * Keyed hands it Between over its key poses, Cycle hands it a phase and makes the clip loop. The
 * pose function runs only while the clip is being built, so later changes to what it reads don't
 * reach the clip.
 */
namespace Duskmere.Content;

/// <summary>Turns poses into clips that fit every figure, by sampling them at a fixed rate.</summary>
internal static class PoseClips
{
    private const float SamplesPerSecond = 40;

    /// <summary>
    /// The pivot of Tumble, above the figure's origin.
    /// </summary>
    private static readonly Vector3 Middle = new(0, 0.55f, 0);

    /// <summary>Eases from key pose to key pose.</summary>
    public static Clip Keyed(string name, params Keyframe<Pose>[] keys) =>
        Sampled(name, keys[^1].Time, time => Between(keys, time));

    /// <summary>A loop, from a function of the phase, which runs from 0 to 1.</summary>
    public static Clip Cycle(string name, float period, Func<float, Pose> pose) =>
        Sampled(name, period, time => pose(time / period)).Looping();

    /// <summary>From a function of the time in seconds.</summary>
    public static Clip Sampled(string name, float length, Func<float, Pose> poseAt)
    {
        // Rounds up, and takes at least one step so that a zero length can't divide by zero below.
        // Half a second gives 20 steps and 21 poses, both ends included.
        var steps = Math.Max(1, Maths.CeilToInt(length * SamplesPerSecond));
        var poses = Enumerable.Range(0, steps + 1).Select(i => poseAt(length * i / steps)).ToArray();

        IEnumerable<Keyframe<T>> Keys<T>(Func<Pose, T> part)
            where T : IEquatable<T>
        {
            // A part that keeps one value throughout shrinks to a single key at time 0.
            var values = Array.ConvertAll(poses, pose => part(pose));
            return values
                .Take(values.All(values[0].Equals) ? 1 : values.Length)
                .Select((value, i) => new Keyframe<T>(length * (i / (float)steps), value, Curve.Linear));
        }

        // The shift makes up for turning about the origin: a Tumble of 180 about X would take
        // Middle to -0.55, so the body rises by 1.1. The camera pivot follows only the height of
        // Shift.
        return new Clip(name, length)
            .Move(Bones.Body, Keys(p => p.Shift + Middle - Quaternion.Euler(p.Tumble) * Middle))
            .Move(Bones.CameraPivot, Keys(p => Vector3.Up * p.Shift.Y))
            .Orient(Bones.Body, Keys(p => Quaternion.Euler(p.Tumble)))
            .Stretch(Bones.Body, Keys(p => new Vector3(1 - p.Stretch / 2, 1 + p.Stretch, 1 - p.Stretch / 2)))
            .Orient(Bones.Spine, Keys(p => Quaternion.Euler(p.Spine)))
            .Orient(Bones.Head, Keys(p => Quaternion.Euler(p.Head)))
            .Orient(Bones.ArmLeft, Keys(p => Limb(p.Left, -1)))
            .Orient(Bones.ArmRight, Keys(p => Limb(p.Right, 1)))
            .Orient(Bones.HandLeft, Keys(p => Grip(p, Limb(p.Left, -1), Vector3.Zero)))
            .Orient(Bones.HandRight, Keys(p => Grip(p, Limb(p.Right, 1), p.Aim)))
            .Orient(Bones.LegLeft, Keys(p => Limb(new(p.Kick + p.Stride, p.Straddle, 0), -1)))
            .Orient(Bones.LegRight, Keys(p => Limb(new(p.Kick - p.Stride, p.Straddle, 0), 1)))
            .Orient(Bones.Cape, Keys(p => Quaternion.Euler(p.Cape, 0, 0)))
            .Stretch(Bones.Eyes, Keys(p => new Vector3(1, 1 - 0.88f * p.Squint, 1)))
            .Stretch(Bones.Mouth, Keys(p => new Vector3(1 + 0.3f * p.Gape, 1 + 2.4f * p.Gape, 1)));
    }

    /// <summary>The pose at a time, for clips that lay a function over key poses.</summary>
    public static Pose Between(Keyframe<Pose>[] keys, float time)
    {
        // Needs keys in order of time. 0 means before the first key and -1 at or past the last;
        // both hold the nearest key.
        var next = Array.FindIndex(keys, key => key.Time > time);
        if (next <= 0)
            return keys[next == 0 ? 0 : ^1].Value;
        // The ease belongs to the key ahead: 0.3 s into a one-second Jump is halfway from 0.15 to
        // 0.45 and uses the tucked pose's EaseIn.
        var share = Maths.InverseLerp(keys[next - 1].Time, keys[next].Time, time);
        return Pose.Lerp(keys[next - 1].Value, keys[next].Value, (keys[next].Ease ?? Curve.EaseInOut).Evaluate(share));
    }

    /// <summary>
    /// Mirrors spread and sweep by side, so equal angles give symmetrical limbs.
    /// </summary>
    private static Quaternion Limb(Vector3 angles, int side) =>
        Quaternion.Euler(-angles.X, side * angles.Z, side * angles.Y);

    /// <summary>
    /// Undoes spine and arm, but not Tumble, so a weapon still turns with the whole body.
    /// </summary>
    private static Quaternion Grip(Pose pose, Quaternion arm, Vector3 aim) =>
        (Quaternion.Euler(pose.Spine) * arm).Inverted() * Quaternion.Euler(-aim.X, aim.Y, aim.Z);
}
