namespace Duskmere.Engine;

/// <summary>A keyed function of time: cubic between its keys, constant before the first and after the last.</summary>
public sealed class Curve : IShared
{
    private readonly Key[] _keys;

    /// <param name="keys">In ascending time. Without keys the curve is 0 everywhere.</param>
    public Curve(params Key[] keys) => _keys = keys;

    // The usual ways from (0, 0) to (1, 1).
    public static Curve Linear { get; } = Lines((0, 0), (1, 1));
    public static Curve EaseIn { get; } = new(new(0, 0), new(1, 1, 2, 2));
    public static Curve EaseOut { get; } = new(new(0, 0, 2, 2), new(1, 1));
    public static Curve EaseInOut { get; } = new(new(0, 0), new(1, 1));

    /// <summary>Passes 1 by about a tenth and settles back.</summary>
    public static Curve Overshoot { get; } = new(new(0, 0, 4.7f, 4.7f), new(1, 1));

    public IReadOnlyList<Key> Keys => _keys;

    public static Curve Constant(float value) => new(new Key(0, value));

    /// <summary>Straight lines between the points.</summary>
    public static Curve Lines(params (float Time, float Value)[] points) =>
        new([.. points.Select((point, i) => new Key(point.Time, point.Value, Slope(points, i - 1), Slope(points, i)))]);

    /// <summary>A smooth line through the points, level at its ends and turning points so that it never overshoots.</summary>
    public static Curve Through(params (float Time, float Value)[] points) =>
        new([
            .. points.Select(
                (point, i) =>
                {
                    var (before, after) = (Slope(points, i - 1), Slope(points, i));
                    var slope = before * after > 0 ? 2 * before * after / (before + after) : 0;
                    return new Key(point.Time, point.Value, slope, slope);
                }
            ),
        ]);

    public float Evaluate(float time)
    {
        if (_keys.Length == 0)
            return 0;
        if (!(time > _keys[0].Time))
            return _keys[0].Value;
        for (var i = 1; i < _keys.Length; i++)
        {
            if (time < _keys[i].Time)
                return Hermite(_keys[i - 1], _keys[i], time);
        }
        return _keys[^1].Value;
    }

    private static float Slope((float Time, float Value)[] points, int from) =>
        from >= 0 && from + 1 < points.Length && points[from + 1].Time > points[from].Time
            ? (points[from + 1].Value - points[from].Value) / (points[from + 1].Time - points[from].Time)
            : 0;

    private static float Hermite(Key a, Key b, float time)
    {
        var span = b.Time - a.Time;
        var t = (time - a.Time) / span;
        var bend = t * (1 - t) * ((1 - t) * a.OutSlope - t * b.InSlope) * span;
        return a.Value + (b.Value - a.Value) * Maths.SmoothStep(t) + bend;
    }

    public readonly record struct Key(float Time, float Value, float InSlope = 0, float OutSlope = 0);
}
