namespace Duskmere.Engine;

/// <summary>A seeded SplitMix64 generator: the same numbers on every machine and runtime.</summary>
public sealed class RandomStream(int seed)
{
    private ulong _state = (ulong)seed;

    /// <summary>From 0 up to but not including 1.</summary>
    public float Value => (Next() >> 40) / (float)(1 << 24);

    public Vector3 OnUnitSphere
    {
        get
        {
            var y = Range(-1f, 1f);
            return Vector3.FromYaw(Value * 360) * MathF.Sqrt(1 - y * y) + Vector3.Up * y;
        }
    }

    public Vector3 InsideUnitSphere => OnUnitSphere * MathF.Cbrt(Value);

    /// <summary>Excludes <paramref name="end"/>, but gives <paramref name="start"/> when the two are equal.</summary>
    public int Range(int start, int end)
    {
        var span = (long)end - start;
        return span == 0 ? start : (int)(start + Math.Sign(span) * (long)(Next() % (ulong)Math.Abs(span)));
    }

    public float Range(float min, float max) => min + (max - min) * Value;

    public T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    private ulong Next()
    {
        var z = _state += 0x9E3779B97F4A7C15;
        z = (z ^ (z >> 30)) * 0xBF58476D1CE4E5B9;
        z = (z ^ (z >> 27)) * 0x94D049BB133111EB;
        return z ^ (z >> 31);
    }
}
