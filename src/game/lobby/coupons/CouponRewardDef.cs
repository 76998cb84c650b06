using Duskmere.Shop;
using Orvane.Statics;

namespace Duskmere.Lobby;

/// <summary>A coupon's reward line: the only kind that can name a replacement for an item already owned.</summary>
public sealed class CouponRewardDef(CouponRewardData rawData)
    : ObtainItemDef((EItemType)rawData.reward_type, rawData.reward_value, ReplacementOf(rawData))
{
    private static ObtainItemDef? ReplacementOf(CouponRewardData row) =>
        row.replace_reward_value > 0 ? new((EItemType)row.replace_reward_type, row.replace_reward_value) : null;
}
