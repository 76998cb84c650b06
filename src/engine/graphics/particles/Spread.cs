namespace Duskmere.Engine;

/// <summary>A number that each particle draws for itself. Write one number, or a pair for a range.</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float Min, float Max) range) => new(range.Min, range.Max);

    internal float Draw(RandomStream random) => random.Range(Min, Max);
}
