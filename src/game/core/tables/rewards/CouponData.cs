namespace Orvane.Statics;

/// <summary>A code that the player may type in.</summary>
public sealed class CouponData : Data
{
    public bool active;
    public string coupon = "";

    /// <summary>Its group in <see cref="CouponRewardData"/>.</summary>
    public int reward_group;
}
