/*
 * Evaluate turns a time into a property's value: Interpolate blends the raw keys that
 * FirstKeyAfter finds around it, and only then is the result made a rotation or combined with the
 * rest value.
 */
namespace Duskmere.Engine;

/// <summary>The keys of one property of one entity, in ascending time.</summary>
internal sealed record Track(string Path, AnimatedProperty Property, bool IsRelative, Keyframe<Vector4>[] Keys)
{
    /// <summary>A rotation's keys are Euler degrees unless this is set.</summary>
    public bool HoldsQuaternions { get; init; }

    public Vector4 Evaluate(float time, Vector4 rest)
    {
        var value = Interpolate(time);
        switch (Property.Mixing)
        {
            case Mixing.Turn:
                // Blending quaternions component by component shortens them, hence the
                // normalising; Euler keys blend as angles, so 0 to 360 goes all the way round.
                var turn = HoldsQuaternions
                    ? Quaternion.Normalize(value.AsQuaternion())
                    : Quaternion.Euler(value.AsVector3());
                return (IsRelative ? rest.AsQuaternion() * turn : turn).AsVector4();
            case Mixing.Sum when IsRelative:
                return rest + value;
            case Mixing.Product when IsRelative:
                return rest * value;
            default:
                return value;
        }
    }

    private Vector4 Interpolate(float time)
    {
        var next = FirstKeyAfter(time);
        if (next == 0)
            return Keys[0].Value;
        ref readonly var from = ref Keys[next - 1];
        if (next == Keys.Length || Property.Mixing == Mixing.Step)
            return from.Value;
        ref readonly var to = ref Keys[next];
        // The next key is strictly later than the time, so the divisor is above zero; keys at 1
        // and 3 give 0.25 at 1.5.
        var share = (time - from.Time) / (to.Time - from.Time);
        if (to.Ease != Curve.Linear)
            share = to.Ease?.Evaluate(share) ?? Maths.SmoothStep(share);
        return Vector4.Lerp(from.Value, to.Value, share);
    }

    private int FirstKeyAfter(float time)
    {
        // Keys at 0, 1, 1 and 2 give 3 for time 1, so the later of two equal keys wins, as a cut.
        var (low, high) = (0, Keys.Length);
        while (low < high)
        {
            var middle = (low + high) / 2;
            (low, high) = Keys[middle].Time <= time ? (middle + 1, high) : (low, middle);
        }
        return low;
    }
}
