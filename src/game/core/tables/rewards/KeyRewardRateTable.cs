/*
 * Keeps one row of grade odds for each rate type. ParseJson converts rate_type and registers the
 * row, and GetKeyRate returns it, or null when no loaded row has that type.
 */
namespace Orvane.Statics;

/// <summary>The odds of the three prize grades.</summary>
public sealed class KeyRewardRateTable : Data
{
    private static readonly Dictionary<ErateType, KeyRewardRateTable> ByRate = [];

    public int high_rate;
    public int low_rate;
    public int normal_rate;
    public int rate_type;
    public int total_rate;

    public enum ErateType
    {
        UnKnown = -1,
        First_Origin,
        First_Low,
        Second_Origin,
        Second_High,
    }

    public ErateType RateEnum { get; private set; } = ErateType.UnKnown;

    public static KeyRewardRateTable? GetKeyRate(ErateType rate) => ByRate.GetValueOrDefault(rate);

    public override void ParseJson()
    {
        RateEnum = Defined(rate_type, RateEnum);
        // TryAdd keeps the first row of a rate type; a later duplicate is ignored without an
        // error.
        ByRate.TryAdd(RateEnum, this);
    }
}
