namespace Orvane.Statics;

/// <summary>One reward of a coupon.</summary>
public sealed class CouponRewardData : Data
{
    public int reward_group;

    /// <summary>An <see cref="EItemType"/>.</summary>
    public int reward_type;

    /// <summary>An amount, or the id of a weapon or costume.</summary>
    public int reward_value;
    public int replace_reward_type;

    /// <summary>Above 0 when something else may be granted in place of the item.</summary>
    public int replace_reward_value;
}
