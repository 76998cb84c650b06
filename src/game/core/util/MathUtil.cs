namespace Orvane.Util;

public static class MathUtil
{
    /// <summary>Where <paramref name="factor"/> lies from a to b, in 0 to 1. An empty range is a step at a.</summary>
    public static float Calc_Percent_Between_A_and_B(float a, float b, float factor)
    {
        var tolerance = MathF.Max(1e-6f * MathF.Max(MathF.Abs(a), MathF.Abs(b)), 8 * float.Epsilon);
        if (MathF.Abs(b - a) < tolerance)
            return factor < a ? 0 : 1;
        return Maths.Clamp01((factor - a) / (b - a));
    }

    /// <summary>Maps a..b onto aValue..bValue, holding at the ends.</summary>
    public static float Lerp_Percent_Between_A_and_B(float a, float b, float factor, float aValue, float bValue) =>
        Maths.Lerp(aValue, bValue, Calc_Percent_Between_A_and_B(a, b, factor));

    public static float SqrDistance(Vector3 x, Vector3 y) => Vector3.DistanceSquared(x, y);
}
