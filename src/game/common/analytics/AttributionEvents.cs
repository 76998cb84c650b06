namespace Orvane.Core;

/// <summary>
/// The attribution service's token for each milestone; one without a token is not tracked. The tokens of once-only
/// milestones double as preference keys, so no two may be alike.
/// </summary>
public sealed class AttributionEvents : Asset
{
    public const string ResourcePath = "Orvane/AttributionEvents";

    internal string first_open = "";
    internal string first_visit_shop = "";
    internal string first_shop_ad_reward = "";

    // By level number, or by the count of impressions.
    internal Dictionary<int, string> level_start = [];
    internal Dictionary<int, string> level_end = [];
    internal Dictionary<int, string> ad_impression = [];

    public static AttributionEvents singleton => field ??= Resources.Load<AttributionEvents>(ResourcePath) ?? new();
}
