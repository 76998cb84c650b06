namespace Duskmere.Harness;

/// <summary>Which levels a <see cref="Campaign"/> plays, and in what style.</summary>
internal sealed record CampaignPlan
{
    public int First { get; init; } = 1;

    /// <summary>Null plays to the end, and then one repeat level.</summary>
    public int? Last { get; init; }

    public int Seed { get; init; } = 1;
    public bool IsReckless { get; init; }
    public bool Spends { get; init; } = true;
}
