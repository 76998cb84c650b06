namespace Orvane.Util.SimpleTF;

public sealed partial class SimpleTransformer2
{
    /// <summary>
    /// Swings the target out in random level directions and back to where it stood. The range changes by
    /// <paramref name="rangeRatio"/> with each swing: away from <paramref name="maxRange"/>, or up towards it.
    /// </summary>
    public void Shake(Entity? target, float duration, int shakingCount, float maxRange, float rangeRatio, bool toSmall)
    {
        if (shakingCount != 0 && target.IsAlive())
            StartRoutine(Co_Shake(target, duration, shakingCount, maxRange, rangeRatio, toSmall));
    }

    private static IEnumerable<Wait> Co_Shake(
        Entity target,
        float duration,
        int shakingCount,
        float maxRange,
        float rangeRatio,
        bool toSmall
    )
    {
        var (origin, interval) = (target.Position, duration / shakingCount);
        var range = toSmall ? maxRange : CalcShakeToLargeRange(maxRange, rangeRatio, shakingCount);
        for (var leg = 0; leg <= shakingCount; leg++)
        {
            var start = target.Position;
            var goal = leg == shakingCount ? origin : origin + Vector3.FromYaw(Rng.Range(0f, 360)) * range;
            for (var timer = 0f; timer < interval; timer += Time.Delta)
            {
                target.Position = Maths.Lerp(start, goal, timer / interval);
                yield return Wait.Frame;
            }
            range = toSmall ? range * rangeRatio : range / rangeRatio;
        }
        target.Position = origin;
    }

    /// <summary>The first swing of a shake that grows towards <paramref name="range"/>.</summary>
    private static float CalcShakeToLargeRange(float range, float ratio, int count) => range * MathF.Pow(ratio, count);
}
