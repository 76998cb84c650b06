/*
 * Pairs a coupon's table row with its resolved rewards; CouponNumber is the raw, unnormalised
 * code.
 */
using Duskmere.Shop;
using Orvane.Statics;

namespace Duskmere.Lobby;

public sealed class CouponDef(CouponData rawData, ObtainItemGroup rewardGroup)
{
    public int ID => rawData.id;

    public string CouponNumber => rawData.coupon;

    public bool Active => rawData.active;

    public ObtainItemGroup RewardGroup => rewardGroup;
}
